using System.Diagnostics;
using System.Globalization;
using Quellora.Game.Core;
using Quellora.Game.Ui;
using Quellora.Runtime.Engine;
using Quellora.Runtime.Input;

namespace Quellora.Desktop.Startup;

/// <summary>
/// --bench-idle: starts the game as a returning player does and measures what it costs. Once the menu
/// stands clear it measures the processor time the whole process uses (every thread, the software
/// renderer's included) idle on the menu, then idle on the settings popup, each over the given
/// seconds; then it closes the popup, starts a round and counts the frames drawn per second through the
/// wipe and the deal. One line gives the start-up times and the figures.
/// </summary>
public sealed class IdleBench(int seconds, StartupTimes times, FrameSkipping frames)
{
    /// <summary>Time given to a popup's opening or a menu's settling before measuring. Default: 1.5 s.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.5);
    /// <summary>Part of a round measured: its wipe and its deal. Default: 3 s.</summary>
    private static readonly TimeSpan RoundStart = TimeSpan.FromSeconds(3);

    private enum Step { Starting, MenuSettling, OnMenu, PopupOpening, OnPopup, PopupClosing, InRound, Done }

    private Step _step;
    private long _stepStart = Stopwatch.GetTimestamp();
    private TimeSpan _cpuAtStart;
    private long _drawnAtStart;
    private (double Cores, double Fps) _menu, _popup, _round;

    public bool Finished => _step == Step.Done;

    /// <summary>Moves the player on after each frame of the loop.</summary>
    public void AfterFrame()
    {
        var elapsed = Stopwatch.GetElapsedTime(_stepStart);
        switch (_step)
        {
            case Step.Starting when times.Complete:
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
                Measure(Step.InRound);
                break;
            case Step.InRound when elapsed >= RoundStart:
                _round = Figures(elapsed);
                Next(Step.Done);
                break;
        }
    }

    /// <summary><c>startup: … idle_menu_cores=… idle_menu_fps=… idle_popup_cores=… idle_popup_fps=… round_fps=… round_state=…</c></summary>
    public string Format() => times.Format() + string.Create(CultureInfo.InvariantCulture,
        $" jit_profile={(StartupProfile.Played ? "played" : "recorded")} idle_menu_cores={_menu.Cores:0.000} idle_menu_fps={_menu.Fps:0.0}" +
        $" idle_popup_cores={_popup.Cores:0.000} idle_popup_fps={_popup.Fps:0.0} round_fps={_round.Fps:0.0} round_cores={_round.Cores:0.00}" +
        $" round_state={GameMgr.Instance?.state.ToString() ?? "-"}");

    private void Next(Step step)
    {
        _step = step;
        _stepStart = Stopwatch.GetTimestamp();
    }

    private void Measure(Step step)
    {
        Next(step);
        _cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
        _drawnAtStart = frames.Drawn;
    }

    private (double Cores, double Fps) Figures(TimeSpan elapsed)
    {
        var cpu = Process.GetCurrentProcess().TotalProcessorTime - _cpuAtStart;
        return (cpu / elapsed, (frames.Drawn - _drawnAtStart) / elapsed.TotalSeconds);
    }
}
