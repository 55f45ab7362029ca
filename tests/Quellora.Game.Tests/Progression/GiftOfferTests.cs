/*
 * Checks the two gift popups: the first appears on going home from a round, the second over a won
 * result. Some tests reach a popup by playing, others open it with a fixed draw so that the props
 * are known. Each claim is checked by turning the visible slots into amounts with ShownAmounts and
 * comparing the stocks before and after, which ties what is granted to what is shown.
 */
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Tests.Progression;

/// <summary>The first gift on returning home and the second gift over a won round: what they offer and what their videos grant.</summary>
public sealed class GiftOfferTests
{
    private static GiftMgr Gifts => GiftMgr.Instance;

    /// <summary>
    /// Gives one number per slot, in slot order: with amount 3, slots on, off, on, off become 3, 0,
    /// 3, 0. The amount comes from the test and is not read from the popup.
    /// </summary>
    private static int[] ShownAmounts(GameObject?[] slots, int amount) => slots.Select(s => s!.ActiveSelf ? amount : 0).ToArray();

    private static bool Shown(GAME_POPUP popup) => CanvasMgr.Instance.IsPopupShown(popup);

    [Fact]
    public void Home_offers_the_first_gift_whose_free_reward_grants_three_of_each_prop_shown_and_counts_once()
    {
        using var driver = Drivers.AtMenu();
        Assert.False(Shown(GAME_POPUP.GIFT_1)); // the menu after loading offers none
        Drivers.StartLevelInPlay(driver);
        driver.Click("Setting");
        driver.Click("Home");
        driver.Click("GiveUpConfirm"); // leaving a round in play is confirmed
        driver.RunSeconds(1.6f);

        Assert.True(Shown(GAME_POPUP.GIFT_1));
        var offered = ShownAmounts(Gifts.rewards_G1, 3);
        // The draw is left to the game here, so either pair of props is accepted and the later
        // checks use whichever came up.
        Assert.Contains(offered, new[] { new[] { 3, 0, 3, 0 }, new[] { 0, 3, 0, 3 } });
        var before = RewardRounds.Stocks();

        driver.Click("Gift1Reward");
        // The stocks are expected to have changed after this one frame, before the reward's lights
        // have run.
        driver.RunFrames(1);
        Assert.False(Shown(GAME_POPUP.GIFT_1));
        Assert.Equal(RewardRounds.Plus(before, offered), RewardRounds.Stocks());
        Assert.Equal(1, DataMgr.Rewarded_Count); // every reward granted counts for the missions
        driver.RunSeconds(RewardMgr.LightsSeconds + 0.05f);
        Assert.Equal(offered, ShownAmounts(RewardMgr.Instance.obj_OtherRewards, 3));
        Assert.True(driver.CanTap("OtherReward"));
    }

    [Fact]
    public void Home_in_the_settings_of_the_menu_only_closes_them_and_offers_no_gift()
    {
        using var driver = Drivers.AtMenu();
        driver.Click("Setting");
        Assert.True(Shown(GAME_POPUP.SETTING));

        driver.Click("Home");
        // The same wait as after leaving a round, so a gift that was going to open would be up by
        // now.
        driver.RunSeconds(1.6f);

        Assert.False(Shown(GAME_POPUP.SETTING));
        Assert.False(Shown(GAME_POPUP.GIFT_1));
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        Assert.True(driver.CanTap("LevelMode"));
    }

    /// <summary>
    /// Draw 0 gives the first and third props, draw 1 the second and fourth.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3, 0, 3, 0 })]
    [InlineData(1, new[] { 0, 3, 0, 3 })]
    public void Each_draw_of_the_first_gift_shows_the_props_it_grants(int draw, int[] items)
    {
        using var driver = Drivers.AtMenu();
        Gifts.ShowGift_1(draw);
        Assert.Equal(items, ShownAmounts(Gifts.rewards_G1, 3));
        var before = RewardRounds.Stocks();
        driver.Click("Gift1Reward");
        driver.RunFrames(1);
        Assert.Equal(RewardRounds.Plus(before, items), RewardRounds.Stocks());
    }

    [Fact]
    public void Closing_the_first_gift_grants_nothing()
    {
        using var driver = Drivers.AtMenu();
        Gifts.ShowGift_1(0);
        var before = RewardRounds.Stocks();
        driver.Click("Gift1Close");
        driver.RunFrames(1);
        Assert.False(Shown(GAME_POPUP.GIFT_1));
        Assert.Equal(before, RewardRounds.Stocks());
        // The panel that presents a granted reward must stay off as well.
        Assert.False(RewardMgr.Instance.obj_OtherReward!.ActiveSelf);
    }

    /// <summary>
    /// Both draws grant two each of three props; the draw decides whether the third or the fourth
    /// is left out.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 2, 2, 0, 2 })]
    [InlineData(1, new[] { 2, 2, 2, 0 })]
    public void The_second_gift_opens_over_a_won_result_and_its_video_grants_what_it_shows_leaving_the_result(int draw, int[] items)
    {
        using var driver = RewardRounds.Playing(1);
        Gifts.prob_G2 = 0; // the round's own chance stays out of the way
        // Waits just past the result's own reward delay, so that the gift is opened by the call
        // below and over a settled result.
        RewardRounds.Win(driver, afterResult: CanvasMgr.ResultRewardDelay + 0.1f);
        Gifts.ShowGift_2(draw);
        Assert.True(Shown(GAME_POPUP.RESULT) && Shown(GAME_POPUP.GIFT_2));
        Assert.Equal(items, ShownAmounts(Gifts.rewards_G2, 2));
        var before = RewardRounds.Stocks();

        driver.Click("Gift2Reward");
        driver.RunFrames(1);

        Assert.False(Shown(GAME_POPUP.GIFT_2));
        Assert.True(Shown(GAME_POPUP.RESULT));
        Assert.Equal(RewardRounds.Plus(before, items), RewardRounds.Stocks());
        Assert.Equal(1, DataMgr.Rewarded_Count); // every reward granted counts for the missions
        Assert.True(RewardMgr.Instance.obj_OtherReward!.ActiveSelf);
    }

    public static TheoryData<int, bool> Draws()
    {
        var data = new TheoryData<int, bool>();
        // Ten draws with seven offers: 6 is the last that offers the gift and 7 the first that
        // does not.
        for (int draw = 0; draw < 10; draw++) data.Add(draw, draw < 7);
        return data;
    }

    [Theory]
    [MemberData(nameof(Draws))]
    public void With_the_chance_at_seven_draws_0_to_6_offer_the_second_gift(int draw, bool offered)
    {
        using var driver = Drivers.AtMenu();
        // Pins the chance that Draws() is built on; if prob_G2 changes, the 7 there has to change
        // with it.
        Assert.Equal(7, Gifts.prob_G2);
        // The second gift belongs over a result, so one is put up before the chance is drawn.
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.RESULT, true);
        CanvasMgr.Instance.Gift_Chance(draw);
        Assert.Equal(offered, Shown(GAME_POPUP.GIFT_2));
    }
}
