using Quellora.Game.Challenge;
using Quellora.Game.Host;
using Quellora.Game.Levels;
using Quellora.Game.Missions;
using Quellora.Game.Props;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Core;

namespace Quellora.Game.Data;

/// <summary>
/// The player's saved progress and settings, one value object a store key. Counters are read once per
/// run and kept; settings and the tutorial stage are read on every use. Every write goes to the store
/// at once and is announced by the value's own <c>Changed</c>.
/// </summary>
public sealed class PlayerValues
{
    public PlayerValues(Engine engine)
    {
        Props = PropTable.All.Select(prop => new StoredCount(engine, prop.StoreKey, fresh: 1, floor: 0)).ToArray();
        Guide = new GuideProgress(engine);
        Music = new StoredSwitch(engine, SaveKeys.Music, fresh: true);
        Sound = new StoredSwitch(engine, SaveKeys.Sound, fresh: true);
        Vibration = new StoredSwitch(engine, SaveKeys.Vibration, fresh: true);
        GiftReceived = new StoredFlag(engine, SaveKeys.GiftReceived);
        TotalStars = new StoredCount(engine, SaveKeys.TotalStars, fresh: 0, floor: 0);
        Level_Unlocks = new StoredCount(engine, SaveKeys.LevelUnlocks, fresh: 1, floor: 1);
        Level = new StoredCount(engine, SaveKeys.Level, fresh: 1, floor: 1);
        Rewarded_Count = new StoredCount(engine, SaveKeys.RewardedCount, fresh: 0, floor: 0);
        Completed_Count = new StoredCount(engine, SaveKeys.CompletedCount, fresh: 0, floor: 0);
        Lang = new StoredText(engine, SaveKeys.Lang);
        ChallengeData = new StoredRecord<Challenge_Data>(engine, SaveKeys.ChallengeData, () => new Challenge_Data());
        MissionReceiveData = new StoredRecord<MissionReceiveInfo>(engine, SaveKeys.MissionReceiveData, () => new MissionReceiveInfo());
        GiftTimer = new StoredText(engine, SaveKeys.GiftTimer);
        LevelRewardData = new StoredRecord<LevelReward_Data>(engine, SaveKeys.LevelRewardData, () => new LevelReward_Data());
        FreeRewards = new StoredRecord<FreeRewardDay>(engine, SaveKeys.FreeRewards, () => new FreeRewardDay());
        Window = new StoredRecord<WindowPlacement>(engine, SaveKeys.Window, () => new WindowPlacement());
        LevelRatings = new StoredRecord<LevelRating_Data>(engine, SaveKeys.LevelRatings, () => new LevelRating_Data());
    }

    /// <summary>The stocks of the four props in prop order (auto-match, redeal, more time, combo freeze). Fresh: 1 each.</summary>
    public IReadOnlyList<StoredCount> Props { get; }

    /// <summary>The tutorial's five stages.</summary>
    public GuideProgress Guide { get; }

    /// <summary>Music switch. Fresh: on.</summary>
    public StoredSwitch Music { get; }

    /// <summary>Sound-effect switch. Fresh: on.</summary>
    public StoredSwitch Sound { get; }

    /// <summary>Vibration switch. Fresh: on.</summary>
    public StoredSwitch Vibration { get; }

    /// <summary>Whether the gift of the current free-gift period has been taken.</summary>
    public StoredFlag GiftReceived { get; }

    /// <summary>All stars earned: the ranking score.</summary>
    public StoredCount TotalStars { get; }

    /// <summary>Highest unlocked level.</summary>
    public StoredCount Level_Unlocks { get; }

    /// <summary>The level being played or offered.</summary>
    public StoredCount Level { get; }

    /// <summary>Rewarded videos watched to the end.</summary>
    public StoredCount Rewarded_Count { get; }

    /// <summary>Levels won.</summary>
    public StoredCount Completed_Count { get; }

    /// <summary>The interface language chosen, "zh" or "en".</summary>
    public StoredText Lang { get; }

    /// <summary>The days whose challenge was won.</summary>
    public StoredRecord<Challenge_Data> ChallengeData { get; }

    /// <summary>The daily missions' day and what of the missions and achievements has been claimed.</summary>
    public StoredRecord<MissionReceiveInfo> MissionReceiveData { get; }

    /// <summary>The start of the timed gift's cycle.</summary>
    public StoredText GiftTimer { get; }

    /// <summary>The levels whose box reward has been collected.</summary>
    public StoredRecord<LevelReward_Data> LevelRewardData { get; }

    /// <summary>The day free rewards were last taken on and how many.</summary>
    public StoredRecord<FreeRewardDay> FreeRewards { get; }

    /// <summary>The desktop window as it was left; read with <see cref="WindowPlacement.Problem"/>.</summary>
    public StoredRecord<WindowPlacement> Window { get; }

    /// <summary>The best rating of each won ladder level; read with <see cref="LevelRating_Data.Problem"/>.</summary>
    public StoredRecord<LevelRating_Data> LevelRatings { get; }

    /// <summary>Stars earned in the round in play. Not stored.</summary>
    public WatchedCount Game_Stars { get; } = new();
}
