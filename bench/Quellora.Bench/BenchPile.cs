/*
 * Builds a repeatable pile of tiles in a scene the caller owns. BuildTable adds the camera, the
 * light and the physics table, then DropTiles hangs the tiles above it in a jittered grid. Neither
 * method runs a frame, so the tiles stay at their starting places until the caller advances the
 * engine. The seed alone decides the jitter, which makes runs comparable.
 */
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Bench;

/// <summary>
/// The frame-time scene without a window: the board camera over the physics table and 360 tiles
/// (a tenth of them double) dropped in layers, each built like the board builds them — body and mesh
/// on the root, a picking collider child, one face quad child per face.
/// </summary>
internal static class BenchPile
{
    public const int Tiles = 360;
    private static readonly Vector3 SingleSize = new(0.75f, 0.5f, 1f);
    private static readonly Vector3 DoubleSize = new(1.5f, 0.5f, 1f);

    public static Camera BuildTable(Scene scene)
    {
        var cameraObject = scene.CreateObject("Board Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        cameraObject.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 36f;
        cameraObject.Transform.Position = new Vector3(0f, camera.DistanceToFit(10.2f, 18.2f), 0f);
        scene.CreateObject("Light").AddComponent<DirectionalLight>();
        PhysicsTable.Build(scene, camera);
        return camera;
    }

    /// <summary>Drops the tiles; with <paramref name="looks"/> they carry meshes, materials and face quads too.</summary>
    public static void DropTiles(Scene scene, bool looks, int seed = 5)
    {
        // Meshes and materials are made once here and shared by the tiles, so the loop adds only
        // objects and components.
        var single = TileMesh.Create(SingleSize, 0.08f, name: "TileSingle");
        var twin = TileMesh.Create(DoubleSize, 0.08f, name: "TileDouble");
        var quad = MeshFactory.CreatePlane(0.61f, 0.86f, "FaceQuad");
        var ivory = new Material("TileIvory");
        var back = new Material("TileBack");
        var faces = Enumerable.Range(0, 42).Select(i => new Material("Face " + i) { Texture = "face/" + i, RenderQueue = Material.QueueOverlay }).ToArray();
        var random = new Random(seed);
        for (int i = 0; i < Tiles; i++)
        {
            // A layer holds 48 cells, 6 across and 8 deep, so 360 tiles fill seven layers and half
            // of an eighth. Tile 59 is layer 1, cell 11: column 5, row 1, which puts it near x
            // 3.9, y 1.4, z -5.5, and as 59 % 10 is 9 it is a double.
            int layer = i / 48, cell = i % 48;
            bool isDouble = i % 10 == 9;
            var size = isDouble ? DoubleSize : SingleSize;
            var tile = scene.CreateObject("Tile");
            tile.Transform.Position = new Vector3(-3.9f + cell % 6 * 1.56f + Jitter(random, 0.2f), 0.5f + layer * 0.9f, -7.7f + cell / 6 * 2.2f + Jitter(random, 0.2f));
            tile.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Jitter(random, 0.4f));
            tile.AddComponent<RigidBody>();
            var collider = scene.CreateObject("Collider", tile);
            collider.Layer = 8;
            collider.Tag = "Tile";
            collider.AddComponent<BoxCollider>().Size = size;
            // The tile's three random draws are already taken, so a seed gives the same placement
            // with or without looks.
            if (!looks) continue;
            tile.AddComponent<MeshFilter>().Mesh = isDouble ? twin : single;
            tile.AddComponent<MeshRenderer>().Materials = new List<Material> { ivory, back };
            int faceCount = isDouble ? 2 : 1;
            for (int f = 0; f < faceCount; f++)
            {
                var face = scene.CreateObject("Face", tile);
                // A double's faces sit at x -0.375 and 0.375, the centres of its halves. The extra
                // 0.004 lifts the quad off the tile's top so the two surfaces don't coincide.
                face.Transform.LocalPosition = new Vector3(isDouble ? (f - 0.5f) * SingleSize.X : 0f, size.Y * 0.5f + 0.004f, 0f);
                face.AddComponent<MeshFilter>().Mesh = quad;
                face.AddComponent<MeshRenderer>().Material = faces[i % faces.Length];
            }
        }
    }

    /// <summary>
    /// Maps a draw from 0 up to 1 onto -amount up to amount; each call advances the generator, so
    /// call order is part of the layout.
    /// </summary>
    private static float Jitter(Random random, float amount) => (float)(random.NextDouble() * 2.0 - 1.0) * amount;
}
