using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Effects;
using Quellora.Game.Tiles;
using Quellora.Runtime.Core;
using Quellora.Runtime.Rendering;

namespace Quellora.Desktop;

/// <summary>
/// The frame-time scene: 360 tiles (a tenth of them double) falling onto the table and settling. Lit,
/// one tile of the top layer carries the outline of a tile under the finger all the way down.
/// </summary>
public sealed class BenchPileShowcase(bool lit = false) : IShowcase
{
    public const int TileCount = 360;
    /// <summary>The lit tile: one of the upper layers, in the middle of the table.</summary>
    private const int LitTile = 6 * 48 + 27;

    public string Name => lit ? "bench-pile-lit" : "bench-pile";

    public void Build(Engine engine, DesktopOptions options)
    {
        BoardStage.Build(engine);
        var kit = new ShowcaseTileKit(engine.Scene);
        var faces = TextureKeys.AllFaces;
        var random = new Random(options.Seed ?? 5);
        // Layers of a loose 6 × 8 grid over the table, each layer a little higher.
        for (int i = 0; i < TileCount; i++)
        {
            int layer = i / 48, cell = i % 48;
            var position = new Vector3(-3.9f + (cell % 6) * 1.56f + Jitter(random, 0.2f), 0.5f + layer * 0.9f, -7.7f + (cell / 6) * 2.2f + Jitter(random, 0.2f));
            float yaw = Jitter(random, 25f);
            var key = faces[i % faces.Length];
            var tile = i % 10 == 9 ? kit.Double(key, key, position, false, yaw) : kit.Single(key, position, i % 9 == 4, yaw);
            if (lit && i == LitTile) tile.AddComponent<Highlight>().OutlineColor = TileLooks.Outline;
        }
    }

    private static float Jitter(Random random, float amount) => (float)(random.NextDouble() * 2.0 - 1.0) * amount;
}
