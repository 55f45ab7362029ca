using Quellora.Runtime.Core;

namespace Quellora.Game.Data;

/// <summary>A text of the player's kept in the store under one key, read on every use; every write is announced.</summary>
public sealed class StoredText(Engine engine, string key) : StoredValue(engine, key)
{
    public bool IsStored => Engine.Store.HasKey(Key);

    /// <summary>The stored text; empty when none is stored.</summary>
    public string Value
    {
        get => Engine.Store.GetString(Key);
        set
        {
            Engine.Store.SetString(Key, value);
            Announce();
        }
    }

    /// <summary>
    /// Why the entry cannot be read as a text (it holds a number, a blob or an empty text), or null when
    /// it holds one or nothing is stored. <see cref="Value"/> reads such an entry as empty.
    /// </summary>
    public string? NotText()
    {
        if (!IsStored || Engine.Store.FindString(Key) is { Length: > 0 }) return null;
        var shown = Engine.Store.ReadInt(Key).Shown;
        return shown.Length == 0 ? "it holds no text" : $"{shown} is not a text";
    }

    /// <summary>Keeps the stored text aside under a backup key, with one log line naming <paramref name="problem"/>.</summary>
    public void SetAside(string problem) => StoredValues.SetAside(Engine.Store, Engine.Log, Key, problem);
}
