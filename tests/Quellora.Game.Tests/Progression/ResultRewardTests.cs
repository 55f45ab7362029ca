/*
 * Plays rounds to their end with RewardRounds and checks what opens over the result popup. A win
 * first shows the result; half a second later it opens the box if the round carries one, and
 * otherwise may offer the second gift. When a box is claimed, the gift chance comes after it.
 * GiftMgr's prob_G2 is set to 0 or 10 to rule the gift out or make it certain, and it has to be
 * set before the moment of the draw.
 */
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Levels;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Tests.Progression;

/// <summary>What a won round hands out half a second after its result: the box it carries, or a chance of the second gift. A loss hands out nothing.</summary>
public sealed class ResultRewardTests
{
    private static RewardMgr Rewards => RewardMgr.Instance;

    private static bool Shown(GAME_POPUP popup) => CanvasMgr.Instance.IsPopupShown(popup);

    /// <summary>
    /// Drops the leading "x" of a text such as "x2" to get the number; a hidden slot counts as 0
    /// whatever its text says.
    /// </summary>
    private static int[] BoxShows() =>
        Rewards.obj_BoxRewards.Select((s, i) => s!.ActiveSelf ? int.Parse(Rewards.text_BoxTexts[i]!.Value[1..]) : 0).ToArray();

    /// <summary>
    /// The expected array holds the amounts of props 1 to 4 in order. Level 8 gives two of prop 4,
    /// which the doubled claim below relies on.
    /// </summary>
    [Theory]
    [InlineData(GAME_MODE.LEVEL, 2, 0, new[] { 2, 0, 0, 0 })]
    [InlineData(GAME_MODE.LEVEL, 4, 0, new[] { 0, 2, 0, 0 })]
    [InlineData(GAME_MODE.LEVEL, 6, 0, new[] { 0, 0, 2, 0 })]
    [InlineData(GAME_MODE.LEVEL, 8, 0, new[] { 0, 0, 0, 2 })]
    [InlineData(GAME_MODE.LEVEL, 3, 0, new[] { 1, 1, 1, 1 })]
    [InlineData(GAME_MODE.LEVEL, 25, 1, new[] { 1, 1, 1, 1 })]
    [InlineData(GAME_MODE.CHALLENGE, 2, 1, new[] { 0, 2, 2, 0 })]
    [InlineData(GAME_MODE.CHALLENGE, 8, 0, new[] { 2, 0, 0, 2 })]
    public void The_box_holds_props_by_mode_and_level(GAME_MODE mode, int level, int coin, int[] items) =>
        Assert.Equal(items, BoxRewardTable.Items(mode, level, coin));

    [Theory]
    [InlineData(8, new[] { 0, 0, 0, 2 })]
    [InlineData(3, new[] { 1, 1, 1, 1 })]
    public void A_won_level_with_a_box_opens_it_half_a_second_after_the_result_and_records_it_once(int level, int[] items)
    {
        using var driver = RewardRounds.Playing(level);
        Assert.True(GameMgr.BoxReward);
        GiftMgr.Instance.prob_G2 = 0;
        // Stops 0.4 s after the result, and the next step reaches 0.6 s, so the two checks lie on
        // either side of the half second.
        RewardRounds.Win(driver, afterResult: 0.4f);
        Assert.True(Shown(GAME_POPUP.RESULT));
        Assert.False(Rewards.obj_BoxReward!.ActiveSelf);

        driver.RunSeconds(0.2f);
        Assert.True(Rewards.obj_BoxReward.ActiveSelf);
        Assert.Same(Rewards.obj_BoxReward, CanvasMgr.Instance.popupStack.Top);
        Assert.Equal(items, BoxShows());
        // The box is recorded as soon as it opens, before its claim button has been pressed.
        Assert.True(LevelMgr.Instance.RewardRevived(level));
        Assert.Contains(level.ToString(), driver.Engine.Store.GetString(LevelMgr.RewardKey));

        var before = RewardRounds.Stocks();
        // The claim button appears only after the box has opened and a further pause, so a click
        // before this wait would find nothing to tap.
        driver.RunSeconds(RewardMgr.BoxOpenSeconds + RewardMgr.BoxButtonsSeconds);
        driver.Click("BoxReward");
        Assert.Equal(RewardRounds.Plus(before, items), RewardRounds.Stocks());
        Assert.False(Rewards.obj_BoxReward.ActiveSelf);
        Assert.True(Shown(GAME_POPUP.RESULT));

        // Its box taken, the same level played again carries none.
        GameMgr.Instance.Game_Retry();
        driver.RunSeconds(0.3f + Drivers.TransitionAndDeal);
        Assert.False(GameMgr.BoxReward);
    }

