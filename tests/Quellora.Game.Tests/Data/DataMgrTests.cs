/*
 * Starts the game through GameDriver and checks the static DataMgr properties: what they hold on a
 * fresh install, the range they keep, what reaches the store and which counters on screen follow a
 * write. The table-driven tests name a property by string and reach it by reflection, so one body
 * serves many properties. As those properties are static, each test starts its own driver before
 * touching them and disposes it at the end. Restart marks the line between what was stored and
 * what lived only in memory.
 */
using Quellora.Game.Data;
using Quellora.Game.Shell;
using Quellora.Testing;

namespace Quellora.Game.Tests.Data;

public sealed class DataMgrTests
{
    /// <summary>
    /// The values are boxed, so a bool property must hold a real bool and a count a real int to
    /// compare equal.
    /// </summary>
    public static TheoryData<string, object> FreshValues() => new()
    {
        { nameof(DataMgr.Level), 1 },
        { nameof(DataMgr.Level_Unlocks), 1 },
        { nameof(DataMgr.Prop1_Count), 1 },
        { nameof(DataMgr.Prop2_Count), 1 },
        { nameof(DataMgr.Prop3_Count), 1 },
        { nameof(DataMgr.Prop4_Count), 1 },
        { nameof(DataMgr.Music), true },
        { nameof(DataMgr.Sound), true },
        { nameof(DataMgr.Vibration), true },
        { nameof(DataMgr.GiftReceived), false },
        { nameof(DataMgr.TotalStars), 0 },
        { nameof(DataMgr.Rewarded_Count), 0 },
        { nameof(DataMgr.Completed_Count), 0 },
        { nameof(DataMgr.GameGuide_1), true },
        { nameof(DataMgr.GameGuide_2), false },
        { nameof(DataMgr.Game_Stars), 0 },
    };

    /// <summary>
    /// The properties are static, hence the null target. A name that matches no public property
    /// gives a null PropertyInfo and the call throws, which is why the test data uses nameof.
    /// </summary>
    private static object? Read(string property) => typeof(DataMgr).GetProperty(property)!.GetValue(null);
    private static void Write(string property, object value) => typeof(DataMgr).GetProperty(property)!.SetValue(null, value);

    [Theory]
    [MemberData(nameof(FreshValues))]
    public void A_fresh_install_reads_the_fresh_values(string property, object expected)
    {
        using var driver = GameDriver.Start();
        Assert.Equal(expected, Read(property));
    }

    [Theory]
    [InlineData(nameof(DataMgr.Prop2_Count), SaveKeys.Prop2_Count, -3, 0)]
    [InlineData(nameof(DataMgr.Prop4_Count), SaveKeys.Prop4_Count, 5, 5)]
    [InlineData(nameof(DataMgr.Level), SaveKeys.Level, 0, 1)]
    [InlineData(nameof(DataMgr.Level_Unlocks), SaveKeys.LevelUnlocks, -7, 1)]
    [InlineData(nameof(DataMgr.Level_Unlocks), SaveKeys.LevelUnlocks, 12, 12)]
    [InlineData(nameof(DataMgr.TotalStars), SaveKeys.TotalStars, -1, 0)]
    [InlineData(nameof(DataMgr.Rewarded_Count), SaveKeys.RewardedCount, -2, 0)]
    [InlineData(nameof(DataMgr.Completed_Count), SaveKeys.CompletedCount, 3, 3)]
    public void Writes_keep_values_in_range_and_reach_the_store_at_once(string property, string key, int written, int stored)
    {
        using var driver = GameDriver.Start();
        Write(property, written);
        Assert.Equal(stored, Read(property));
        // The fallback is int.MinValue, which no case expects, so a key that was never written
        // cannot pass for a clamped one: writing -3 to Prop2_Count must leave a real 0 here, and
        // -7 to Level_Unlocks a real 1.
        Assert.Equal(stored, driver.Engine.Store.GetInt(key, int.MinValue));

        // Reading again after a relaunch shows that the kept value comes back from the store and
        // not from memory.
        driver.Restart();
        Assert.Equal(stored, Read(property));
    }

