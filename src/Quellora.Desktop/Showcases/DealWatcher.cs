using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Objects;

namespace Quellora.Desktop;

/// <summary>
/// The player of the dealing bench: keeps the first tile dealt outlined, as a finger held over it
/// would, and closes the rules popup the round opens once the deal is done, so the table and the
/// interface stay in view for every timed frame.
/// </summary>
public sealed class DealWatcher : Component
{
    private TileItem? _lit;

    protected override void Update()
    {
        var tiles = TileMgr.Instance.tiles_All;
        if (_lit == null && tiles.Count > 0) _lit = tiles[0];
        if (_lit?.highlightCom is { Enabled: false } outline && tiles.Contains(_lit)) outline.Enabled = true;
        if (GameMgr.Instance.CompareState(GAME_STATE.PAUSED)) CanvasMgr.Instance.Button_Click("RuleClose");
    }
}
