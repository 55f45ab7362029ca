using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Bar;

/// <summary>
/// The slot bar at the bottom of the table. It counts the slot units in use (tiles resting in it and
/// tiles flying towards it), lays its tiles out from the left, and each time a tile lands looks for the
/// set that tile completes with the tiles already there. A set leaves at once and the row closes up; a
/// tile that completes nothing joins the right end; a full bar stops the round with the revive offer.
/// </summary>
public sealed class TileBar : Component
{
    /// <summary>Slot units of the bar without the extra slot.</summary>
    public const int BaseCapacity = 7;

    /// <summary>Slot places the scene must give: the seven units and the extra one.</summary>
    public const int RequiredSlots = BaseCapacity + 1;

    /// <summary>The one TileBar of the game scene, set when its object is created.</summary>
    public static TileBar Instance => GameContext.Current.TileBar;

    /// <summary>Anchors of the slot places, left to right; at least <see cref="RequiredSlots"/>. Set with the scene.</summary>
    public List<Transform> tile_Slots = new();

    /// <summary>Slot units in use: tiles resting in the bar plus tiles flying towards it.</summary>
    public int slots;

    /// <summary>The tiles resting in the bar, left to right, in landing order.</summary>
    public List<TileItem> tiles = new();

    /// <summary>Tiles flying towards the bar (the tiles add and remove themselves).</summary>
    public List<TileItem> suspends = new();

    /// <summary>Whether the extra (eighth) slot has been unlocked for this round.</summary>
    public bool slot_Reward;

    /// <summary>The extra-slot offer drawn over the bar.</summary>
    public UITileBar? slot_TileBar;

    /// <summary>Where the tiles of a set meet before they vanish.</summary>
    public Vector3 center_Pos;

    /// <summary>Where the first and the last tile of a set go first, by their width.</summary>
    public Vector3 match_Left_Single, match_Left_Double, match_Right_Single, match_Right_Double;

    /// <summary>
    /// Tiles whose units are reserved and which have not landed yet. Only these may land: a tile taken
    /// off its flight (board matching, a cleared round) must never also be received by the bar.
    /// </summary>
    public List<TileItem> tiles_Reserved = new();

    /// <summary>The slot places' world positions, read from <see cref="tile_Slots"/> once at start.</summary>
    private Vector3[] _slotPoints = Array.Empty<Vector3>();

    private BarSetFinder? _finder;
    private readonly List<TILE_TYPE> _faces = new();
    private readonly List<int> _members = new();
    private readonly List<TileItem> _set = new();

    /// <summary>Units the bar holds now: 7, or 8 with the extra slot.</summary>
    public int Capacity => slot_Reward ? BaseCapacity + 1 : BaseCapacity;

    /// <summary>Whether the bar is full: nothing in flight and every unit taken.</summary>
    public bool IsFull => suspends.Count == 0 && slots >= Capacity;

    protected override void Awake() => GameContext.Of(Engine).TileBar = this;

    protected override void Start() => Compute_Positions();

    protected override void OnDestroy()
    {
        if (GameContext.Of(Engine).TileBar == this) GameContext.Of(Engine).TileBar = null!;
    }

    /// <summary>Reads the slot anchors and derives the set positions from them.</summary>
    public void Compute_Positions()
    {
        if (tile_Slots.Count < RequiredSlots)
            Engine.Log.Error($"The tile bar has {tile_Slots.Count} slot places; it needs {RequiredSlots}. Missing places reuse the last one.");
        int n = Math.Max(tile_Slots.Count, 1);
        _slotPoints = new Vector3[n];
        for (int k = 0; k < tile_Slots.Count; k++) _slotPoints[k] = tile_Slots[k].Position;

        var up = new Vector3(0f, 1f, 0f);
        var first = SlotPoint(0);
        center_Pos = new Vector3(0f, first.Y + 1f, first.Z);
        match_Left_Single = first + up;
        match_Right_Single = SlotPoint(n - 1) + up;
        float h = MathF.Abs(first.X - SlotPoint(1).X) * 0.5f;
        match_Left_Double = first + new Vector3(h, 1f, 0f);
        match_Right_Double = SlotPoint(n - 2) + new Vector3(h, 1f, 0f);
    }

    /// <summary>How far along the table the tray stands (world z of its slot line).</summary>
    public float TrayDepth => Tray()?.Position.Z ?? TileTrayLayout.SlotDepth;

