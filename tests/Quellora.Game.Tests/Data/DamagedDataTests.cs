/*
 * Plants unusable values in the store of a game, restarts it and checks three things: a fresh
 * value is used, the bad one survives under a key ending in ".damaged", and play goes on. Single
 * numbers are read through DataMgr, the record of collected boxes through LevelMgr. Values the
 * store's own setters cannot write go in through RawSql.
 */
using Quellora.Game.Data;
using Quellora.Game.Levels;
using Quellora.Game.Round;
using Quellora.Testing;

namespace Quellora.Game.Tests.Data;

public sealed class DamagedDataTests
{
    [Theory]
    [InlineData(SaveKeys.Level, "abc", nameof(DataMgr.Level), 1)]
    [InlineData(SaveKeys.LevelUnlocks, "-4", nameof(DataMgr.Level_Unlocks), 1)]
    [InlineData(SaveKeys.Prop1_Count, "-4", nameof(DataMgr.Prop1_Count), 1)]
    [InlineData(SaveKeys.TotalStars, "lots", nameof(DataMgr.TotalStars), 0)]
    [InlineData(SaveKeys.Music, "on", nameof(DataMgr.Music), true)]
    [InlineData(SaveKeys.GameGuide, "done", nameof(DataMgr.GameGuide_1), true)]
    public void A_stored_value_that_cannot_be_used_is_kept_aside_and_the_fresh_value_used(string key, string stored, string property, object fresh)
    {
        using var driver = GameDriver.Start();
        var store = driver.Engine.Store;
        // Text that parses as a number is stored as one, so "-4" tests a number below the allowed
        // range, while "abc" tests text where a number belongs.
        if (int.TryParse(stored, out var number)) store.SetInt(key, number);
        else store.SetString(key, stored);
        driver.Restart();

        // The property is static, so it is read with no target object, and the boxed result is
        // compared with an int or a bool, whichever the row gives.
        Assert.Equal(fresh, typeof(DataMgr).GetProperty(property)!.GetValue(null));
        // The backup sits in the text or the integer column, depending on how the value was
        // stored; coalesce takes whichever is filled, and the conversion lets -4 match "-4".
        Assert.Equal(stored, Convert.ToString(RawSql.Scalar(driver.StorePath,
            $"SELECT coalesce(text_value, int_value) FROM entries WHERE key = '{key}.damaged'"), System.Globalization.CultureInfo.InvariantCulture));
        // The quotes around the key keep a line about "Level" apart from one about a longer key
        // that begins the same way.
        Assert.Single(driver.Log.Recent, l => l.Contains($"\"{key}\"", StringComparison.Ordinal));
        Assert.Empty(driver.LoggedErrors);
    }

