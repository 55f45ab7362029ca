using System.Numerics;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Board;

/// <summary>
/// The mahjong tile's mesh: a box with rounded, bevelled edges in two parts, the ivory front and the
/// jade back. Sizes are full edge lengths in world units; x is the width, y the thickness (the face
/// looks up, +Y), z the depth.
/// </summary>
public static class TileMesh
{
    /// <summary>Submesh of a tile mesh holding the front (face side and the upper part of the sides).</summary>
    public const int FrontSubmesh = 0;
    /// <summary>Submesh of a tile mesh holding the back (bottom and the lower part of the sides).</summary>
    public const int BackSubmesh = 1;

    /// <summary>
    /// A tile with few triangles (about sixty): a box of <paramref name="size"/> whose edges are cut at
    /// <paramref name="bevel"/> and shaded smooth, so they read as rounded. Submesh 0 is the front,
    /// submesh 1 the back, the lower <paramref name="backFraction"/> of the thickness. The flat top maps
    /// the whole texture (image top towards +Z); the flat bottom maps it so that it reads upright once
    /// the tile is turned face down about its depth axis.
    /// </summary>
    public static Mesh Create(Vector3 size, float bevel = 0.08f, float backFraction = 0.38f, string name = "Tile")
    {
        var extent = size * 0.5f;
        float radius = Math.Clamp(bevel, 0f, MathF.Min(extent.X, MathF.Min(extent.Y, extent.Z)) * 0.95f);
        var inner = extent - new Vector3(radius);
        float split = -extent.Y + size.Y * Math.Clamp(backFraction, 0f, 1f);
        var builder = new MeshBuilder(2);
        int Submesh(float y) => y >= split ? FrontSubmesh : BackSubmesh;

        // Heights at which side faces and vertical edges are cut: the back/front seam when it lies on them.
        var heights = new List<float> { -inner.Y };
        if (split > -inner.Y + 1e-4f && split < inner.Y - 1e-4f) heights.Add(split);
        heights.Add(inner.Y);

        // A point of face (axis, sign) at tangent coordinates; its normal is the face's, so the cut
        // edges between faces shade as a smooth turn.
        int Point(int axis, int sign, Vector3 p)
        {
            var normal = Axis(axis) * sign;
            var surface = p;
            SetComponent(ref surface, axis, sign * Component(extent, axis));
            return builder.Add(surface, normal, TileUv(surface, inner, axis, sign));
        }

        // Flat faces.
        for (int axis = 0; axis < 3; axis++)
        for (int sign = -1; sign <= 1; sign += 2)
        {
            var outward = Axis(axis) * sign;
            int u = (axis + 1) % 3, v = (axis + 2) % 3;
            if (axis == 1)
            {
                int a = Point(axis, sign, Axis(u) * -inner.Z + Axis(v) * -inner.X);
                int b = Point(axis, sign, Axis(u) * inner.Z + Axis(v) * -inner.X);
                int c = Point(axis, sign, Axis(u) * inner.Z + Axis(v) * inner.X);
                int d = Point(axis, sign, Axis(u) * -inner.Z + Axis(v) * inner.X);
                builder.Quad(sign > 0 ? FrontSubmesh : BackSubmesh, a, b, c, d, outward);
                continue;
            }
            int side = axis == 0 ? 2 : 0; // the horizontal tangent
            for (int h = 0; h + 1 < heights.Count; h++)
            {
                float y0 = heights[h], y1 = heights[h + 1];
                float w = Component(inner, side);
                int a = Point(axis, sign, Axis(side) * -w + Vector3.UnitY * y0);
                int b = Point(axis, sign, Axis(side) * w + Vector3.UnitY * y0);
                int c = Point(axis, sign, Axis(side) * w + Vector3.UnitY * y1);
                int d = Point(axis, sign, Axis(side) * -w + Vector3.UnitY * y1);
                builder.Quad(Submesh((y0 + y1) * 0.5f), a, b, c, d, outward);
            }
        }

        // Cut edges: a strip between two neighbouring faces, along the third axis.
        for (int a = 0; a < 3; a++)
        for (int b = a + 1; b < 3; b++)
        {
            int c = 3 - a - b;
            for (int sa = -1; sa <= 1; sa += 2)
            for (int sb = -1; sb <= 1; sb += 2)
            {
                var outward = Vector3.Normalize(Axis(a) * sa + Axis(b) * sb);
                var stops = c == 1 ? heights : new List<float> { -Component(inner, c), Component(inner, c) };
                for (int k = 0; k + 1 < stops.Count; k++)
                {
                    Vector3 At(float along) => Axis(a) * (sa * Component(inner, a)) + Axis(b) * (sb * Component(inner, b)) + Axis(c) * along;
                    int p0 = Point(a, sa, At(stops[k]));
                    int p1 = Point(a, sa, At(stops[k + 1]));
                    int q1 = Point(b, sb, At(stops[k + 1]));
                    int q0 = Point(b, sb, At(stops[k]));
                    float y = (builder.Position(p0).Y + builder.Position(p1).Y + builder.Position(q0).Y + builder.Position(q1).Y) * 0.25f;
                    builder.Quad(Submesh(y), p0, p1, q1, q0, outward);
                }
            }
        }

        // Corners: one triangle joining the three faces.
        for (int sx = -1; sx <= 1; sx += 2)
        for (int sy = -1; sy <= 1; sy += 2)
        for (int sz = -1; sz <= 1; sz += 2)
        {
            var corner = new Vector3(sx * inner.X, sy * inner.Y, sz * inner.Z);
            int x = Point(0, sx, corner), y = Point(1, sy, corner), z = Point(2, sz, corner);
            builder.Triangle(sy > 0 ? FrontSubmesh : BackSubmesh, x, y, z, Vector3.Normalize(new Vector3(sx, sy, sz)));
        }
        return builder.Build(name);
    }

