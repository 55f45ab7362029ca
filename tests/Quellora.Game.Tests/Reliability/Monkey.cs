using System.Globalization;
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// A player with no idea what the game is: from a seeded generator it presses, slides and releases
/// anywhere or over tiles, taps tiles (in spells of careful play, the one a careful player would),
/// clicks any button shown, presses the back key, moves the calendar clock, looks away from the
/// window, waits (for seconds, or for most of a round's clock), and quits and relaunches the game.
/// After every move the round's invariants, the state changes and the stored progress are checked,
/// and any error the game logs stops the run; the failure names the move and the moves before it.
/// </summary>
internal sealed class Monkey
{
    private const int TrailLength = 60;

    private readonly GameDriver _driver;
    private readonly Random _random;
    private readonly RoundInvariants _invariants = new();
    private readonly StateTransitions _transitions;
    private readonly Queue<string> _trail = new();
    private readonly (int Weight, string Name, Func<string> Act)[] _moves;
    private readonly int _totalWeight;
    private int _errorsSeen;
    private bool _held;
    private bool _playing;
    private Vector2 _pointer;
    private StoredProgress _best;

    public Monkey(GameDriver driver, int seed)
    {
        _driver = driver;
        _random = new Random(seed);
        _transitions = new StateTransitions { Context = () => $"move {Moves}: {(_trail.Count > 0 ? _trail.Last() : "start")}" };
        _moves = new (int, string, Func<string>)[]
        {
            (12, "press", Press),
            (10, "slide", Slide),
            (12, "release", Release),
            (16, "tap", TapTile),
            (5, "careful-tap", CarefulTap),
            (22, "click", ClickButton),
            (5, "back", Back),
            (3, "clock", JumpClock),
            (5, "wait", Wait),
            (1, "look-away", LookAway),
            (1, "fast-forward", FastForward),
        };
        _totalWeight = _moves.Sum(m => m.Weight);
        Watch();
        _best = StoredProgress.Now();
    }

    /// <summary>Moves made so far.</summary>
    public int Moves { get; private set; }

    /// <summary>One move in how many relaunches the game. Default: 2500.</summary>
    public int RestartEvery { get; init; } = 2500;

    public MonkeyCoverage Coverage { get; } = new();

