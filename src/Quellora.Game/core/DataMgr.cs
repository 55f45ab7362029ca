using Quellora.Runtime.Engine;
using Quellora.Runtime.Storage;

namespace Quellora.Game.Core;

/// <summary>
/// The player's saved progress and settings, one store key per value. Counters are read from the store
/// once per run and cached; settings and the tutorial stage are read on every access (a sound effect
/// costs one read). Every write goes to the store at once; the writes that others follow (the prop
/// counters, the ranking, the missions, the music) are announced by <see cref="Changed"/>.
/// </summary>
public static class DataMgr
{
    /// <summary>Raised after a followed value has been written. Cleared for a new run of the game.</summary>
    public static event Action<DataChange>? Changed;

    private const int UnsetCount = -1;
    private const int UnsetLevel = 0;

    private static int giftReceived = UnsetCount;
    private static int totalStars = UnsetCount;
    private static int prop1_Count = UnsetCount;
    private static int prop2_Count = UnsetCount;
    private static int prop3_Count = UnsetCount;
    private static int prop4_Count = UnsetCount;
    private static int rewarded_Count = UnsetCount;
    private static int completed_Count = UnsetCount;
    private static int level_Unlocks = UnsetLevel;
    private static int level = UnsetLevel;
    private static int game_Stars;

    /// <summary>Phase of the round in play: 0 the tutorial phase, 1 ordinary play. Not stored.</summary>
    public static int Level_Lv;

    private static KeyValueStore Store => Engine.Current.Store;

    /// <summary>Stock of prop 1 (auto-match). Fresh: 1; never below 0.</summary>
    public static int Prop1_Count { get => ReadCount(ref prop1_Count, "Prop1_Count", 1); set => WriteProp(ref prop1_Count, "Prop1_Count", value, DataChange.Prop1_Count); }
    /// <summary>Stock of prop 2 (redeal). Fresh: 1; never below 0.</summary>
    public static int Prop2_Count { get => ReadCount(ref prop2_Count, "Prop2_Count", 1); set => WriteProp(ref prop2_Count, "Prop2_Count", value, DataChange.Prop2_Count); }
    /// <summary>Stock of prop 3 (more time). Fresh: 1; never below 0.</summary>
    public static int Prop3_Count { get => ReadCount(ref prop3_Count, "Prop3_Count", 1); set => WriteProp(ref prop3_Count, "Prop3_Count", value, DataChange.Prop3_Count); }
    /// <summary>Stock of prop 4 (combo freeze). Fresh: 1; never below 0.</summary>
    public static int Prop4_Count { get => ReadCount(ref prop4_Count, "Prop4_Count", 1); set => WriteProp(ref prop4_Count, "Prop4_Count", value, DataChange.Prop4_Count); }

    // The five tutorial stages share one number: how many stages are finished (0 to 5).
    public static bool GameGuide_1 { get => GuideStagePending(1); set => WriteGuideStage(1, value); }
    public static bool GameGuide_2 { get => GuideStagePending(2); set => WriteGuideStage(2, value); }
    public static bool GameGuide_3 { get => GuideStagePending(3); set => WriteGuideStage(3, value); }
    public static bool GameGuide_4 { get => GuideStagePending(4); set => WriteGuideStage(4, value); }
    public static bool GameGuide_5 { get => GuideStagePending(5); set => WriteGuideStage(5, value); }

    /// <summary>Music switch. Fresh: on. A write mutes or unmutes the music player.</summary>
    public static bool Music
    {
        get => ReadSwitch("Music");
        set
        {
            Store.SetInt("Music", value ? 1 : 0);
            Changed?.Invoke(DataChange.Music);
        }
    }

    /// <summary>Sound-effect switch. Fresh: on.</summary>
    public static bool Sound { get => ReadSwitch("Sound"); set => Store.SetInt("Sound", value ? 1 : 0); }

    /// <summary>Vibration switch. Fresh: on.</summary>
    public static bool Vibration { get => ReadSwitch("Vibration"); set => Store.SetInt("Vibration", value ? 1 : 0); }

    /// <summary>Whether the gift of the current free-gift period has been taken. Fresh: false.</summary>
    public static bool GiftReceived
    {
        get => ReadCount(ref giftReceived, "GiftReceived", 0) == 1;
        set
        {
            giftReceived = value ? 1 : 0;
            Store.SetInt("GiftReceived", giftReceived);
        }
    }

