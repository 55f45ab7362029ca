using System.Numerics;
using Quellora.Game.Board;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Play;

/// <summary>
/// Where the tiles of the table show in the board camera's picture: the tiles whose box, seen by the
/// camera, reaches past the picture's edges — a part of a tile the
/// player cannot see, and a tile the pointer may not reach.
/// </summary>
public static class PileBounds
{
    /// <summary>One tile reaching out of the picture, and by how many pixels at most.</summary>
    public readonly record struct Overflow(TileItem Tile, float Pixels, string Edge);

    /// <summary>
    /// The live tiles whose collider box pokes out of the board camera's picture by more than <paramref name="slackPixels"/>; empty without a camera.
    /// </summary>
    public static List<Overflow> Outside(TileMgr tiles, float slackPixels = 0.5f)
    {
        var found = new List<Overflow>();
        if (RenderRegistry.Of(tiles.Engine).MainCamera is not { } camera) return found;
        var view = camera.Viewport;
        foreach (var tile in tiles.tiles_All)
        {
            if (tile.colliderCom is not { } box) continue;
            var (min, max) = ScreenBox(camera, box);
            float left = view.X - min.X, right = max.X - (view.X + view.Width);
            float below = view.Y - min.Y, above = max.Y - (view.Y + view.Height);
            float worst = MathF.Max(MathF.Max(left, right), MathF.Max(below, above));
            if (worst <= slackPixels) continue;
            string edge = worst == left ? "left" : worst == right ? "right" : worst == below ? "bottom" : "top";
            found.Add(new Overflow(tile, worst, edge));
        }
        return found;
    }

    /// <summary>The screen rectangle (pixels, bottom-left origin) the eight corners of a box show in.</summary>
    public static (Vector2 Min, Vector2 Max) ScreenBox(Camera camera, BoxCollider box)
    {
        var half = box.Size * 0.5f;
        var world = box.Transform.LocalToWorldMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int c = 0; c < 8; c++)
        {
            var corner = box.Center + new Vector3((c & 1) == 0 ? -half.X : half.X, (c & 2) == 0 ? -half.Y : half.Y, (c & 4) == 0 ? -half.Z : half.Z);
            var screen = camera.WorldToScreenPoint(Vector3.Transform(corner, world));
            var point = new Vector2(screen.X, screen.Y);
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return (min, max);
    }
}
