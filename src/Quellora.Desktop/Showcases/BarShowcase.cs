using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using Quellora.Play;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>Level 1 in play with four tiles sent into the bar's tray, the extra slot still locked.</summary>
public sealed class BarShowcase : IShowcase
{
    public string Name => "bar";

    public void Build(Engine engine, DesktopOptions options)
    {
        var steps = new ShowcaseSteps(engine);
        engine.Store.SetInt(SaveKeys.GameGuide, 1); // past the tutorial: the menu, then level 1
        steps.LaunchToMenu();
        GameMgr.Instance.mode = GAME_MODE.LEVEL;
        GameMgr.Instance.Game_Ready(true, false);
        steps.WaitForRules();
        ShowcaseSteps.Press("RuleClose");
        steps.Run(1f);

        // Tiles of four different faces, so none completes a set with another.
        var seen = new HashSet<TILE_TYPE>();
        foreach (var tile in TileMgr.Instance.tiles_All.ToArray())
        {
            if (seen.Count == 4 || !tile.CompareState(TILE_STATE.NORMAL) || !seen.Add(tile.type)) continue;
            if (TileBar.Instance.TileChi(tile.type) != null || TileBar.Instance.TilePeng(tile.type) != null) continue;
            tile.Suspending();
            steps.Run(0.5f);
        }
        steps.Run(0.5f);
    }
}
