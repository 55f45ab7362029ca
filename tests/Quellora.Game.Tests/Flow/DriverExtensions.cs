using Quellora.Game.Ui;
using Quellora.Testing;

namespace Quellora.Game.Tests.Flow;

internal static class DriverExtensions
{
    /// <summary>Acts on a named button as its click would.</summary>
    public static void Press(this GameDriver driver, string name)
    {
        if (name.StartsWith("Prop", StringComparison.Ordinal) || name.Contains("Prop_", StringComparison.Ordinal))
            CanvasMgr.Instance.Prop_Click(name);
        else
            CanvasMgr.Instance.Button_Click(name);
        driver.RunFrames(1);
    }

    /// <summary>Runs frames while the round is being dealt (state READY), at most <paramref name="maxFrames"/>.</summary>
    public static void RunUntilDealt(this GameDriver driver, int maxFrames = 1200)
    {
        for (int i = 0; i < maxFrames && Quellora.Game.Core.GameMgr.Instance.CompareState(Quellora.Game.Core.GAME_STATE.READY); i++) driver.RunFrames(1);
    }
}
