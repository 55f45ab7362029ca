using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// Soft-edged shapes for widgets drawn in code: rounded plates, discs, rings and arcs, lines and
/// convex outlines. Every outline fades to clear over <see cref="Feather"/> units, which is what keeps
/// the edges smooth: the canvas is drawn without multisampling. Colours are multiplied by the tint
/// handed in (the graphic's own colour), so fading a widget fades all of it.
/// </summary>
public static class ShapeMesh
{
    /// <summary>Width of the fading band along every outline, canvas units. Default: 2.5 (just over a pixel at 540 × 960).</summary>
    public const float Feather = 2.5f;

    private const float DegToRad = MathF.PI / 180f;

    // Outline scratch, one per thread: meshes are rebuilt only when a widget changes, on the thread
    // that runs its game (several games may run side by side in one process).
    [ThreadStatic] private static List<Vector2>? t_outline;
    [ThreadStatic] private static List<Vector2>? t_normals;
    private static List<Vector2> Outline => t_outline ??= new List<Vector2>(96);
    private static List<Vector2> Normals => t_normals ??= new List<Vector2>(96);

    /// <summary>
    /// A rectangle with rounded corners of <paramref name="radius"/>, shaded from <paramref name="bottom"/>
    /// to <paramref name="top"/>; <paramref name="softness"/> widens the fading edge (a shadow).
    /// </summary>
    public static void RoundedRect(VertexHelper vh, UiRect rect, float radius, Color top, Color bottom, Color tint, float softness = Feather)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        float half = softness * 0.5f;
        var solid = UiRect.FromMinMax(rect.Min + new Vector2(half), rect.Max - new Vector2(half));
        if (solid.Width <= 0f || solid.Height <= 0f) return;
        float r = Math.Clamp(radius - half, 0f, MathF.Min(solid.Width, solid.Height) * 0.5f);
        Outline.Clear();
        Normals.Clear();
        int steps = Math.Clamp((int)(r / 3f), 2, 12);
        Corner(new Vector2(solid.XMax - r, solid.YMin + r), r, -90f, steps);
        Corner(new Vector2(solid.XMax - r, solid.YMax - r), r, 0f, steps);
        Corner(new Vector2(solid.XMin + r, solid.YMax - r), r, 90f, steps);
        Corner(new Vector2(solid.XMin + r, solid.YMin + r), r, 180f, steps);

