using System.Numerics;
using System.Runtime.CompilerServices;
using Quellora.Game.Board;
using Quellora.Runtime.Core;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Play;

/// <summary>
/// Where a finger would touch the screen to pick a tile: its projected centre or a point of the side
/// it turns to the camera, or failing those a point of its edges, whichever picking ray reaches this
/// tile first. Every tap on a tile goes there: the driver's, the automatic player's and the window's
/// showcases'.
/// </summary>
public static class TileTapPoint
{
    // Fractions of the tile's half-size, centre first: where on its top a finger might land.
    private static readonly Vector2[] TouchOffsets =
    {
        new(0f, 0f), new(0.5f, 0f), new(-0.5f, 0f), new(0f, 0.5f), new(0f, -0.5f),
        new(0.5f, 0.5f), new(-0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f),
        // Near the edges: all a finger can reach of a tile that peeks out from under a button.
        new(0.85f, 0f), new(-0.85f, 0f), new(0f, 0.85f), new(0f, -0.85f),
        new(0.85f, 0.85f), new(-0.85f, 0.85f), new(0.85f, -0.85f), new(-0.85f, -0.85f),
    };

    /// <summary>
    /// A screen point (pixels, bottom-left origin) whose picking ray hits <paramref name="tile"/> first,
    /// off the interface; null when there is none. Rays that a tile remembered to lie over this one
    /// plainly stops are answered without a cast; <paramref name="rememberBlockers"/> false casts every
    /// ray (the same answer, slower).
    /// </summary>
    public static Vector2? Find(TileItem tile, bool rememberBlockers = true)
    {
        var engine = tile.Engine;
        var camera = RenderRegistry.Of(engine).MainCamera;
        if (camera == null) return null;
        var world = PhysicsWorld.Of(engine);
        var box = tile.colliderCom;
        var half = box != null ? box.Size * 0.5f : new Vector3(0.5f, 0.3f, 0.7f);
        // The side of the tile turned towards the camera: its top, or its back when it lies face down.
        float up = Depth(camera, tile, box, half.Y) <= Depth(camera, tile, box, -half.Y) ? half.Y : -half.Y;
        var blocker = rememberBlockers && box != null ? Blockers.GetOrCreateValue(tile) : null;
        blocker?.Look(world, TileMgr.Instance.layerMask, box!);
        foreach (var offset in TouchOffsets)
            if (Touch(camera, world, tile, box, blocker, new Vector3(offset.X * half.X, up, offset.Y * half.Z)) is { } point)
                return point;
        // Its edges, for a tile whose top is hidden under a bar of the interface and whose side still shows.
        foreach (float along in SideOffsets)
        {
            foreach (float side in Sides)
            {
                if (Touch(camera, world, tile, box, blocker, new Vector3(side * half.X, 0f, along * half.Z)) is { } onX) return onX;
                if (Touch(camera, world, tile, box, blocker, new Vector3(along * half.X, 0f, side * half.Z)) is { } onZ) return onZ;
            }
        }
        return null;
    }

    /// <summary>
    /// As <see cref="Find"/>, and when none of its points serves, a search of the tile's whole picture:
    /// a tile standing on its edge under another can show a sliver that none of its own points lies in,
    /// yet a pointer on the sliver picks it. Of the points found there, the one nearest their middle.
    /// Up to several hundred rays a tile, most answered by the blockers it remembers; null when no ray
    /// through its picture reaches it first.
    /// </summary>
    public static Vector2? FindAnywhere(TileItem tile, bool rememberBlockers = true)
    {
        if (Find(tile, rememberBlockers) is { } quick) return quick;
        var engine = tile.Engine;
        var camera = RenderRegistry.Of(engine).MainCamera;
        if (camera == null) return null;
        var box = tile.colliderCom;
        var half = box != null ? box.Size * 0.5f : new Vector3(0.5f, 0.3f, 0.7f);
        var view = camera.Viewport;
        float left = float.MaxValue, bottom = float.MaxValue, right = float.MinValue, top = float.MinValue;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
            var screen = camera.WorldToScreenPoint(WorldPoint(tile, box, local));
            if (screen.Z <= 0f) return null;
            left = MathF.Min(left, screen.X);
            right = MathF.Max(right, screen.X);
            bottom = MathF.Min(bottom, screen.Y);
            top = MathF.Max(top, screen.Y);
        }
        left = MathF.Max(left, view.X);
        bottom = MathF.Max(bottom, view.Y);
        right = MathF.Min(right, view.X + view.Width);
        top = MathF.Min(top, view.Y + view.Height);
        if (right <= left || top <= bottom) return null;