    /// <summary>Makes <paramref name="count"/> moves, checking after each one.</summary>
    public void Run(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var before = GameMgr.Instance.state;
            string what = _random.Next(RestartEvery) == 0 ? Relaunch() : Pick();
            Moves++;
            Remember($"{Moves} {before} -> {GameMgr.Instance.state} [{OpenOverlays()}]: {what}");
            Verify();
        }
    }

    private string Pick()
    {
        // Now and then it settles down and plays for a while, so rounds are also won, not only lost.
        if (_random.Next(150) == 0) _playing = !_playing;
        if (_playing && GameMgr.Instance.CompareState(GAME_STATE.GAME) && _random.Next(20) < 19)
        {
            Coverage.Count("careful-tap");
            return CarefulTap();
        }
        int roll = _random.Next(_totalWeight);
        foreach (var (weight, name, act) in _moves)
        {
            if (roll < weight)
            {
                Coverage.Count(name);
                return act();
            }
            roll -= weight;
        }
        throw new InvalidOperationException("the weights do not add up");
    }

    // ---- moves ---------------------------------------------------------------------------------

    private string Press()
    {
        _pointer = AnyPoint();
        _driver.PointerDown(_pointer);
        _held = true;
        return Frames($"press at {Show(_pointer)}", 1);
    }

    private string Slide()
    {
        // Mostly a short drag from where the finger is, sometimes a jump onto a tile or anywhere.
        _pointer = _random.Next(3) == 0 ? AnyPoint() : _pointer + new Vector2(_random.Next(-60, 61), _random.Next(-60, 61));
        _driver.PointerMove(_pointer);
        return Frames($"slide to {Show(_pointer)}{(_held ? "" : " (not held)")}", 1);
    }

    private string Release()
    {
        if (_random.Next(4) == 0) _pointer = AnyPoint();
        _driver.PointerUp(_pointer);
        _held = false;
        return Frames($"release at {Show(_pointer)}", 1);
    }

    private string TapTile()
    {
        var tiles = TileMgr.Instance.tiles_All;
        if (tiles.Count == 0) return Press();
        var tile = tiles[_random.Next(tiles.Count)];
        _pointer = _driver.ProjectedCentre(tile) + new Vector2(_random.Next(-10, 11), _random.Next(-10, 11));
        _driver.PointerDown(_pointer);
        _driver.RunFrames(1);
        _driver.PointerUp(_pointer);
        _held = false;
        return Frames($"tap {tile.type} ({tile.state}) at {Show(_pointer)}", 1);
    }

    private string CarefulTap()
    {
        if (!GameMgr.Instance.CompareState(GAME_STATE.GAME)) return TapTile();
        var tile = new AutoPlayer(_driver).Choose();
        if (tile == null) return Frames("careful tap: nothing pickable", 1);
        var point = _driver.PickPoint(tile) ?? _driver.ProjectedCentre(tile);
        _driver.PointerDown(point);
        _driver.RunFrames(1);
        _driver.PointerUp(point);
        _pointer = point;
        _held = false;
        return Frames($"careful tap {tile.type}", 1);
    }

    private string ClickButton()
    {
        var shown = _driver.ShownButtons();
        if (shown.Count == 0) return Frames("click: no button shown", 1);
        var name = shown[_random.Next(shown.Count)];
        // A button under a popup is shown too: the tap then lands on whatever lies over it, as a finger's would.
        if (UiLocator.ButtonScreenCenter(_driver.Engine, name) == null) return Frames($"click {name}: not on any canvas", 1);
        _held = false;
        try
        {
            _driver.Click(name);
        }
        catch (InvalidOperationException) when (UiLocator.ButtonScreenCenter(_driver.Engine, name) == null)
        {
            // The kit waits for a popup still popping open over the button; meanwhile the button went.
            return $"click {name}: gone before the finger came down";
        }
        Coverage.Clicked.Add(name);
        return $"click {name}";
    }

    private string Back()
    {
        _driver.PressBack();
        return "back key";
    }

    private string JumpClock()
    {
        var jump = _random.Next(6) switch
        {
            0 => TimeSpan.FromMinutes(-_random.Next(1, 120)), // the player sets the clock back
            1 => TimeSpan.FromDays(-_random.Next(1, 3)),
            2 => TimeSpan.FromMinutes(_random.Next(1, 120)),
            3 => TimeSpan.FromHours(_random.Next(1, 30)),
            _ => TimeSpan.FromDays(_random.Next(1, 4)),
        };
        _driver.Now += jump;
        return Frames($"clock {(jump < TimeSpan.Zero ? "back" : "on")} {jump.Duration()} to {_driver.Now:yyyy-MM-dd HH:mm}", 1);
    }

    private string Wait()
    {
        // Mostly a breath; sometimes long enough for a deal, a transition or a result to finish.
        // Once in a while the player puts the phone down for a while (the fast-forward covers minutes).
        float seconds = _random.Next(100) switch
        {
            < 50 => 0.1f + (float)_random.NextDouble() * 0.4f,
            < 90 => 0.5f + (float)_random.NextDouble() * 1.5f,
            < 98 => 3f + (float)_random.NextDouble() * 7f,
            _ => 10f + (float)_random.NextDouble() * 20f,
        };
        int frames = (int)MathF.Ceiling(seconds / _driver.FrameSeconds);
        return Frames($"wait {seconds:F1} s", frames);
    }

    /// <summary>
    /// The player leaves the round to itself for minutes: rather than run those frames, the round's clock
    /// and the wait for the bonus prop tile are moved on as far as that time would have taken them.
    /// </summary>
    private string FastForward()
    {
        var game = GameMgr.Instance;
        if (!game.CompareState(GAME_STATE.GAME)) return Wait();
        game.propTimer = 0f;
        if (_random.Next(2) == 0) return Frames("waited for the bonus prop tile", 1);
        game.timer = MathF.Min(game.timer, (float)_random.NextDouble() * 3f);
        return Frames($"waited until {game.timer:F1} s were left", 1);
    }

    private string LookAway()
    {
        var screen = _driver.Engine.Screen;
        screen.Focused = false;
        _driver.RunFrames(1 + _random.Next(30));
        screen.Focused = true;
        return Frames("looked away and back", 1);
    }

    private string Relaunch()
    {
        var before = StoredProgress.Now();
        bool saving = _driver.Engine.Store.IsSaving;
        _driver.Restart();
        _held = false;
        _invariants.Reset();
        Watch();
        Coverage.Restarts++;
        var after = StoredProgress.Now();
        if (saving && after != before) Fail($"a relaunch lost progress: {before} before, {after} after");
        return "quit and relaunch";
    }

    // ---- checks --------------------------------------------------------------------------------

    /// <summary>Runs <paramref name="frames"/> frames, checking between them, and returns <paramref name="what"/>.</summary>
    private string Frames(string what, int frames)
    {
        for (int f = 1; f < frames; f++)
        {
            _driver.RunFrames(1);
            if (f % 6 == 0) Verify(what);
        }
        _driver.RunFrames(1);
        return what;
    }

    private void Verify(string? during = null)
    {
        Coverage.Look();
        var errors = _driver.AllLoggedErrors;
        if (errors.Count > _errorsSeen)
        {
            var fresh = errors.Skip(_errorsSeen).ToList();
            _errorsSeen = errors.Count;
            Fail($"the game logged an error{During(during)}: {string.Join(" | ", fresh)}");
        }
        if (_transitions.Faults.Count > 0) Fail($"the state changed in a way the round flow does not allow: {string.Join("; ", _transitions.Faults)}");
        var faults = _invariants.Check(_driver.Engine);
        if (faults.Count > 0) Fail($"invariants broken{During(during)}:\n  {string.Join("\n  ", faults)}");

        var now = StoredProgress.Now();
        var lost = now.LostAgainst(_best);
        if (lost != null) Fail($"progress went back{During(during)}: {lost}");
        _best = StoredProgress.Best(_best, now);
    }

    private static string OpenOverlays() =>
        string.Join(" ", CanvasMgr.Instance.popupStack.Open.Where(o => o.ActiveSelf).Select(o => o.Name));

    private static string During(string? move) => move == null ? "" : $" during \"{move}\"";

    private void Watch()
    {
        var game = GameMgr.Instance;
        _transitions.Watch(game);
        game.StateChanged += (from, to) =>
        {
            if (to == GAME_STATE.GAME && from == GAME_STATE.READY) Coverage.Rounds++;
            if (to == GAME_STATE.RESULT && TileMgr.Instance.tiles_All.Count == 0) Coverage.Wins++;
            if (to == GAME_STATE.SELECTED) Coverage.Count(GameMgr.DeadEnd ? "stop:no-set" : GameMgr.TimeEnd ? "stop:time" : "stop:bar-full");
        };
    }

    private void Fail(string problem) =>
        Assert.Fail($"{problem}\nat move {Moves}; the moves before, oldest first:\n  {string.Join("\n  ", _trail)}\n{Coverage}");

    private void Remember(string move)
    {
        _trail.Enqueue(move);
        while (_trail.Count > TrailLength) _trail.Dequeue();
    }

    private Vector2 AnyPoint()
    {
        var tiles = TileMgr.Instance.tiles_All;
        if (tiles.Count > 0 && _random.Next(2) == 0)
            return _driver.ProjectedCentre(tiles[_random.Next(tiles.Count)]) + new Vector2(_random.Next(-15, 16), _random.Next(-15, 16));
        var screen = _driver.Engine.Screen;
        return new Vector2(_random.Next(screen.Width), _random.Next(screen.Height));
    }

    private static string Show(Vector2 p) => string.Create(CultureInfo.InvariantCulture, $"({p.X:F0}, {p.Y:F0})");
}
