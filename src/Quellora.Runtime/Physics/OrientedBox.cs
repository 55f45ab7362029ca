/*
 * Answers geometric questions about a rotated box without touching the physics engine.
 * PhysicsWorld builds one from a collider's body pose; for triggers it uses Bounds to gather
 * candidates from the broad phase, then Overlap to confirm each one exactly. Span instead clips a
 * line against the box, one axis at a time through Slab. The struct is immutable, and its rotation
 * must be a unit quaternion.
 */
using System.Numerics;

namespace Quellora.Runtime.Physics;

/// <summary>A box in world space with its own axes: what lies inside a trigger, what stands in front on a ray.</summary>
public readonly struct OrientedBox(Vector3 center, Quaternion rotation, Vector3 halfExtents)
{
    /// <summary>Boxes that only touch (within this gap) do not count as overlapping.</summary>
    private const float TouchTolerance = 1e-4f;

    public Vector3 Center { get; } = center;
    public Quaternion Rotation { get; } = rotation;
    public Vector3 HalfExtents { get; } = halfExtents;

    /// <summary>The axis-aligned box around this one.</summary>
    public void Bounds(out Vector3 min, out Vector3 max)
    {
        var m = Matrix4x4.CreateFromQuaternion(Rotation);
        var h = HalfExtents;
        // The rows of m are the box's axes in world space, so each world extent sums one column's
        // absolute values weighted by the half edges. A box with half edges of 1 turned 45° about
        // Y reaches about 1.414 along X.
        var extent = new Vector3(
            MathF.Abs(m.M11) * h.X + MathF.Abs(m.M21) * h.Y + MathF.Abs(m.M31) * h.Z,
            MathF.Abs(m.M12) * h.X + MathF.Abs(m.M22) * h.Y + MathF.Abs(m.M32) * h.Z,
            MathF.Abs(m.M13) * h.X + MathF.Abs(m.M23) * h.Y + MathF.Abs(m.M33) * h.Z);
        min = Center - extent;
        max = Center + extent;
    }

    /// <summary>Separating-axis test over the 15 candidate axes of two boxes.</summary>
    internal static bool Overlap(in OrientedBox a, in OrientedBox b)
    {
        Span<Vector3> axesA = stackalloc Vector3[3];
        Span<Vector3> axesB = stackalloc Vector3[3];
        Axes(a.Rotation, axesA);
        Axes(b.Rotation, axesB);
        Span<float> ha = stackalloc float[3] { a.HalfExtents.X, a.HalfExtents.Y, a.HalfExtents.Z };
        Span<float> hb = stackalloc float[3] { b.HalfExtents.X, b.HalfExtents.Y, b.HalfExtents.Z };
        Span<float> r = stackalloc float[9];
        Span<float> absR = stackalloc float[9];
        const float parallelEpsilon = 1e-6f;
        for (int i = 0; i < 3; i++)
        for (int j = 0; j < 3; j++)
        {
            r[i * 3 + j] = Vector3.Dot(axesA[i], axesB[j]);
            // The epsilon widens the radii slightly, so rounding on near-zero cross axes of
            // parallel edges is not taken for a gap.
            absR[i * 3 + j] = MathF.Abs(r[i * 3 + j]) + parallelEpsilon;
        }
        var d = b.Center - a.Center;
        // The centre offset is expressed in a's frame, where a's radius on each axis is simply its
        // half edge.
        Span<float> t = stackalloc float[3] { Vector3.Dot(d, axesA[0]), Vector3.Dot(d, axesA[1]), Vector3.Dot(d, axesA[2]) };

        for (int i = 0; i < 3; i++)
        {
            float rb = hb[0] * absR[i * 3] + hb[1] * absR[i * 3 + 1] + hb[2] * absR[i * 3 + 2];
            // One separating axis settles it. Unit cubes exactly 1 apart give 1 >= about 0.9999,
            // so they merely touch and do not overlap.
            if (MathF.Abs(t[i]) >= ha[i] + rb - TouchTolerance) return false;
        }
        for (int j = 0; j < 3; j++)
        {
            float ra = ha[0] * absR[j] + ha[1] * absR[3 + j] + ha[2] * absR[6 + j];
            // Column j of r projects the offset onto b's axis j.
            float dist = t[0] * r[j] + t[1] * r[3 + j] + t[2] * r[6 + j];
            if (MathF.Abs(dist) >= ra + hb[j] - TouchTolerance) return false;
        }
        // Cross products of one edge from each box catch edge-to-edge gaps that no face axis
        // shows. They are not normalised, which is harmless because distance and radii scale
        // alike.
        for (int i = 0; i < 3; i++)
        {
            int i1 = (i + 1) % 3, i2 = (i + 2) % 3;
            for (int j = 0; j < 3; j++)
            {
                int j1 = (j + 1) % 3, j2 = (j + 2) % 3;
                float ra = ha[i1] * absR[i2 * 3 + j] + ha[i2] * absR[i1 * 3 + j];
                float rb = hb[j1] * absR[i * 3 + j2] + hb[j2] * absR[i * 3 + j1];
                float dist = t[i2] * r[i1 * 3 + j] - t[i1] * r[i2 * 3 + j];
                // Edge axes of (nearly) parallel boxes degenerate to zero length; no touch slack there.
                if (MathF.Abs(dist) > ra + rb) return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Where a line from <paramref name="origin"/> along <paramref name="direction"/> enters and leaves
    /// the box, in multiples of <paramref name="direction"/>; false when it misses.
    /// </summary>
    public bool Span(Vector3 origin, Vector3 direction, out float enter, out float exit)
    {
        // In the box's own frame the faces are axis-aligned; the conjugate is the inverse only for
        // a unit quaternion.
        var inverse = Quaternion.Conjugate(Rotation);
        var o = Vector3.Transform(origin - Center, inverse);
        var d = Vector3.Transform(direction, inverse);
        // Starting unbounded keeps hits behind the origin, so enter is negative when the origin is
        // inside. After a miss, both values are only partly narrowed.
        enter = float.NegativeInfinity;
        exit = float.PositiveInfinity;
        return Slab(o.X, d.X, HalfExtents.X, ref enter, ref exit)
            && Slab(o.Y, d.Y, HalfExtents.Y, ref enter, ref exit)
            && Slab(o.Z, d.Z, HalfExtents.Z, ref enter, ref exit);
    }

    private static bool Slab(float origin, float direction, float half, ref float enter, ref float exit)
    {
        // A line parallel to this pair of faces never crosses them, so it either stays between
        // them or misses.
        if (MathF.Abs(direction) < 1e-12f) return MathF.Abs(origin) <= half;
        float a = (-half - origin) / direction, b = (half - origin) / direction;
        // A negative direction meets the far face first. With origin -3, direction 2 and half 1,
        // the interval is 1 to 2.
        if (a > b) (a, b) = (b, a);
        enter = MathF.Max(enter, a);
        exit = MathF.Min(exit, b);
        return enter <= exit;
    }

    private static void Axes(Quaternion q, Span<Vector3> axes)
    {
        axes[0] = Vector3.Transform(Vector3.UnitX, q);
        axes[1] = Vector3.Transform(Vector3.UnitY, q);
        axes[2] = Vector3.Transform(Vector3.UnitZ, q);
    }
}
