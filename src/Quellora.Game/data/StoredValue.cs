using Quellora.Runtime.Core;

namespace Quellora.Game.Data;

/// <summary>One of the player's values kept in the store under <see cref="Key"/>; every write is announced by <see cref="Changed"/>.</summary>
public abstract class StoredValue(Engine engine, string key)
{
    protected Engine Engine { get; } = engine;

    public string Key { get; } = key;

    /// <summary>Raised after each write.</summary>
    public event Action? Changed;

    protected void Announce() => Changed?.Invoke();
}
