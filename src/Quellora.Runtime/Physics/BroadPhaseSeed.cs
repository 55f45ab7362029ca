using System.Reflection;
using Jitter2;
using Jitter2.Collision;

namespace Quellora.Runtime.Physics;

/// <summary>
/// Jitter's broad phase widens each moving box by a random share of its velocity, drawn from an
/// unseeded generator of its own: the same scene then finds its contact pairs in a different order in
/// every process, and a pile settles differently from one run to the next. Swapping in a seeded
/// generator makes a step depend only on what went into it.
/// </summary>
internal static class BroadPhaseSeed
{
    /// <summary>Seed of the broad phase's generator in every world. Default: 1.</summary>
    public const int Seed = 1;

    private static readonly FieldInfo? RandomField =
        typeof(DynamicTree).GetField("random", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>Gives <paramref name="world"/>'s broad phase a freshly seeded generator; false when this Jitter has none to replace.</summary>
    public static bool Apply(World world)
    {
        if (RandomField == null || RandomField.FieldType != typeof(Random)) return false;
        RandomField.SetValue(world.DynamicTree, new Random(Seed));
        return true;
    }
}
