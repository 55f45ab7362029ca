using Quellora.Game.Core;
using Quellora.Game.Debug;
using Quellora.Game.Scene;
using Quellora.Game.Ui;
using Quellora.Runtime.Engine;
using Quellora.Runtime.Input;

namespace Quellora.Desktop;

/// <summary>The game started as <c>--debug</c> starts it: level 1 in play, and the cheat panel opened over it with the back key.</summary>
public sealed class CheatShowcase : IShowcase
{
    private const float Frame = 1f / 60f;

    public string Name => "cheat";

    public void Build(Engine engine, DesktopOptions options)
    {
        DebugLaunch.Set(engine, true);
        engine.Store.SetInt("GameGuide", 1); // past the tutorial: the menu, then level 1
        GameLauncher.Build(engine);
        Run(engine, 3f);
        CanvasMgr.Instance.Button_Click("LevelMode");
        for (int i = 0; i < 1200 && !GameMgr.Instance.CompareState(GAME_STATE.PAUSED); i++) Run(engine, Frame);
        CanvasMgr.Instance.Button_Click("RuleClose");
        Run(engine, 1f);
        engine.Input.QueueKey(Key.Back);
        Run(engine, Frame);
    }

    private static void Run(Engine engine, float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame) engine.Frame(Frame);
    }
}
