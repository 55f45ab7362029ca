using System.Globalization;
using Quellora.Runtime.Json;
using Quellora.Runtime.Logging;
using Quellora.Runtime.Storage;

namespace Quellora.Game.Core;

/// <summary>
/// Reads the player's stored values so that damaged data never stops the game: a value that cannot be
/// used gets one log line, its text is kept under a backup key ("key.damaged", numbered when that is
/// taken) and the caller's fresh value is used from then on.
/// </summary>
public static class StoredValues
{
    /// <summary>Suffix of the key a damaged value is kept under.</summary>
    public const string DamagedSuffix = ".damaged";

    /// <summary>
    /// The integer under <paramref name="key"/>, or <paramref name="fresh"/> when the key is missing.
    /// A value that is not a number, or is below <paramref name="minimum"/>, is set aside.
    /// </summary>
    public static int ReadInt(KeyValueStore store, Logger log, string key, int fresh, int minimum = int.MinValue)
    {
        // One query on the usual path; the sentinel only costs a second look when it comes back.
        int value = store.GetInt(key, int.MinValue);
        if (value == int.MinValue)
        {
            if (!store.HasKey(key)) return fresh;
            if (store.GetInt(key, 0) != int.MinValue)
            {
                SetAside(store, log, key, store.GetString(key), "it is not a number");
                return fresh;
            }
        }
        if (value >= minimum) return value;
        SetAside(store, log, key, value.ToString(CultureInfo.InvariantCulture), $"{value} is below {minimum}");
        return fresh;
    }

    /// <summary>
    /// The record stored as JSON under <paramref name="key"/>, or a fresh one when the key is missing.
    /// Text that does not parse (or parses to nothing) is set aside and a fresh record returned.
    /// </summary>
    public static T ReadRecord<T>(KeyValueStore store, Logger log, string key, Func<T> fresh) where T : class
    {
        if (!store.HasKey(key)) return fresh();
        var text = store.GetString(key);
        if (JsonRecords.TryFromJson<T>(text, out var record, out var problem) && record != null) return record;
        SetAside(store, log, key, text, problem ?? "it holds no record");
        return fresh();
    }

    /// <summary>Moves the text of <paramref name="key"/> to a backup key and deletes the key.</summary>
    public static string SetAside(KeyValueStore store, Logger log, string key, string text, string problem)
    {
        var backup = key + DamagedSuffix;
        for (int n = 2; store.HasKey(backup); n++) backup = $"{key}{DamagedSuffix}{n}";
        store.SetString(backup, text);
        store.DeleteKey(key);
        log.Warning($"Stored value \"{key}\" cannot be used ({problem}); kept as \"{backup}\", using the fresh value.");
        return backup;
    }
}
