using Quellora.Game;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Game.Messages;
using Quellora.Game.Results;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tutorial;
using Quellora.Play;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>
/// The messages and small widgets caught in the act: the screen wipe half-way across the menu as
/// level 1 starts, the toast over a round, the first-tap tip just after the rules close, and the
/// level-up burst as the tutorial's notice opens. Each moment is set off so that it is under way when
/// the smoke's last frame is photographed.
/// </summary>
public sealed class WidgetShowcase : IShowcase
{
    /// <summary>What the picture shows.</summary>
    public enum Moment { Transition, Toast, Tip, LevelUpBurst }

    /// <summary>Seconds into each moment at which the picture is taken.</summary>
    private const float WipeShot = 0.4f, ToastShot = 0.8f, TipShot = 0.9f, BurstShot = 0.55f;

    private readonly Moment _moment;

    public WidgetShowcase(string name, Moment moment)
    {
        Name = name;
        _moment = moment;
    }

    public string Name { get; }

    public void Build(Engine engine, DesktopOptions options)
    {
        var steps = new ShowcaseSteps(engine);
        float smokeSeconds = (options.SmokeFrames ?? 0) / 60f;
        // Sets the moment off so that it is that many seconds old at the photograph; when the smoke
        // runs fewer seconds than that, the rest of the lead-in is played here.
        void At(float secondsBeforeShot, Action action)
        {
            float wait = smokeSeconds - secondsBeforeShot;
            if (wait >= 0f)
            {
                CanvasMgr.Instance.DelayedCall(wait, action);
                return;
            }
            action();
            steps.Run(-wait);
        }

        if (_moment == Moment.LevelUpBurst)
        {
            GameLauncher.Build(engine); // a first run: the tutorial
            steps.Run(1.05f);
            steps.RunUntil(() => GuideMgr.Instance.MaskShown, 600);
            ShowcaseSteps.Press("RuleClose");
            steps.Run(3.5f); // the first-tap tip has gone
            if (options.BenchIdleSeconds != null)
            {
                // Measured standing, the notice opens as the measure starts, burst and all, and stays:
                // in play the next stage's deal follows it 2.5 s later, and that is a round's drawing.
                TileMgr.Instance.Clear_Tiles();
                GuideMgr.Instance.HideGuide();
                GameMgr.Instance.Game_LvUp();
                GameMgr.Instance.StopRoutine("DelayedCall");
                CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.LVUP, true);
                return;
            }
            // The tutorial's table cleared, as its last set does: the notice opens a second later.
            At(1f + BurstShot, () =>
            {
                TileMgr.Instance.Clear_Tiles();
                GuideMgr.Instance.HideGuide();
                GameMgr.Instance.Game_LvUp();
            });
            return;
        }

        engine.Store.SetInt(SaveKeys.GameGuide, 1); // past the tutorial: the menu, then level 1
        steps.LaunchToMenu();
        if (_moment == Moment.Transition)
        {
            At(WipeShot, () => ShowcaseSteps.Press("LevelMode"));
            return;
        }

        steps.EnterLevel();
        steps.Run(0.5f);
        if (_moment == Moment.Tip)
        {
            At(TipShot, () => ShowcaseSteps.Press("RuleClose"));
            return;
        }
        ShowcaseSteps.Press("RuleClose");
        steps.Run(3.5f);
        At(ToastShot, () => MessageMgr.Instance.ShowMessage(GameTexts.Get(TextId.NoRoomInBar)));
    }
}
