/*
 * Checks the three daily missions, in row order the day's start, levels won and videos watched,
 * along with their claims, the day's reset and the red marks. The tests raise DataMgr counters or
 * really play, open the mission popup, claim with its buttons and compare rows, prop stocks and
 * save. The stored day decides about a reset: it is looked at when the game starts, and only a
 * later day clears progress and claims. For that reason a test sets driver.Now first and calls
 * Relaunch after it.
 */
using Quellora.Game.Data;
using Quellora.Game.Missions;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;
using static Quellora.Game.Tests.Progression.Missions;

namespace Quellora.Game.Tests.Progression;

public sealed class DailyMissionTests
{
    [Fact]
    public void The_first_start_of_a_day_offers_mission_0_at_once_with_the_red_mark_on_and_pays_one_prop_for_it()
    {
        using var driver = Missions.AtMenu();
        Assert.True(MenuMarkShown());
        // Mission 0 needs a single start, which the launch itself supplies, so its target of 1 is
        // met before the popup is opened.
        Assert.Equal($"{DayOneText} desc 1,0,0 target 1,5,1 claimed 0,0,0 levels 1,1", StoredShown(driver));

        driver.Click("Mission");
        Assert.Equal(new[] { "1/1", "0/5", "0/1" }, DailyProgress());
        Assert.True(driver.CanTap("MissionReceive0"));
        Assert.DoesNotContain("MissionReceive1", driver.ShownButtons());
        Assert.DoesNotContain("MissionReceive2", driver.ShownButtons());
        var row = MissionMgr.Instance.daily_Items[0];
        // The reward is a row of amounts with a 1 at the prop it pays. That index also picks the
        // icon and the stock to compare, so the test holds whichever prop is drawn.
        int prop = Array.IndexOf(row.param.items, 1);
        Assert.Equal(MissionMgr.Instance.reward_Icons[prop], row.img_Reward!.Sprite);

        var before = Stocks();
        Claim(driver, "MissionReceive0");
        // Cloned so that before keeps the old stocks while one entry is raised.
        var expected = (int[])before.Clone();
        expected[prop] += 1;
        Assert.Equal(expected, Stocks());
        Assert.Equal(new[] { 1, 0, 0 }, Stored(driver).daily_Data);
        Assert.Equal(new[] { "-", "0/5", "0/1" }, DailyProgress());
        // the rows below move up into the claimed row's place
        Assert.Equal(MissionMgr.Instance.daily_Slots[0], MissionMgr.Instance.daily_Items[1].GetComponent<Runtime.UI.RectTransform>()!.AnchoredPosition);
        // Missions 1 and 2 are still short of their targets, so nothing is left to claim and both
        // marks go out.
        Assert.False(MenuMarkShown());
        Assert.False(MissionMgr.Instance.obj_DailySign!.ActiveSelf);
    }

    [Fact]
    public void A_second_press_while_the_claimed_row_shrinks_pays_nothing_more()
    {
        using var driver = Missions.AtMenu();
        driver.Click("Mission");
        var before = Stocks().Sum();
        // Clicked directly rather than through Claim, so that no time passes before the second
        // press.
        driver.Click("MissionReceive0");
        driver.Click("MissionReceive0"); // the row is still shrinking: its button is there to press
        driver.RunSeconds(1f);
        // A reward popup may be up after the claim; it is closed if so.
        if (driver.CanTap("OtherReward")) driver.Click("OtherReward");
        // The sum is compared because it does not matter here which prop was paid, just that one
        // was and not two.
        Assert.Equal(before + 1, Stocks().Sum());
    }

    [Fact]
    public void Six_levels_won_in_a_day_read_6_of_5_and_stay_so_after_a_relaunch()
    {
        using var driver = Missions.AtMenu();
        // Raised one by one, as six separate wins. The text may run past the target to 6/5, but
        // the bar stops at full.
        for (int win = 0; win < 6; win++) DataMgr.Completed_Count += 1;
        driver.Click("Mission");
        Assert.Equal("6/5", DailyProgress()[1]);
        Assert.True(driver.CanTap("MissionReceive1"));
        Assert.Equal(1f, MissionMgr.Instance.daily_Items[1].img_Progress!.FillAmount);

        Relaunch(driver);
        driver.Click("Mission");
        Assert.Equal(new[] { "1/1", "6/5", "0/1" }, DailyProgress());
    }

