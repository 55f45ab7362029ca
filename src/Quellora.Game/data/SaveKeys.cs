namespace Quellora.Game.Data;

/// <summary>The names under which the player's values are kept in the store. Stored files rely on them: never rename one.</summary>
public static class SaveKeys
{
    public const string Prop1_Count = "Prop1_Count";
    public const string Prop2_Count = "Prop2_Count";
    public const string Prop3_Count = "Prop3_Count";
    public const string Prop4_Count = "Prop4_Count";
    /// <summary>How many of the five tutorial stages are finished (0 to 5).</summary>
    public const string GameGuide = "GameGuide";
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string Vibration = "Vibration";
    public const string GiftReceived = "GiftReceived";
    public const string TotalStars = "TotalStars";
    public const string LevelUnlocks = "LevelUnlocks";
    public const string Level = "Level";
    public const string RewardedCount = "RewardedCount";
    public const string CompletedCount = "CompletedCount";
    /// <summary>The interface language, "zh" or "en".</summary>
    public const string Lang = "lang";
    public const string ChallengeData = "ChallengeData";
    public const string MissionReceiveData = "MissionReceiveData";
    public const string GiftTimer = "GiftTimer";
    public const string LevelRewardData = "LevelRewardData";
    public const string FreeRewards = "FreeRewards";
    /// <summary>The best rating of each won ladder level.</summary>
    public const string LevelRatings = "LevelRatings";
    /// <summary>The desktop window's place, size and full-screen state.</summary>
    public const string Window = "Window";

    /// <summary>Every key the game stores.</summary>
    public static IReadOnlyList<string> All { get; } = new[]
    {
        Prop1_Count, Prop2_Count, Prop3_Count, Prop4_Count, GameGuide, Music, Sound, Vibration, GiftReceived,
        TotalStars, LevelUnlocks, Level, RewardedCount, CompletedCount, Lang, ChallengeData, MissionReceiveData,
        GiftTimer, LevelRewardData, FreeRewards, Window, LevelRatings,
    };
}