    [Fact]
    public void A_doubled_box_claim_pays_twice_and_then_offers_the_gift_chance()
    {
        using var driver = RewardRounds.Playing(8);
        GiftMgr.Instance.prob_G2 = 10;
        RewardRounds.Win(driver, afterResult: CanvasMgr.ResultRewardDelay + RewardMgr.BoxOpenSeconds + RewardMgr.BoxButtonsSeconds + 0.1f);
        int before = DataMgr.Prop4_Count;

        driver.Click("BoxDouble");
        driver.RunFrames(1);

        // The box of level 8 holds two of prop 4 and the video doubles them to four, yet the video
        // itself counts once.
        Assert.Equal(before + 4, DataMgr.Prop4_Count);
        Assert.Equal(1, DataMgr.Rewarded_Count);
        Assert.True(Shown(GAME_POPUP.GIFT_2));
        Assert.True(Shown(GAME_POPUP.RESULT));
        Assert.False(Rewards.obj_BoxReward!.ActiveSelf);
    }

    [Fact]
    public void A_won_challenge_opens_a_challenge_box_and_marks_the_current_ladder_levels_box()
    {
        // Level 10 is the player's place on the ladder. The challenge win marks that level's box
        // and leaves the level at 10.
        using var driver = Drivers.AtMenu(unlocked: 10);
        Drivers.StartChallenge(driver);
        driver.Click("RuleClose");
        Assert.False(LevelMgr.Instance.RewardRevived(10));
        RewardRounds.Win(driver, afterResult: CanvasMgr.ResultRewardDelay + 0.1f);

        Assert.True(Rewards.obj_BoxReward!.ActiveSelf);
        // A challenge box can have either of two contents, so both are accepted.
        Assert.Contains(BoxShows(), new[] { new[] { 0, 2, 2, 0 }, new[] { 2, 0, 0, 2 } });
        Assert.True(LevelMgr.Instance.RewardRevived(DataMgr.Level));
        Assert.Equal(10, DataMgr.Level);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(10, true)]
    public void A_won_round_without_a_box_offers_the_second_gift_by_its_chance(int chance, bool offered)
    {
        // Level 1 carries no box, so the win goes straight to the gift chance.
        using var driver = RewardRounds.Playing(1);
        Assert.False(GameMgr.BoxReward);
        GiftMgr.Instance.prob_G2 = chance;
        RewardRounds.Win(driver, afterResult: 0.4f);
        Assert.False(Shown(GAME_POPUP.GIFT_2));

        driver.RunSeconds(0.2f);
        Assert.Equal(offered, Shown(GAME_POPUP.GIFT_2));
        Assert.True(Shown(GAME_POPUP.RESULT));
        Assert.False(Rewards.obj_BoxReward!.ActiveSelf);
    }

    [Fact]
    public void A_lost_round_opens_neither_a_box_nor_a_gift()
    {
        using var driver = RewardRounds.Playing(8);
        Assert.True(GameMgr.BoxReward);
        // With the gift certain and a box waiting on level 8, finding neither shows that the loss
        // itself withholds them.
        GiftMgr.Instance.prob_G2 = 10;
        GameMgr.Instance.Game_Select(false);
        // Declines the revive, which ends the round as lost; the two seconds that follow go well
        // past the half-second delay.
        driver.Click("SelectCancle");
        driver.RunSeconds(2f);

        Assert.True(Shown(GAME_POPUP.RESULT));
        Assert.False(Shown(GAME_POPUP.GIFT_2));
        Assert.False(Rewards.obj_BoxReward!.ActiveSelf);
        Assert.False(LevelMgr.Instance.RewardRevived(8));
    }

    [Fact]
    public void Leaving_the_result_within_the_half_second_leaves_the_box_for_the_next_win()
    {
        using var driver = RewardRounds.Playing(8);
        // Home is pressed 0.1 s after the result, while the reward is still pending. The two
        // seconds afterwards would reveal a box that opened late, and the level's box must still
        // be unrecorded.
        RewardRounds.Win(driver, afterResult: 0.1f);
        driver.Click("Home");
        driver.RunSeconds(2f);

        Assert.False(Rewards.obj_BoxReward!.ActiveSelf);
        Assert.False(LevelMgr.Instance.RewardRevived(8));
    }
}
