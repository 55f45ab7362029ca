using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Support;
using Quellora.Testing;

namespace Quellora.Game.Tests.Progression;

/// <summary>
/// A won round's rewards open one after the other over its result: the box, and once it has closed
/// the second gift; while either is up the result's buttons take no tap, and they do again once the
/// last has gone.
/// </summary>
public sealed class WinRewardSequenceTests
{
    private static RewardMgr Rewards => RewardMgr.Instance;
    private static CanvasMgr Canvas => CanvasMgr.Instance;
    private static bool Shown(GAME_POPUP popup) => Canvas.IsPopupShown(popup);

    private const float BoxReady = RewardMgr.BoxOpenSeconds + RewardMgr.BoxButtonsSeconds + 0.1f;

    [Fact]
    public void The_second_gift_opens_only_once_the_box_has_closed_and_the_result_answers_only_after_both()
    {
        using var driver = RewardRounds.Playing(8);
        GiftMgr.Instance.prob_G2 = 10; // the draw always succeeds
        UnansweredVideos.Install();
        RewardRounds.Win(driver, afterResult: CanvasMgr.ResultRewardDelay + 0.05f);

        // The box, alone: its wait and its open state alike keep the gift back and the result dead.
        Assert.True(Rewards.obj_BoxReward!.ActiveSelf);
        Assert.False(Shown(GAME_POPUP.GIFT_2));
        ResultDoesNotAnswer(driver);
        driver.RunSeconds(BoxReady);
        Assert.False(Shown(GAME_POPUP.GIFT_2));
        NoneTappable(driver);

        driver.Click("BoxReward");
        Assert.False(Rewards.obj_BoxReward.ActiveSelf);
        Assert.True(Shown(GAME_POPUP.GIFT_2));
        Assert.Same(Canvas.popups[(int)GAME_POPUP.GIFT_2], Canvas.popupStack.Top);
        driver.RunSeconds(PopupItem.OpenSeconds + 0.1f);
        NoneTappable(driver);

        driver.Click("Gift2Close");
        Assert.False(Canvas.ResultRewards.Busy);
        Assert.True(driver.CanTap("Next"));
        driver.Click("Next");
        Assert.Equal(9, DataMgr.Level);
    }

    [Fact]
    public void The_back_key_takes_the_rewards_one_at_a_time_before_it_leaves_the_result()
    {
        using var driver = RewardRounds.Playing(8);
        GiftMgr.Instance.prob_G2 = 10;
        RewardRounds.Win(driver, afterResult: CanvasMgr.ResultRewardDelay + BoxReady);
        var before = RewardRounds.Stocks();

        driver.PressBack(); // the box's plain claim
        driver.RunFrames(1);
        Assert.Equal(RewardRounds.Plus(before, new[] { 0, 0, 0, 2 }), RewardRounds.Stocks());
        Assert.True(Shown(GAME_POPUP.GIFT_2) && Shown(GAME_POPUP.RESULT));

        driver.PressBack(); // the gift declined
        driver.RunFrames(1);
        Assert.False(Shown(GAME_POPUP.GIFT_2));
        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);

        driver.PressBack(); // the result's home
        driver.RunFrames(1);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
    }

    [Fact]
    public void A_box_taken_after_its_result_has_gone_offers_no_gift()
    {
        using var driver = RewardRounds.Playing(8);
        GiftMgr.Instance.prob_G2 = 10;
        RewardRounds.Win(driver, afterResult: CanvasMgr.ResultRewardDelay + BoxReady);
        Canvas.Show_GamePopup(GAME_POPUP.NONE, true); // the result closed under the box (the cheat panel's level keys do this)

        driver.Click("BoxReward");
        Assert.False(Shown(GAME_POPUP.GIFT_2));
        Assert.False(Canvas.ResultRewards.Busy);
        Assert.DoesNotContain(driver.Log.Recent, l => l.Contains("not meant to open over", StringComparison.Ordinal));
    }

    private static readonly string[] ResultButtons = { "Home", "Next", "MultiplierReward" };

    // Tapped where they stand, the result's buttons do not move the round on (only the box's mask lies over them).
    private static void ResultDoesNotAnswer(GameDriver driver)
    {
        foreach (var button in ResultButtons)
        {
            driver.Click(button);
            Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
            Assert.Equal(8, DataMgr.Level);
            Assert.Equal(0, DataMgr.Rewarded_Count);
        }
    }

    // Something of the reward on top lies over each of the result's buttons.
    private static void NoneTappable(GameDriver driver)
    {
        foreach (var button in ResultButtons) Assert.False(driver.CanTap(button), $"{button} can be tapped under a reward");
    }
}
