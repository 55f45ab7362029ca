using Quellora.Game.Data;
using Quellora.Game.Results;
using Quellora.Game.Round;
using Quellora.Testing;

namespace Quellora.Game.Tests.Flow;

/// <summary>Ways into the game that several tests share.</summary>
internal static class Drivers
{
    /// <summary>
    /// A won round's confetti lies over the result's buttons for its second, and its count is still
    /// climbing: one click on it, as a player would give, ends both. Nothing when no confetti flies.
    /// Answers whether it clicked.
    /// </summary>
    public static bool SkipCelebration(GameDriver driver)
    {
        if (!driver.Engine.Scene.FindAll<ResultCelebration>().Any(c => c.Bursting)) return false;
        driver.Click(ResultBurst.SkipButton);
        return true;
    }

    /// <summary>A player who has finished the tutorial and unlocked <paramref name="unlocked"/> levels, relaunched and now at the menu.</summary>
    public static GameDriver AtMenu(int unlocked = 1, GameDriverOptions? options = null)
    {
        var driver = GameDriver.Start(options);
        driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
        driver.Engine.Store.SetInt(SaveKeys.LevelUnlocks, unlocked);
        driver.Restart();
        driver.RunSeconds(LoadingAndTransition);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        return driver;
    }

    /// <summary>Starts a challenge round from the menu: the calendar, then its play button.</summary>
    public static void StartChallenge(GameDriver driver)
    {
        driver.Click("ChallengeMode");
        driver.Click("ChallengeFree");
        driver.RunSeconds(TransitionAndDeal);
        // a challenge deals more tiles than the allowance covers: wait for the deal, then the rules popup
        driver.RunUntilDealt();
        driver.RunSeconds(0.3f);
    }

    /// <summary>Starts the current level from the menu and closes its rules popup once the deal is done: play is on.</summary>
    public static void StartLevelInPlay(GameDriver driver)
    {
        driver.Click("LevelMode");
        driver.RunSeconds(TransitionAndDeal);
        driver.RunUntilDealt();
        driver.RunSeconds(0.5f);
        driver.Click("RuleClose");
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
    }

    /// <summary>Back to the menu from a round in play, through the settings popup, declining the free gift the menu then offers.</summary>
    public static void GoHome(GameDriver driver)
    {
        driver.Click("Setting");
        driver.Click("Home");
        driver.Click("GiveUpConfirm"); // leaving a round in play is confirmed
        driver.RunSeconds(1.6f);
        if (driver.CanTap("Gift1Close")) driver.Click("Gift1Close");
    }

    /// <summary>Loading bar, then a full screen transition, with a little to spare.</summary>
    public const float LoadingAndTransition = 1f + 1.5f + 0.2f;

    /// <summary>
    /// A full screen transition, the deal after it (about a frame a tile: up to 300 tiles) and the rules
    /// popup's 0.25 s, with a little to spare.
    /// </summary>
    public const float TransitionAndDeal = 1.5f + DealAllowance + 0.25f + 0.25f;

    /// <summary>Real seconds a deal of up to 300 tiles takes (the largest rounds), one tile a frame.</summary>
    public const float DealAllowance = 5f;
}
