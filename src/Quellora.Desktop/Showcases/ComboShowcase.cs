using Quellora.Game.Core;
using Quellora.Play;
using Quellora.Game.Scene;
using Quellora.Game.Ui;
using Quellora.Runtime.Engine;
using Quellora.Runtime.Input;

namespace Quellora.Desktop;

/// <summary>
/// Level 1 played by taps until three sets in quick succession have built the combo to x4, then the
/// effect of a fourth set timed so that the picture, taken at the end of the smoke frames, catches
/// its caption and its four stars on their burst circle.
/// </summary>
public sealed class ComboShowcase : IShowcase
{
    private const float Frame = 1f / 60f;

    public string Name => "combo";

    public void Build(Engine engine, DesktopOptions options)
    {
        engine.Store.SetInt("GameGuide", 1); // past the tutorial: the menu, then level 1
        GameLauncher.Build(engine);
        Run(engine, 3f);
        CanvasMgr.Instance.Button_Click("LevelMode");
        for (int i = 0; i < 1200 && !GameMgr.Instance.CompareState(GAME_STATE.PAUSED); i++) Run(engine, Frame);
        CanvasMgr.Instance.Button_Click("RuleClose");
        Run(engine, 1f);

        var batter = GameMgr.Instance.batter;
        for (int taps = 0; taps < 60 && batter is { batter_Count: < 4 } && GameMgr.Instance.CompareState(GAME_STATE.GAME); taps++)
        {
            if (CarefulChoice.Next() is not { } tile || TileTapPoint.Find(tile) is not { } point)
            {
                Run(engine, 0.1f);
                continue;
            }
            engine.Input.QueuePointer(PointerEventKind.Down, point);
            Run(engine, Frame);
            engine.Input.QueuePointer(PointerEventKind.Up, point);
            Run(engine, 0.25f);
        }
        // The stars hang on their circle from 0.7 s to 0.9 s after the set.
        float untilPicture = (options.SmokeFrames ?? 120) * Frame;
        CanvasMgr.Instance.DelayedCall(Math.Max(0f, untilPicture - 0.8f), () => CanvasMgr.Instance.Show_MatchFX(MATCH_TYPE.PENG, true));
    }

    private static void Run(Engine engine, float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame) engine.Frame(1f / 60f);
    }
}
