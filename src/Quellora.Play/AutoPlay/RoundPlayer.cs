using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tutorial;

namespace Quellora.Play;

/// <summary>
/// Plays the current round like a careful player, through the pointer and the buttons only: each pick
/// is the <see cref="PickPlanner"/>'s, among the tiles a finger could pick (at rest, uncovered, seen
/// by the picking ray). It closes the rules popup when it opens, declines the bonus prop tile's offer,
/// and stops at the result or when the round stops short (a full bar, the clock, no set left). With
/// <see cref="UseProps"/> it also uses the props in stock as a player would: a redeal, or else an
/// auto-match, when every pick in reach would fill the bar or spoil a set (or nothing can be picked),
/// more time when the clock runs low, the combo freeze once the combo has reached x3. It never
/// watches a video.
/// </summary>
public sealed class RoundPlayer
{
    private const float LowClockSeconds = 30f;
    private const int FreezeFromCombo = 3;
    private const float StuckBeforeRedealSeconds = 2f;

    private readonly EngineHands _hands;
    private readonly PlanBoard _board = new();
    private readonly List<TileItem> _tiles = new();
    private PickPlanner? _planner;
    private float _secondsAdded;

    public RoundPlayer(EngineHands hands) => _hands = hands;

    /// <summary>Use the props in stock as a player would. Default: false.</summary>
    public bool UseProps { get; init; }

    /// <summary>Longest the player goes on, in real seconds. Default: 900.</summary>
    public float MaxSeconds { get; init; } = 900f;

    /// <summary>Longest it waits, in real seconds, for a pickable tile to appear before giving up. Default: 5.</summary>
    public float PatienceSeconds { get; init; } = 5f;

    /// <summary>Tiles tapped so far.</summary>
    public int Taps { get; private set; }

    /// <summary>Props used so far.</summary>
    public int PropsUsed { get; private set; }

    /// <summary>Plays until the round is won, lost or given up; tells how it ended.</summary>
    public AutoPlayOutcome Play()
    {
        float elapsed = 0f, idle = 0f;
        float frame = _hands.FrameSeconds;
        while (elapsed < MaxSeconds)
        {
            var game = GameMgr.Instance;
            if (game.CompareState(GAME_STATE.RESULT)) return Outcome(TileMgr.Instance.tiles_All.Count == 0 ? "board cleared" : "round lost");
            if (game.CompareState(GAME_STATE.SELECTED)) return Outcome(GameMgr.DeadEnd ? "no set left" : GameMgr.TimeEnd ? "time ran out" : "bar full");
            if (game.CompareState(GAME_STATE.PAUSED) && ClosePopup())
            {
                elapsed += 2 * frame;
                continue;
            }
            if (!game.CompareState(GAME_STATE.GAME) || TileBar.Instance.suspends.Count > 0 || TileMgr.Instance.redealing || PropEffectPending())
            {
                _hands.RunFrames(1);
                elapsed += frame;
                continue;
            }
            if (UseProps && TimelyProp() is { } timely)
            {
                elapsed += UseProp(timely);
                continue;
            }

            var (tile, choice) = Decide();
            if (UseProps && (choice.Cornered || (tile == null && idle > StuckBeforeRedealSeconds)) && RescueProp() is { } rescue)
            {
                idle = 0f;
                elapsed += UseProp(rescue);
                continue;
            }
            if (tile == null)
            {
                if (idle > PatienceSeconds) return Outcome("no pickable tile");
                _hands.RunFrames(6);
                idle += 6 * frame;
                elapsed += 6 * frame;
                continue;
            }
            idle = 0f;
            _hands.Tap(tile);
            Taps++;
            elapsed += 2 * frame;
        }
        return Outcome("out of patience");
    }

    /// <summary>The tile the careful player would tap next, or null when no tile can be picked now.</summary>
    public TileItem? Choose() => Decide().Tile;

    /// <summary>Live tiles a finger could pick now: at rest, uncovered, fitting the bar and reached by the picking ray.</summary>
    public List<TileItem> Pickable() => CarefulChoice.Pickable();

    private (TileItem? Tile, PlanChoice Choice) Decide()
    {
        if (GuideMgr.Guiding) return (CarefulChoice.Next(), PlanChoice.Nothing);
        LiveBoard.Read(_board, _tiles);
        var choice = Planner.Choose(_board);
        if (choice.Index < 0)
        {
            // Nothing at the usual touch points: as a player would, look over every tile for a part
            // that shows (one standing on its edge under another).
            LiveBoard.Read(_board, _tiles, anywhere: true);
            choice = Planner.Choose(_board);
        }
        return (choice.Index >= 0 ? _tiles[choice.Index] : null, choice);
    }

    private PickPlanner Planner => _planner ??= new PickPlanner(TileMgr.Instance.GetMatchType);

    // The popups that open over a round by themselves: its rules, and the bonus prop tile's offer
    // (declined: taking it means a video).
    private bool ClosePopup()
    {
        foreach (var name in new[] { "RuleClose", "PropCancel", "PropClose" })
        {
            if (!_hands.CanTap(name)) continue;
            _hands.Click(name);
            return true;
        }
        return false;
    }

    private static bool PropEffectPending() => CanvasMgr.Instance.PropFxFlying;

    // Props whose moment comes from the clock and the combo, not from the board.
    private static int? TimelyProp()
    {
        var game = GameMgr.Instance;
        if (DataMgr.Prop3_Count > 0 && game.timer < LowClockSeconds) return 3;
        var combo = game.batter;
        if (DataMgr.Prop4_Count > 0 && combo != null && !combo.freezing && combo.batter_Count >= FreezeFromCombo) return 4;
        return null;
    }

    // A redeal sends the bar's tiles back to the table and throws them all again; an auto-match
    // clears two sets starting from the bar's first tile.
    private static int? RescueProp()
    {
        if (DataMgr.Prop2_Count > 0) return 2;
        if (DataMgr.Prop1_Count > 0 && TileBar.Instance.tiles.Count > 0) return 1;
        return null;
    }

    /// <summary>Opens prop <paramref name="prop"/>'s page from its button and uses it; the real seconds that took.</summary>
    private float UseProp(int prop)
    {
        _hands.Click("Prop_" + prop);
        if (_hands.CanTap("UseProp_" + prop))
        {
            _hands.Click("UseProp_" + prop);
            PropsUsed++;
            if (prop == 3) _secondsAdded += GameMgr.PropExtraSeconds;
        }
        else if (_hands.CanTap("PropClose"))
        {
            _hands.Click("PropClose");
        }
        return 4 * _hands.FrameSeconds;
    }

    private AutoPlayOutcome Outcome(string reason)
    {
        var game = GameMgr.Instance;
        bool won = game.CompareState(GAME_STATE.RESULT) && TileMgr.Instance.tiles_All.Count == 0;
        float used = game.round_Setup.timer + _secondsAdded - game.timer;
        return new AutoPlayOutcome(won, DataMgr.Game_Stars, used, Taps, reason, PropsUsed);
    }
}
