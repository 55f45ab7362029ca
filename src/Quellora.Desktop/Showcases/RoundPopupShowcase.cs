using System.Numerics;
using Quellora.Game.Core;
using Quellora.Game.Scene;
using Quellora.Game.Ui;
using Quellora.Runtime.Engine;
using Quellora.Runtime.Input;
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

    private const float Frame = 1f / 60f;
    private readonly Moment _moment;

    public RoundPopupShowcase(string name, Moment moment)
    {
        Name = name;
        _moment = moment;
    }

    public string Name { get; }

    public void Build(Engine engine, DesktopOptions options)
    {
        if (_moment == Moment.LevelUp)
        {
            // A first run: the loading bar leads into the tutorial round, whose first part is then cleared.
            GameLauncher.Build(engine);
            RunUntil(engine, () => GameMgr.Instance.CompareState(GAME_STATE.PAUSED), 20f);
            CanvasMgr.Instance.Button_Click("RuleClose");
            GameMgr.Instance.Game_LvUp();
            Run(engine, 1.1f);
            return;
        }

        engine.Store.SetInt("GameGuide", 1); // past the tutorial: the menu, then level 1
        GameLauncher.Build(engine);
        Run(engine, 3f);
        CanvasMgr.Instance.Button_Click("LevelMode");
        RunUntil(engine, () => GameMgr.Instance.CompareState(GAME_STATE.PAUSED), 20f);
        Run(engine, 0.3f);
        if (_moment == Moment.Rules) return;

        CanvasMgr.Instance.Button_Click("RuleClose");
        Run(engine, 0.5f);
        GameMgr.Instance.timer = 0.15f;
        RunUntil(engine, () => GameMgr.Instance.CompareState(GAME_STATE.SELECTED), 5f);
        Run(engine, 0.4f);
        if (_moment == Moment.TimeUp) return;

        CanvasMgr.Instance.Button_Click("SelectCancle");
        Run(engine, 0.4f);
        // Once the window's own first look at the mouse is past, the mouse comes to rest on "Retry".
        CanvasMgr.Instance.DelayedCall(0.2f, () =>
        {
            if (UiLocator.ButtonScreenCenter(engine, "Retry") is { } retry)
                engine.Input.QueuePointer(PointerEventKind.Move, retry + new Vector2(20f, 6f));
        });
    }

    private static void RunUntil(Engine engine, Func<bool> done, float seconds)
    {
        for (float t = 0f; t < seconds && !done(); t += Frame) engine.Frame(Frame);
    }

    private static void Run(Engine engine, float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame) engine.Frame(Frame);
    }
}
