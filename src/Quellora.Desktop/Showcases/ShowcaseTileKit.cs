using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Tiles;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Desktop;

/// <summary>
/// Builds tile objects the way the board lays them out: the root carries the body and the tile mesh
/// (ivory front, jade back), a child "Collider" the picking box (layer 8, tag "Tile"), and one child
/// "Face" per face shown, a flat quad on the top keyed to its face texture. The body tints stand in
/// for the art while no texture is found for their keys; once the texture library answers them, the
/// tints should be white, since a material's colour multiplies its texture.
/// </summary>
public sealed class ShowcaseTileKit
{
    /// <summary>Edge lengths of a single tile: width, thickness, depth.</summary>
    public static readonly Vector3 SingleSize = new(0.75f, 0.5f, 1f);
    public static readonly Vector3 DoubleSize = new(1.5f, 0.5f, 1f);
    private const float Bevel = 0.08f;
    private const float FaceLift = 0.004f;

    private readonly Scene _scene;
    private readonly Mesh _singleMesh = TileMesh.Create(SingleSize, Bevel, name: "TileSingle");
    private readonly Mesh _doubleMesh = TileMesh.Create(DoubleSize, Bevel, name: "TileDouble");
    // The face art is drawn at 3:4; the quad keeps that shape over the flat top, reaching a little onto the bevel at the sides.
    private static readonly float FaceDepth = SingleSize.Z - 2f * Bevel;
    private readonly Mesh _faceQuad = MeshFactory.CreatePlane(FaceDepth * 0.75f, FaceDepth, "FaceQuad");
    private readonly Material _ivory = new("TileIvory") { Color = Color.FromHex("#F2EAD3"), Texture = TextureKeys.TileIvory, Glossiness = 0.35f };
    private readonly Material _back = new("TileBack") { Color = Color.FromHex("#2F8A68"), Texture = TextureKeys.TileBack, Glossiness = 0.3f };
    private readonly Material _prop = new("TileProp") { Color = Color.FromHex("#D9A93A"), Texture = TextureKeys.TileProp, Glossiness = 0.6f };
    private readonly Dictionary<string, Material> _faces = new();

    public ShowcaseTileKit(Scene scene) => _scene = scene;

    /// <summary>A single tile showing <paramref name="faceKey"/>.</summary>
    public GameObject Single(string faceKey, Vector3 position, bool faceDown = false, float yawDegrees = 0f, GameObject? parent = null) =>
        Make("Tile_" + faceKey, _singleMesh, SingleSize, new[] { faceKey }, new[] { 0f }, _ivory, position, faceDown, yawDegrees, parent);

    /// <summary>A double tile showing two faces side by side (a D tile: the same key twice).</summary>
    public GameObject Double(string leftKey, string rightKey, Vector3 position, bool faceDown = false, float yawDegrees = 0f, GameObject? parent = null) =>
        Make("TileDouble_" + leftKey, _doubleMesh, DoubleSize, new[] { leftKey, rightKey }, new[] { -SingleSize.X * 0.5f, SingleSize.X * 0.5f },
            _ivory, position, faceDown, yawDegrees, parent);

    /// <summary>The golden bonus tile, with no face.</summary>
    public GameObject Prop(Vector3 position, GameObject? parent = null) =>
        Make("TileProp", _singleMesh, SingleSize, Array.Empty<string>(), Array.Empty<float>(), _prop, position, false, 0f, parent, propLook: true);

    private GameObject Make(string name, Mesh mesh, Vector3 size, string[] faces, float[] offsets, Material front,
        Vector3 position, bool faceDown, float yawDegrees, GameObject? parent, bool propLook = false)
    {
        var root = _scene.CreateObject(name, parent);
        root.Transform.Position = position;
        // Face down is a half turn about the depth axis, as the dealer turns tiles.
        root.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f)
                                  * (faceDown ? Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI) : Quaternion.Identity);
        root.AddComponent<RigidBody>();
        root.AddComponent<MeshFilter>().Mesh = mesh;
        root.AddComponent<MeshRenderer>().Materials = propLook ? new List<Material> { front, front } : new List<Material> { front, _back };

        var collider = _scene.CreateObject("Collider", root);
        collider.Layer = 8;
        collider.Tag = "Tile";
        collider.AddComponent<BoxCollider>().Size = size;

        for (int i = 0; i < faces.Length; i++)
        {
            var holder = _scene.CreateObject(faces.Length == 1 ? "Face" : "Face" + (i + 1), root);
            holder.Transform.LocalPosition = new Vector3(offsets[i], size.Y * 0.5f + FaceLift, 0f);
            holder.AddComponent<MeshFilter>().Mesh = _faceQuad;
            holder.AddComponent<MeshRenderer>().Material = FaceMaterial(faces[i]);
        }
        return root;
    }

    private Material FaceMaterial(string key)
    {
        if (_faces.TryGetValue(key, out var material)) return material;
        material = new Material("Face " + key) { Texture = key, RenderQueue = Material.QueueOverlay, Glossiness = 0.2f };
        _faces[key] = material;
        return material;
    }
}
