using Quellora.Runtime.Clock;

namespace Quellora.Game.Missions;

/// <summary>What a stored mission record must hold before the missions trust it.</summary>
public static class MissionReceiveCheck
{
    /// <summary>
    /// A stored day further than this beyond today is not a clock set back but a damaged day (a year
    /// and a day: no one sets the machine's date back that far to play).
    /// </summary>
    public const int FarFutureDays = 366;

    /// <summary>Why <paramref name="record"/> cannot be used, or null when its shape and values are sound.</summary>
    public static string? Problem(MissionReceiveInfo record)
    {
        if (record.daily_Date == null) return "it has no daily_Date";
        if (record.daily_Date.Length != 0 && !CalendarText.TryParseShortDate(record.daily_Date, out _))
            return $"daily_Date \"{record.daily_Date}\" is not a day";
        return Counts(record.daily_Desc, nameof(record.daily_Desc), 3, 0, int.MaxValue)
            ?? Counts(record.daily_Target, nameof(record.daily_Target), 3, 1, int.MaxValue)
            ?? Counts(record.daily_Data, nameof(record.daily_Data), 3, 0, 1)
            // ten times the claim level is the target: a level beyond a tenth of the range would overflow it
            ?? Counts(record.achievement_data, nameof(record.achievement_data), 2, 1, int.MaxValue / 10);
    }

    /// <summary>Whether the record's day lies so far beyond <paramref name="today"/> that it cannot be a clock set back.</summary>
    public static bool IsFarFuture(MissionReceiveInfo record, DateTime today) =>
        CalendarText.TryParseShortDate(record.daily_Date, out var day) && (day - today.Date).TotalDays > FarFutureDays;

    private static string? Counts(int[]? values, string name, int length, int min, int max)
    {
        if (values == null) return $"it has no {name}";
        if (values.Length != length) return $"{name} holds {values.Length} values, not {length}";
        foreach (var v in values)
            if (v < min || v > max) return $"{name} holds {v}, outside {min} to {max}";
        return null;
    }
}
