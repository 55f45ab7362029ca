using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Core;
using Quellora.Game.Debug;

namespace Quellora.Testing;

/// <summary>
/// Plays the current round like a careful player, tapping through the real input: first a tile that
/// completes a set with the bar, then one whose partners lie free on the table (a plan that fits in
/// the bar), and only when neither exists any other tile, never filling the bar while another choice
/// is left. It taps only tiles a finger could pick: at rest, uncovered, and seen by the picking ray.
/// It closes the rules popup when it opens, declines the bonus prop tile's offer, and stops at the
/// result or when the round stops short (a loss: the revive offer, or no set left).
/// </summary>
public sealed class AutoPlayer
{
    private readonly GameDriver _driver;

    public AutoPlayer(GameDriver driver) => _driver = driver;

    /// <summary>Longest the player goes on, in real seconds. Default: 900.</summary>
    public float MaxSeconds { get; init; } = 900f;

    /// <summary>Longest it waits, in real seconds, for a pickable tile to appear before giving up. Default: 5.</summary>
    public float PatienceSeconds { get; init; } = 5f;

    /// <summary>Tiles tapped so far.</summary>
    public int Taps { get; private set; }

    /// <summary>Plays until the round is won, lost or given up; tells how it ended.</summary>
    public AutoPlayOutcome Play()
    {
        float elapsed = 0f, idle = 0f;
        float frame = _driver.FrameSeconds;
        while (elapsed < MaxSeconds)
        {
            var game = GameMgr.Instance;
            if (game.CompareState(GAME_STATE.RESULT)) return Outcome(TileMgr.Instance.tiles_All.Count == 0 ? "board cleared" : "round lost");
            if (game.CompareState(GAME_STATE.SELECTED)) return Outcome(GameMgr.DeadEnd ? "no set left" : GameMgr.TimeEnd ? "time ran out" : "bar full");
            if (game.CompareState(GAME_STATE.PAUSED) && _driver.CanTap("RuleClose"))
            {
                _driver.Click("RuleClose");
                elapsed += 2 * frame;
                continue;
            }
            if (game.CompareState(GAME_STATE.PAUSED) && _driver.CanTap("PropCancel"))
            {
                _driver.Click("PropCancel"); // the bonus prop tile's offer: declined, play goes on
                elapsed += 2 * frame;
                continue;
            }
            if (!game.CompareState(GAME_STATE.GAME) || TileBar.Instance.suspends.Count > 0)
            {
                _driver.RunFrames(1);
                elapsed += frame;
                continue;
            }

            var tile = Choose();
            if (tile == null)
            {
                if (idle > PatienceSeconds) return Outcome("no pickable tile");
                _driver.RunFrames(6);
                idle += 6 * frame;
                elapsed += 6 * frame;
                continue;
            }
            idle = 0f;
            _driver.Tap(tile);
            Taps++;
            elapsed += 2 * frame;
        }
        return Outcome("out of patience");
    }

    /// <summary>The tile the careful player would tap next, or null when no tile can be picked now.</summary>
    public TileItem? Choose() => CarefulChoice.Next();

    /// <summary>Live tiles a finger could pick now: at rest, uncovered, fitting the bar and reached by the picking ray.</summary>
    public List<TileItem> Pickable() => CarefulChoice.Pickable();

    private AutoPlayOutcome Outcome(string reason)
    {
        var game = GameMgr.Instance;
        bool won = game.CompareState(GAME_STATE.RESULT) && TileMgr.Instance.tiles_All.Count == 0;
        return new AutoPlayOutcome(won, DataMgr.Game_Stars, game.round_Setup.timer - game.timer, Taps, reason);
    }
}
