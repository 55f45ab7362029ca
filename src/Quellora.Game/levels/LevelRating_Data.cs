namespace Quellora.Game.Levels;

/// <summary>The best rating (1 to 3 stars) each won ladder level has earned, by level number. A level never won has no entry.</summary>
public sealed class LevelRating_Data
{
    public Dictionary<int, int> best = new();

    /// <summary>What makes a stored record unusable, or null when it is sound.</summary>
    public static string? Problem(LevelRating_Data record)
    {
        if (record.best == null) return "it has no best list";
        foreach (var (level, stars) in record.best)
        {
            if (level < 1) return $"it rates level {level}";
            if (stars is < 1 or > 3) return $"level {level} has {stars} stars";
        }
        return null;
    }
}
