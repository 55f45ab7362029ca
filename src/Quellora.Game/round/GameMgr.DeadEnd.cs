using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Shell;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;

namespace Quellora.Game.Round;

// The third way a round stops: the player's order of picks has left tiles that no set can use any
// more. The bar takes the first partner it finds, so a tile one run needed can go to another; then
// nothing would happen until the clock ran out, and neither a revive nor a redeal could help.
public sealed partial class GameMgr
{
    /// <summary>The current stop is a dead end: no set can be formed from the tiles left. Cleared by each new round and by a stop of another kind.</summary>
    public static bool DeadEnd { get => GameContext.Current.Round.DeadEnd; set => GameContext.Current.Round.DeadEnd = value; }

    private RemainingSetFinder? _setsLeft;
    private readonly List<TILE_TYPE> _facesLeft = new();

    /// <summary>
    /// Stops the round as lost when no set can be formed from the round's tiles left (on the table,
    /// flying or in the bar; the bonus prop tile never makes a set). Called when a tile lands in the bar,
    /// when a set leaves without clearing the board, and when a redeal has dealt its last tile. True
    /// when it stopped the round.
    /// </summary>
    public bool Check_DeadEnd()
    {
        if (!DeadEndCanStop()) return false;
        _facesLeft.Clear();
        foreach (var tile in TileMgr.Instance.tiles_All) _facesLeft.Add(tile.type);
        // No tiles left is a cleared board, which the board-cleared rule settles as a win.
        if (_facesLeft.Count == 0 || SetsLeft.CanFormAny(_facesLeft)) return false;
        Game_DeadEnd();
        return true;
    }

    /// <summary>The round stops as lost: no set can be made any more. The popup offers a replay instead of a revive.</summary>
    public void Game_DeadEnd()
    {
        DebugLog("无法再组成任何组合");
        if (state == GAME_STATE.SELECTED && DeadEnd) return;
        DeadEnd = true;
        TimeEnd = false;
        state = GAME_STATE.SELECTED;
        // Its offer of an auto-match could not help either, and taking it would set the round going again.
        TileMgr.Instance.Remove_PropTile(false);
        CanvasMgr.Instance.Show_DeadEnd();
    }

    private bool DeadEndCanStop()
    {
        // The tutorial's guide chooses every pick, and a replay would deal a level instead of it.
        if (GuideMgr.Guiding) return false;
        // Mid-redeal the live list holds only the tiles dealt so far; the redeal checks when it is done.
        if (TileMgr.Instance.redealing) return false;
        // A time-out or a full bar already stopped the round, but a revive cannot help a dead end.
        return state is GAME_STATE.GAME or GAME_STATE.PAUSED || (state == GAME_STATE.SELECTED && !DeadEnd);
    }

    // Without the bar's debug log: a check searches from every face left.
    private RemainingSetFinder SetsLeft => _setsLeft ??=
        new RemainingSetFinder(new BarSetFinder((kind, face) => TileMgr.Instance.GetMatchType(kind, face)));
}
