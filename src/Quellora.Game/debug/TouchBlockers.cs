using Quellora.Runtime.Maths;
using Quellora.Runtime.Physics;

namespace Quellora.Game.Debug;

/// <summary>
/// The last few colliders a tile's touch rays met before reaching it. A pile moves little between two
/// looks, and most of a buried tile's rays meet one of the few tiles lying over it: those rays are
/// answered by the boxes alone, without a cast through the whole world.
/// </summary>
public sealed class TouchBlockers
{
    private const int Kept = 4;
    /// <summary>Least length of ray inside a remembered blocker for it to count without a cast.</summary>
    private const float Depth = 0.02f;
    /// <summary>Least distance by which a remembered blocker must come before the tile.</summary>
    private const float Gap = 0.01f;

    private readonly BoxCollider?[] _kept = new BoxCollider?[Kept];
    private int _next;

    /// <summary>
    /// Whether a remembered blocker plainly stands in front of <paramref name="own"/> on
    /// <paramref name="ray"/>: the ray runs well inside it and leaves it before reaching the tile.
    /// Where the answer is close (a ray grazing a corner, two faces touching) it says no and the
    /// cast decides.
    /// </summary>
    public bool AnyBlocks(PhysicsWorld world, Ray ray, int layerMask, BoxCollider own)
    {
        float ownEnter = float.NaN;
        foreach (var blocker in _kept)
        {
            if (blocker == null || !blocker.IsActiveAndEnabled) continue;
            if (!world.RaySpan(ray, blocker, layerMask, out float enter, out float exit) || exit - enter < Depth || enter < 0f) continue;
            if (float.IsNaN(ownEnter) && !world.RaySpan(ray, own, layerMask, out ownEnter, out _)) return false;
            if (enter < ownEnter - Gap) return true;
        }
        return false;
    }

    /// <summary>Keeps <paramref name="blocker"/> in place of the oldest remembered one.</summary>
    public void Remember(BoxCollider blocker)
    {
        foreach (var kept in _kept)
            if (kept == blocker) return;
        _kept[_next] = blocker;
        _next = (_next + 1) % Kept;
    }
}