    /// <summary>Values the game never writes, planted in the integer column as SQL literals.</summary>
    [Theory]
    [InlineData(SaveKeys.TotalStars, "4294967297", nameof(DataMgr.TotalStars), 0)]
    [InlineData(SaveKeys.LevelUnlocks, "9999999999", nameof(DataMgr.Level_Unlocks), 1)]
    [InlineData(SaveKeys.CompletedCount, "-9999999999", nameof(DataMgr.Completed_Count), 0)]
    [InlineData(SaveKeys.Prop2_Count, "1.5", nameof(DataMgr.Prop2_Count), 1)]
    [InlineData(SaveKeys.Level, "X'00FF'", nameof(DataMgr.Level), 1)]
    [InlineData(SaveKeys.Prop3_Count, "'3'", nameof(DataMgr.Prop3_Count), 3)] // a number written as text is read as one
    public void A_number_out_of_range_or_of_the_wrong_type_is_kept_aside_as_it_was_stored(string key, string sqlValue, string property, int fresh)
    {
        using var driver = GameDriver.Start();
        // The literal goes into the statement as it is, so SQLite stores a wide integer, a
        // fraction or a blob. 4294967297 is 2^32 + 1: cut to 32 bits it would read as 1, so the
        // expected 0 shows that it is refused, not wrapped.
        RawSql.Execute(driver.StorePath, $"INSERT OR REPLACE INTO entries(key, int_value, text_value) VALUES('{key}', {sqlValue}, NULL)");
        driver.Restart();

        Assert.Equal(fresh, typeof(DataMgr).GetProperty(property)!.GetValue(null));
        // quote() returns the value as an SQL literal, so the comparison covers its type as well
        // as its content. The '3' row is the exception: it is read as 3, so no backup may exist.
        var backup = RawSql.Scalar(driver.StorePath, $"SELECT quote(int_value) FROM entries WHERE key = '{key}.damaged'");
        if (sqlValue == "'3'") Assert.Null(backup);
        else Assert.Equal(sqlValue, backup);
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void A_second_damage_does_not_overwrite_the_first_backup()
    {
        using var driver = GameDriver.Start();
        var store = driver.Engine.Store;
        store.SetString(SaveKeys.Level, "first");
        Assert.Equal(1, DataMgr.Level);
        driver.Restart();
        // The store is fetched again after the restart and not carried over from the game before
        // it.
        store = driver.Engine.Store;
        store.SetString(SaveKeys.Level, "second");
        Assert.Equal(1, DataMgr.Level);
        // The second backup gets a numbered key, so the older value stays readable.
        Assert.Equal(("first", "second"), (store.GetString("Level.damaged"), store.GetString("Level.damaged2")));
    }

    [Fact]
    public void A_garbled_box_record_does_not_stop_the_game()
    {
        using var driver = GameDriver.Start();
        driver.Engine.Store.SetString(LevelMgr.RewardKey, "{\"datas\":[5,");
        driver.Restart();
        // Gives the restarted game time to reach the tutorial, which shows that loading went on
        // past the bad record.
        driver.RunSeconds(1.5f);
        Assert.False(LevelMgr.Instance.RewardRevived(5));
        Assert.Equal("{\"datas\":[5,", driver.Engine.Store.GetString(LevelMgr.RewardKey + ".damaged"));
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state); // the tutorial is showing its rules
    }

    [Fact]
    public void A_damaged_box_record_is_replaced_once_set_aside_and_each_damage_keeps_its_own_backup()
    {
        using var driver = GameDriver.Start();
        var store = driver.Engine.Store;
        store.SetString(LevelMgr.RewardKey, "first damage");
        driver.Restart();
        driver.Engine.Store.SetString(LevelMgr.RewardKey, "second damage");
        driver.Restart();
        driver.Restart(); // the fresh record now in place warns no more

        store = driver.Engine.Store;
        Assert.Equal(("first damage", "second damage"), (store.GetString(LevelMgr.RewardKey + ".damaged"), store.GetString(LevelMgr.RewardKey + ".damaged2")));
        // The record is rewritten as an empty list, which is why the last restart finds nothing to
        // complain about.
        Assert.Equal("{\"datas\":[]}", store.GetString(LevelMgr.RewardKey));
        Assert.DoesNotContain(driver.Log.Recent, l => l.Contains(LevelMgr.RewardKey, StringComparison.Ordinal) && l.Contains("cannot be used", StringComparison.Ordinal));
    }

    [Fact]
    public void A_collected_box_is_written_once()
    {
        using var driver = GameDriver.Start();
        LevelMgr.Instance.AddRewardDate(5);
        LevelMgr.Instance.AddRewardDate(10);
        // Repeating 5 after 10 shows that the whole list is searched, not just its last entry.
        LevelMgr.Instance.AddRewardDate(5);
        Assert.Equal("{\"datas\":[5,10]}", driver.Engine.Store.GetString(LevelMgr.RewardKey));
        driver.Restart();
        Assert.True(LevelMgr.Instance.RewardRevived(5));
        Assert.False(LevelMgr.Instance.RewardRevived(15));
    }
}
