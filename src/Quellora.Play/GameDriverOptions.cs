using Quellora.Runtime.Core;

namespace Quellora.Play;

/// <summary>How a <see cref="GameDriver"/> starts the game.</summary>
public sealed record GameDriverOptions
{
    /// <summary>Folder of the store and log. Default: null, a fresh temporary folder deleted on dispose.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Where the local clock starts. Default: 15 June 2026, 10:00 local time.</summary>
    public DateTime Now { get; init; } = new(2026, 6, 15, 10, 0, 0, DateTimeKind.Local);

    /// <summary>Seed of the shared random generator. Default: 1.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Folder of the shipped content. Default: null, the content beside the running program.</summary>
    public string? ContentDirectory { get; init; }

    /// <summary>Size of the screen the game is laid out for, pixels. Default: 540 × 960, the window's.</summary>
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;

    /// <summary>
    /// Fragments of the errors the test expects the game to log (start-up included); any other logged
    /// error fails the test when the driver is disposed. Default: none.
    /// </summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = Array.Empty<string>();

    /// <summary>
    /// Where errors the game logs while it runs go as they come, instead of failing the driver's dispose
    /// when not expected (the command line's automatic player prints them). Default: null.
    /// </summary>
    public Action<string>? ReportError { get; init; }

    /// <summary>
    /// Runs on the fresh engine before the game is first built (not again on a restart): what a
    /// player's save already holds, written into the store. Default: null.
    /// </summary>
    public Action<Engine>? BeforeBuild { get; init; }

    /// <summary>
    /// Clicks wait for their button to stand still before pressing it, as the command line's automatic
    /// player clicks (<see cref="EngineHands.WaitForStillButtons"/>). Default: false, a click presses at
    /// once and follows a button still growing.
    /// </summary>
    public bool WaitForStillButtons { get; init; }

    /// <summary>
    /// Free rewards a day. Default: 1000, so tests that claim many rewards need not refill; a test of
    /// the allowance itself starts with the game's own (<see cref="Quellora.Game.Host.FreeRewardAllowance.DailyFree"/>).
    /// </summary>
    public int FreeRewardsPerDay { get; init; } = 1000;

    /// <summary>Echo the game's log to the console. Default: false (the log stays readable in memory).</summary>
    public bool LogToConsole { get; init; }

    /// <summary>
    /// Start the game as <c>--debug</c> starts the window: the cheat panel is part of the scene, the back
    /// key is its own, and the debug log is written. Default: false (no panel; the debug log keeps its default).
    /// </summary>
    public bool Debug { get; init; }

    /// <summary>
    /// Whether the managers' diagnostic lines are written, for a driver that must not write them (an
    /// automatic run without <c>--debug</c>, a bench). With <see cref="Debug"/> they are written anyway.
    /// Default: null, the game's default (on).
    /// </summary>
    public bool? DebugLog { get; init; }
}
