using System.Numerics;

namespace Quellora.Runtime.Rendering;

/// <summary>
/// Ready-made meshes: the mahjong tile (a box with rounded, bevelled edges in two parts, the ivory
/// front and the jade back), plain boxes and flat planes. Sizes are full edge lengths in world units;
/// x is the width, y the thickness (the face looks up, +Y), z the depth.
/// </summary>
public static class MeshFactory
{
    /// <summary>Submesh of a tile mesh holding the front (face side and the upper part of the sides).</summary>
    public const int TileFrontSubmesh = 0;
    /// <summary>Submesh of a tile mesh holding the back (bottom and the lower part of the sides).</summary>
    public const int TileBackSubmesh = 1;

    /// <summary>
    /// A tile: a box of <paramref name="size"/> whose edges are rounded with radius
    /// <paramref name="bevel"/> in <paramref name="segments"/> steps per half edge. Submesh 0 is the
    /// front, submesh 1 the back, the lower <paramref name="backFraction"/> of the thickness. The top
    /// maps the whole texture (image top towards +Z); the bottom maps it so that it reads upright once
    /// the tile is turned face down about its depth axis.
    /// </summary>
    public static Mesh CreateTile(Vector3 size, float bevel = 0.08f, int segments = 2, float backFraction = 0.38f, string name = "Tile")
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
                int submesh = centreY >= split ? TileFrontSubmesh : TileBackSubmesh;
                builder.Quad(submesh, a, b, c, d, outward);
            }
        }
        return builder.Build(name);
    }

    /// <summary>A box with sharp edges, flat normals and the whole texture on every side; one submesh.</summary>
    public static Mesh CreateBox(Vector3 size, string name = "Box")
    {
        var extent = size * 0.5f;
        var builder = new MeshBuilder(1);
        for (int axis = 0; axis < 3; axis++)
        for (int sign = -1; sign <= 1; sign += 2)
        {
            int u = (axis + 1) % 3, v = (axis + 2) % 3;
            var normal = Axis(axis) * sign;
            var centre = normal * Component(extent, axis);
            var du = Axis(u) * Component(extent, u);
            var dv = Axis(v) * Component(extent, v);
            int a = builder.Add(centre - du - dv, normal, new Vector2(0f, 1f));
            int b = builder.Add(centre + du - dv, normal, new Vector2(1f, 1f));
            int c = builder.Add(centre + du + dv, normal, new Vector2(1f, 0f));
            int d = builder.Add(centre - du + dv, normal, new Vector2(0f, 0f));
            builder.Quad(0, a, b, c, d, normal);
        }
        return builder.Build(name);
    }

    /// <summary>
    /// A flat rectangle in the x–z plane facing +Y, centred on the origin; the image's top edge lies
    /// towards +Z and its left edge towards −X.
    /// </summary>
    public static Mesh CreatePlane(float width, float depth, string name = "Plane")
    {
        float x = width * 0.5f, z = depth * 0.5f;
        var builder = new MeshBuilder(1);
        int a = builder.Add(new Vector3(-x, 0f, z), Vector3.UnitY, new Vector2(0f, 0f));
        int b = builder.Add(new Vector3(x, 0f, z), Vector3.UnitY, new Vector2(1f, 0f));
        int c = builder.Add(new Vector3(x, 0f, -z), Vector3.UnitY, new Vector2(1f, 1f));
        int d = builder.Add(new Vector3(-x, 0f, -z), Vector3.UnitY, new Vector2(0f, 1f));
        builder.Quad(0, a, b, c, d, Vector3.UnitY);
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
        float u01(float value, float e) => (value + e) / (2f * e);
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
}
