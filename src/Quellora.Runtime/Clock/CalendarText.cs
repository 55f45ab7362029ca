using System.Globalization;

namespace Quellora.Runtime.Clock;

/// <summary>The short date and date-time texts the game stores and shows; culture-independent.</summary>
public static class CalendarText
{
    public const string ShortDateFormat = "yyyy/MM/dd";
    public const string DateTimeFormat = "yyyy/MM/dd HH:mm:ss";

    public static string ShortDate(DateTime time) => time.ToString(ShortDateFormat, CultureInfo.InvariantCulture);
    public static string DateTimeText(DateTime time) => time.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    public static bool TryParseDateTime(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    public static bool TryParseShortDate(string? text, out DateTime date) =>
        DateTime.TryParseExact(text, ShortDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
