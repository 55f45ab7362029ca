using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Tiles;
using Quellora.Play;
using Quellora.Runtime.Core;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;
using Raylib_cs;

namespace Quellora.Desktop;

/// <summary>
/// The largest deal settled, and the pointer pressed and held over one tile through the real input,
/// so the board's own picking lights it: a tile lying free on the pile, or one partly under other
/// tiles, whose outline must show over them as well.
/// </summary>
public sealed class OutlineShowcase(string name, bool covered) : IShowcase
{
    // Points of a tile's top, as fractions of its half-size, that tell how much of it other tiles hide.
    private const int Samples = 5;

    public string Name => name;

    public void Build(Engine engine, DesktopOptions options)
    {
        new DealShowcase(name, level: 21, settleSeconds: 3f).Build(engine, options);
        var (tile, point) = Choose(engine);
        if (tile == null) return;
        var steps = new ShowcaseSteps(engine);
        steps.Hands.PointerDown(point);
        // The window's mouse stands where the finger is held, so the first frames drawn do not move it away.
        Raylib.SetMousePosition((int)MathF.Round(point.X), (int)MathF.Round(engine.Screen.Height - point.Y));
        steps.RunFrames(10);
    }

    /// <summary>The tile to hold the pointer over, and the screen point where its picking ray reaches it.</summary>
    private (TileItem? Tile, Vector2 Point) Choose(Engine engine)
    {
        TileItem? best = null;
        Vector2 bestPoint = default;
        float bestScore = float.MaxValue;
        var centre = new Vector2(engine.Screen.Width * 0.5f, engine.Screen.Height * 0.55f);
        foreach (var tile in TileMgr.Instance.tiles_All)
        {
            if (!tile.CompareState(TILE_STATE.NORMAL) || TileTapPoint.Find(tile) is not { } point) continue;
            float hidden = HiddenShare(engine, tile);
            // Free: nothing over it. Covered: about half of it under other tiles.
            float fit = covered ? MathF.Abs(hidden - 0.45f) : hidden;
            if (covered && hidden < 0.2f) continue;
            float score = fit * 1000f + Vector2.Distance(point, centre);
            if (score < bestScore)
            {
                (best, bestPoint, bestScore) = (tile, point, score);
            }
        }
        return (best, bestPoint);
    }

    /// <summary>Share of the tile's top whose picking ray meets another tile first.</summary>
    private static float HiddenShare(Engine engine, TileItem tile)
    {
        var camera = RenderRegistry.Of(engine).MainCamera!;
        var world = PhysicsWorld.Of(engine);
        var box = tile.colliderCom!;
        var half = box.Size * 0.5f;
        int hidden = 0, total = 0;
        for (int x = 0; x < Samples; x++)
        for (int z = 0; z < Samples; z++)
        {
            var local = new Vector3((x / (Samples - 1f) * 1.6f - 0.8f) * half.X, half.Y, (z / (Samples - 1f) * 1.6f - 0.8f) * half.Z);
            var screen = camera.WorldToScreenPoint(box.Transform.TransformPoint(box.Center + local));
            var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
            total++;
            if (world.Raycast(ray, TileMgr.PickDistance, TileMgr.Instance.layerMask, out var hit) && hit.GameObject.GetComponentInParent<TileItem>() != tile)
                hidden++;
        }
        return hidden / (float)total;
    }
}
