using Quellora.Runtime.Clock;

namespace Quellora.Game.Challenge;

/// <summary>
/// Whether a stored challenge record can be used. Every day must be written exactly as the calendar
/// writes it, or the calendar would never find it again; a day a little after today is kept, because
/// the machine's clock may have been set back since it was won.
/// </summary>
public static class ChallengeDataCheck
{
    /// <summary>Days after today a stored day may lie before the record counts as damaged. Default: 366 (a clock off by up to a year).</summary>
    public const int FutureAllowanceDays = 366;

    /// <summary>What is wrong with <paramref name="record"/> read on <paramref name="today"/>, or null when nothing is.</summary>
    public static string? Problem(Challenge_Data record, DateTime today)
    {
        if (record.datas == null) return "it has no datas list";
        foreach (var day in record.datas)
        {
            if (!CalendarText.TryParseShortDate(day, out var date) || CalendarText.ShortDate(date) != day)
                return $"\"{day}\" is not a day written as {CalendarText.ShortDateFormat}";
            if ((date - today.Date).TotalDays > FutureAllowanceDays)
                return $"{day} lies more than a year after today";
        }
        return null;
    }
}
