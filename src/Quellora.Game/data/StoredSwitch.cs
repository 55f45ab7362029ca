using Quellora.Runtime.Core;
using Quellora.Runtime.Storage;

namespace Quellora.Game.Data;

/// <summary>A stored on/off setting, read on every use (a write from elsewhere shows at once). Fresh: <paramref name="fresh"/>.</summary>
public sealed class StoredSwitch(Engine engine, string key, bool fresh) : StoredValue(engine, key)
{
    public bool Value
    {
        get => StoredValues.ReadInt(Engine.Store, Engine.Log, Key, fresh ? 1 : 0) == 1;
        set
        {
            Engine.Store.SetInt(Key, value ? 1 : 0);
            Announce();
        }
    }
}
