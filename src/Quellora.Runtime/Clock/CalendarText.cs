using System.Globalization;

namespace Quellora.Runtime.Clock;

/// <summary>
/// The short date and date-time texts the game stores: one culture-independent rendering, so a change
/// of the machine's language, region or time zone never makes a stored day or moment unreadable.
/// Dates are "yyyy-MM-dd"; moments are the round-trip form ("o"), which keeps the offset from UTC.
/// </summary>
public static class CalendarText
{
    public const string ShortDateFormat = "yyyy-MM-dd";
    public const string DateTimeFormat = "o";

    public static string ShortDate(DateTime time) => time.ToString(ShortDateFormat, CultureInfo.InvariantCulture);

    public static string DateTimeText(DateTime time) => time.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads a moment written by <see cref="DateTimeText"/>, as local time.</summary>
    public static bool TryParseDateTime(string? text, out DateTime time)
    {
        if (DateTime.TryParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out time))
        {
            if (time.Kind == DateTimeKind.Utc) time = time.ToLocalTime();
            return true;
        }
        return false;
    }

    /// <summary>Reads a day written by <see cref="ShortDate"/>.</summary>
    public static bool TryParseShortDate(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, ShortDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
