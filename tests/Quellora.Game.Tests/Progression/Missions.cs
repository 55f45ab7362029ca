using Quellora.Game.Data;
using Quellora.Game.Missions;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Json;
using Quellora.Testing;

namespace Quellora.Game.Tests.Progression;

/// <summary>What the mission tests share: reading the popup's rows and the stored record, and claiming through the buttons.</summary>
internal static class Missions
{
    /// <summary>The first day of the tests' clock, and the day the missions take for it.</summary>
    public static readonly DateTime DayOne = new(2026, 6, 15, 10, 0, 0, DateTimeKind.Local);
    public const string DayOneText = "2026-06-15";

    public static MissionReceiveInfo Stored(GameDriver driver) =>
        JsonRecords.FromJson<MissionReceiveInfo>(driver.Engine.Store.GetString(MissionMgr.ReceiveKey));

    /// <summary>The record in one line: day, progress, targets, claims, achievement levels.</summary>
    public static string Shown(MissionReceiveInfo r) =>
        $"{r.daily_Date} desc {string.Join(",", r.daily_Desc)} target {string.Join(",", r.daily_Target)} claimed {string.Join(",", r.daily_Data)} levels {string.Join(",", r.achievement_data)}";

    public static string StoredShown(GameDriver driver) => Shown(Stored(driver));

    public static void Plant(GameDriver driver, MissionReceiveInfo record) =>
        driver.Engine.Store.SetString(MissionMgr.ReceiveKey, JsonRecords.ToJson(record));

    /// <summary>The progress text of each daily row, "-" for a row that is gone.</summary>
    public static string[] DailyProgress() =>
        MissionMgr.Instance.daily_Items.Select(row => row.GameObject.ActiveSelf ? row.text_Progress!.Value : "-").ToArray();

    public static string[] AchievementProgress() =>
        MissionMgr.Instance.achievement_Items.Select(row => row.text_Progress!.Value).ToArray();

    public static int[] Stocks() => new[] { DataMgr.Prop1_Count, DataMgr.Prop2_Count, DataMgr.Prop3_Count, DataMgr.Prop4_Count };

    /// <summary>Whether the red mark on the menu's mission entry is up.</summary>
    public static bool MenuMarkShown() => MissionMgr.Instance.obj_Sign is { ActiveSelf: true };

    /// <summary>
    /// Presses a claim button, then confirms the reward popup if it asks for it, and waits for the
    /// claimed row to shrink away and the others to move up.
    /// </summary>
    public static void Claim(GameDriver driver, string button)
    {
        driver.Click(button);
        driver.RunSeconds(0.5f);
        if (driver.CanTap("OtherReward")) driver.Click("OtherReward");
        driver.RunSeconds(DailyMissionItem.HideSeconds + MissionMgr.RowCloseUpSeconds);
    }

    /// <summary>Starts a player past the tutorial at the menu on <paramref name="record"/> (fresh when null), on <paramref name="now"/>.</summary>
    public static GameDriver AtMenu(MissionReceiveInfo? record = null, DateTime? now = null, Action<GameDriver>? plant = null)
    {
        var driver = GameDriver.Start(new GameDriverOptions { Now = now ?? DayOne });
        driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
        if (record != null) Plant(driver, record);
        plant?.Invoke(driver);
        Relaunch(driver);
        return driver;
    }

    /// <summary>Quits and starts the game again, on to the menu.</summary>
    public static void Relaunch(GameDriver driver)
    {
        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
    }
}
