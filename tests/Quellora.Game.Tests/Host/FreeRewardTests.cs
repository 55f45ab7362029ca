/*
 * Exercises the daily allowance of free rewards, both through the buttons that spend it and by
 * calling it directly. The driver's clock is fixed and moved by hand, so day changes, clocks set
 * back and refills can be staged. The record lives in the store as a day and a used count, which
 * lets tests plant sound or damaged text before the game is built. What is left then shows in
 * button labels, button faces and whether a gift popup opens at all.
 */
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Host;
using Quellora.Game.Languages;
using Quellora.Game.Rewards;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tests.Host;

/// <summary>The day's free rewards, which stand in for rewarded videos where no host plays them.</summary>
public sealed class FreeRewardTests
{
    private static readonly DateTime June15 = new(2026, 6, 15, 10, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// The allowance is passed explicitly with a fixed date. The optional callback runs before the
    /// game is built, which is the moment to plant a stored record.
    /// </summary>
    private static GameDriverOptions GamesOwn(Action<Quellora.Runtime.Core.Engine>? beforeBuild = null) =>
        new() { FreeRewardsPerDay = FreeRewardAllowance.DailyFree, Now = June15, BeforeBuild = beforeBuild };

    private static FreeRewardAllowance Allowance => GameContext.Current.FreeRewards;

    /// <summary>
    /// Inactive objects are included so that a label can be read whether or not its popup is open.
    /// </summary>
    private static string Label(GameDriver driver, string button) =>
        driver.Engine.Scene.Find(button, includeInactive: true)!.FindChild("Label")!.GetComponent<Text>()!.Value;

    private static string? Face(GameDriver driver, string button) => driver.Engine.Scene.Find(button, includeInactive: true)!.GetComponent<Image>()!.Sprite;

    [Fact]
    public void Six_rewards_a_day_are_granted_one_by_one_then_refused_with_a_toast_until_the_next_day()
    {
        using var driver = Drivers.AtMenu(options: GamesOwn());
        driver.Click("Shop");
        Assert.Equal("+3 (6)", Label(driver, "ShopProp1"));
        string liveFace = Face(driver, "ShopProp1")!;

        // Each round claims one reward, waits until the lights have finished, then presses the
        // button that follows, so the shop is free for the next click.
        for (int i = 0; i < FreeRewardAllowance.DailyFree; i++)
        {
            driver.Click("ShopProp1");
            driver.RunSeconds(RewardMgr.LightsSeconds + 0.05f);
            driver.Click("OtherReward");
        }
        // One prop was held at the start, and six rewards of three each make 1 + 18 = 19.
        Assert.Equal(1 + 3 * FreeRewardAllowance.DailyFree, DataMgr.Prop1_Count);
        Assert.Equal(FreeRewardAllowance.DailyFree, DataMgr.Rewarded_Count);
        Assert.Equal("+3 (0)", Label(driver, "ShopProp1"));
        Assert.Equal(PopupKit.Grey, Face(driver, "ShopProp1"));

        driver.Click("ShopProp1"); // none left: nothing is granted, and the player is told why
        driver.RunFrames(2);
        Assert.Equal(1 + 3 * FreeRewardAllowance.DailyFree, DataMgr.Prop1_Count);
        Assert.Equal(FreeRewardAllowance.DailyFree, DataMgr.Rewarded_Count);
        Assert.False(RewardMgrShowsOther());
        Assert.Equal(GameTexts.Get(TextId.NoFreeRewardsLeft), driver.Text("text_Message"));

        driver.Click("ShopClose");
        // Five minutes past midnight on the next calendar day, only about 14 hours later: the
        // refill goes by date, not by 24 hours elapsed.
        driver.Now = June15.Date.AddDays(1).AddMinutes(5);
        driver.Click("Shop");
        Assert.Equal("+3 (6)", Label(driver, "ShopProp1"));
        Assert.Equal(liveFace, Face(driver, "ShopProp1"));
        driver.Click("ShopProp1");
        // One more claim gives 19 + 3 = 22. The props are already there right after the click,
        // before the lights have run.
        Assert.Equal(4 + 3 * FreeRewardAllowance.DailyFree, DataMgr.Prop1_Count);
    }

    private static bool RewardMgrShowsOther() => RewardMgr.Instance.obj_OtherReward!.ActiveSelf;

    [Fact]
    public void A_reward_button_says_what_it_gives_with_the_rewards_left_in_the_language_in_use()
    {
        using var driver = Drivers.AtMenu(options: GamesOwn());
        // Two of six are taken before the gift opens, so its label must start at 4.
        Allowance.TryTake();
        Allowance.TryTake();
        GiftMgr.Instance.ShowGift_1(0);
        driver.RunFrames(1);
        Assert.Equal("免费领取 (4)", Label(driver, "Gift1Reward"));

        LanguageSwitch.Flip();
        driver.RunFrames(1);
        Assert.Equal("Claim free (4)", Label(driver, "Gift1Reward"));
        // No frame is run after this take, so the label has to follow the allowance at once.
        Allowance.TryTake();
        Assert.Equal("Claim free (3)", Label(driver, "Gift1Reward")); // kept current while shown

        // Every other offer wears the free-reward badge (their words are checked where they are shown).
        foreach (var button in new[] { "SelectReward", "MultiplierReward", "BoxDouble", "PropReward", "GetProp_1", "ShopProp1", "SlotReward", "ChallengeReward", "GiftReward", "Gift2Reward" })
            Assert.True(driver.Engine.Scene.Find(button, includeInactive: true)!.GetComponent<FreeRewardButton>() is { icon: not null }, button);
    }

    [Fact]
    public void A_clock_set_back_gives_nothing_back_and_the_next_real_day_refills()
    {
        using var driver = Drivers.AtMenu(options: GamesOwn());
        for (int i = 0; i < 4; i++) Assert.True(Allowance.TryTake());

        // The clock now reads June 13, but the record of June 15 still counts: 6 - 4 = 2 left, not
        // a fresh six.
        driver.Now = June15.AddDays(-2);
        Assert.Equal(2, Allowance.Left);
        Assert.True(Allowance.TryTake());
        Assert.True(Allowance.TryTake());
        Assert.False(Allowance.TryTake());
        // Rewards taken under the earlier clock are added to the later day's record, and its date
        // is not moved back.
        Assert.Equal("{\"day\":\"2026-06-15\",\"used\":6}", driver.Engine.Store.GetString(SaveKeys.FreeRewards));

        driver.Now = June15.AddHours(5);
        Assert.Equal(0, Allowance.Left);
        // June 16 is later than the recorded day, so the full allowance returns. Five hours later
        // on June 15 was not enough.
        driver.Now = June15.AddDays(1);
        Assert.Equal(FreeRewardAllowance.DailyFree, Allowance.Left);
    }

    [Theory]
    [InlineData("{\"day\":\"2026-06-15\",\"used\":2}", 4)]   // today's
    [InlineData("{\"day\":\"2026-06-14\",\"used\":6}", 6)]   // yesterday's: refilled
    [InlineData("{\"day\":\"2026-06-20\",\"used\":5}", 1)]   // a later day: the clock was set back since
    [InlineData("{\"day\":\"2026-06-15\",\"used\":40}", 0)]  // more than a day's worth: none left, never below
    public void A_sound_record_is_read_as_it_is_and_survives_a_restart(string stored, int left)
    {
        using var driver = GameDriver.Start(GamesOwn(engine => engine.Store.SetString(SaveKeys.FreeRewards, stored)));
        Assert.Equal(left, Allowance.Left);
        // No set-aside copy may exist, which shows that even a count of 40 or a date five days
        // ahead is accepted as sound.
        Assert.False(driver.Engine.Store.HasKey(SaveKeys.FreeRewards + StoredValues.DamagedSuffix));
        // With none left there is nothing to take, and the check below would expect -1.
        if (left == 0) return;
        Allowance.TryTake();
        driver.Restart();
        // The take was saved at once: a record with 2 used leaves 4, then 3 after one take and a
        // restart.
        Assert.Equal(left - 1, Allowance.Left);
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"day\":\"June 15\",\"used\":1}")]
    [InlineData("{\"day\":\"2026-06-15\",\"used\":-2}")]
    [InlineData("{\"day\":null,\"used\":1}")]
    [InlineData("{\"day\":\"2031-01-01\",\"used\":6}")] // years ahead: damage, not a clock set back
    public void A_damaged_record_is_kept_aside_with_one_line_and_the_day_starts_full(string stored)
    {
        using var driver = GameDriver.Start(GamesOwn(engine => engine.Store.SetString(SaveKeys.FreeRewards, stored)));
        Assert.Equal(FreeRewardAllowance.DailyFree, Allowance.Left);
        // The unusable text is copied unchanged under the suffixed key, so it can still be
        // examined after the day starts afresh.
        Assert.Equal(stored, driver.Engine.Store.GetString(SaveKeys.FreeRewards + StoredValues.DamagedSuffix));
        Assert.Single(driver.Log.Recent, l => l.Contains($"\"{SaveKeys.FreeRewards}\" cannot be used", StringComparison.Ordinal));
    }

    [Fact]
    public void The_gifts_that_offer_only_a_free_reward_stay_shut_when_none_is_left()
    {
        using var driver = Drivers.AtMenu(options: GamesOwn());
        // Empties the allowance; the loop ends because TryTake returns false once nothing is left.
        while (Allowance.TryTake()) { }
        GiftMgr.Instance.ShowGift_1(0);
        GiftMgr.Instance.ShowGift_2(0);
        driver.RunFrames(1);
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.GIFT_1));
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.GIFT_2));

        // The same call that was refused above now opens the gift, so the empty allowance was what
        // kept it shut.
        Allowance.Refill();
        GiftMgr.Instance.ShowGift_1(0);
        driver.RunFrames(1);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.GIFT_1));
    }
}
