using System.Collections;
using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Levels;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Sounds;
using Quellora.Game.Tiles;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Routines;

namespace Quellora.Game.Board;

// Dealing: the table deal throws the faces onto the table in a tightening spiral, the special-level
// deal lays them on the points of a layout, the tutorial deal puts its nine tiles on the scene's
// anchors. Each places one tile, waits a little real time, and goes on; a deal for a new round ends
// by starting play. Tiles come from the pool.
public sealed partial class TileMgr
{
    /// <summary>Real seconds between two tiles of a table deal. Default: 0.015.</summary>
    public const float TableDealInterval = 0.015f;
    /// <summary>Real seconds between two tiles of a special-level or tutorial deal. Default: 0.01.</summary>
    public const float PointDealInterval = 0.01f;
    /// <summary>Real seconds between clearing the board and dealing again in a redeal. Default: 0.1.</summary>
    public const float RedealDelay = 0.1f;
    /// <summary>Height from which special-level tiles glide onto their points.</summary>
    public const float MatchDropHeight = 20f;
    /// <summary>Tiles in the tutorial deal (and anchors it needs).</summary>
    public const int GuideTileCount = 9;

    /// <summary>Weak gravity while a table deal throws its tiles, so they drift into a loose pile.</summary>
    public static readonly Vector3 DealingGravity = new(0f, -1f, 0f);
    /// <summary>
    /// Air drag of the tiles while a table deal throws them (fraction of speed lost per physics step):
    /// with the weak gravity it lets them drift down into a loose pile instead of sliding to the edges.
    /// Default: 0.1. Each tile gets its own drag back when the deal ends.
    /// </summary>
    public const float DealingDrag = 0.1f;
    /// <summary>Gravity of play.</summary>
    public static readonly Vector3 PlayGravity = new(0f, -10f, 0f);
    /// <summary>A face-down tile: turned half round about the depth axis.</summary>
    public static readonly Quaternion FaceDown = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);

    /// <summary>Resting places of the nine tutorial tiles, in dealing order. Set with the scene.</summary>
    public Transform[] tile_Trans = Array.Empty<Transform>();

    /// <summary>Every tile of the round not yet eliminated, on the table, in flight or in the bar.</summary>
    public List<TileItem> tiles_All = new();

    /// <summary>The tutorial tiles, in dealing order.</summary>
    public List<TileItem> tiles_Guide = new();

    /// <summary>A redeal is under way: <see cref="tiles_All"/> holds only the tiles it has dealt so far.</summary>
    public bool redealing;

    /// <summary>
    /// The last deal was the tutorial's. It bypasses the generator, so the drawn groups say nothing about
    /// it; the heads-up display counts its own groups instead.
    /// </summary>
    public bool guide_Dealt;
    /// <summary>Groups of the tutorial deal: one chi, one peng, one kezi and one gang.</summary>
    public const int GuideGroupKinds = 4;

    partial void Reset_RoundTiles()
    {
        tiles_All.Clear();
        redealing = false;
        tile_PropItem = null;
        tile_Lasted = null;
        tile_Selected = null;
    }

    /// <summary>Tiles the round's deal began with (the tutorial's own deal aside).</summary>
    public int dealt_Count;

    partial void Start_Deal(List<TILE_TYPE> faces, RULE_TYPE rule_type, int matchType)
    {
        dealt_Count = faces.Count;
        if (rule_type == RULE_TYPE.MATCHING) StartRoutine(CreateMatchRoutine(faces, matchType, true), nameof(CreateMatchRoutine));
        else StartRoutine(CreateTileRoutine(faces, true), nameof(CreateTileRoutine));
    }

    /// <summary>The table deal of <paramref name="types"/>; <paramref name="refresh"/> starts play at its end (a new round).</summary>
    public IEnumerator CreateTileRoutine(List<TILE_TYPE> types, bool refresh)
    {
        // Dealt from a copy: during a redeal play goes on, and eliminations shorten the round's face list.
        var faces = new List<TILE_TYPE>(types);
        var plan = new TableDealPlan(faces.Count, temp_Inverses);
        var random = Engine.Random;
        Func<int, int> draw = n => random.Range(0, n);
        var wait = new WaitRealSeconds(TableDealInterval);
        var world = PhysicsWorld.Of(Engine);
        SoundMgr.PlayLong(Clips.CREATE);
        world.Gravity = DealingGravity;

        for (int i = 0; i < faces.Count; i++)
        {
            var drop = plan.Next(draw);
            var tile = TakeTile(faces[i], drop.Position, drop.FaceDown ? FaceDown : Quaternion.Identity);
            if (tile != null)
            {
                tile.Init(faces[i], drop.Velocity);
                if (tile.rigidbodyCom != null) tile.rigidbodyCom.LinearDamping = DealingDrag;
                tiles_All.Add(tile);
            }
            if (drop.Vibrate) GameMgr.Instance.Game_Vibration(true);
            yield return wait;
        }

        world.Gravity = PlayGravity;
        foreach (var tile in tiles_All)
            if (tile.rigidbodyCom != null) tile.rigidbodyCom.LinearDamping = tile.dragBase;
        SoundMgr.StopLong();
        if (refresh) Create_Completed();
    }

    /// <summary>The special-level deal of <paramref name="types"/> onto point layout <paramref name="matchType"/>: tile i on point i.</summary>
    public IEnumerator CreateMatchRoutine(List<TILE_TYPE> types, int matchType, bool refresh)
    {
        var faces = new List<TILE_TYPE>(types);
        SoundMgr.PlayLong(Clips.CREATE);
        yield return null;

        var points = LevelMgr.Instance?.Layout(matchType)?.points;
        var wait = new WaitRealSeconds(PointDealInterval);
        for (int i = 0; i < faces.Count; i++)
        {
            if (points == null || i >= points.Count)
            {
                // Broken content: the layout has fewer points than the round has tiles.
                Engine.Log.Error($"Special level layout {matchType} has {points?.Count ?? 0} points for {faces.Count} tiles; the rest are not dealt.");
                break;
            }
            var p = points[i];
            var tile = TakeTile(faces[i], new Vector3(p.X, MatchDropHeight, p.Z), Quaternion.Identity);
            if (tile != null)
            {
                tile.Init_Matching(faces[i], p);
                tiles_All.Add(tile);
            }
            yield return wait;
        }

        SoundMgr.StopLong();
        if (refresh) Create_Completed();
    }

    /// <summary>The tutorial deal: one chi, one peng, one kezi and one gang group of the tutorial table, on the nine anchors.</summary>
    public void Create_GuideTiles()
    {
        tiles_Guide.Clear();
        guide_Dealt = true;
        var guide = tile_Groups.groups.guide;
        var faces = new List<TILE_TYPE>
        {
            guide.chi.type_1, guide.chi.type_2,
            guide.peng.type_1, guide.peng.type_2,
            guide.kezi.type_1, guide.kezi.type_2, guide.kezi.type_3,
            guide.gang.type_1, guide.gang.type_2,
        };
        StartRoutine(CreateGuideRoutine(faces), nameof(CreateGuideRoutine));
    }

    /// <summary>The routine of the tutorial deal: tile i on anchor i, standing still; play starts at its end.</summary>
    public IEnumerator CreateGuideRoutine(List<TILE_TYPE> types)
    {
        var wait = new WaitRealSeconds(PointDealInterval);
        if (tile_Trans.Length < types.Count)
            Engine.Log.Error($"The tutorial needs {types.Count} tile anchors; the scene has {tile_Trans.Length}.");
        for (int i = 0; i < types.Count && i < tile_Trans.Length; i++)
        {
            var tile = TakeTile(types[i], tile_Trans[i].Position, null);
            if (tile != null)
            {
                tile.Init(types[i], Vector3.Zero);
                tiles_Guide.Add(tile);
                tiles_All.Add(tile);
            }
            yield return wait;
        }
        Create_Completed();
    }

    /// <summary>A deal for a new round has finished: play begins.</summary>
    public void Create_Completed()
    {
        clicked = false;
        GameMgr.Instance.Game_Start();
    }

    /// <summary>The redeal prop: clears the board and the bar and deals the faces not yet eliminated again, play going on.</summary>
    public void Redeal_Tiles()
    {
        // Mid-redeal the list holds only the tiles dealt so far, maybe none yet: this redeal starts it over.
        if (tiles_All.Count == 0 && !redealing) return;
        Clear_Tiles();
        TileBar.Instance.Clear_Tiles();
        redealing = true;
        StartRoutine(RedealingRoutine(), nameof(RedealingRoutine));
    }

    /// <summary>
    /// The routine of the redeal: the same faces, in their order, without a new start. Sets made
    /// while it deals leave the dead-end check to its end.
    /// </summary>
    public IEnumerator RedealingRoutine()
    {
        yield return new WaitRealSeconds(RedealDelay);
        if (GameMgr.Matching) yield return CreateMatchRoutine(temp_Tiles, temp_MatchType, false);
        else yield return CreateTileRoutine(temp_Tiles, false);
        redealing = false;
        // A set made while it dealt (auto-match) showed the count of the tiles dealt by then.
        CanvasMgr.Instance?.Update_TileInfo(false);
        GameMgr.Instance.Check_DeadEnd();
    }

    /// <summary>
    /// Stops a redeal still dealing when the board is cleared: left running it would deal the round's
    /// faces a second time beside a newer redeal, or onto the table behind the menu. What its deal
    /// changed for the while it lasts (the weak gravity, the dealing patter) is put back.
    /// </summary>
    private void StopRedeal()
    {
        if (!Engine.Routines.IsRunning(this, nameof(RedealingRoutine))) return;
        StopRoutine(nameof(RedealingRoutine));
        redealing = false;
        PhysicsWorld.Of(Engine).Gravity = PlayGravity;
        SoundMgr.StopLong();
    }

    /// <summary>An active tile of <paramref name="face"/>'s template from the pool, or null (logged) when the scene set no template.</summary>
    private TileItem? TakeTile(TILE_TYPE face, Vector3 position, Quaternion? rotation)
    {
        var template = Get_TileTemplate(face);
        if (template == null)
        {
            Engine.Log.Error($"No tile template for {face}; the tile is not dealt.");
            return null;
        }
        var obj = rotation is { } r ? PoolMgr.Instance.Get(template, position, r) : PoolMgr.Instance.Get(template, position);
        var tile = obj.GetComponent<TileItem>();
        if (tile == null) Engine.Log.Error($"The template {template.Name} carries no TileItem; the tile is not dealt.");
        return tile;
    }
}
