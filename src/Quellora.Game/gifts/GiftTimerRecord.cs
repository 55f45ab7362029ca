using Quellora.Game.Data;
using Quellora.Runtime.Clock;

namespace Quellora.Game.Gifts;

/// <summary>The stored start of the gift cycle ("GiftTimer"), a date-time text in the round-trip form.</summary>
public static class GiftTimerRecord
{
    public const string Key = SaveKeys.GiftTimer;

    /// <summary>
    /// The stored cycle start, or null when none is stored or the stored one cannot be used: text that
    /// is not a date and time, or a start more than a whole cycle after <paramref name="now"/>, which
    /// the game never writes. Such a value is kept aside under a backup key with one log line.
    /// </summary>
    public static DateTime? Read(StoredText stored, DateTime now, int cycleSeconds)
    {
        if (!stored.IsStored) return null;
        var text = stored.Value;
        if (!CalendarText.TryParseDateTime(text, out var start))
        {
            stored.SetAside($"\"{text}\" is not a date and time");
            return null;
        }
        if ((start - now).TotalSeconds > cycleSeconds)
        {
            stored.SetAside($"{text} lies beyond the gift cycle that began last");
            return null;
        }
        return start;
    }

    public static void Write(StoredText stored, DateTime start) => stored.Value = CalendarText.DateTimeText(start);
}
