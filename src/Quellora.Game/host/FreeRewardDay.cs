namespace Quellora.Game.Host;

/// <summary>
/// The stored use of the free rewards ("FreeRewards"): the day they were last taken on and how many
/// were taken that day.
/// </summary>
public sealed class FreeRewardDay
{
    /// <summary>The day of <see cref="used"/> ("yyyy-MM-dd"); empty before the first reward.</summary>
    public string day = "";
    /// <summary>Free rewards taken on <see cref="day"/>.</summary>
    public int used;
}
