using System.Numerics;

namespace Quellora.Game.Art;

/// <summary>
/// A thick line through many points, as a shape. The points must run steadily along y (a road up a
/// picture): a pixel then looks only at the segments beside its own row, which keeps a long curve cheap.
/// </summary>
public static class Polyline
{
    /// <summary>
    /// The stroke of half-width <paramref name="radius"/> through <paramref name="points"/>. Distances are
    /// exact near the edge; pixels more than <paramref name="reach"/> outside read as that far (enough for
    /// painting, not for growing the shape further).
    /// </summary>
    public static Sdf Stroke(IReadOnlyList<Vector2> points, float radius, float reach = 4f)
    {
        var p = SortedByY(points);
        return q =>
        {
            int lo = LowerBound(p, q.Y - reach - radius);
            float best = reach;
            float near = reach + radius;
            for (int i = Math.Max(0, lo - 1); i < p.Length - 1 && p[i].Y <= q.Y + near; i++)
            {
                if (q.X < MathF.Min(p[i].X, p[i + 1].X) - near || q.X > MathF.Max(p[i].X, p[i + 1].X) + near) continue;
                best = MathF.Min(best, Segment(q, p[i], p[i + 1]) - radius);
            }
            return best;
        };
    }

    /// <summary>Round spots of <paramref name="radius"/> at <paramref name="centres"/>, painted as one shape (same reach as <see cref="Stroke"/>).</summary>
    public static Sdf Spots(IReadOnlyList<Vector2> centres, float radius, float reach = 4f)
    {
        var p = centres.OrderBy(c => c.Y).ToArray();
        return q =>
        {
            float best = reach;
            float near = reach + radius;
            for (int i = LowerBound(p, q.Y - near); i < p.Length && p[i].Y <= q.Y + near; i++)
                if (MathF.Abs(q.X - p[i].X) <= near) best = MathF.Min(best, Vector2.Distance(q, p[i]) - radius);
            return best;
        };
    }

    private static Vector2[] SortedByY(IReadOnlyList<Vector2> points)
    {
        var p = points.ToArray();
        if (p[^1].Y < p[0].Y) Array.Reverse(p);
        return p;
    }

    /// <summary>Points every <paramref name="spacing"/> pixels of length along the line, from its start.</summary>
    public static List<Vector2> Every(IReadOnlyList<Vector2> points, float spacing, float offset = 0f)
    {
        var marks = new List<Vector2>();
        float next = offset;
        float walked = 0f;
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            float length = Vector2.Distance(a, b);
            while (next <= walked + length)
            {
                marks.Add(Vector2.Lerp(a, b, length <= 0f ? 0f : (next - walked) / length));
                next += spacing;
            }
            walked += length;
        }
        return marks;
    }

    private static int LowerBound(Vector2[] p, float y)
    {
        int lo = 0, hi = p.Length;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (p[mid].Y < y) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    private static float Segment(Vector2 q, Vector2 a, Vector2 b)
    {
        var pa = q - a;
        var ba = b - a;
        float h = Math.Clamp(Vector2.Dot(pa, ba) / MathF.Max(1e-6f, Vector2.Dot(ba, ba)), 0f, 1f);
        return (pa - ba * h).Length();
    }
}
