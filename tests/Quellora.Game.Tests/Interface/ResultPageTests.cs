/*
 * Plays a round to one of three endings and checks which buttons the result popup offers and where
 * they lead. Playing brings a level or challenge into play, End forces the chosen ending and
 * returns with the result open, and the tests then read or press the page's buttons. Both helpers
 * work on the shared managers of the running driver, so End needs a round that Playing, or a click
 * on Next with the rules closed, has put into play.
 */
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>The result popup's two pages: a won round offers the next step and the multiplier, a lost one only a retry and home.</summary>
public sealed class ResultPageTests
{
    /// <summary>
    /// The buttons under test; other buttons that happen to be shown are filtered out against this
    /// list.
    /// </summary>
    private static readonly string[] PageButtons = { "Next", "Retry", "Home", "MultiplierReward" };

    /// <summary>How the round ends before the result opens.</summary>
    public enum Ending { Won, TimedOutAndGaveUp, BarFullAndGaveUp }

    [Theory]
    [InlineData(GAME_MODE.LEVEL, Ending.Won, "Next Home MultiplierReward")]
    [InlineData(GAME_MODE.LEVEL, Ending.TimedOutAndGaveUp, "Retry Home")] // once offered "下一关" and the video double
    [InlineData(GAME_MODE.LEVEL, Ending.BarFullAndGaveUp, "Retry Home")]
    [InlineData(GAME_MODE.CHALLENGE, Ending.Won, "Home MultiplierReward")]
    [InlineData(GAME_MODE.CHALLENGE, Ending.TimedOutAndGaveUp, "Retry Home")]
    public void The_result_offers_the_buttons_of_its_page_and_mode_only(GAME_MODE mode, Ending ending, string offered)
    {
        using var driver = Playing(mode);
        End(driver, ending);

        // Compares as sets, so order does not matter but an extra button does: "Retry Home"
        // becomes Retry and Home, and a Next shown beside them makes the check fail.
        var shown = driver.ShownButtons().Where(PageButtons.Contains).ToHashSet();
        Assert.Equal(offered.Split(' ').ToHashSet(), shown);
        Assert.All(shown, name => Assert.True(driver.CanTap(name), $"{name} is shown but cannot be tapped"));
        bool won = ending == Ending.Won;
        // Exactly one of the two pages may be found, so a page left over from the other ending is
        // caught even if its buttons are hidden.
        Assert.Equal(won, driver.Engine.Scene.Find("obj_Win") != null);
        Assert.Equal(!won, driver.Engine.Scene.Find("obj_Fail") != null);
    }

    [Theory]
    [InlineData(Ending.Won, "Next", GAME_STATE.PAUSED, 3)]        // the next level deals and opens with its rules
    [InlineData(Ending.Won, "Home", GAME_STATE.MENU, 10)]        // the menu offers the highest level unlocked
    [InlineData(Ending.TimedOutAndGaveUp, "Retry", GAME_STATE.PAUSED, 2)] // the same level again
    [InlineData(Ending.TimedOutAndGaveUp, "Home", GAME_STATE.MENU, 10)]
    [InlineData(Ending.BarFullAndGaveUp, "back key", GAME_STATE.MENU, 10)] // Escape presses the page's home button
    public void Each_pages_buttons_act(Ending ending, string button, GAME_STATE after, int levelAfter)
    {
        // Level 2 with 10 unlocked gives each way out its own number: next leads to 3, retry stays
        // at 2 and home shows 10, so a mixed-up button cannot pass by coincidence.
        using var driver = Playing(GAME_MODE.LEVEL, level: 2);
        End(driver, ending);

        if (button == "back key") driver.PressBack();
        else driver.Click(button);
        // Waits for the change of view, then for the deal to finish, then half a second more for
        // the rules to come up; they are what puts the round into PAUSED after Next and Retry.
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        driver.RunSeconds(0.5f);

        Assert.Equal(after, GameMgr.Instance.state);
        Assert.Equal(levelAfter, DataMgr.Level);
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RESULT));
    }

    [Fact]
    public void A_won_round_after_a_watched_multiplier_offers_the_multiplier_again()
    {
        using var driver = Playing(GAME_MODE.LEVEL);
        End(driver, Ending.Won);
        driver.Click("MultiplierReward");
        // The watched multiplier takes its button away, which is the condition that must not carry
        // over into the next round's result.
        Assert.DoesNotContain("MultiplierReward", driver.ShownButtons());

        driver.Click("Next");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        driver.RunSeconds(0.5f);
        // The next level opens paused under its rules, so they have to be closed before the round
        // can be ended again.
        driver.Click("RuleClose");
        End(driver, Ending.Won);
        Assert.True(driver.CanTap("MultiplierReward"));
    }

    /// <summary>A round of <paramref name="mode"/> in play, with some stars earned.</summary>
    private static GameDriver Playing(GAME_MODE mode, int level = 1)
    {
        var driver = Drivers.AtMenu(unlocked: 10);
        if (mode == GAME_MODE.CHALLENGE)
        {
            Drivers.StartChallenge(driver);
            driver.Click("RuleClose");
        }
        else
        {
            // The level is chosen before the start, because the start deals whatever DataMgr.Level
            // names at that moment.
            DataMgr.Level = level;
            Drivers.StartLevelInPlay(driver);
        }
        DataMgr.Game_Stars = 6;
        return driver;
    }

    /// <summary>
    /// Forces the ending and checks that the result is up, so a round that failed to end is
    /// reported here and not as a missing button later.
    /// </summary>
    private static void End(GameDriver driver, Ending ending)
    {
        switch (ending)
        {
            case Ending.Won:
                // Empties the board and then reports it cleared, as the win needs both. The
                // celebration is skipped because the page's buttons cannot be tapped while the
                // confetti runs.
                TileMgr.Instance.Clear_Tiles();
                GameMgr.Instance.Board_Cleared();
                driver.RunSeconds(2.1f);
                Drivers.SkipCelebration(driver);
                break;
            case Ending.TimedOutAndGaveUp:
                // Leaves 0.05 seconds on the clock and runs 0.3, so time runs out by itself. That
                // leads to the revive offer, state SELECTED, and refusing it opens the lost
                // result.
                GameMgr.Instance.timer = 0.05f;
                driver.RunSeconds(0.3f);
                Assert.Equal(GAME_STATE.SELECTED, GameMgr.Instance.state);
                driver.Click("SelectCancle");
                break;
            case Ending.BarFullAndGaveUp:
                // Calls up the same offer directly instead of filling the bar tile by tile; from
                // the refusal on, the path is the one of the timeout.
                GameMgr.Instance.Game_Select(false);
                driver.Click("SelectCancle");
                break;
        }
        driver.RunSeconds(0.3f);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RESULT));
    }
}