    [Fact]
    public void A_level_won_and_a_video_watched_through_the_buttons_advance_their_missions_and_achievements()
    {
        using var driver = Missions.AtMenu();
        // A whole round is played here instead of raising a counter, which ties the missions to
        // the real way of winning.
        Drivers.StartLevelInPlay(driver);
        var outcome = new AutoPlayer(driver).Play();
        Assert.True(outcome.Won, outcome.Reason);
        driver.RunSeconds(2.1f);
        driver.Click("Home");
        driver.RunSeconds(2f);
        if (driver.CanTap("Gift1Close")) driver.Click("Gift1Close"); // the free gift may be offered on the way home
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);

        driver.Click("Shop");
        // This shop button is the source of the one video counted below.
        driver.Click("ShopProp2");
        driver.RunFrames(1);
        driver.Click("ShopClose");
        if (driver.CanTap("OtherReward")) driver.Click("OtherReward");

        driver.Click("Mission");
        Assert.Equal(new[] { "1/1", "1/5", "1/1" }, DailyProgress());
        // The same win and the same video count twice over, once for the day and once for the
        // achievements.
        Assert.Equal(new[] { "1/10", "1/10" }, AchievementProgress());
    }

    [Fact]
    public void With_all_three_claimed_the_rows_give_way_to_the_all_done_panel_until_the_game_starts_on_the_next_day()
    {
        using var driver = Missions.AtMenu();
        // Five wins and one video meet missions 1 and 2 exactly; mission 0 is met by the start.
        for (int win = 0; win < 5; win++) DataMgr.Completed_Count += 1;
        DataMgr.Rewarded_Count += 1;
        var before = Stocks().Sum();

        driver.Click("Mission");
        // Claimed from the middle, so the buttons must keep to their missions while the rows move
        // up.
        Claim(driver, "MissionReceive1");
        Claim(driver, "MissionReceive0");
        Claim(driver, "MissionReceive2");
        Assert.Equal(before + 3, Stocks().Sum());
        Assert.Equal(new[] { "-", "-", "-" }, DailyProgress());
        Assert.True(MissionMgr.Instance.daily_Null!.ActiveInHierarchy);
        Assert.Equal("今日任务已全部完成\n明天再来吧！", driver.Text("text_AllDone"));
        Assert.False(MenuMarkShown());
        driver.Click("MissionClose");

        // A game left running past midnight keeps its day.
        driver.Now = DayOne.AddDays(1).Date.AddHours(8);
        // A win after midnight without a restart still belongs to the old day: the panel stays and
        // the stored date does not move.
        DataMgr.Completed_Count += 1;
        driver.Click("Mission");
        Assert.True(MissionMgr.Instance.daily_Null!.ActiveInHierarchy);
        Assert.Equal(DayOneText, Stored(driver).daily_Date);
        driver.Click("MissionClose");

        Relaunch(driver);
        Assert.True(MenuMarkShown());
        driver.Click("Mission");
        Assert.False(MissionMgr.Instance.daily_Null!.ActiveSelf);
        // The new day starts counting from zero: neither the five earlier wins nor the one made
        // after midnight carry over, and the start again fills mission 0.
        Assert.Equal(new[] { "1/1", "0/5", "0/1" }, DailyProgress());
        Assert.True(driver.CanTap("MissionReceive0"));
        Assert.Equal("2026-06-16 desc 1,0,0 target 1,5,1 claimed 0,0,0 levels 1,1", StoredShown(driver));
    }

    [Fact]
    public void A_clock_set_back_a_day_neither_fails_nor_offers_the_claimed_missions_again_and_the_next_real_day_resets_them()
    {
        using var driver = Missions.AtMenu();
        driver.Click("Mission");
        Claim(driver, "MissionReceive0");
        driver.Click("MissionClose");
        var afterClaim = Stocks();

        // The clock now shows the day before the stored one. Resetting on any difference would let
        // the player claim mission 0 again by moving the clock.
        driver.Now = DayOne.AddDays(-1);
        Relaunch(driver);
        driver.Click("Mission");
        Assert.DoesNotContain("MissionReceive0", driver.ShownButtons());
        Assert.Equal(new[] { "-", "0/5", "0/1" }, DailyProgress());
        // The stored day stays the later one, with its claim, instead of following the clock back.
        Assert.Equal($"{DayOneText} desc 1,0,0 target 1,5,1 claimed 1,0,0 levels 1,1", StoredShown(driver));
        Assert.Equal(afterClaim, Stocks());
        Assert.False(MenuMarkShown());
        driver.Click("MissionClose");

        // One day past the stored date is the first later day, so this is where the reset is due.
        driver.Now = DayOne.AddDays(1);
        Relaunch(driver);
        driver.Click("Mission");
        Assert.True(driver.CanTap("MissionReceive0"));
        Assert.Equal("2026-06-16", Stored(driver).daily_Date);
        Assert.Empty(driver.AllLoggedErrors);
    }

    [Theory]
    [InlineData("th-TH")] // Buddhist calendar: the year reads 2569
    [InlineData("ar-SA")] // Hijri calendar, right-to-left digits
    [InlineData("de-DE")] // day first, dots
    public void A_change_of_the_machines_culture_keeps_the_stored_day_and_its_claims(string culture)
    {
        using var driver = Missions.AtMenu();
        driver.Click("Mission");
        Claim(driver, "MissionReceive0");
        // Put back in the finally block even when an assertion fails, or later tests on this
        // thread would run under the wrong culture.
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
            Relaunch(driver);
            driver.Click("Mission");
            Assert.DoesNotContain("MissionReceive0", driver.ShownButtons());
            // The date is compared as text. If it were written or read by the culture's own
            // calendar, the day would look different and the claim would be lost.
            Assert.Equal(DayOneText, Stored(driver).daily_Date);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Each_tab_shows_its_panel_and_the_tab_marks_tell_which_panel_has_a_claim()
    {
        using var driver = Missions.AtMenu();
        // Ten wins fill mission 1 and reach the first target of the second achievement, so both
        // tabs have something to claim.
        DataMgr.Completed_Count = 10;
        driver.Click("Mission");
        var missions = MissionMgr.Instance;
        Assert.True(missions.obj_Daily!.ActiveSelf);
        Assert.True(missions.obj_DailySign!.ActiveSelf);
        Assert.True(missions.obj_AchievementSign!.ActiveSelf);

        driver.Click("MissionAchievementTab");
        Assert.False(missions.obj_Daily.ActiveSelf);
        Assert.True(missions.obj_Achievement!.ActiveSelf);
        Claim(driver, "AchievementReceive1");
        // After the claim the row stands at 10 of 20, so this tab's mark goes out. The menu's mark
        // covers both tabs and stays on.
        Assert.False(missions.obj_AchievementSign.ActiveSelf);
        Assert.True(MenuMarkShown()); // mission 0 is still there to claim

        driver.Click("MissionDailyTab");
        Assert.True(missions.obj_Daily.ActiveSelf);
        Assert.True(driver.CanTap("MissionReceive0"));
        driver.PressBack();
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.MISSION));
    }

    [Fact]
    public void The_red_mark_sits_on_the_menus_mission_entry_and_lets_its_taps_through()
    {
        using var driver = Missions.AtMenu();
        // The mark is a child of the menu's Mission button and is lit at this point, since mission
        // 0 can be claimed. It must not swallow the tap meant for the button.
        var mark = MissionMgr.Instance.obj_Sign!;
        Assert.Equal(MissionPopup.MenuSignName, mark.Name);
        Assert.Equal("Mission", mark.Parent!.Name);
        Assert.True(driver.CanTap("Mission"));
        driver.Click("Mission");
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.MISSION));
    }
}
