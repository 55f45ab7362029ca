using System.Numerics;
using Quellora.Game.Board;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Testing;

// Tapping tiles on the table through the real input: the pointer goes down and comes up over a
// screen point of the tile, and the board's own picking decides what happens.
public sealed partial class GameDriver
{
    // Fractions of the tile's half-size, centre first: where on its top a finger might land.
    private static readonly Vector2[] TouchOffsets =
    {
        new(0f, 0f), new(0.5f, 0f), new(-0.5f, 0f), new(0f, 0.5f), new(0f, -0.5f),
        new(0.5f, 0.5f), new(-0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f),
    };

    /// <summary>
    /// Presses the pointer over <paramref name="tile"/>, runs a frame, releases it there and runs a
    /// frame. The point is the first of the tile's projected centre and a few points of its top whose
    /// picking ray reaches this tile; when none does (it lies under another tile or off screen) the
    /// projected centre is used and the tap picks whatever is there.
    /// </summary>
    public void Tap(TileItem tile)
    {
        var point = PickPoint(tile) ?? ProjectedCentre(tile);
        PointerDown(point);
        RunFrames(1);
        PointerUp(point);
        RunFrames(1);
    }

    /// <summary>The tile's centre on the screen (pixels, bottom-left origin).</summary>
    public Vector2 ProjectedCentre(TileItem tile) => ProjectedCentre(tile.Transform.Position);

    /// <summary>A world point's place on the screen (pixels, bottom-left origin), seen by the board camera.</summary>
    public Vector2 ProjectedCentre(Vector3 world)
    {
        var p = BoardCamera().WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>A screen point whose picking ray hits <paramref name="tile"/> first, or null when the tile cannot be seen by the ray.</summary>
    public Vector2? PickPoint(TileItem tile)
    {
        var camera = BoardCamera();
        var world = PhysicsWorld.Of(Engine);
        var box = tile.colliderCom;
        var half = box != null ? box.Size * 0.5f : new Vector3(0.5f, 0.3f, 0.7f);
        // The side of the tile turned towards the camera: its top, or its back when it lies face down.
        float up = Side(camera, tile, box, half.Y) <= Side(camera, tile, box, -half.Y) ? half.Y : -half.Y;
        foreach (var offset in TouchOffsets)
        {
            var local = new Vector3(offset.X * half.X, up, offset.Y * half.Z);
            var screen = camera.WorldToScreenPoint(WorldPoint(tile, box, local));
            if (screen.Z <= 0f || screen.X < 0 || screen.Y < 0 || screen.X > Engine.Screen.Width || screen.Y > Engine.Screen.Height) continue;
            var point = new Vector2(screen.X, screen.Y);
            if (Engine.Input.OverInterfaceTest?.Invoke(point) == true) continue;
            var ray = camera.ScreenPointToRay(point);
            if (world.Raycast(ray, TileMgr.PickDistance, TileMgr.Instance.layerMask, out var hit)
                && hit.GameObject.GetComponentInParent<TileItem>() == tile)
                return point;
        }
        return null;
    }

    private static Vector3 WorldPoint(TileItem tile, BoxCollider? box, Vector3 local) =>
        box != null ? box.Transform.TransformPoint(box.Center + local) : tile.Transform.TransformPoint(local);

    private static float Side(Camera camera, TileItem tile, BoxCollider? box, float y) =>
        camera.WorldToScreenPoint(WorldPoint(tile, box, new Vector3(0f, y, 0f))).Z;

    private Camera BoardCamera() =>
        RenderRegistry.Of(Engine).MainCamera ?? throw new InvalidOperationException("The scene has no camera to tap through.");
}
