using Quellora.Runtime.Core;
using Quellora.Runtime.Storage;

namespace Quellora.Game.Data;

/// <summary>
/// A stored count (stars, wins, a prop's stock, a level): read from the store once per run and kept,
/// never below <see cref="Floor"/>. A value that cannot be read is kept aside and <see cref="Fresh"/> used.
/// </summary>
public sealed class StoredCount(Engine engine, string key, int fresh, int floor) : StoredValue(engine, key)
{
    private int? _cached;

    public int Fresh { get; } = fresh;
    public int Floor { get; } = floor;

    public int Value
    {
        get => _cached ??= StoredValues.ReadInt(Engine.Store, Engine.Log, Key, Fresh, minimum: Floor);
        set
        {
            int kept = Math.Max(Floor, Saturated(_cached ?? -1, value));
            _cached = kept;
            Engine.Store.SetInt(Key, kept);
            Announce();
        }
    }

    /// <summary>
    /// Counts only grow by small steps (a win, a few stars), so a negative value written over a count in
    /// the upper half of the range is an addition that wrapped past the maximum: the count stays at the
    /// maximum instead of falling to its floor and taking the player's progress with it.
    /// </summary>
    private static int Saturated(int current, int written) =>
        written < 0 && current > int.MaxValue / 2 ? int.MaxValue : written;
}
