using Quellora.Runtime.Core;
using Quellora.Runtime.Json;

namespace Quellora.Game.Data;

/// <summary>
/// A record of the player's kept in the store as JSON under one key. A record that cannot be used is
/// kept aside with one warning and a fresh one used; every write is announced.
/// </summary>
public sealed class StoredRecord<T>(Engine engine, string key, Func<T> fresh) : StoredValue(engine, key) where T : class
{
    /// <summary>The stored record, or a fresh one when none is stored or <paramref name="problem"/> names what is wrong with it.</summary>
    public T Read(Func<T, string?>? problem = null) => StoredValues.ReadRecord(Engine.Store, Engine.Log, Key, fresh, problem);

    /// <summary>Stores <paramref name="record"/> and returns the JSON written.</summary>
    public string Write(T record)
    {
        var json = JsonRecords.ToJson(record);
        Engine.Store.SetString(Key, json);
        Announce();
        return json;
    }

    /// <summary>Keeps the stored text aside under a backup key, with one log line naming <paramref name="problem"/>.</summary>
    public void SetAside(string problem) => StoredValues.SetAside(Engine.Store, Engine.Log, Key, problem);
}
