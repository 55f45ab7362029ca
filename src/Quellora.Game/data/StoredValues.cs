using System.Globalization;
using Quellora.Runtime.Json;
using Quellora.Runtime.Logging;
using Quellora.Runtime.Storage;

namespace Quellora.Game.Data;

/// <summary>
/// Reads the player's stored values so that damaged data never stops the game: a value that cannot be
/// used gets one log line, the entry is kept as it was stored under a backup key ("key.damaged",
/// numbered when that is taken) and the caller's fresh value is used from then on.
/// </summary>
public static class StoredValues
{
    /// <summary>Suffix of the key a damaged value is kept under.</summary>
    public const string DamagedSuffix = ".damaged";

    /// <summary>
    /// The integer under <paramref name="key"/>, or <paramref name="fresh"/> when the key is missing.
    /// A value that is not a 32-bit integer, or is below <paramref name="minimum"/>, is set aside.
    /// </summary>
    public static int ReadInt(KeyValueStore store, Logger log, string key, int fresh, int minimum = int.MinValue)
    {
        var stored = store.ReadInt(key);
        switch (stored.Kind)
        {
            case StoredIntKind.Missing:
                return fresh;
            case StoredIntKind.NotANumber:
                SetAside(store, log, key, $"\"{stored.Shown}\" is not a number");
                return fresh;
            case StoredIntKind.OutOfRange:
                SetAside(store, log, key, $"{stored.Shown} is beyond the range of a count");
                return fresh;
        }
        if (stored.Value >= minimum) return stored.Value;
        SetAside(store, log, key, $"{stored.Value.ToString(CultureInfo.InvariantCulture)} is below {minimum}");
        return fresh;
    }

    /// <summary>
    /// The record stored as JSON under <paramref name="key"/>, or a fresh one when the key is missing.
    /// Text that does not parse, parses to nothing or fails <paramref name="isSound"/> is set aside, and
    /// the fresh record is stored in its place.
    /// </summary>
    public static T ReadRecord<T>(KeyValueStore store, Logger log, string key, Func<T> fresh, Func<T, string?>? isSound = null) where T : class
    {
        if (!store.HasKey(key)) return fresh();
        var text = store.GetString(key);
        string? problem;
        if (JsonRecords.TryFromJson<T>(text, out var record, out problem) && record != null)
        {
            problem = isSound?.Invoke(record);
            if (problem == null) return record;
        }
        SetAside(store, log, key, problem ?? "it holds no record");
        var replacement = fresh();
        store.SetString(key, JsonRecords.ToJson(replacement));
        return replacement;
    }

    /// <summary>Moves the entry of <paramref name="key"/>, as it is stored, to a fresh backup key.</summary>
    public static string SetAside(KeyValueStore store, Logger log, string key, string problem)
    {
        var backup = key + DamagedSuffix;
        for (int n = 2; store.HasKey(backup); n++) backup = $"{key}{DamagedSuffix}{n}";
        store.CopyEntry(key, backup);
        store.DeleteKey(key);
        log.Warning($"Stored value \"{key}\" cannot be used ({problem}); kept as \"{backup}\", using the fresh value.");
        return backup;
    }
}