    [Theory]
    [InlineData(nameof(DataMgr.Music), SaveKeys.Music)]
    [InlineData(nameof(DataMgr.Sound), SaveKeys.Sound)]
    [InlineData(nameof(DataMgr.Vibration), SaveKeys.Vibration)]
    [InlineData(nameof(DataMgr.GiftReceived), SaveKeys.GiftReceived)]
    public void Switches_are_stored_as_one_or_zero(string property, string key)
    {
        using var driver = GameDriver.Start();
        // GiftReceived is already false on a fresh install, so for that case this also shows that
        // writing an unchanged value still creates the entry.
        Write(property, false);
        // With -1 as the fallback, a missing key is told apart from a stored 0.
        Assert.Equal(0, driver.Engine.Store.GetInt(key, -1));
        Assert.Equal(false, Read(property));
        Write(property, true);
        Assert.Equal(1, driver.Engine.Store.GetInt(key, -1));
        Assert.Equal(true, Read(property));
    }

    [Fact]
    public void Counters_are_read_from_the_store_once_a_run_while_settings_follow_it()
    {
        using var driver = GameDriver.Start();
        var store = driver.Engine.Store;
        Assert.Equal(1, DataMgr.Prop1_Count);
        Assert.True(DataMgr.Sound);

        // These two writes go around DataMgr, straight to the store. The counter keeps the 1 it
        // has already read, while Sound asks the store again and turns false.
        store.SetInt(SaveKeys.Prop1_Count, 9);
        store.SetInt(SaveKeys.Sound, 0);
        Assert.Equal(1, DataMgr.Prop1_Count);
        Assert.False(DataMgr.Sound);

        // A new run reads the counter afresh, so the 9 written behind its back shows only now.
        driver.Restart();
        Assert.Equal(9, DataMgr.Prop1_Count);
    }

    [Fact]
    public void The_tutorial_stages_share_one_stored_number()
    {
        using var driver = GameDriver.Start();
        // The number counts finished stages: at 0 the first is pending, at 1 the second, at 2
        // neither. Each property is true only while its own stage is the pending one.
        DataMgr.GameGuide_1 = false;
        Assert.Equal(1, driver.Engine.Store.GetInt(SaveKeys.GameGuide));
        Assert.False(DataMgr.GameGuide_1);
        Assert.True(DataMgr.GameGuide_2);
        DataMgr.GameGuide_2 = false;
        Assert.Equal(2, driver.Engine.Store.GetInt(SaveKeys.GameGuide));
        // Making the first stage pending again goes from 2 straight back to 0, so it undoes the
        // second stage too.
        DataMgr.GameGuide_1 = true;
        Assert.Equal(0, driver.Engine.Store.GetInt(SaveKeys.GameGuide));
    }

    [Fact]
    public void The_round_values_start_at_zero_after_a_relaunch()
    {
        using var driver = GameDriver.Start();
        DataMgr.Game_Stars = 12;
        DataMgr.Level_Lv = 1;
        driver.Restart();
        Assert.Equal(0, DataMgr.Game_Stars);
        Assert.Equal(0, DataMgr.Level_Lv);
    }

    [Fact]
    public void Writing_the_round_stars_redraws_the_star_counter()
    {
        using var driver = GameDriver.Start();
        driver.RunSeconds(1.5f); // the tutorial round shows the game view
        DataMgr.Game_Stars = 3;
        Assert.Equal("3", driver.Text("text_Stars"));
    }

    [Fact]
    public void Writing_a_prop_stock_redraws_the_prop_counters()
    {
        using var driver = GameDriver.Start();
        driver.RunSeconds(1.5f);
        DataMgr.Prop3_Count = 4;
        // The stocks are read in the order of the props array. Only the third may differ from the
        // fresh 1, so a write that redrew the wrong counter would show.
        var counts = Quellora.Game.Shell.CanvasMgr.Instance.props.Select(p => p.text_Count!.Value);
        Assert.Equal(new[] { "1", "1", "4", "1" }, counts);
    }
}
