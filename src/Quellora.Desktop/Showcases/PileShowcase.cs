using System.Numerics;
using Quellora.Game.Tiles;
using Quellora.Play;
using Quellora.Runtime.Core;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Desktop;

/// <summary>
/// Every plain face on a single tile, a few double tiles (D and S), face-down tiles, the prop tile,
/// and a pile thrown onto the felt that has settled by the time of the picture.
/// </summary>
public sealed class PileShowcase : IShowcase
{
    public string Name => "pile";

    public void Build(Engine engine, DesktopOptions options)
    {
        BoardStage.Build(engine);
        var kit = new ShowcaseTileKit(engine.Scene);

        // Seven columns of the plain faces, top of the screen downwards (+Z is up the picture).
        var faces = TextureKeys.AllFaces;
        for (int i = 0; i < faces.Length; i++)
        {
            int column = i % 7, row = i / 7;
            var tile = kit.Single(faces[i], new Vector3(-3.3f + column * 1.1f, 0.25f, 8.1f - row * 1.2f));
            tile.GetComponent<RigidBody>()!.IsKinematic = true;
        }

        // A D tile, an S tile, face-down tiles and the prop tile on the next row.
        float rowZ = 0.7f;
        Kinematic(kit.Double(TextureKeys.Dot(5), TextureKeys.Dot(5), new Vector3(-3.2f, 0.25f, rowZ)));
        Kinematic(kit.Double(TextureKeys.Bam(3), TextureKeys.Bam(4), new Vector3(-1.4f, 0.25f, rowZ)));
        Kinematic(kit.Double(TextureKeys.Dragons[0], TextureKeys.Dragons[0], new Vector3(0.4f, 0.25f, rowZ)));
        Kinematic(kit.Single(TextureKeys.Char(7), new Vector3(1.75f, 0.25f, rowZ), faceDown: true));
        Kinematic(kit.Double(TextureKeys.Season(2), TextureKeys.Season(2), new Vector3(3.1f, 0.25f, rowZ), faceDown: true));
        Kinematic(kit.Prop(new Vector3(3.6f, 0.25f, rowZ - 1.35f)));

        // The pile: tiles dropped over the lower table; physics settles them.
        var random = new Random(options.Seed ?? 11);
        for (int i = 0; i < 44; i++)
        {
            var position = new Vector3(-0.2f + Jitter(random, 1.5f), 0.5f + i * 0.08f, -4.8f + Jitter(random, 1.7f));
            float yaw = Jitter(random, 180f);
            bool faceDown = i % 6 == 5;
            var key = faces[(i * 7 + 3) % faces.Length];
            if (i % 5 == 0) kit.Double(key, faces[(i * 7 + 4) % faces.Length], position, faceDown, yaw);
            else kit.Single(key, position, faceDown, yaw);
        }

        // Let the pile fall and come to rest before the picture is taken.
        new ShowcaseSteps(engine).RunFrames(180);
    }

    private static void Kinematic(Quellora.Runtime.Objects.GameObject tile) => tile.GetComponent<RigidBody>()!.IsKinematic = true;

    private static float Jitter(Random random, float amount) => (float)(random.NextDouble() * 2.0 - 1.0) * amount;
}