        var world = PhysicsWorld.Of(engine);
        int mask = TileMgr.Instance.layerMask;
        // Find has just taken where the tile and its blockers lie.
        var blocker = rememberBlockers && box != null ? Blockers.GetOrCreateValue(tile) : null;
        float step = MathF.Max(MinSearchStep, MathF.Max(right - left, top - bottom) / SearchSamples);
        var found = new List<Vector2>();
        for (float y = bottom + step * 0.5f; y < top; y += step)
        {
            for (float x = left + step * 0.5f; x < right; x += step)
            {
                var point = new Vector2(x, y);
                var ray = camera.ScreenPointToRay(point);
                if (blocker != null && blocker.AnyBlocks(ray)) continue;
                if (!world.Raycast(ray, TileMgr.PickDistance, mask, out var hit)) continue;
                if (hit.Collider != box && hit.GameObject.GetComponentInParent<TileItem>() != tile)
                {
                    blocker?.Remember(world, mask, hit.Collider);
                    continue;
                }
                if (engine.Input.OverInterfaceTest?.Invoke(point) == true) continue;
                found.Add(point);
            }
        }
        if (found.Count == 0) return null;
        var middle = Vector2.Zero;
        foreach (var point in found) middle += point;
        middle /= found.Count;
        var best = found[0];
        foreach (var point in found)
            if (Vector2.DistanceSquared(point, middle) < Vector2.DistanceSquared(best, middle)) best = point;
        return best;
    }

    // Samples across the longer side of a tile's picture, and the closest they come, pixels: a sliver
    // of two pixels is still met on the 540 × 960 screen.
    private const float SearchSamples = 32f;
    private const float MinSearchStep = 1f;

    /// <summary>World units a touch ray may run past its point on the tile, for float rounding.</summary>
    private const float ReachSlack = 0.05f;

    /// <summary>What last stood in front of each tile's touch points; forgotten with the tile.</summary>
    private static readonly ConditionalWeakTable<TileItem, TouchBlockers> Blockers = new();

    private static readonly float[] SideOffsets = { 0f, 0.5f, -0.5f };
    private static readonly float[] Sides = { 0.98f, -0.98f };

    // The screen point over a local point of the tile, if its picking ray reaches this tile first, off the interface.
    private static Vector2? Touch(Camera camera, PhysicsWorld world, TileItem tile, BoxCollider? box, TouchBlockers? blocker, Vector3 local)
    {
        var target = WorldPoint(tile, box, local);
        var screen = camera.WorldToScreenPoint(target);
        var point = new Vector2(screen.X, screen.Y);
        if (screen.Z <= 0f || !camera.Viewport.Contains(point)) return null;
        var ray = camera.ScreenPointToRay(point);
        int mask = TileMgr.Instance.layerMask;
        if (blocker != null && blocker.AnyBlocks(ray)) return null;
        // The ray meets this tile by the time it passes the point on its surface (a box is convex):
        // whatever it would first hit further on is not this tile, so the cast need not look there.
        float reach = Vector3.Dot(target - ray.Origin, ray.Direction) + ReachSlack;
        if (!world.Raycast(ray, MathF.Min(TileMgr.PickDistance, reach), mask, out var hit)) return null;
        // The tile's own box needs no walk up to the tile.
        if (hit.Collider != box && hit.GameObject.GetComponentInParent<TileItem>() != tile)
        {
            blocker?.Remember(world, mask, hit.Collider);
            return null;
        }
        // Walking the interface's tree costs more than the ray, and most points fail on the ray.
        return tile.Engine.Input.OverInterfaceTest?.Invoke(point) == true ? null : point;
    }

    /// <summary>
    /// Whether the tile's face is turned to the board camera, so a player can read it; a tile lying face
    /// down shows only its back. True when the scene has no camera.
    /// </summary>
    public static bool FaceTurnedToCamera(TileItem tile)
    {
        var camera = RenderRegistry.Of(tile.Engine).MainCamera;
        if (camera == null) return true;
        var box = tile.colliderCom;
        float half = box != null ? box.Size.Y * 0.5f : 0.3f;
        return Depth(camera, tile, box, half) <= Depth(camera, tile, box, -half);
    }

    /// <summary>A world point's place on the screen (pixels, bottom-left origin), seen by the board camera.</summary>
    public static Vector2 Project(Engine engine, Vector3 world)
    {
        var camera = RenderRegistry.Of(engine).MainCamera ?? throw new InvalidOperationException("The scene has no board camera.");
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    private static Vector3 WorldPoint(TileItem tile, BoxCollider? box, Vector3 local) =>
        box != null ? box.Transform.TransformPoint(box.Center + local) : tile.Transform.TransformPoint(local);

    private static float Depth(Camera camera, TileItem tile, BoxCollider? box, float y) =>
        camera.WorldToScreenPoint(WorldPoint(tile, box, new Vector3(0f, y, 0f))).Z;
}
