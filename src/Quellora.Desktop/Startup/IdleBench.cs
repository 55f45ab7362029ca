using System.Diagnostics;
using System.Globalization;
using Quellora.Game.Shell;
using Quellora.Runtime.Core;
using Quellora.Runtime.Input;

namespace Quellora.Desktop.Startup;

/// <summary>
/// --bench-idle: starts the game as a returning player does and measures what it costs. Once the menu
/// stands clear it measures the processor time the whole process uses (every thread, the software
/// renderer's included) idle on the menu, then idle on the settings popup, each over the given
/// seconds; then it closes the popup, starts a round and, once the wipe to it has gone, counts the
/// frames run and drawn per second while the tiles are dealt. One line gives the start-up times and
/// the figures. Given a <paramref name="scene"/>, it measures that one screen instead, left standing:
/// a new player's first screen (<see cref="FirstStart"/>) or a showcase built in place of the game.
/// </summary>
/// <param name="putOff">Frames counted as drawn whose drawing was put off to the next one (see <see cref="Rendering.KeptPicture"/>), so far.</param>
public sealed class IdleBench(int seconds, StartupTimes times, FrameSkipping frames, string? scene = null, Func<long>? putOff = null)
{
    /// <summary>The scene name of a new player's first start: the rules of the first round, with the pointing hand.</summary>
    public const string FirstStart = "first-start";

    /// <summary>Longest a scene waits for the start-up to complete before it is measured anyway. Default: 5 s.</summary>
    private static readonly TimeSpan SceneStart = TimeSpan.FromSeconds(5);

    /// <summary>Time given to a popup's opening or a menu's settling before measuring. Default: 1.5 s.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.5);
    /// <summary>The wipe from the menu to a round, with a little to spare. Default: 1.6 s.</summary>
    private static readonly TimeSpan Wipe = TimeSpan.FromSeconds(1.6);
    /// <summary>Part of the deal measured. Default: 2 s.</summary>
    private static readonly TimeSpan Dealing = TimeSpan.FromSeconds(2);

    private enum Step { Starting, MenuSettling, OnMenu, PopupOpening, OnPopup, PopupClosing, Wiping, Dealing, SceneSettling, OnScene, Done }

    private Step _step;
    private long _stepStart = Stopwatch.GetTimestamp();
    private TimeSpan _cpuAtStart;
    private long _drawnAtStart;
    private long _runAtStart;
    private (double Cores, double Fps, double Ticks) _menu, _popup, _round, _scene;

    public bool Finished => _step == Step.Done;

    /// <summary>Moves the player on after each frame of the loop.</summary>
    public void AfterFrame()
    {
        var elapsed = Stopwatch.GetElapsedTime(_stepStart);
        switch (_step)
        {
            case Step.Starting when scene != null && (times.Complete || elapsed >= SceneStart):
                Next(Step.SceneSettling);
                break;
            case Step.SceneSettling when elapsed >= Settle:
                Measure(Step.OnScene);
                break;
            case Step.OnScene when elapsed.TotalSeconds >= seconds:
                _scene = Figures(elapsed);
                Next(Step.Done);
                break;
            case Step.Starting when scene == null && times.Complete:
                Next(Step.MenuSettling);
                break;
            case Step.MenuSettling when elapsed >= Settle:
                Measure(Step.OnMenu);
                break;
            case Step.OnMenu when elapsed.TotalSeconds >= seconds:
                _menu = Figures(elapsed);
                CanvasMgr.Instance.Button_Click("Setting");
                Next(Step.PopupOpening);
                break;
            case Step.PopupOpening when elapsed >= Settle:
                Measure(Step.OnPopup);
                break;
            case Step.OnPopup when elapsed.TotalSeconds >= seconds:
                _popup = Figures(elapsed);
                Engine.Current.Input.QueueKey(Key.Back);
                Next(Step.PopupClosing);
                break;
            case Step.PopupClosing when elapsed >= Settle:
                CanvasMgr.Instance.Button_Click("LevelMode");
                Next(Step.Wiping);
                break;
            case Step.Wiping when elapsed >= Wipe:
                Measure(Step.Dealing);
                break;
            case Step.Dealing when elapsed >= Dealing:
                _round = Figures(elapsed);
                Next(Step.Done);
                break;
        }
    }

    /// <summary>
    /// <c>startup: … idle_menu_cores=… idle_menu_fps=… idle_popup_cores=… idle_popup_fps=… deal_frames_per_s=… deal_fps=…</c>:
    /// cores are processor seconds a second; fps counts frames drawn, frames_per_s the game's frames run.
    /// </summary>
    public string Format() => scene != null ? FormatScene() : times.Format() + string.Create(CultureInfo.InvariantCulture,
        $" jit_profile={(StartupProfile.Played ? "played" : "recorded")} idle_menu_cores={_menu.Cores:0.000} idle_menu_fps={_menu.Fps:0.0}" +
        $" idle_popup_cores={_popup.Cores:0.000} idle_popup_fps={_popup.Fps:0.0}" +
        $" deal_frames_per_s={_round.Ticks:0.0} deal_fps={_round.Fps:0.0} deal_cores={_round.Cores:0.00}");

    /// <summary><c>idle_scene: name=… cores=… fps=… frames_per_s=…</c>, as <see cref="Format"/>'s figures.</summary>
    private string FormatScene() => string.Create(CultureInfo.InvariantCulture,
        $"idle_scene: name={scene} cores={_scene.Cores:0.000} fps={_scene.Fps:0.0} frames_per_s={_scene.Ticks:0.0} seconds={seconds}");

    private long Drawn() => frames.Drawn - (putOff?.Invoke() ?? 0);

    private void Next(Step step)
    {
        _step = step;
        _stepStart = Stopwatch.GetTimestamp();
    }

    private void Measure(Step step)
    {
        Next(step);
        _cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
        _drawnAtStart = Drawn();
        _runAtStart = frames.Drawn + frames.Skipped;
    }

    private (double Cores, double Fps, double Ticks) Figures(TimeSpan elapsed)
    {
        var cpu = Process.GetCurrentProcess().TotalProcessorTime - _cpuAtStart;
        double seconds = elapsed.TotalSeconds;
        return (cpu / elapsed, (Drawn() - _drawnAtStart) / seconds, (frames.Drawn + frames.Skipped - _runAtStart) / seconds);
    }
}
