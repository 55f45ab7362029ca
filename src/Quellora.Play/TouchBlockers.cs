using Quellora.Runtime.Maths;
using Quellora.Runtime.Physics;

namespace Quellora.Play;

/// <summary>
/// The last few colliders a tile's touch rays met before reaching it. A pile moves little between two
/// looks, and most of a buried tile's rays meet one of the few tiles lying over it: those rays are
/// answered from the boxes alone, without a cast through the whole world.
/// </summary>
public sealed class TouchBlockers
{
    private const int Kept = 4;
    /// <summary>Least length of ray inside a remembered blocker for it to count without a cast.</summary>
    private const float Depth = 0.02f;
    /// <summary>Least distance by which a remembered blocker must come before the tile.</summary>
    private const float Gap = 0.01f;

    private readonly BoxCollider?[] _kept = new BoxCollider?[Kept];
    private readonly OrientedBox[] _boxes = new OrientedBox[Kept];
    private readonly bool[] _solid = new bool[Kept];
    private int _next;
    private OrientedBox _own;
    private bool _ownSolid;

    /// <summary>
    /// Takes where the tile (<paramref name="own"/>) and its remembered blockers lie now, for the rays
    /// that follow until the scene moves.
    /// </summary>
    public void Look(PhysicsWorld world, int layerMask, BoxCollider own)
    {
        _ownSolid = world.TryGetSolidBox(own, layerMask, out _own);
        for (int i = 0; i < Kept; i++)
            _solid[i] = _kept[i] is { IsActiveAndEnabled: true } kept && world.TryGetSolidBox(kept, layerMask, out _boxes[i]);
    }

    /// <summary>
    /// Whether a remembered blocker plainly stands in front of the tile on <paramref name="ray"/>: the
    /// ray runs well inside it and enters it before the tile. Where the answer is close (a ray grazing
    /// a corner, two faces touching) it says no and the cast decides.
    /// </summary>
    public bool AnyBlocks(Ray ray)
    {
        if (!_ownSolid) return false;
        float ownEnter = float.NaN;
        for (int i = 0; i < Kept; i++)
        {
            if (!_solid[i] || !_boxes[i].Span(ray.Origin, ray.Direction, out float enter, out float exit)) continue;
            if (enter < 0f || exit - enter < Depth) continue;
            if (float.IsNaN(ownEnter) && !_own.Span(ray.Origin, ray.Direction, out ownEnter, out _)) return false;
            if (enter < ownEnter - Gap) return true;
        }
        return false;
    }

    /// <summary>Keeps <paramref name="blocker"/>, as it lies now, in place of the oldest remembered one.</summary>
    public void Remember(PhysicsWorld world, int layerMask, BoxCollider blocker)
    {
        foreach (var kept in _kept)
            if (kept == blocker) return;
        _kept[_next] = blocker;
        _solid[_next] = world.TryGetSolidBox(blocker, layerMask, out _boxes[_next]);
        _next = (_next + 1) % Kept;
    }
}
