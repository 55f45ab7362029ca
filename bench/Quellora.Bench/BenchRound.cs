/*
 * Brings a whole game to a running round by setting save values, restarting so the game starts
 * with them, then clicking through the menu with simulated time between steps. It throws if the
 * round isn't in play; otherwise the caller owns the driver and disposes it.
 */
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Play;

namespace Quellora.Bench;

/// <summary>A returning player's game with level 2 dealt, its rules closed and the round in play.</summary>
internal static class BenchRound
{
    public static GameDriver LevelTwoInPlay()
    {
        var driver = GameDriver.Start(new GameDriverOptions { DebugLog = false });
        driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
        driver.Engine.Store.SetInt(SaveKeys.LevelUnlocks, 2);
        driver.Restart();
        driver.RunSeconds(3f);
        DataMgr.Level = 2;
        driver.Click("LevelMode");
        driver.RunSeconds(9f);
        driver.Click("RuleClose");
        if (!GameMgr.Instance.CompareState(GAME_STATE.GAME))
            throw new InvalidOperationException("The bench expected a round in play.");
        return driver;
    }
}
