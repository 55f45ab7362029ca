using System.Numerics;
using Quellora.Game.Effects;
using Quellora.Game.Tiles;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Board;

/// <summary>
/// The three tile templates: the single tile with one face, the double tile twice as wide with two,
/// and the golden prop tile. Each root carries the rigid body and the <see cref="TileItem"/>; its
/// children are "Look" (the body mesh and the face holders), "Collider" (the picking box, tag "Tile", layer 8)
/// and "Trigger" (the covering volume above the tile, used in special levels).
/// </summary>
public static class TileTemplates
{
    /// <summary>Width, thickness and depth of a single tile, world units. The special-level layouts are laid out for it.</summary>
    public static readonly Vector3 SingleSize = new(1f, 0.7f, 1.35f);
    /// <summary>A double tile: two singles side by side.</summary>
    public static readonly Vector3 DoubleSize = new(2f, 0.7f, 1.35f);

    /// <summary>Face decal of one face: inside the rim of the tile's top, image proportions 3:4.</summary>
    public static readonly Vector2 FaceSize = new(0.88f, 1.2f);
    /// <summary>How far the face decal floats over the body's top, so the two never fight in depth.</summary>
    public const float FaceLift = 0.004f;

    /// <summary>Margin by which the covering volume is narrower than the tile: neighbours in the same row never touch it.</summary>
    public const float VolumeInset = 0.1f;
    /// <summary>The covering volume starts this far above the tile's top and is as tall as a tile less that gap.</summary>
    public const float VolumeGap = 0.05f;

    /// <summary>Fraction of a tile's speed lost per physics step (1/60 s), a light air drag. Default: 0.01.</summary>
    public const float LinearDrag = 0.01f;
    /// <summary>Fraction of a tile's spin lost per physics step. Default: 0.1.</summary>
    public const float AngularDrag = 0.1f;

    /// <summary>Mass of a tile, kg.</summary>
    public const float TileMass = 1f;

    public static void Build(Runtime.Objects.Scene scene, TileMgr tiles)
    {
        var singleMesh = TileMesh.Create(SingleSize, name: "TileSingle");
        var doubleMesh = TileMesh.Create(DoubleSize, name: "TileDouble");
        var looks = new[] { TileLooks.Ivory(TileLooks.Disabled, "TileDisabled"), TileLooks.Ivory(TileLooks.Normal, "TileIvory") };
        var back = TileLooks.Back();
        var faceLooks = new TileFaceLooks(TileLooks.Face(null), looks[0].Color, looks[1].Color);

        tiles.tile_Single = Make(scene, "Tile_Single", SingleSize, singleMesh, looks, back, faceLooks, faces: 1, TILE_LENGTH.SINGLE);
        tiles.tile_Double = Make(scene, "Tile_Double", DoubleSize, doubleMesh, looks, back, faceLooks, faces: 2, TILE_LENGTH.DOUBLE);
        tiles.tile_Prop = MakeProp(scene, singleMesh, back);
        Highlight.LoadMaterials(scene.Engine);
    }

    private static GameObject Make(Runtime.Objects.Scene scene, string name, Vector3 size, Mesh mesh, Material[] looks, Material back,
        TileFaceLooks faceLooks, int faces, TILE_LENGTH length)
    {
        var root = Root(scene, name);
        var look = Look(scene, root);
        Body(scene, look, mesh, looks[TileItem.DisabledLook], back);
        var holders = new MeshRenderer[faces];
        var plane = MeshFactory.CreatePlane(FaceSize.X, FaceSize.Y, "TileFace");
        for (int i = 0; i < faces; i++)
        {
            float x = (i - (faces - 1) * 0.5f) * SingleSize.X;
            holders[i] = FaceHolder(scene, look, "Face" + i, plane, new Vector3(x, size.Y * 0.5f + FaceLift, 0f), null);
        }
        Picking(scene, root, size);
        Volume(scene, root, size);

        var item = root.AddComponent<TileItem>();
        item.length = length;
        item.highlight = TileLooks.Outline;
        item.materials = looks;
        item.meshs = holders;
        item.faceLooks = faceLooks;
        return root;
    }

    private static GameObject MakeProp(Runtime.Objects.Scene scene, Mesh mesh, Material back)
    {
        var root = Root(scene, "Tile_Prop");
        var look = Look(scene, root);
        Body(scene, look, mesh, TileLooks.Ivory(TileLooks.Gold, "TileGold"), back);
        // The prop tile's face is part of its look, not a face holder: it shows no tile face.
        FaceHolder(scene, look, "PropFace", MeshFactory.CreatePlane(FaceSize.X, FaceSize.Y, "PropFace"),
            new Vector3(0f, SingleSize.Y * 0.5f + FaceLift, 0f), TextureKeys.TileProp);
        Picking(scene, root, SingleSize);
        Volume(scene, root, SingleSize);

        var item = root.AddComponent<TileItem>();
        item.type = TILE_TYPE.DRAGON_PROP;
        item.highlight = TileLooks.Outline;
        return root;
    }

    private static GameObject Root(Runtime.Objects.Scene scene, string name)
    {
        var root = scene.CreateTemplate(name);
        // As a pooled tile waits: still, until an initialisation gives it a state.
        var body = root.AddComponent<RigidBody>();
        body.Mass = TileMass;
        body.IsKinematic = true;
        body.UseGravity = false;
        // A little air drag and more spin drag: a tumbling tile settles flat soon.
        body.LinearDamping = LinearDrag;
        body.AngularDamping = AngularDrag;
        return root;
    }

    // The meshes hang under their own child, so a lit tile can raise its picture without moving its body.
    private static GameObject Look(Runtime.Objects.Scene scene, GameObject root) => scene.CreateObject(TileItem.LookChild, root);

    private static void Body(Runtime.Objects.Scene scene, GameObject root, Mesh mesh, Material front, Material back)
    {
        var body = scene.CreateObject("Body", root);
        body.AddComponent<MeshFilter>().Mesh = mesh;
        // Submesh 0 is the ivory front, submesh 1 the jade back.
        body.AddComponent<MeshRenderer>().Materials = new List<Material> { front, back };
    }

    private static MeshRenderer FaceHolder(Runtime.Objects.Scene scene, GameObject root, string name, Mesh plane, Vector3 position, string? key)
    {
        var holder = scene.CreateObject(name, root);
        holder.Transform.LocalPosition = position;
        holder.AddComponent<MeshFilter>().Mesh = plane;
        var renderer = holder.AddComponent<MeshRenderer>();
        renderer.Material = TileLooks.Face(key);
        return renderer;
    }

    private static void Picking(Runtime.Objects.Scene scene, GameObject root, Vector3 size)
    {
        var collider = scene.CreateObject(TileItem.ColliderChild, root);
        collider.Tag = TileItem.TileTag;
        collider.Layer = TileItem.PickingLayer;
        collider.AddComponent<BoxCollider>().Size = size;
    }

    private static void Volume(Runtime.Objects.Scene scene, GameObject root, Vector3 size)
    {
        var trigger = scene.CreateObject(TileItem.TriggerChild, root);
        float height = size.Y - VolumeGap;
        var volume = trigger.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(size.X - VolumeInset, height, size.Z - VolumeInset);
        volume.Center = new Vector3(0f, size.Y * 0.5f + VolumeGap + height * 0.5f, 0f);
        trigger.SetActive(false);
    }
}
