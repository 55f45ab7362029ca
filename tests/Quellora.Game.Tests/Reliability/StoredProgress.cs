using Quellora.Game.Data;

namespace Quellora.Game.Tests.Reliability;

/// <summary>The stored progress a player must never lose: it only ever grows.</summary>
internal readonly record struct StoredProgress(int LevelsUnlocked, int LevelsWon, int TotalStars, int Videos)
{
    public static StoredProgress Now() => new(DataMgr.Level_Unlocks, DataMgr.Completed_Count, DataMgr.TotalStars, DataMgr.Rewarded_Count);

    public static StoredProgress Best(StoredProgress a, StoredProgress b) => new(
        Math.Max(a.LevelsUnlocked, b.LevelsUnlocked), Math.Max(a.LevelsWon, b.LevelsWon),
        Math.Max(a.TotalStars, b.TotalStars), Math.Max(a.Videos, b.Videos));

    /// <summary>What this has less of than <paramref name="best"/>, or null when nothing.</summary>
    public string? LostAgainst(StoredProgress best) =>
        LevelsUnlocked < best.LevelsUnlocked ? $"levels unlocked {LevelsUnlocked}, was {best.LevelsUnlocked}"
        : LevelsWon < best.LevelsWon ? $"levels won {LevelsWon}, was {best.LevelsWon}"
        : TotalStars < best.TotalStars ? $"total stars {TotalStars}, was {best.TotalStars}"
        : Videos < best.Videos ? $"videos watched {Videos}, was {best.Videos}"
        : null;
}
