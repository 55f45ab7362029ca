namespace Quellora.Game.Props;

/// <summary>Adds amounts of props 1 to 4 to the player's stocks.</summary>
public static class PropGrant
{
    public static void Add(IReadOnlyList<int> items)
    {
        // Only the props that are given are written, so their counters alone are told of a change.
        for (int k = 0; k < Math.Min(items.Count, PropTable.All.Count); k++)
            if (items[k] != 0) PropTable.All[k].Stock.Value += items[k];
    }
}
