using System.Numerics;
using Quellora.Game.Effects;
using Quellora.Game.Props;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;
using Quellora.Runtime.Tweens;

namespace Quellora.Game.Board;

/// <summary>
/// One mahjong tile: a rigid body with a face, a state, an outline and its animated moves. Dealt onto
/// the table (or onto a fixed point in a special level), picked into the bar, maybe sent back, and
/// finally eliminated into the pool, where it waits for its next face. Its state settings, moves and
/// covering live in the partial files beside this one.
/// </summary>
public sealed partial class TileItem : Component
{
    /// <summary>Name of the child carrying the covering volume.</summary>
    public const string TriggerChild = "Trigger";
    /// <summary>Name of the child carrying the box collider the picking ray hits.</summary>
    public const string ColliderChild = "Collider";
    /// <summary>Tag of the picking collider's object.</summary>
    public const string TileTag = "Tile";
    /// <summary>Layer of the picking collider's object (the picking ray sees layer 8 only).</summary>
    public const int PickingLayer = 8;

    /// <summary>The face the tile shows.</summary>
    public TILE_TYPE type;
    /// <summary>Current state; a new object starts in DISABLE.</summary>
    public TILE_STATE state = TILE_STATE.DISABLE;
    /// <summary>Bar slots taken, from the template. Default: SINGLE.</summary>
    public TILE_LENGTH length = TILE_LENGTH.SINGLE;
    /// <summary>Outline colour, from the template. Default: opaque white.</summary>
    public Color highlight = Color.White;
    /// <summary>Body looks from the template: index 1 the normal look, index 0 the look of a tile that cannot be picked.</summary>
    public Material[] materials = Array.Empty<Material>();
    /// <summary>The face holders, one per face shown: one on the single template, two on the double.</summary>
    public MeshRenderer[] meshs = Array.Empty<MeshRenderer>();
    /// <summary>The tiles that now cover this one (special levels only).</summary>
    public List<TileItem> blocked = new();
    /// <summary>The tile's fixed point in a special level.</summary>
    public Vector3 matchPos;
    /// <summary>The child "Trigger" with the covering volume.</summary>
    public GameObject? triggerObj;
    /// <summary>The object's local scale as made from the template.</summary>
    public Vector3 scaleBase;
    /// <summary>The offer shown for the prop tile.</summary>
    public Reward_Param? prop_param;
    /// <summary>Every mesh renderer of the object and its children.</summary>
    public MeshRenderer[] rendererCom = Array.Empty<MeshRenderer>();
    /// <summary>The object's rigid body.</summary>
    public RigidBody? rigidbodyCom;
    /// <summary>The box collider under the child "Collider".</summary>
    public BoxCollider? colliderCom;
    /// <summary>The outline, added by each initialisation and removed when the tile goes back to the pool.</summary>
    public Highlight? highlightCom;
    /// <summary>The body's air drag as made from the template; a table deal thickens the air while it lasts.</summary>
    public float dragBase;
    /// <summary>Face materials shared with every tile of the template's kind; without them each tile keeps its own.</summary>
    public TileFaceLooks? faceLooks;

    private string?[] _faceKeys = Array.Empty<string?>();
    private int _look = DisabledLook;

    protected override void Awake()
    {
        scaleBase = Transform.LocalScale;
        triggerObj = GameObject.FindChild(TriggerChild);
        rigidbodyCom = GetComponent<RigidBody>();
        dragBase = rigidbodyCom?.LinearDamping ?? 0f;
        rendererCom = GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ToArray();
        colliderCom = GameObject.FindChild(ColliderChild)?.GetComponentInChildren<BoxCollider>(includeInactive: true);
        _lift = new TileLift(GameObject.FindChild(LookChild)?.Transform);
        OwnLooks();
    }

    /// <summary>The face, true when it is the bonus prop tile.</summary>
    public bool CompareProp() => type == TILE_TYPE.DRAGON_PROP;

    public bool CompareState(TILE_STATE s) => state == s;

