using Quellora.Game.Challenge;
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Languages;
using Quellora.Game.Levels;
using Quellora.Game.Missions;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tutorial;
using Quellora.Testing;

namespace Quellora.Game.Tests.Data;

/// <summary>
/// A regression suite of bad stored values, one at a time, on the save of a player well into the game:
/// garbage, a value cut short and a value of the wrong type for every key the game stores, counters and
/// records alike. The game must start to its first screen without an error, every other stored value
/// must be as it was, and the bad value must be neither used nor thrown away: left as it is, or kept
/// aside under a backup key exactly as it was stored.
/// </summary>
public sealed class BadInputTests : IClassFixture<HealthySave>
{
    private static readonly string[] RecordKeys = { LevelMgr.RewardKey, ChallengeMgr.DataKey, MissionMgr.ReceiveKey };

    private readonly HealthySave _save;

    public BadInputTests(HealthySave save) => _save = save;

    /// <summary>Each key with each damage, as the two columns of its entry in SQL.</summary>
    public static TheoryData<string, string, string, string> Damages()
    {
        var data = new TheoryData<string, string, string, string>();
        foreach (var key in HealthySave.Numbers.Keys)
        {
            data.Add(key, "garbage", "NULL", "'7#ü§x'");
            data.Add(key, "cut short", "NULL", "'-'");
            data.Add(key, "empty", "NULL", "''");
            data.Add(key, "a record", "NULL", "'{\"datas\":[5]}'");
            data.Add(key, "a fraction", "2.5", "NULL");
            data.Add(key, "bytes", "X'00FF10'", "NULL");
            data.Add(key, "nothing", "NULL", "NULL");
        }
        foreach (var key in RecordKeys)
        {
            data.Add(key, "garbage", "NULL", "'\u0001 not a record \u00ff'");
            data.Add(key, "cut short", "NULL", "'{\"datas\":[3,'");
            data.Add(key, "a number", "7", "NULL");
            data.Add(key, "a list", "NULL", "'[1,2,3]'");
            data.Add(key, "JSON null", "NULL", "'null'");
            data.Add(key, "members of the wrong type", "NULL", "'{\"datas\":\"x\",\"daily_Date\":5,\"daily_Data\":{}}'");
            data.Add(key, "bytes", "X'7B22'", "NULL");
            data.Add(key, "nothing", "NULL", "NULL");
        }
        data.Add(GiftTimerRecord.Key, "garbage", "NULL", "'soon'");
        data.Add(GiftTimerRecord.Key, "cut short", "NULL", "'2026-06-1'");
        data.Add(GiftTimerRecord.Key, "a number", "20260615", "NULL");
        data.Add(GiftTimerRecord.Key, "far ahead", "NULL", "'9999-12-31T23:59:59.0000000'");
        data.Add(GiftTimerRecord.Key, "bytes", "X'32303236'", "NULL");
        data.Add(LocalizationManager.StoreKey, "garbage", "NULL", "'klingon'");
        data.Add(LocalizationManager.StoreKey, "cut short", "NULL", "'e'");
        data.Add(LocalizationManager.StoreKey, "a number", "7", "NULL");
        data.Add(LocalizationManager.StoreKey, "bytes", "X'656E'", "NULL");
        data.Add(LocalizationManager.StoreKey, "nothing", "NULL", "NULL");
        return data;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_bad_stored_value_neither_stops_the_game_nor_costs_another_value(string key, string damage, string intSql, string textSql)
    {
        using var folder = new TempDirectory("quellora-bad-input");
        _save.CopyTo(folder.Path);
        var storePath = Path.Combine(folder.Path, Runtime.Storage.DataPaths.StoreFileName);
        RawSql.Execute(storePath, $"INSERT OR REPLACE INTO entries(key, int_value, text_value) VALUES('{key}', {intSql}, {textSql})");
        var planted = StoredEntries.Read(storePath)[key];

        using (var driver = GameDriver.Start(new GameDriverOptions { DataDirectory = folder.Path }))
        {
            driver.RunSeconds(Drivers.LoadingAndTransition);
            var first = key == SaveKeys.GameGuide ? GAME_STATE.PAUSED : GAME_STATE.MENU; // the tutorial, with its rules, when its stage is lost
            Assert.Equal(first, GameMgr.Instance.state);
            TouchEveryValue();
            driver.RunSeconds(0.5f);
        }

        var after = StoredEntries.Read(storePath);
        foreach (var (other, stored) in _save.Entries)
        {
            if (other == key || (key == SaveKeys.LevelUnlocks && other == SaveKeys.Level)) continue; // the menu offers the highest unlocked level
            Assert.True(after.TryGetValue(other, out var now) && now == stored,
                $"with \"{key}\" {damage}, \"{other}\" went from {stored} to {(now ?? "nothing")}");
        }
        var backups = after.Where(e => e.Key.StartsWith(key + StoredValues.DamagedSuffix, StringComparison.Ordinal)).ToList();
        bool keptAside = backups.Count == 1 && backups[0].Value == planted;
        bool untouched = after.TryGetValue(key, out var left) && left == planted;
        bool offeredAfresh = key == SaveKeys.Level && left == "12 | NULL"; // the menu offers the highest unlocked level, whatever was stored
        Assert.True(keptAside || untouched || offeredAfresh,
            $"\"{key}\" {damage} ({planted}) was lost: now {left ?? "nothing"}, backups {string.Join(", ", backups)}");

        // Started again, the game finds nothing more to set aside and changes nothing.
        using var again = GameDriver.Start(new GameDriverOptions { DataDirectory = folder.Path });
        again.RunSeconds(Drivers.LoadingAndTransition);
        TouchEveryValue();
        Assert.DoesNotContain(again.Log.Recent, l => l.Contains("cannot be used", StringComparison.Ordinal));
    }

    [Fact]
    public void A_save_with_every_value_garbled_at_once_starts_the_game_afresh_and_keeps_each_value_aside()
    {
        using var folder = new TempDirectory("quellora-bad-input");
        _save.CopyTo(folder.Path);
        var storePath = Path.Combine(folder.Path, Runtime.Storage.DataPaths.StoreFileName);
        var keys = _save.Entries.Keys.Where(k => k != LocalizationManager.StoreKey).ToList();
        foreach (var key in keys)
            RawSql.Execute(storePath, $"INSERT OR REPLACE INTO entries(key, int_value, text_value) VALUES('{key}', NULL, 'garbled {key}')");

        using var driver = GameDriver.Start(new GameDriverOptions { DataDirectory = folder.Path });
        driver.RunSeconds(1.2f);
        driver.RunUntilDealt();
        driver.RunSeconds(0.5f);
        TouchEveryValue();

        Assert.True(GuideMgr.Guiding); // a new player's first round: the tutorial
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        Assert.Equal((1, 1, 0), (DataMgr.Level_Unlocks, DataMgr.Prop1_Count, DataMgr.TotalStars));
        var after = StoredEntries.Read(storePath);
        Assert.All(keys, key => Assert.Equal($"NULL | 'garbled {key}'", after[key + StoredValues.DamagedSuffix]));
    }

    /// <summary>Reads every stored value the way play reads them (a round, the settings, the sounds).</summary>
    private static void TouchEveryValue()
    {
        _ = (DataMgr.Prop1_Count, DataMgr.Prop2_Count, DataMgr.Prop3_Count, DataMgr.Prop4_Count);
        _ = (DataMgr.GameGuide_1, DataMgr.Music, DataMgr.Sound, DataMgr.Vibration, DataMgr.GiftReceived);
        _ = (DataMgr.TotalStars, DataMgr.Level_Unlocks, DataMgr.Level, DataMgr.Rewarded_Count, DataMgr.Completed_Count);
    }
}
