using System.Numerics;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Rendering;

namespace Quellora.Runtime.Physics;

/// <summary>
/// A static table for tiles to land on: a floor, and four invisible walls around the part of it the
/// board camera sees, so nothing thrown onto it leaves the picture.
/// </summary>
public static class PhysicsTable
{
    /// <summary>
    /// Builds "Table" with children "Floor" and "Wall_Left", "Wall_Right", "Wall_Near", "Wall_Far", and a
    /// <see cref="TableGuard"/> that brings back any body thrown off it.
    /// The walls stand on the rectangle the camera sees at <paramref name="viewHeight"/> above the floor
    /// (a tile's height, so tiles by the walls stay fully in view).
    /// </summary>
    /// <param name="floorHeight">World height of the floor's top. Default: 0.</param>
    /// <param name="wallHeight">Height of the walls above the floor, world units. Default: 8.</param>
    /// <param name="viewHeight">Height above the floor at which the visible area is measured. Default: 0.5.</param>
    /// <param name="inset">How far the walls stand inside the visible edge, so a tile against them is seen whole. Default: 0.15.</param>
    public static GameObject Build(Objects.Scene scene, Camera camera, float floorHeight = 0f, float wallHeight = 8f,
        float viewHeight = 0.5f, float inset = 0.15f, GameObject? parent = null)
    {
        VisibleArea(camera, floorHeight + viewHeight, out var min, out var max);
        var margin = new Vector2(MathF.Min(inset, (max.X - min.X) * 0.25f), MathF.Min(inset, (max.Y - min.Y) * 0.25f));
        min += margin;
        max -= margin;
        var table = scene.CreateObject("Table", parent);
        // Thick slabs, so a tile thrown hard cannot pass through in one step.
        const float thickness = 2f;
        var size = max - min;
        var middle = (min + max) * 0.5f;

        AddBox(scene, table, "Floor", new Vector3(middle.X, floorHeight - thickness * 0.5f, middle.Y),
            new Vector3(size.X + 4f * thickness, thickness, size.Y + 4f * thickness));
        float wallY = floorHeight + wallHeight * 0.5f;
        AddBox(scene, table, "Wall_Left", new Vector3(min.X - thickness * 0.5f, wallY, middle.Y), new Vector3(thickness, wallHeight, size.Y + 2f * thickness));
        AddBox(scene, table, "Wall_Right", new Vector3(max.X + thickness * 0.5f, wallY, middle.Y), new Vector3(thickness, wallHeight, size.Y + 2f * thickness));
        AddBox(scene, table, "Wall_Near", new Vector3(middle.X, wallY, min.Y - thickness * 0.5f), new Vector3(size.X + 2f * thickness, wallHeight, thickness));
        AddBox(scene, table, "Wall_Far", new Vector3(middle.X, wallY, max.Y + thickness * 0.5f), new Vector3(size.X + 2f * thickness, wallHeight, thickness));
        var guard = table.AddComponent<TableGuard>();
        guard.AreaMin = min;
        guard.AreaMax = max;
        guard.FloorHeight = floorHeight;
        guard.WallHeight = wallHeight;
        return table;
    }

    /// <summary>
    /// The axis-aligned rectangle (x, z) inside what the camera sees of the horizontal plane at
    /// <paramref name="planeHeight"/>. False (and a small rectangle round the camera's foot) when the
    /// camera does not look down at that plane.
    /// </summary>
    public static bool VisibleArea(Camera camera, float planeHeight, out Vector2 min, out Vector2 max)
    {
        var view = camera.Viewport;
        Span<float> xs = stackalloc float[4];
        Span<float> zs = stackalloc float[4];
        Span<Vector2> corners = stackalloc Vector2[4]
        {
            view.PointAt(0f, 0f), view.PointAt(1f, 0f), view.PointAt(0f, 1f), view.PointAt(1f, 1f),
        };
        for (int i = 0; i < 4; i++)
        {
            var ray = camera.ScreenPointToRay(corners[i]);
            if (ray.Direction.Y >= -1e-4f || (planeHeight - ray.Origin.Y) / ray.Direction.Y < 0f)
            {
                var foot = camera.Transform.Position;
                min = new Vector2(foot.X - 1f, foot.Z - 1f);
                max = new Vector2(foot.X + 1f, foot.Z + 1f);
                return false;
            }
            float distance = (planeHeight - ray.Origin.Y) / ray.Direction.Y;
            var hit = ray.GetPoint(distance);
            xs[i] = hit.X;
            zs[i] = hit.Z;
        }
        // The second-smallest and second-largest corner of each axis: the rectangle inside a trapezoid.
        xs.Sort();
        zs.Sort();
        min = new Vector2(xs[1], zs[1]);
        max = new Vector2(xs[2], zs[2]);
        return true;
    }

    private static void AddBox(Objects.Scene scene, GameObject parent, string name, Vector3 position, Vector3 size)
    {
        var box = scene.CreateObject(name, parent);
        box.Transform.Position = position;
        box.AddComponent<BoxCollider>().Size = size;
    }
}
