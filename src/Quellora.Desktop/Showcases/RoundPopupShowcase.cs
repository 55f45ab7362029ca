using System.Numerics;
using Quellora.Game;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Play;
using Quellora.Runtime.Core;
using Quellora.Runtime.UI;

namespace Quellora.Desktop;

/// <summary>
/// The popups of a round as a player meets them: the rules that open a level, the stopped round after
/// the clock ran out, the loss page after giving up (with the mouse resting on "Retry", to show the
/// hover look), and the notice between the tutorial's two parts.
/// </summary>
public sealed class RoundPopupShowcase : IShowcase
{
    /// <summary>Which popup the picture shows.</summary>
    public enum Moment { Rules, TimeUp, Loss, LevelUp }

    private readonly Moment _moment;

    public RoundPopupShowcase(string name, Moment moment)
    {
        Name = name;
        _moment = moment;
    }

    public string Name { get; }

    public void Build(Engine engine, DesktopOptions options)
    {
        var steps = new ShowcaseSteps(engine);
        if (_moment == Moment.LevelUp)
        {
            // A first run: the loading bar leads into the tutorial round, whose first part is then cleared.
            GameLauncher.Build(engine);
            steps.RunUntil(Paused, ShowcaseSteps.FramesIn(20f));
            ShowcaseSteps.Press("RuleClose");
            GameMgr.Instance.Game_LvUp();
            steps.Run(1.1f);
            return;
        }

        engine.Store.SetInt(SaveKeys.GameGuide, 1); // past the tutorial: the menu, then level 1
        steps.LaunchToMenu();
        ShowcaseSteps.Press("LevelMode");
        steps.RunUntil(Paused, ShowcaseSteps.FramesIn(20f));
        steps.Run(0.3f);
        if (_moment == Moment.Rules) return;

        ShowcaseSteps.Press("RuleClose");
        steps.Run(0.5f);
        GameMgr.Instance.timer = 0.15f;
        steps.RunUntil(() => GameMgr.Instance.CompareState(GAME_STATE.SELECTED), ShowcaseSteps.FramesIn(5f));
        steps.Run(0.4f);
        if (_moment == Moment.TimeUp) return;

        ShowcaseSteps.Press("SelectCancle");
        steps.Run(0.4f);
        // Once the window's own first look at the mouse is past, the mouse comes to rest on "Retry".
        CanvasMgr.Instance.DelayedCall(0.2f, () =>
        {
            if (UiLocator.ButtonScreenCenter(engine, "Retry") is { } retry)
                steps.Hands.PointerMove(retry + new Vector2(20f, 6f));
        });
    }

    private static bool Paused() => GameMgr.Instance.CompareState(GAME_STATE.PAUSED);
}