        Color At(Vector2 p) => Mul(Color.Lerp(bottom, top, Math.Clamp((p.Y - rect.YMin) / rect.Height, 0f, 1f)), tint);
        int centre = vh.CurrentVertCount;
        vh.AddVert(new Vector3(solid.Center, 0f), At(solid.Center), Vector2.Zero);
        int first = vh.CurrentVertCount;
        int n = Outline.Count;
        for (int i = 0; i < n; i++)
        {
            var p = Outline[i];
            var colour = At(p);
            vh.AddVert(new Vector3(p, 0f), colour, Vector2.Zero);
            vh.AddVert(new Vector3(p + Normals[i] * softness, 0f), colour.WithAlpha(0f), Vector2.Zero);
        }
        for (int i = 0; i < n; i++)
        {
            int a = first + 2 * i, b = first + 2 * ((i + 1) % n);
            vh.AddTriangle(centre, a, b);
            vh.AddTriangle(a, a + 1, b + 1);
            vh.AddTriangle(b + 1, b, a);
        }
    }

    /// <summary>
    /// A ring from radius <paramref name="inner"/> to <paramref name="outer"/> between two angles (degrees,
    /// counter-clockwise from the right), shaded from <paramref name="innerColour"/> to <paramref name="outerColour"/>.
    /// An inner radius of 0 makes a disc or a pie slice.
    /// </summary>
    public static void Arc(VertexHelper vh, Vector2 centre, float inner, float outer, float fromDegrees, float toDegrees,
        Color innerColour, Color outerColour, Color tint, float softness = Feather)
    {
        if (outer <= inner) return;
        float half = softness * 0.5f;
        int steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / 4f));
        var c0 = Mul(innerColour, tint);
        var c1 = Mul(outerColour, tint);
        bool hole = inner > 0f;
        // Rings of the strip, inside out: (radius, colour); a disc starts from its centre instead.
        Span<float> radii = stackalloc float[4];
        Span<Color> colours = stackalloc Color[4];
        int rings = 0;
        if (hole)
        {
            radii[rings] = MathF.Max(0f, inner - half); colours[rings++] = c0.WithAlpha(0f);
            radii[rings] = inner + half; colours[rings++] = c0;
        }
        radii[rings] = MathF.Max(hole ? inner + half : 0f, outer - half); colours[rings++] = c1;
        radii[rings] = outer + half; colours[rings++] = c1.WithAlpha(0f);

        int first = vh.CurrentVertCount;
        int centreVertex = -1;
        if (!hole)
        {
            centreVertex = first;
            vh.AddVert(new Vector3(centre, 0f), c0, Vector2.Zero);
            first++;
        }
        for (int s = 0; s <= steps; s++)
        {
            float angle = (fromDegrees + (toDegrees - fromDegrees) * s / steps) * DegToRad;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            for (int k = 0; k < rings; k++) vh.AddVert(new Vector3(centre + dir * radii[k], 0f), colours[k], Vector2.Zero);
        }
        for (int s = 0; s < steps; s++)
        {
            int a = first + s * rings, b = a + rings;
            if (!hole) vh.AddTriangle(centreVertex, a, b);
            for (int k = 0; k + 1 < rings; k++)
            {
                vh.AddTriangle(a + k, a + k + 1, b + k + 1);
                vh.AddTriangle(b + k + 1, b + k, a + k);
            }
        }
    }

    /// <summary>A straight stroke from <paramref name="from"/> to <paramref name="to"/>, <paramref name="width"/> units wide.</summary>
    public static void Line(VertexHelper vh, Vector2 from, Vector2 to, float width, Color colour, Color tint)
    {
        var along = to - from;
        if (along.LengthSquared() < 1e-6f) return;
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X));
        float core = MathF.Max(0f, width - Feather) * 0.5f, edge = (width + Feather) * 0.5f;
        var solid = Mul(colour, tint);
        var clear = solid.WithAlpha(0f);
        int first = vh.CurrentVertCount;
        ReadOnlySpan<float> offsets = stackalloc float[] { -edge, -core, core, edge };
        for (int e = 0; e < 2; e++)
        {
            var end = e == 0 ? from : to;
            for (int k = 0; k < 4; k++)
                vh.AddVert(new Vector3(end + side * offsets[k], 0f), k is 0 or 3 ? clear : solid, Vector2.Zero);
        }
        for (int k = 0; k < 3; k++)
        {
            int a = first + k, b = first + 4 + k;
            vh.AddTriangle(a, a + 1, b + 1);
            vh.AddTriangle(b + 1, b, a);
        }
    }

    /// <summary>A convex outline given counter-clockwise, filled in one colour.</summary>
    public static void Convex(VertexHelper vh, ReadOnlySpan<Vector2> points, Color colour, Color tint, float softness = Feather)
    {
        int n = points.Length;
        if (n < 3) return;
        var solid = Mul(colour, tint);
        var middle = Vector2.Zero;
        foreach (var p in points) middle += p;
        middle /= n;
        int centre = vh.CurrentVertCount;
        vh.AddVert(new Vector3(middle, 0f), solid, Vector2.Zero);
        int first = vh.CurrentVertCount;
        for (int i = 0; i < n; i++)
        {
            var prev = points[(i + n - 1) % n];
            var next = points[(i + 1) % n];
            var normal = OutwardNormal(prev, points[i]) + OutwardNormal(points[i], next);
            normal = normal.LengthSquared() > 1e-6f ? Vector2.Normalize(normal) : Vector2.Zero;
            vh.AddVert(new Vector3(points[i], 0f), solid, Vector2.Zero);
            vh.AddVert(new Vector3(points[i] + normal * softness, 0f), solid.WithAlpha(0f), Vector2.Zero);
        }
        for (int i = 0; i < n; i++)
        {
            int a = first + 2 * i, b = first + 2 * ((i + 1) % n);
            vh.AddTriangle(centre, a, b);
            vh.AddTriangle(a, a + 1, b + 1);
            vh.AddTriangle(b + 1, b, a);
        }
    }

    /// <summary><paramref name="colour"/> brightened towards white by <paramref name="amount"/> (0 to 1).</summary>
    public static Color Lighter(Color colour, float amount) => Color.Lerp(colour, Color.White with { A = colour.A }, amount);

    /// <summary><paramref name="colour"/> darkened towards black by <paramref name="amount"/> (0 to 1).</summary>
    public static Color Darker(Color colour, float amount) => Color.Lerp(colour, Color.Black with { A = colour.A }, amount);

    private static Color Mul(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    private static Vector2 OutwardNormal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        return d.LengthSquared() > 1e-6f ? Vector2.Normalize(new Vector2(d.Y, -d.X)) : Vector2.Zero;
    }

    private static void Corner(Vector2 centre, float radius, float fromDegrees, int steps)
    {
        for (int s = 0; s <= steps; s++)
        {
            float angle = (fromDegrees + 90f * s / steps) * DegToRad;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Outline.Add(centre + dir * radius);
            Normals.Add(dir);
        }
    }
}
