using Quellora.Game.Core;
using Quellora.Runtime.Clock;
using Quellora.Runtime.Logging;
using Quellora.Runtime.Storage;

namespace Quellora.Game.Progression;

/// <summary>The stored start of the gift cycle ("GiftTimer"), a date-time text in the round-trip form.</summary>
public static class GiftTimerRecord
{
    public const string Key = SaveKeys.GiftTimer;

    /// <summary>
    /// The stored cycle start, or null when none is stored or the stored one cannot be used: text that
    /// is not a date and time, or a start more than a whole cycle after <paramref name="now"/>, which
    /// the game never writes. Such a value is kept aside under a backup key with one log line.
    /// </summary>
    public static DateTime? Read(KeyValueStore store, Logger log, DateTime now, int cycleSeconds)
    {
        if (!store.HasKey(Key)) return null;
        var text = store.GetString(Key);
        if (!CalendarText.TryParseDateTime(text, out var start))
        {
            StoredValues.SetAside(store, log, Key, $"\"{text}\" is not a date and time");
            return null;
        }
        if ((start - now).TotalSeconds > cycleSeconds)
        {
            StoredValues.SetAside(store, log, Key, $"{text} lies beyond the gift cycle that began last");
            return null;
        }
        return start;
    }

    public static void Write(KeyValueStore store, DateTime start) => store.SetString(Key, CalendarText.DateTimeText(start));
}
