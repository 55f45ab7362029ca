/*
 * Plays the mission popup's achievement tab for its two goals, videos watched and levels won.
 * Progress goes in through the DataMgr counters, rewards are taken with the real buttons, and
 * results are read from the rows, the prop stocks and the save. The popup has to be opened again
 * after Relaunch before its rows can be pressed.
 */
using Quellora.Game.Data;
using Quellora.Game.Missions;
using static Quellora.Game.Tests.Progression.Missions;

namespace Quellora.Game.Tests.Progression;

public sealed class AchievementTests
{
    [Fact]
    public void Twenty_five_levels_won_let_the_second_achievement_be_claimed_twice_then_read_25_of_30_also_after_a_relaunch()
    {
        using var driver = Missions.AtMenu();
        // 25 passes the targets 10 and 20 but not 30, so two claims are open, one after the other,
        // and the third is not.
        DataMgr.Completed_Count = 25;
        driver.Click("Mission");
        driver.Click("MissionAchievementTab");
        Assert.Equal(new[] { "0/10", "25/10" }, AchievementProgress());
        Assert.DoesNotContain("AchievementReceive0", driver.ShownButtons());
        Assert.Equal("累计通过 10 关", MissionMgr.Instance.achievement_Items[1].text_Desc!.Value);

        var before = Stocks();
        Claim(driver, "AchievementReceive1");
        Assert.Equal("25/20", AchievementProgress()[1]);
        Assert.True(driver.CanTap("AchievementReceive1"));
        Claim(driver, "AchievementReceive1");

        // Two claims together add 6 to every entry of Stocks(), whichever achievement they come
        // from.
        Assert.Equal(before.Select(n => n + 6), Stocks());
        Assert.Equal("25/30", AchievementProgress()[1]);
        Assert.Equal("累计通过 30 关", MissionMgr.Instance.achievement_Items[1].text_Desc!.Value);
        Assert.DoesNotContain("AchievementReceive1", driver.ShownButtons());
        Assert.True(MissionMgr.Instance.achievement_Items[1].obj_Disable!.ActiveSelf);
        // The save keeps one step per achievement, and a claim raises it by one. The target is ten
        // times the step: 3 gives 30, while the untouched 1 gives 10.
        Assert.Equal(new[] { 1, 3 }, Stored(driver).achievement_data);

        Relaunch(driver);
        driver.Click("Mission");
        driver.Click("MissionAchievementTab");
        Assert.Equal(new[] { "0/10", "25/30" }, AchievementProgress());
        Assert.Equal(before.Select(n => n + 6), Stocks());
    }

    [Fact]
    public void Ten_videos_reach_the_first_achievement_and_every_video_counts_for_daily_mission_2()
    {
        using var driver = Missions.AtMenu();
        for (int video = 0; video < 10; video++) DataMgr.Rewarded_Count += 1;
        driver.Click("Mission");
        // The count is not capped at the target, hence 10/1.
        Assert.Equal("10/1", DailyProgress()[2]);
        driver.Click("MissionAchievementTab");
        Assert.Equal("10/10", AchievementProgress()[0]);
        Claim(driver, "AchievementReceive0");
        Assert.Equal("10/20", AchievementProgress()[0]);
        Assert.Equal(new[] { 2, 1 }, Stored(driver).achievement_data);
    }

    [Fact]
    public void Achievements_do_not_reset_with_the_day()
    {
        using var driver = Missions.AtMenu();
        DataMgr.Completed_Count = 12;
        driver.Click("Mission");
        driver.Click("MissionAchievementTab");
        Claim(driver, "AchievementReceive1");

        driver.Now = DayOne.AddDays(3);
        Relaunch(driver);
        driver.Click("Mission");
        driver.Click("MissionAchievementTab");
        Assert.Equal("12/20", AchievementProgress()[1]);
        Assert.Equal(new[] { 1, 2 }, Stored(driver).achievement_data);
    }
}