    /// <summary>
    /// Moves the tray to <paramref name="depth"/> along the table, with its slots and the tiles resting
    /// in them; the set positions follow. The tray takes no part in the table's physics.
    /// </summary>
    public void MoveTray(float depth)
    {
        if (Tray() is not { } tray) return;
        var shift = new Vector3(0f, 0f, depth - tray.Position.Z);
        if (MathF.Abs(shift.Z) < 1e-4f) return;
        tray.Position += shift;
        foreach (var tile in tiles) tile.Transform.Position += shift;
        Compute_Positions();
    }

    private Transform? Tray() => tile_Slots.Count > 0 ? tile_Slots[0].Parent : null;

    /// <summary>Whether a tile of <paramref name="length"/> units still fits.</summary>
    public bool Containable(TILE_LENGTH length) => slots + (int)length < Capacity + 1;

    /// <summary>The resting place of a tile joining the right end; reserves its units.</summary>
    public Vector3 Get_SlotPosition(TileItem tile)
    {
        var position = Get_RestPosition(slots, tile.length);
        slots += (int)tile.length;
        if (!tiles_Reserved.Contains(tile)) tiles_Reserved.Add(tile);
        return position;
    }

    /// <summary>Where a tile of <paramref name="length"/> rests when it starts at slot unit <paramref name="unit"/>: a double between its two places.</summary>
    public Vector3 Get_RestPosition(int unit, TILE_LENGTH length)
    {
        switch (length)
        {
            case TILE_LENGTH.SINGLE:
                return SlotPoint(unit);
            case TILE_LENGTH.DOUBLE:
                var left = SlotPoint(unit);
                return left + new Vector3(MathF.Abs(SlotPoint(unit + 1).X - left.X) * 0.5f, 0f, 0f);
            default:
                return SlotPoint(0);
        }
    }

    /// <summary>The first stop of a set's tile: DOUBLE and SINGLE by side (0 = left), any other length the left single stop.</summary>
    public Vector3 Get_MatchPosition(TILE_LENGTH length, int index) => length switch
    {
        TILE_LENGTH.DOUBLE => index == 0 ? match_Left_Double : match_Right_Double,
        TILE_LENGTH.SINGLE => index == 0 ? match_Left_Single : match_Right_Single,
        _ => match_Left_Single,
    };

    public Vector3 Get_CenterPosition() => center_Pos;

    /// <summary>Unlocks (or locks) the extra slot and refreshes its offer.</summary>
    public void Set_SlotReward(bool state)
    {
        slot_Reward = state;
        slot_TileBar?.Init();
    }

    /// <summary>Moves every resting tile to its place, closing any gap.</summary>
    public void Set_TilesPosition()
    {
        if (tiles.Count == 0) return;
        int unit = 0;
        var position = SlotPoint(0);
        foreach (var tile in tiles)
        {
            if (tile.length is TILE_LENGTH.SINGLE or TILE_LENGTH.DOUBLE) position = Get_RestPosition(unit, tile.length);
            tile.Movement(position);
            unit += (int)tile.length;
        }
    }

    /// <summary>
    /// A tile has landed: eliminate the set it completes, or line it up at the right end and stop the
    /// round if no set can be made any more or the bar is now full. A tile whose flight was cancelled
    /// is ignored.
    /// </summary>
    public void Check_Matching(TileItem tile)
    {
        if (!tiles_Reserved.Remove(tile))
        {
            GameDebugSwitch.Log(Engine.Log, "Landing ignored: the tile is no longer bound for the bar");
            return;
        }

        _faces.Clear();
        foreach (var t in tiles) _faces.Add(t.type);
        if (Finder.Find(_faces, tile.type, _members, out var kind))
        {
            _set.Clear();
            foreach (int index in _members) _set.Add(tiles[index]);
            _set.Add(tile);
            // The set's stars are counted before it leaves: the last set of a round clears the board,
            // and the round's books close at that moment.
            CanvasMgr.Instance?.Show_MatchFX(kind, true);
            TileMatch(_set);
            return;
        }

        tiles.Add(tile);
        Set_TilesPosition();
        // A round with no set left stops as a dead end even when this tile fills the bar: emptying the bar could not help it.
        if (GameMgr.Instance.Check_DeadEnd()) return;
        if (IsFull) GameMgr.Instance.Game_Select(false);
    }

    /// <summary>The first bar tile that makes a run with <paramref name="face"/>, or none.</summary>
    public TileItem? TileChi(TILE_TYPE face) => At(Finder.Chi(Faces(), face));

