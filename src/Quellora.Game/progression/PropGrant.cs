using Quellora.Game.Core;

namespace Quellora.Game.Progression;

/// <summary>Adds amounts of props 1 to 4 to the player's stocks.</summary>
public static class PropGrant
{
    public static void Add(IReadOnlyList<int> items)
    {
        // Only the props that are given are written, so their counters alone are told of a change.
        if (items.Count > 0 && items[0] != 0) DataMgr.Prop1_Count += items[0];
        if (items.Count > 1 && items[1] != 0) DataMgr.Prop2_Count += items[1];
        if (items.Count > 2 && items[2] != 0) DataMgr.Prop3_Count += items[2];
        if (items.Count > 3 && items[3] != 0) DataMgr.Prop4_Count += items[3];
    }
}
