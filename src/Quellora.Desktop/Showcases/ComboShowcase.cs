using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tiles;
using Quellora.Play;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>
/// Level 1 played by taps until three sets in quick succession have built the combo to x4, then the
/// effect of a fourth set timed so that the picture, taken at the end of the smoke frames, catches
/// its caption and its four stars on their burst circle.
/// </summary>
public sealed class ComboShowcase : IShowcase
{
    public string Name => "combo";

    public void Build(Engine engine, DesktopOptions options)
    {
        var steps = new ShowcaseSteps(engine);
        engine.Store.SetInt(SaveKeys.GameGuide, 1); // past the tutorial: the menu, then level 1
        steps.LaunchToMenu();
        steps.StartLevel(afterRulesSeconds: 1f);

        var batter = GameMgr.Instance.batter;
        for (int taps = 0; taps < 60 && batter is { batter_Count: < 4 } && GameMgr.Instance.CompareState(GAME_STATE.GAME); taps++)
            if (CarefulChoice.Next() is not { } tile || !steps.TapTile(tile, settleSeconds: 0.25f)) steps.Run(0.1f);
        // The stars hang on their circle from 0.7 s to 0.9 s after the set.
        float untilPicture = (options.SmokeFrames ?? 120) * ShowcaseSteps.Frame;
        CanvasMgr.Instance.DelayedCall(Math.Max(0f, untilPicture - 0.8f), () => CanvasMgr.Instance.Show_MatchFX(MATCH_TYPE.PENG, true));
    }
}