    /// <summary>Dealt onto the table: face <paramref name="t"/>, thrown with velocity <paramref name="force"/>.</summary>
    public void Init(TILE_TYPE t, Vector3 force)
    {
        type = t;
        ShowFaces();
        triggerObj?.SetActive(false);
        AddOutline();
        ResetLit();
        ChangeState(TILE_STATE.NORMAL);
        if (rigidbodyCom != null) rigidbodyCom.LinearDamping = dragBase;
        if (colliderCom != null)
        {
            // The collider grows in so tiles thrown into the same spot spread out instead of exploding.
            colliderCom.Transform.LocalScale = Vector3.Zero;
            colliderCom.Transform.DoScale(Vector3.One, ColliderGrowSeconds);
        }
        rigidbodyCom?.AddVelocityChange(force);
    }

    /// <summary>Dealt onto its fixed point <paramref name="targetPos"/> of a special level, where it glides down.</summary>
    public void Init_Matching(TILE_TYPE t, Vector3 targetPos)
    {
        type = t;
        matchPos = targetPos;
        ShowFaces();
        blocked.Clear();
        triggerObj?.SetActive(false);
        AddOutline();
        ResetLit();
        ChangeState(TILE_STATE.NORMAL);
        if (colliderCom != null) colliderCom.Transform.LocalScale = Vector3.One;
        Transform.DoMove(targetPos, MatchGlideSeconds);
    }

    /// <summary>Made as the bonus prop tile: waits, unpickable, while its offer is shown.</summary>
    public void Init_Prop()
    {
        type = TILE_TYPE.DRAGON_PROP;
        triggerObj?.SetActive(false);
        Transform.LocalScale = scaleBase;
        AddOutline();
        ResetLit();
        ChangeState(TILE_STATE.DISABLE);
        prop_param = new Reward_Param
        {
            callback_Confirm = () =>
            {
                GameMgr.Instance.Game_Prop(1, true);
                TileMgr.Instance.Remove_PropTile(true);
            },
            callback_Cancel = () => TileMgr.Instance.Create_PropTile(true),
        };
        RewardMgr.Instance.ShowPropReward(prop_param);
    }

    /// <summary>Puts the face art of <see cref="type"/> on the face holders, one entry per holder.</summary>
    private void ShowFaces()
    {
        var keys = TileMgr.Instance.Get_TileMesh(type);
        for (int i = 0; i < keys.Count && i < meshs.Length; i++)
        {
            _faceKeys[i] = keys[i];
            PaintFace(i);
        }
    }

    /// <summary>Face holder <paramref name="i"/> shows its face in the current look.</summary>
    private void PaintFace(int i)
    {
        var materials = meshs[i].Materials;
        if (materials.Count == 0 || _faceKeys[i] is not { } key) return;
        if (faceLooks != null) materials[0] = faceLooks.Get(key, _look);
        else
        {
            materials[0].Texture = key;
            if (_look >= 0 && _look < this.materials.Length) materials[0].Color = this.materials[_look].Color;
        }
    }

    private void AddOutline()
    {
        // A tile set up again without going through the pool keeps one outline, not two.
        if (highlightCom != null) RemoveOutline();
        highlightCom = AddComponent<Highlight>();
        highlightCom.OutlineColor = highlight;
    }

    private void RemoveOutline()
    {
        if (highlightCom == null) return;
        Engine.Scene.Destroy(highlightCom);
        highlightCom = null;
    }

    /// <summary>
    /// Gives this copy its own material lists (and, without shared face looks, its own face materials):
    /// the copy shares the template's, and a face or a look set on one tile must not show on every other.
    /// </summary>
    private void OwnLooks()
    {
        _faceKeys = new string?[meshs.Length];
        foreach (var renderer in rendererCom)
        {
            renderer.Materials = new List<Material>(renderer.Materials);
            if (faceLooks == null && Array.IndexOf(meshs, renderer) >= 0 && renderer.Materials.Count > 0)
                renderer.Materials[0] = renderer.Materials[0].Clone();
        }
    }
}