    /// <summary>
    /// A tile with truly rounded edges: a box of <paramref name="size"/> whose edges are rounded with
    /// radius <paramref name="bevel"/> in <paramref name="segments"/> steps per half edge. Costs several
    /// times the triangles of <see cref="Create"/>; for close-ups. Same submeshes and mapping.
    /// </summary>
    public static Mesh CreateRounded(Vector3 size, float bevel = 0.08f, int segments = 2, float backFraction = 0.38f, string name = "Tile")
    {
        var extent = size * 0.5f;
        float radius = Math.Clamp(bevel, 0f, MathF.Min(extent.X, MathF.Min(extent.Y, extent.Z)) * 0.95f);
        segments = Math.Clamp(segments, 1, 8);
        var inner = extent - new Vector3(radius);
        float split = -extent.Y + size.Y * Math.Clamp(backFraction, 0f, 1f);
        bool hasSplit = split > -inner.Y + 1e-4f && split < inner.Y - 1e-4f;

        float[] xs = AxisStops(extent.X, inner.X, segments, null);
        float[] ys = AxisStops(extent.Y, inner.Y, segments, hasSplit ? split : null);
        float[] zs = AxisStops(extent.Z, inner.Z, segments, null);
        float[][] stops = { xs, ys, zs };

        var builder = new MeshBuilder(2);
        for (int axis = 0; axis < 3; axis++)
        for (int sign = -1; sign <= 1; sign += 2)
        {
            int u = (axis + 1) % 3, v = (axis + 2) % 3;
            var outward = Axis(axis) * sign;
            var us = stops[u];
            var vs = stops[v];
            var grid = new int[us.Length, vs.Length];
            for (int i = 0; i < us.Length; i++)
            for (int j = 0; j < vs.Length; j++)
            {
                var p = Axis(axis) * (sign * Component(extent, axis)) + Axis(u) * us[i] + Axis(v) * vs[j];
                var core = Vector3.Clamp(p, -inner, inner);
                var toward = p - core;
                var normal = toward.LengthSquared() > 1e-12f ? Vector3.Normalize(toward) : outward;
                var surface = core + normal * radius;
                grid[i, j] = builder.Add(surface, normal, TileUv(p, extent, axis, sign));
            }
            for (int i = 0; i + 1 < us.Length; i++)
            for (int j = 0; j + 1 < vs.Length; j++)
            {
                int a = grid[i, j], b = grid[i + 1, j], c = grid[i + 1, j + 1], d = grid[i, j + 1];
                float centreY = (builder.Position(a).Y + builder.Position(b).Y + builder.Position(c).Y + builder.Position(d).Y) * 0.25f;
                int submesh = centreY >= split ? FrontSubmesh : BackSubmesh;
                builder.Quad(submesh, a, b, c, d, outward);
            }
        }
        return builder.Build(name);
    }

    /// <summary>Grid positions along one axis: dense over the two rounded bands, one step across the flat middle.</summary>
    private static float[] AxisStops(float extent, float inner, int segments, float? cut)
    {
        var stops = new List<float>();
        for (int s = 0; s <= segments; s++) stops.Add(-extent + (extent - inner) * s / segments);
        if (cut is { } c) stops.Add(c);
        for (int s = 0; s <= segments; s++) stops.Add(inner + (extent - inner) * s / segments);
        // Zero bevel makes the band stops coincide; keep each position once.
        var distinct = new List<float>();
        foreach (var value in stops)
            if (distinct.Count == 0 || value - distinct[^1] > 1e-6f) distinct.Add(value);
        return distinct.ToArray();
    }

    private static Vector2 TileUv(Vector3 p, Vector3 extent, int axis, int sign)
    {
        // Points beyond the mapped area (the cut edges round a flat face) clamp to its border.
        float u01(float value, float e) => Math.Clamp((value + e) / (2f * e), 0f, 1f);
        return axis switch
        {
            // Top: left edge at −X, top edge at +Z. Bottom: mirrored in x, so it reads upright face down.
            1 when sign > 0 => new Vector2(u01(p.X, extent.X), 1f - u01(p.Z, extent.Z)),
            1 => new Vector2(1f - u01(p.X, extent.X), 1f - u01(p.Z, extent.Z)),
            0 => new Vector2(u01(p.Z, extent.Z) * (sign > 0 ? -1f : 1f) + (sign > 0 ? 1f : 0f), 1f - u01(p.Y, extent.Y)),
            _ => new Vector2(u01(p.X, extent.X) * (sign > 0 ? -1f : 1f) + (sign > 0 ? 1f : 0f), 1f - u01(p.Y, extent.Y)),
        };
    }

    private static Vector3 Axis(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    private static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    private static void SetComponent(ref Vector3 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else if (axis == 1) v.Y = value;
        else v.Z = value;
    }
}