    /// <summary>All stars earned: the ranking score. Fresh: 0; never below 0. A write rebuilds the ranking.</summary>
    public static int TotalStars
    {
        get => ReadCount(ref totalStars, "TotalStars", 0);
        set
        {
            WriteCached(ref totalStars, "TotalStars", AtLeast(totalStars, value, 0));
            Changed?.Invoke(DataChange.TotalStars);
        }
    }

    /// <summary>Highest unlocked level. Fresh: 1; never below 1.</summary>
    public static int Level_Unlocks { get => ReadLevel(ref level_Unlocks, "LevelUnlocks"); set => WriteCached(ref level_Unlocks, "LevelUnlocks", AtLeast(level_Unlocks, value, 1)); }

    /// <summary>The level being played or offered. Fresh: 1; never below 1.</summary>
    public static int Level { get => ReadLevel(ref level, "Level"); set => WriteCached(ref level, "Level", AtLeast(level, value, 1)); }

    /// <summary>Rewarded videos watched to the end. Fresh: 0. A write advances the achievements and daily mission 2.</summary>
    public static int Rewarded_Count
    {
        get => ReadCount(ref rewarded_Count, "RewardedCount", 0);
        set
        {
            WriteCached(ref rewarded_Count, "RewardedCount", AtLeast(rewarded_Count, value, 0));
            Changed?.Invoke(DataChange.Rewarded_Count);
        }
    }

    /// <summary>Levels won. Fresh: 0. A write advances the achievements and daily mission 1.</summary>
    public static int Completed_Count
    {
        get => ReadCount(ref completed_Count, "CompletedCount", 0);
        set
        {
            WriteCached(ref completed_Count, "CompletedCount", AtLeast(completed_Count, value, 0));
            Changed?.Invoke(DataChange.Completed_Count);
        }
    }

    /// <summary>Stars earned in the round in play. Not stored; a write redraws the game view's star counter.</summary>
    public static int Game_Stars
    {
        get => game_Stars;
        set
        {
            game_Stars = value;
            Changed?.Invoke(DataChange.Game_Stars);
        }
    }

    /// <summary>Forgets every cached value, as a new run of the game does.</summary>
    public static void ResetStatics()
    {
        Changed = null;
        giftReceived = totalStars = UnsetCount;
        prop1_Count = prop2_Count = prop3_Count = prop4_Count = UnsetCount;
        rewarded_Count = completed_Count = UnsetCount;
        level_Unlocks = level = UnsetLevel;
        game_Stars = 0;
        Level_Lv = 0;
    }

    private static int ReadCount(ref int cache, string key, int fresh)
    {
        if (cache < 0) cache = StoredValues.ReadInt(Store, Engine.Current.Log, key, fresh, minimum: 0);
        return cache;
    }

    private static int ReadLevel(ref int cache, string key)
    {
        if (cache < 1) cache = StoredValues.ReadInt(Store, Engine.Current.Log, key, 1, minimum: 1);
        return cache;
    }

    private static bool ReadSwitch(string key) => StoredValues.ReadInt(Store, Engine.Current.Log, key, 1) == 1;

    private static void WriteCached(ref int cache, string key, int value)
    {
        cache = value;
        Store.SetInt(key, value);
    }

    /// <summary>
    /// Counts only grow by small steps (a win, a few stars), so a negative value written over a count in
    /// the upper half of the range is an addition that wrapped past the maximum: the count stays at the
    /// maximum instead of falling to its floor and taking the player's progress with it.
    /// </summary>
    private static int Saturated(int current, int written) =>
        written < 0 && current > int.MaxValue / 2 ? int.MaxValue : written;

    /// <summary><paramref name="written"/> kept at or above <paramref name="floor"/>, a wrapped addition kept at the maximum.</summary>
    private static int AtLeast(int current, int written, int floor) => Math.Max(floor, Saturated(current, written));

    private static void WriteProp(ref int cache, string key, int value, DataChange change)
    {
        WriteCached(ref cache, key, AtLeast(cache, value, 0));
        Changed?.Invoke(change);
    }

    private static int GuideStage => StoredValues.ReadInt(Store, Engine.Current.Log, "GameGuide", 0, minimum: 0);

    private static bool GuideStagePending(int n) => GuideStage == n - 1;

    private static void WriteGuideStage(int n, bool pending) => Store.SetInt("GameGuide", pending ? n - 1 : n);
}
