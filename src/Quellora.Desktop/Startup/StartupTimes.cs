using System.Diagnostics;
using System.Globalization;
using Quellora.Game.Round;
using Quellora.Game.Shell;

namespace Quellora.Desktop.Startup;

/// <summary>
/// When a start-up's milestones first reached the screen, in milliseconds since the process started:
/// the window open, the loading view drawn, its textures all uploaded, the game turned to the menu
/// (the bar full: the wipe to the menu begins) and the menu clear of the wipe. Read from the process's
/// start time, which the system keeps to a hundredth of a second.
/// </summary>
public sealed class StartupTimes
{
    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime;
    private bool _tutorialClear;

    public double? Window { get; private set; }
    public double? Loading { get; private set; }
    public double? Textures { get; private set; }
    public double? Menu { get; private set; }
    public double? MenuClear { get; private set; }

    /// <summary>
    /// True once what follows the loading view stands clear of the wipe: the menu, or on a first run
    /// the tutorial's round (whose start-up line then has no menu times).
    /// </summary>
    public bool Complete => MenuClear != null || _tutorialClear;

    public void WindowOpened() => Window ??= Now();

    /// <summary>Notes what the screen shows now (the frame just drawn, or the one before when nothing changed).</summary>
    public void FrameShown(bool texturesDone)
    {
        if (GameMgr.Instance is not { } game || CanvasMgr.Instance is not { } canvas) return;
        double now = Now();
        if (Shown(canvas.views[(int)GAME_VIEW.LOADING])) Loading ??= now;
        if (texturesDone) Textures ??= now;
        bool wipeGone = game.transition?.mask is not { Enabled: true, GameObject.ActiveInHierarchy: true };
        if (game.state == GAME_STATE.MENU)
        {
            Menu ??= now;
            if (Shown(canvas.views[(int)GAME_VIEW.MENU]) && wipeGone) MenuClear ??= now;
        }
        else if (game.state != GAME_STATE.LOADING && !Shown(canvas.views[(int)GAME_VIEW.LOADING]) && wipeGone) _tutorialClear = true;
    }

    /// <summary>One line: <c>startup: window_ms=… loading_ms=… textures_ms=… menu_ms=… menu_clear_ms=…</c> (a dash for a milestone not reached).</summary>
    public string Format() =>
        $"startup: window_ms={Ms(Window)} loading_ms={Ms(Loading)} textures_ms={Ms(Textures)} menu_ms={Ms(Menu)} menu_clear_ms={Ms(MenuClear)}";

    private static bool Shown(Quellora.Runtime.Objects.GameObject? view) => view is { ActiveInHierarchy: true };

    private double Now() => (DateTime.Now - _processStart).TotalMilliseconds;

    private static string Ms(double? ms) => ms is { } value ? value.ToString("0", CultureInfo.InvariantCulture) : "-";
}
