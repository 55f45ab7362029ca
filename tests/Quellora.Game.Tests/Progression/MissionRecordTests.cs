/*
 * Checks what the game does at launch with the mission record it finds in the store. The tests go
 * through Missions.AtMenu, which starts a driver, plants a record or raw text if given, then
 * restarts the game so that the planted value is what gets loaded. The result is read back from
 * the store as one line and, in most tests, from the rows of the mission popup. An unusable record
 * is copied to the record's key plus ".damaged" before fresh missions replace it.
 */
using Quellora.Game.Data;
using Quellora.Game.Missions;
using static Quellora.Game.Tests.Progression.Missions;

namespace Quellora.Game.Tests.Progression;

public sealed class MissionRecordTests
{
    /// <summary>
    /// Pairs the stored text with a name for its damage. The name is just the message of the CanTap
    /// assertion, so it has no effect on the outcome.
    /// </summary>
    public static TheoryData<string, string> DamagedRecords => new()
    {
        { "not a record at all", "garbage" },
        { "{\"daily_Date\":\"2026-06-15\",\"daily_Desc\":[1,", "truncated" },
        { "null", "null" },
        { "{\"daily_Date\":20260615}", "a number for the day" },
        { "{\"daily_Desc\":\"many\"}", "text for the progress" },
        { "{\"daily_Date\":\"15.06.2026\"}", "a day in a local form" },
        { "{\"daily_Desc\":[1,0]}", "two progress values for three missions" },
        { "{\"daily_Target\":[0,5,1]}", "a target of nothing (the bar would divide by it)" },
        { "{\"daily_Data\":[2,0,0]}", "a claim mark that is neither 0 nor 1" },
        { "{\"achievement_data\":[0,1]}", "a claim level below 1" },
        { "{\"achievement_data\":[1,300000000]}", "a claim level whose target overflows" },
        { "{\"daily_Date\":null}", "no day" },
    };

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void A_damaged_record_is_kept_aside_with_one_warning_and_the_day_starts_fresh_leaving_every_other_value_alone(string stored, string damage)
    {
        using var driver = Missions.AtMenu(plant: d =>
        {
            // Runs before AtMenu's restart, so the game meets these values while loading. The 42
            // stars and 7 props would change if the recovery cleared more than the mission record.
            d.Engine.Store.SetString(MissionMgr.ReceiveKey, stored);
            d.Engine.Store.SetInt(SaveKeys.TotalStars, 42);
            d.Engine.Store.SetInt(SaveKeys.Prop3_Count, 7);
        });

        Assert.Equal(stored, driver.Engine.Store.GetString(MissionMgr.ReceiveKey + ".damaged"));
        // The closing quote belongs to the match: a quoted key ending in ".damaged" would not
        // satisfy it.
        Assert.Single(driver.Log.Recent, l => l.Contains($"\"{MissionMgr.ReceiveKey}\"", StringComparison.Ordinal) && l.Contains("cannot be used", StringComparison.Ordinal));
        // A fresh day already has 1 of 1 on its first mission, which is why MissionReceive0 can be
        // tapped below.
        Assert.Equal($"{DayOneText} desc 1,0,0 target 1,5,1 claimed 0,0,0 levels 1,1", StoredShown(driver));
        Assert.Equal((42, 7), (DataMgr.TotalStars, DataMgr.Prop3_Count));

        driver.Click("Mission");
        Assert.Equal(new[] { "1/1", "0/5", "0/1" }, DailyProgress());
        Assert.True(driver.CanTap("MissionReceive0"), damage);
        Assert.Empty(driver.AllLoggedErrors);
    }

    [Fact]
    public void A_day_far_in_the_future_is_kept_aside_and_the_days_missions_start_fresh_but_claimed_achievements_stay_claimed()
    {
        // Planted levels 3 and 2 differ from the fresh 1 and 1, so finding them afterwards proves
        // they were carried over, while all three daily claim marks must return to 0.
        using var driver = Missions.AtMenu(new MissionReceiveInfo
        {
            daily_Date = "2999-01-01",
            daily_Desc = new[] { 1, 5, 1 },
            daily_Data = new[] { 1, 1, 1 },
            achievement_data = new[] { 3, 2 },
        });

        Assert.Contains("2999-01-01", driver.Engine.Store.GetString(MissionMgr.ReceiveKey + ".damaged"));
        Assert.Single(driver.Log.Recent, l => l.Contains($"\"{MissionMgr.ReceiveKey}\"", StringComparison.Ordinal));
        Assert.Equal($"{DayOneText} desc 1,0,0 target 1,5,1 claimed 0,0,0 levels 3,2", StoredShown(driver));
        driver.Click("Mission");
        Assert.True(driver.CanTap("MissionReceive0"));
    }

    [Fact]
    public void A_record_a_few_days_ahead_is_a_clock_set_back_not_damage()
    {
        // Five days ahead of the test clock's 2026-06-15. The stored day stays as it is, and so do
        // progress and claims: the claimed first row is hidden and shows as "-".
        using var driver = Missions.AtMenu(new MissionReceiveInfo
        {
            daily_Date = "2026-06-20",
            daily_Desc = new[] { 1, 2, 0 },
            daily_Data = new[] { 1, 0, 0 },
        });

        Assert.False(driver.Engine.Store.HasKey(MissionMgr.ReceiveKey + ".damaged"));
        Assert.Equal("2026-06-20 desc 1,2,0 target 1,5,1 claimed 1,0,0 levels 1,1", StoredShown(driver));
        driver.Click("Mission");
        Assert.Equal(new[] { "-", "2/5", "0/1" }, DailyProgress());
    }

    [Fact]
    public void The_record_is_stored_with_its_members_in_order()
    {
        using var driver = Missions.AtMenu();
        // Compares the exact text the game itself wrote, so renaming or reordering a member fails
        // here.
        Assert.Equal(
            "{\"daily_Date\":\"2026-06-15\",\"daily_Desc\":[1,0,0],\"daily_Target\":[1,5,1],\"daily_Data\":[0,0,0],\"achievement_data\":[1,1]}",
            driver.Engine.Store.GetString(MissionMgr.ReceiveKey));
    }
}
