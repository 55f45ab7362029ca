using Quellora.Game.Round;

namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// The changes of the game state the round flow allows, and a watch on a running game that records
/// every change it makes and each one outside the table.
/// </summary>
internal sealed class StateTransitions
{
    private static readonly GAME_STATE[] RoundStates =
        { GAME_STATE.READY, GAME_STATE.GAME, GAME_STATE.PAUSED, GAME_STATE.LVUP, GAME_STATE.SELECTED, GAME_STATE.RESULT };

    private static readonly HashSet<(GAME_STATE From, GAME_STATE To)> Allowed = BuildTable();

    private readonly List<string> _faults = new();

    /// <summary>Every change seen so far, each once.</summary>
    public HashSet<(GAME_STATE From, GAME_STATE To)> Seen { get; } = new();

    /// <summary>The changes seen that the table does not allow, with what the caller said was going on.</summary>
    public IReadOnlyList<string> Faults => _faults;

    /// <summary>What the watcher is doing, written beside a fault.</summary>
    public Func<string> Context { get; init; } = () => "";

    public static bool IsAllowed(GAME_STATE from, GAME_STATE to) => Allowed.Contains((from, to));

    /// <summary>Follows <paramref name="game"/>'s changes of state from now on (a relaunch makes a new game manager: watch it again).</summary>
    public void Watch(GameMgr game) => game.StateChanged += (from, to) =>
    {
        Seen.Add((from, to));
        if (!IsAllowed(from, to)) _faults.Add($"{from} -> {to} ({Context()})");
    };

    private static HashSet<(GAME_STATE, GAME_STATE)> BuildTable()
    {
        var table = new HashSet<(GAME_STATE, GAME_STATE)>
        {
            (GAME_STATE.LOADING, GAME_STATE.READY),   // the loading bar is full and the tutorial is pending
            (GAME_STATE.LOADING, GAME_STATE.MENU),    // the loading bar is full
            (GAME_STATE.MENU, GAME_STATE.READY),      // a level, the challenge, or the challenge bought by a video
            (GAME_STATE.READY, GAME_STATE.GAME),      // the deal is complete
            (GAME_STATE.GAME, GAME_STATE.PAUSED),     // the rules, settings or prop popup, or the prop tile's offer
            (GAME_STATE.PAUSED, GAME_STATE.GAME),     // that popup closed, or a prop applied
            (GAME_STATE.GAME, GAME_STATE.SELECTED),   // the bar is full, the clock ran out, or no set is left
            (GAME_STATE.PAUSED, GAME_STATE.SELECTED), // the clock ran out at the step before a popup opened; a redeal left no set
            (GAME_STATE.SELECTED, GAME_STATE.GAME),   // revived
            (GAME_STATE.SELECTED, GAME_STATE.RESULT), // the revive declined
            (GAME_STATE.GAME, GAME_STATE.LVUP),       // the tutorial's tiles are cleared
            (GAME_STATE.LVUP, GAME_STATE.READY),      // the level proper is dealt after the step
            (GAME_STATE.GAME, GAME_STATE.RESULT),     // the board is cleared
            // The auto-match prop used from its popup can clear the board: the round ends from the pause.
            (GAME_STATE.PAUSED, GAME_STATE.RESULT),
            (GAME_STATE.PAUSED, GAME_STATE.LVUP),
            (GAME_STATE.RESULT, GAME_STATE.READY),    // next level, or a replay after its wait
            (GAME_STATE.SELECTED, GAME_STATE.READY),  // a replay of a round left with no set
        };
        foreach (var state in RoundStates) table.Add((state, GAME_STATE.MENU)); // "Home"
        return table;
    }
}
