using Quellora.Game.Data;
using Quellora.Game.Tables;
using Quellora.Runtime.Json;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Levels;

/// <summary>
/// The tables that say how each level is dealt, the special-level point layouts, and the stored list
/// of levels whose box reward has been collected. Everything is loaded when the object is created.
/// </summary>
public sealed class LevelMgr : Component
{
    public const string RewardKey = SaveKeys.LevelRewardData;
    public const string LevelTableResource = "LevelTable";
    public const string MatchTypesResource = "MatchTypes";

    public static LevelMgr Instance => GameContext.Current.LevelMgr;

    /// <summary>The hand-made levels 1 to 19: row i is level i + 1.</summary>
    public List<Level_Data> levels = new();
    /// <summary>The kinds of special level; row m uses layout m.</summary>
    public List<Matching_Level> matching_Levels = new();
    /// <summary>The point layouts of the special levels.</summary>
    public Matching_Data matching_Data = new();
    /// <summary>The levels whose box reward has been collected.</summary>
    public LevelReward_Data Rewards = new();
    /// <summary>The rating of the levels from 20 on, which have no row.</summary>
    public Level_Rating formula_Rating = new();
    /// <summary>The best rating each won ladder level has earned.</summary>
    public LevelRating_Data Ratings = new();

    protected override void Awake()
    {
        GameContext.Of(Engine).LevelMgr = this;
        Init();
    }

    public void Init()
    {
        var table = ContentRecords.Load(Engine.Content, LevelTableResource, new LevelTableCheck());
        levels = table.levels;
        matching_Levels = table.matching_Levels;
        formula_Rating = table.formula_Rating;

        // The player's collected boxes are not worth a crash: a damaged record is kept aside and no box counts as collected.
        Rewards = GameContext.Of(Engine).Data.LevelRewardData.Read(record => record.datas == null ? "it has no datas list" : null);
        GameDebugSwitch.Log(Engine.Log, () => "关卡奖励数据加载完成：" + JsonRecords.ToJson(Rewards));
        // Ratings are a pleasure, not progress: a damaged record is kept aside and every level shows unrated.
        Ratings = GameContext.Of(Engine).Data.LevelRatings.Read(LevelRating_Data.Problem);

        matching_Data = ContentRecords.Load(Engine.Content, MatchTypesResource, new MatchTypesCheck(table.matching_Levels));
        GameDebugSwitch.Log(Engine.Log, "特殊关卡点位数据加载完成");
    }

    /// <summary>Whether the box reward of <paramref name="level"/> has been collected.</summary>
    public bool RewardRevived(int level) => Rewards.datas.Count != 0 && Rewards.datas.Contains(level);

    /// <summary>Records the box reward of <paramref name="level"/> as collected; written once per level.</summary>
    public void AddRewardDate(int level)
    {
        if (Rewards.datas.Contains(level)) return;
        Rewards.datas.Add(level);
        GameContext.Of(Engine).Data.LevelRewardData.Write(Rewards);
    }

    /// <summary>How a won round of <paramref name="level"/> is rated: its row's rating, or the formula levels' one.</summary>
    public Level_Rating RatingOf(int level) => LevelRow(level)?.rating ?? formula_Rating;

    /// <summary>The best stars (1 to 3) <paramref name="level"/> has earned, 0 when it has never been rated.</summary>
    public int BestRating(int level) => Ratings.best.TryGetValue(level, out var stars) ? stars : 0;

    /// <summary>Keeps <paramref name="stars"/> as the best of <paramref name="level"/> when it beats the best so far; written only then.</summary>
    public void KeepRating(int level, int stars)
    {
        if (level < 1 || stars is < 1 or > 3 || stars <= BestRating(level)) return;
        Ratings.best[level] = stars;
        GameContext.Of(Engine).Data.LevelRatings.Write(Ratings);
    }

    /// <summary>The table row of <paramref name="level"/> (1-based), or null beyond the table.</summary>
    public Level_Data? LevelRow(int level) => level >= 1 && level <= levels.Count ? levels[level - 1] : null;

    /// <summary>
    /// The special-level row of a level from 20 on: level / 5 − 1, brought below the row count by
    /// taking whole table lengths off. 0 when the table is empty.
    /// </summary>
    public int MatchingRowOf(int level)
    {
        int count = matching_Levels.Count;
        if (count == 0) return 0;
        int m = level / 5 - 1;
        if (m < 0) return 0;
        return m % count;
    }

    /// <summary>Layout <paramref name="matchType"/> of "MatchTypes", or null when there is none.</summary>
    public Matching_Type? Layout(int matchType) =>
        matchType >= 0 && matchType < matching_Data.types.Count ? matching_Data.types[matchType] : null;

    /// <summary>Whether <paramref name="level"/> offers a box reward: the table's flag below 20, every fifth level from 20 on.</summary>
    public bool HasBoxReward(int level) => level >= 20 ? level % 5 == 0 : LevelRow(level)?.box_Reward ?? false;

    protected override void OnDestroy()
    {
        if (GameContext.Of(Engine).LevelMgr == this) GameContext.Of(Engine).LevelMgr = null!;
    }
}
