using Quellora.Game.Core;

namespace Quellora.Game.Progression;

/// <summary>Adds to the stored stock of a prop given by its place in prop order (0 to 3).</summary>
public static class PropStock
{
    public static void Add(int prop, int amount)
    {
        switch (prop)
        {
            case 0: DataMgr.Prop1_Count += amount; break;
            case 1: DataMgr.Prop2_Count += amount; break;
            case 2: DataMgr.Prop3_Count += amount; break;
            case 3: DataMgr.Prop4_Count += amount; break;
            default: throw new ArgumentOutOfRangeException(nameof(prop), prop, "There are four props, 0 to 3.");
        }
    }
}
