using Quellora.Game.Round;
using Quellora.Testing;

namespace Quellora.Game.Tests.Flow;

internal static class DriverExtensions
{
    /// <summary>Runs frames while the round is being dealt (state READY), at most <paramref name="maxFrames"/>.</summary>
    public static void RunUntilDealt(this GameDriver driver, int maxFrames = 1200)
    {
        for (int i = 0; i < maxFrames && GameMgr.Instance.CompareState(GAME_STATE.READY); i++) driver.RunFrames(1);
    }
}
