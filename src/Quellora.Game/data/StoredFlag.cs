using Quellora.Runtime.Core;
using Quellora.Runtime.Storage;

namespace Quellora.Game.Data;

/// <summary>A stored yes/no of the player's progress, read once per run and kept. Fresh: no.</summary>
public sealed class StoredFlag(Engine engine, string key) : StoredValue(engine, key)
{
    private bool? _cached;

    public bool Value
    {
        get => _cached ??= StoredValues.ReadInt(Engine.Store, Engine.Log, Key, 0, minimum: 0) == 1;
        set
        {
            _cached = value;
            Engine.Store.SetInt(Key, value ? 1 : 0);
            Announce();
        }
    }
}
