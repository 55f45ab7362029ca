using System.Numerics;

namespace Quellora.Runtime.Rendering;

/// <summary>
/// Ready-made meshes: plain boxes and flat planes. Sizes are full edge lengths in world units; x is the
/// width, y the height, z the depth.
/// </summary>
public static class MeshFactory
{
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

    private static Vector3 Axis(int axis) => axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };

    private static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };
}