    /// <summary>The first bar tile that makes three of a kind with <paramref name="face"/>, or none.</summary>
    public TileItem? TilePeng(TILE_TYPE face) => At(Finder.Peng(Faces(), face));

    /// <summary>The first bar tile with the same D face, or none.</summary>
    public TileItem? TileGang(TILE_TYPE face) => At(Finder.Gang(Faces(), face));

    /// <summary>The bar tiles with the same plain face, in bar order; empty unless there are two or more.</summary>
    public List<TileItem> TileKezi(TILE_TYPE face)
    {
        var result = new List<TileItem>();
        Finder.Kezi(Faces(), face, _members);
        foreach (int index in _members) result.Add(tiles[index]);
        return result;
    }

    /// <summary>
    /// Eliminates a set of 2 or more tiles: each flies to its stop (first left, last right, any between
    /// to the centre) and on to the centre; their units are freed and the row closes up. An emptied
    /// board ends the round, and so do tiles left that make no set; otherwise the set may drop the
    /// bonus prop tile.
    /// </summary>
    public void TileMatch(List<TileItem> items)
    {
        for (int i = 0; i < items.Count; i++) items[i].Matching(Get_SetStop(i, items.Count, items[i].length));

        var board = TileMgr.Instance;
        foreach (var item in items)
        {
            tiles.Remove(item);
            slots -= (int)item.length;
            board.Remove_Tile(item);
        }
        Set_TilesPosition();
        GameMgr.Instance.Game_Vibration(false);

        if (board.tiles_All.Count == 0)
        {
            GameMgr.Instance.Board_Cleared();
            board.Remove_PropTile(false);
        }
        // A round the set leaves with no set to make stops here, and no prop tile is offered over its popup.
        else if (!GameMgr.Instance.Check_DeadEnd() && !GuideMgr.Guiding && GameMgr.PropTile)
        {
            board.Create_PropTile(false);
        }
    }

    /// <summary>The first stop of tile <paramref name="index"/> of a set of <paramref name="count"/>.</summary>
    public Vector3 Get_SetStop(int index, int count, TILE_LENGTH length)
    {
        if (index == 0) return length == TILE_LENGTH.DOUBLE ? match_Left_Double : match_Left_Single;
        if (index < count - 1) return center_Pos;
        return length == TILE_LENGTH.DOUBLE ? match_Right_Double : match_Right_Single;
    }

    /// <summary>
    /// Takes a tile off its flight to the bar (board matching took it on the way): its units are freed
    /// and its landing will be ignored. False when the tile was not flying to the bar.
    /// </summary>
    public bool Cancel_Flight(TileItem tile)
    {
        if (!tiles_Reserved.Remove(tile)) return false;
        slots -= (int)tile.length;
        suspends.Remove(tile);
        return true;
    }

    /// <summary>Removes one tile from the bar, resting or still flying in, and closes the row.</summary>
    public void Clear_Tile(TileItem tile)
    {
        if (tiles.Remove(tile)) slots -= (int)tile.length;
        else Cancel_Flight(tile);
        Set_TilesPosition();
    }

    /// <summary>Sends every resting tile back to the table (a revive after a full bar). Tiles still flying in keep their units and land.</summary>
    public void Remove_Slots()
    {
        foreach (var tile in tiles)
        {
            tile.Pushing();
            slots -= (int)tile.length;
        }
        tiles.Clear();
        suspends.Clear();
    }

    /// <summary>Forgets every tile of the bar, resting or flying, for a new round; the board recycles the objects.</summary>
    public void Clear_Tiles()
    {
        tiles.Clear();
        suspends.Clear();
        tiles_Reserved.Clear();
        slots = 0;
    }


    private BarSetFinder Finder => _finder ??= new BarSetFinder(
        (kind, face) => TileMgr.Instance.GetMatchType(kind, face),
        line => GameDebugSwitch.Log(Engine.Log, line));

    private List<TILE_TYPE> Faces()
    {
        _faces.Clear();
        foreach (var t in tiles) _faces.Add(t.type);
        return _faces;
    }

    private TileItem? At(int index) => index >= 0 ? tiles[index] : null;

    private Vector3 SlotPoint(int k) =>
        _slotPoints.Length == 0 ? Vector3.Zero : _slotPoints[Math.Clamp(k, 0, _slotPoints.Length - 1)];
}
