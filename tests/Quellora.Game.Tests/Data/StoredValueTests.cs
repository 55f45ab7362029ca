/*
 * Checks the StoredValue objects behind DataMgr.Values as a set: each save key belongs to one
 * value, and each write is announced once and reaches the store. The values are gathered by
 * reflection from the public properties of PlayerValues, so a newly added one is covered without a
 * change here. WriteOnce then picks a write that suits the value's type. The key names and the
 * floors of the counts are checked separately.
 */
using System.Reflection;
using Quellora.Game.Data;
using Quellora.Game.Tutorial;
using Quellora.Testing;

namespace Quellora.Game.Tests.Data;

public sealed class StoredValueTests
{
    /// <summary>
    /// A property may hold one value or a collection of them, and both are flattened into one list.
    /// Properties of other types, and null ones, add nothing.
    /// </summary>
    private static List<StoredValue> AllValues(PlayerValues values) =>
        typeof(PlayerValues).GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(p => p.GetValue(values))
            .SelectMany(v => v switch
            {
                StoredValue one => new[] { one },
                IEnumerable<StoredValue> many => many.ToArray(),
                _ => Array.Empty<StoredValue>(),
            })
            .ToList();

    // One write of each kind of value, as the game makes it.
    private static void WriteOnce(StoredValue value)
    {
        switch (value)
        {
            case StoredCount count: count.Value += 1; break;
            case StoredSwitch toggle: toggle.Value = !toggle.Value; break;
            case StoredFlag flag: flag.Value = !flag.Value; break;
            // The text is written back unchanged, so an equal value must be announced and stored
            // as well.
            case StoredText text: text.Value = text.Value; break;
            case GuideProgress guide: guide.Set(1, pending: false); break;
            default:
                // The records: written back as read.
                var read = value.GetType().GetMethod("Read")!.Invoke(value, new object?[] { null });
                // Reached through reflection because the records' own types are not named here; a
                // value of a new kind without Read and Write methods fails at this step.
                value.GetType().GetMethod("Write")!.Invoke(value, new[] { read });
                break;
        }
    }

    [Fact]
    public void Every_save_key_is_one_value_of_the_player_and_every_value_announces_each_write_and_reaches_the_store()
    {
        using var driver = GameDriver.Start();
        var values = AllValues(DataMgr.Values);
        // Both sides are sorted because reflection order need not match SaveKeys.All. Comparing
        // whole sequences catches a key without a value, a value without a key, and two values on
        // one key.
        Assert.Equal(SaveKeys.All.OrderBy(k => k), values.Select(v => v.Key).OrderBy(k => k));

        foreach (var value in values)
        {
            int announced = 0;
            // Subscribed after the start, so announcements made while loading are not counted.
            value.Changed += () => announced++;
            WriteOnce(value);
            Assert.True(announced == 1, $"{value.Key} announced {announced} writes");
            Assert.True(driver.Engine.Store.HasKey(value.Key), $"{value.Key} was not written");
        }
    }

    /// <summary>
    /// The names are spelt out as literals instead of taken from the SaveKeys constants, so a
    /// changed constant fails here. The order of SaveKeys.All is compared too.
    /// </summary>
    [Fact]
    public void The_names_saves_keep_the_values_under_never_change()
    {
        // Every save made so far relies on them: a renamed key would start its players afresh.
        Assert.Equal(new[]
        {
            "Prop1_Count", "Prop2_Count", "Prop3_Count", "Prop4_Count", "GameGuide", "Music", "Sound", "Vibration", "GiftReceived",
            "TotalStars", "LevelUnlocks", "Level", "RewardedCount", "CompletedCount", "lang", "ChallengeData", "MissionReceiveData",
            "GiftTimer", "LevelRewardData", "FreeRewards", "Window", "LevelRatings",
        }, SaveKeys.All);
    }

    [Theory]
    [InlineData(SaveKeys.TotalStars, -5, 0)]
    [InlineData(SaveKeys.Level, 0, 1)]
    [InlineData(SaveKeys.Prop3_Count, -1, 0)]
    public void A_count_never_falls_below_its_floor(string key, int written, int kept)
    {
        using var driver = GameDriver.Start();
        // Takes the StoredCount itself and not the DataMgr property, so the floor is shown to be
        // kept by the value: 0 for stars and props, 1 for the level.
        var count = AllValues(DataMgr.Values).OfType<StoredCount>().Single(c => c.Key == key);
        count.Value = written;
        Assert.Equal(kept, count.Value);
        Assert.Equal(kept, driver.Engine.Store.GetInt(key));
    }
}
