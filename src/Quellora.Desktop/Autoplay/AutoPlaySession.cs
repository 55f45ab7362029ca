using System.Diagnostics;
using System.Globalization;
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Play;
using Quellora.Runtime.Core;
using Quellora.Runtime.Physics;

namespace Quellora.Desktop.Autoplay;

/// <summary>
/// A player climbing the ladder, through the buttons: from the menu into the highest unlocked level,
/// each round played by the <see cref="RoundPlayer"/>, then on to the next level after a win or the
/// same level again after a loss, closing whatever reward popups a win opens on the way.
/// </summary>
public sealed class AutoPlaySession
{
    private static readonly DateTime FirstClock = new(2026, 6, 15, 10, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Where the game's clock starts for <paramref name="seed"/>: a minute later for each seed. The
    /// deal's shuffle is seeded from the clock, so a seed deals the same rounds every time and two
    /// seeds shuffle differently.
    /// </summary>
    public static DateTime ClockStart(int seed) => FirstClock.AddMinutes(seed);

    private const float MenuSeconds = 10f;
    private const float BetweenRoundsSeconds = 30f;

    private readonly EngineHands _hands;
    private readonly bool _useProps;
    private readonly int _seed;

    public AutoPlaySession(EngineHands hands, bool useProps, int seed)
    {
        _hands = hands;
        _useProps = useProps;
        _seed = seed;
    }

    /// <summary>A player past the tutorial with levels up to <paramref name="level"/> unlocked: set in the store before the game is built.</summary>
    public static void PrepareStore(Engine engine, int level)
    {
        engine.Store.SetInt(SaveKeys.GameGuide, 1);
        engine.Store.SetInt(SaveKeys.LevelUnlocks, level);
    }

    /// <summary>Plays <paramref name="rounds"/> rounds from the menu, telling each one as it ends.</summary>
    public IEnumerable<RoundReport> Play(int rounds)
    {
        WaitFor(() => _hands.CanTap("LevelMode"), MenuSeconds, "the menu");
        _hands.Click("LevelMode");
        for (int round = 1; round <= rounds; round++)
        {
            var report = PlayRound(round, out var stoppedIn);
            yield return report;
            if (round < rounds) GoOn(report.Won, stoppedIn);
        }
    }

    private RoundReport PlayRound(int round, out GAME_STATE stoppedIn)
    {
        var wall = Stopwatch.StartNew();
        WaitFor(() => GameMgr.Instance.state is GAME_STATE.GAME or GAME_STATE.PAUSED && !TileMgr.Instance.redealing, BetweenRoundsSeconds, "the deal");
        var game = GameMgr.Instance;
        int level = DataMgr.Level;
        int tiles = TileMgr.Instance.tiles_All.Count;
        var setup = game.round_Setup;
        var outcome = new RoundPlayer(_hands) { UseProps = _useProps }.Play();
        stoppedIn = game.state;
        var engine = _hands.Engine;
        return new RoundReport(round, level, _seed, setup.rule.ToString(), tiles, outcome.Won, outcome.Stars,
            outcome.SecondsUsed, setup.timer, wall.ElapsedMilliseconds, outcome.Taps, outcome.PropsUsed, outcome.Reason,
            engine.Time.FrameCount, PoseHash.Of(PhysicsWorld.Of(engine)).ToString("x16", CultureInfo.InvariantCulture));
    }

    // A player's way on: Next after a win, Retry after a loss; a round given up in play is left
    // through the settings' Home and started again from the menu.
    private void GoOn(bool won, GAME_STATE stoppedIn)
    {
        if (stoppedIn == GAME_STATE.SELECTED)
        {
            _hands.Click(GameMgr.DeadEnd ? "Retry" : "SelectCancle");
            if (GameMgr.DeadEnd)
            {
                WaitFor(() => GameMgr.Instance.state == GAME_STATE.READY, BetweenRoundsSeconds, "the replay");
                return;
            }
        }
        if (stoppedIn is GAME_STATE.GAME or GAME_STATE.PAUSED)
        {
            _hands.Click("Setting");
            _hands.Click("Home");
            WaitFor(() =>
            {
                if (_hands.CanTap("GiveUpConfirm")) _hands.Click("GiveUpConfirm"); // leaving a round in play is confirmed
                if (_hands.CanTap("Gift1Close")) _hands.Click("Gift1Close");
                return _hands.CanTap("LevelMode");
            }, MenuSeconds, "the menu");
            _hands.Click("LevelMode");
            return;
        }

        string next = won ? "Next" : "Retry";
        WaitFor(() =>
        {
            if (_hands.CanTap(next)) return true;
            // A won round's reward popups open over the result: each is closed by its own button.
            var over = CanvasMgr.Instance.popupStack.TopBackButton;
            if (over != null && over != "Home" && _hands.CanTap(over)) _hands.Click(over);
            return false;
        }, BetweenRoundsSeconds, "the result's " + next);
        _hands.Click(next);
        WaitFor(() => GameMgr.Instance.state == GAME_STATE.READY, BetweenRoundsSeconds, "the next round");
    }

    private void WaitFor(Func<bool> done, float seconds, string what)
    {
        for (float waited = 0f; !done(); waited += 6 * _hands.FrameSeconds)
        {
            if (waited > seconds)
                throw new InvalidOperationException($"The automatic player waited {seconds} s for {what} in state {GameMgr.Instance.state}; the bar holds {TileBar.Instance.tiles.Count} tiles.");
            _hands.RunFrames(6);
        }
    }
}
