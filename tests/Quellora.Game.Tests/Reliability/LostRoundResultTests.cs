/*
 * Loses a level through its popups, checks which result buttons take a tap, then replays it, ends
 * the replay as a win directly through GameMgr and checks the buttons and the unlock count.
 */
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;

namespace Quellora.Game.Tests.Reliability;

/// <summary>The result popup of a lost level offers a replay or the menu, never the level after it.</summary>
public sealed class LostRoundResultTests
{
    [Fact]
    public void A_lost_level_offers_retry_and_home_but_not_next_and_a_win_after_it_offers_next_again()
    {
        using var driver = Drivers.AtMenu(unlocked: 3);
        Drivers.StartLevelInPlay(driver);

        GameMgr.Instance.Game_Select(false);
        driver.Click("SelectCancle");

        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.False(driver.CanTap("Next"));
        Assert.True(driver.CanTap("Retry"));
        Assert.True(driver.CanTap("Home"));

        driver.Click("Retry");
        driver.RunSeconds(0.3f + Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        driver.RunSeconds(0.5f);
        // The replay opens its rules over the board, so they are closed before the win.
        driver.Click("RuleClose");
        GameMgr.Instance.Game_Result(true, false);
        Drivers.SkipCelebration(driver);
        Assert.True(driver.CanTap("Next"));
        // From three unlocked, the loss and the win together add one.
        Assert.Equal(4, DataMgr.Level_Unlocks);
    }
}
