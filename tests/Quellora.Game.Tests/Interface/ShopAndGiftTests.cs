/*
 * Clicks through the menu's shop, gift and other popups and checks the prop stocks, counters and
 * popup visibility that result, then checks the low-time warning in a running level. The reward
 * tests take a snapshot of the stocks before the click and compare all four afterwards, so a
 * reward given to the wrong prop fails too.
 */
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;

namespace Quellora.Game.Tests.Interface;

public sealed class ShopAndGiftTests
{
    /// <summary>
    /// Builds a new array on each call, so an earlier result stays a snapshot. Index 0 holds prop 1
    /// and index 3 holds prop 4.
    /// </summary>
    private static int[] Stocks() => new[] { DataMgr.Prop1_Count, DataMgr.Prop2_Count, DataMgr.Prop3_Count, DataMgr.Prop4_Count };

    [Theory]
    [InlineData("ShopProp1", 0)]
    [InlineData("ShopProp2", 1)]
    [InlineData("ShopProp4", 3)]
    public void A_shop_video_adds_exactly_three_of_its_prop_and_counts_the_video(string button, int prop)
    {
        using var driver = Drivers.AtMenu();
        driver.Click("Shop");
        var before = Stocks();

        driver.Click(button);
        driver.RunFrames(1);

        // Only the chosen entry of the copy changes, so the comparison also proves that the other
        // three stocks stayed put.
        var expected = (int[])before.Clone();
        expected[prop] += 3;
        Assert.Equal(expected, Stocks());
        Assert.Equal(1, DataMgr.Rewarded_Count);
        // The index counts from 0 and the label names from 1: index 3 is read from
        // text_PropCount4.
        Assert.Equal((expected[prop]).ToString(), driver.Text("text_PropCount" + (prop + 1)));
    }

    [Fact]
    public void The_timed_gift_grants_two_of_every_prop_and_marks_the_gift_received()
    {
        using var driver = Drivers.AtMenu();
        driver.Click("Gift");
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.GIFT));
        var before = Stocks();

        driver.Click("GiftReward");
        driver.RunFrames(1);

        Assert.Equal(before.Select(n => n + 2), Stocks());
        Assert.True(DataMgr.GiftReceived);
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.GIFT));
    }

    [Theory]
    [InlineData("Shop", "ShopClose", GAME_POPUP.SHOP)]
    [InlineData("Mission", "MissionClose", GAME_POPUP.MISSION)]
    [InlineData("Ranking", "RankingClose", GAME_POPUP.RANKING)]
    [InlineData("Gift", "GiftClose", GAME_POPUP.GIFT)]
    public void Each_menu_entry_opens_its_popup_and_its_close_button_closes_it(string open, string close, GAME_POPUP popup)
    {
        using var driver = Drivers.AtMenu();
        driver.Click(open);
        Assert.True(CanvasMgr.Instance.IsPopupShown(popup));
        driver.Click(close);
        Assert.False(CanvasMgr.Instance.IsPopupShown(popup));
    }

    [Fact]
    public void Under_ten_seconds_the_clock_turns_red_and_pulses_until_time_is_added()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        var warning = driver.Engine.Scene.Find("text_Timer")!.GetComponent<TimerWarning>()!;
        Assert.False(warning.Warning);

        GameMgr.Instance.timer = 9.5f;
        // From 9.5 seconds this leaves about 9.2, under the limit of ten but far from ending the
        // round.
        driver.RunSeconds(0.3f);
        Assert.True(warning.Warning);
        Assert.Equal(TimerWarning.WarningColour, driver.Engine.Scene.Find("text_Timer")!.GetComponent<Runtime.UI.Text>()!.Color);

        GameMgr.Instance.timer = 70f;
        driver.RunFrames(2);
        Assert.False(warning.Warning);
    }
}
