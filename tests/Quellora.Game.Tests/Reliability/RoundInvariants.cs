using System.Globalization;
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Core;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// What must hold between any two frames of the running game, whatever the player did: the bar's units
/// match its tiles, each tile object is in exactly one place (the table, its flight to the bar, the bar,
/// on its way out of the round, or idle in the pool), the faces left are the faces on the board, the
/// counters are in range, and no state is left without a way on (a pause with no popup, a stop with
/// no offer, a tile that can never be picked). The last kind is timed: a condition that may hold for a
/// moment (a transition covering the screen, a tile sliding home) is a fault only once it has lasted.
/// </summary>
internal sealed class RoundInvariants
{
    /// <summary>Real seconds a passing condition may last before it counts as stuck.</summary>
    public const float StuckSeconds = 3f;

    /// <summary>Real seconds a deal may take, from the press that starts a round to the start of play.</summary>
    public const float DealSeconds = 20f;

    private readonly Dictionary<string, float> _since = new();
    private readonly HashSet<string> _holding = new();
    private readonly Dictionary<TileItem, float> _tileSince = new();
    private readonly HashSet<TileItem> _tileHolding = new();
    private readonly List<string> _faults = new();
    private readonly Dictionary<TILE_TYPE, int> _faces = new();
    private readonly HashSet<GameObject> _pooled = new();
    private readonly HashSet<TileItem> _live = new();
    private readonly HashSet<TileItem> _inBar = new();
    private readonly HashSet<TileItem> _flying = new();
    private float _now;

    /// <summary>Checks everything once; returns the faults found (empty when all holds).</summary>
    public IReadOnlyList<string> Check(Engine engine)
    {
        _faults.Clear();
        _holding.Clear();
        _tileHolding.Clear();
        _now = engine.Time.RealTime;
        var game = GameMgr.Instance;
        var board = TileMgr.Instance;
        var bar = TileBar.Instance;

        CheckBar(bar, board);
        CheckObjects(board);
        CheckFaces(engine, game, board);
        CheckCounters(game);
        CheckWayOn(engine, game, board);

        // Conditions that stopped holding start their count afresh next time.
        foreach (var key in _since.Keys.Where(k => !_holding.Contains(k)).ToList()) _since.Remove(key);
        foreach (var tile in _tileSince.Keys.Where(t => !_tileHolding.Contains(t)).ToList()) _tileSince.Remove(tile);
        return _faults;
    }

    /// <summary>Forgets the timed conditions (a relaunch starts a new game).</summary>
    public void Reset()
    {
        _since.Clear();
        _tileSince.Clear();
    }

    private void CheckBar(TileBar bar, TileMgr board)
    {
        _live.Clear();
        foreach (var tile in board.tiles_All)
            if (!_live.Add(tile)) Fault($"{Name(tile)} is twice in the round's tile list");

        _inBar.Clear();
        _flying.Clear();
        int units = 0;
        foreach (var tile in bar.tiles)
        {
            if (!_inBar.Add(tile)) Fault($"{Name(tile)} rests twice in the bar");
            if (!_live.Contains(tile)) Fault($"{Name(tile)} rests in the bar but is not one of the round's tiles");
            if (tile.state != TILE_STATE.SUSPEND) Fault($"{Name(tile)} rests in the bar in state {tile.state}");
            units += (int)tile.length;
        }
        foreach (var tile in bar.tiles_Reserved)
        {
            if (!_flying.Add(tile)) Fault($"{Name(tile)} has its units reserved twice");
            if (_inBar.Contains(tile)) Fault($"{Name(tile)} rests in the bar and is still flying to it");
            if (!_live.Contains(tile)) Fault($"{Name(tile)} flies to the bar but is not one of the round's tiles");
            if (tile.state != TILE_STATE.MOVEMENT) Fault($"{Name(tile)} flies to the bar in state {tile.state}");
            units += (int)tile.length;
        }
        foreach (var tile in bar.suspends)
            if (!_flying.Contains(tile)) Fault($"{Name(tile)} is counted as flying to the bar without units reserved");
        if (bar.slots != units)
            Fault($"the bar counts {bar.slots} units in use, its tiles and those flying in take {units}");
        if (bar.slots < 0 || bar.slots > bar.Capacity) Fault($"the bar counts {bar.slots} units of {bar.Capacity}");
    }

    private void CheckObjects(TileMgr board)
    {
        _pooled.Clear();
        foreach (var queue in PoolMgr.Instance.objectPool.Values)
            foreach (var obj in queue)
                if (!_pooled.Add(obj)) Fault($"{obj.Name} waits twice in the pool");

        var prop = board.tile_PropItem;
        // Every tile object is made by the pool under its holders and stays there, in use or idle.
        var pool = PoolMgr.Instance.pool;
        if (pool == null) return;
        foreach (var tile in _live)
            if (!IsUnder(tile.GameObject, pool)) Fault($"{Name(tile)} is one of the round's tiles but not one of the pool's objects");
        foreach (var tile in pool.GetComponentsInChildren<TileItem>(includeInactive: true))
        {
            var obj = tile.GameObject;
            bool live = _live.Contains(tile), pooled = _pooled.Contains(obj), active = obj.ActiveInHierarchy;
            if (live && pooled) Fault($"{Name(tile)} is one of the round's tiles and idle in the pool");
            else if (live && !active) Fault($"{Name(tile)} is one of the round's tiles but hidden");
            else if (pooled && active) Fault($"{Name(tile)} is idle in the pool but shown");
            else if (!live && !pooled && tile == prop && !active) Fault($"the prop tile {Name(tile)} is hidden but not pooled");
            else if (!live && !pooled && tile != prop)
            {
                // Out of the round but not yet pooled: only a tile of a set on its way out, for a moment.
                if (!active) Fault($"{Name(tile)} is hidden, out of the round and not in the pool: lost");
                else if (tile.state != TILE_STATE.MOVEMENT) Fault($"{Name(tile)} is shown in state {tile.state} but is neither in the round nor pooled");
                else Stuck(tile, "left the round but never reached the pool");
            }
            else if (live && !_inBar.Contains(tile) && !_flying.Contains(tile))
            {
                CheckTableTile(tile);
            }
            else if (_flying.Contains(tile))
            {
                Stuck(tile, "has been flying to the bar");
            }
        }
    }

    // A tile on the table must be pickable or on its way to being so.
    private void CheckTableTile(TileItem tile)
    {
        switch (tile.state)
        {
            case TILE_STATE.NORMAL or TILE_STATE.HIGHLIGHT:
                return;
            case TILE_STATE.MOVEMENT:
                Fault($"{Name(tile)} lies on the table in state MOVEMENT, bound nowhere");
                return;
            case TILE_STATE.SUSPEND:
                Stuck(tile, "was sent back from the bar but never came to the table"); // a push takes 0.7 s
                return;
            case TILE_STATE.DISABLE:
                if (!GameMgr.Matching) Stuck(tile, "lies on the table unpickable in an ordinary round");
                else if (!tile.blocked.Any(b => _live.Contains(b) && !_inBar.Contains(b) && !_flying.Contains(b)))
                    Stuck(tile, $"stays covered by {tile.blocked.Count} tiles none of which is on the table");
                return;
        }
    }

    private void CheckFaces(Engine engine, GameMgr game, TileMgr board)
    {
        // While tiles are being dealt the live list is still growing; the tutorial deals no generated faces.
        if (board.guide_Dealt || board.redealing) return;
        if (game.state is not (GAME_STATE.GAME or GAME_STATE.PAUSED or GAME_STATE.SELECTED or GAME_STATE.RESULT)) return;
        var routines = engine.Routines;
        if (routines.IsRunning(board, nameof(TileMgr.CreateTileRoutine)) || routines.IsRunning(board, nameof(TileMgr.CreateMatchRoutine))
            || routines.IsRunning(game, "RetryWait")) return;
        _faces.Clear();
        foreach (var face in board.temp_Tiles) _faces[face] = _faces.GetValueOrDefault(face) + 1;
        foreach (var tile in board.tiles_All) _faces[tile.type] = _faces.GetValueOrDefault(tile.type) - 1;
        foreach (var (face, surplus) in _faces)
        {
            if (surplus > 0) Fault($"{surplus} {face} faces are counted as left but no such tile is in the round");
            else if (surplus < 0) Fault($"{-surplus} {face} tiles are in the round but their faces are not counted as left");
        }
        if (game.state is GAME_STATE.GAME or GAME_STATE.PAUSED && CanvasMgr.Instance.game_Info.text_Remain is { } remain
            && remain.Value != board.tiles_All.Count.ToString(CultureInfo.InvariantCulture))
            Fault($"the display shows {remain.Value} tiles left, the round has {board.tiles_All.Count}");
    }

    private void CheckCounters(GameMgr game)
    {
        NotBelow(DataMgr.Prop1_Count, 0, "prop 1 stock");
        NotBelow(DataMgr.Prop2_Count, 0, "prop 2 stock");
        NotBelow(DataMgr.Prop3_Count, 0, "prop 3 stock");
        NotBelow(DataMgr.Prop4_Count, 0, "prop 4 stock");
        NotBelow(DataMgr.TotalStars, 0, "total stars");
        NotBelow(DataMgr.Rewarded_Count, 0, "rewarded videos");
        NotBelow(DataMgr.Completed_Count, 0, "levels won");
        NotBelow(DataMgr.Level, 1, "level");
        NotBelow(DataMgr.Level_Unlocks, 1, "levels unlocked");
        NotBelow(DataMgr.Game_Stars, 0, "the round's stars");
        if (DataMgr.Level > DataMgr.Level_Unlocks) Fault($"level {DataMgr.Level} is offered but only {DataMgr.Level_Unlocks} are unlocked");
        if (game.batter is { } batter && batter.batter_Count is < 1 or > BatterItem.MaxCount)
            Fault($"the combo is x{batter.batter_Count}, outside 1 to {BatterItem.MaxCount}");
    }

    private void CheckWayOn(Engine engine, GameMgr game, TileMgr board)
    {
        var canvas = CanvasMgr.Instance;
        var stack = canvas.popupStack;
        bool overlayOpen = stack.Open.Any(o => o.ActiveSelf);
        switch (game.state)
        {
            case GAME_STATE.PAUSED when !overlayOpen:
                Stuck("PAUSED with no popup open");
                break;
            case GAME_STATE.SELECTED when !canvas.IsPopupShown(GAME_POPUP.SELECTED):
                Stuck("SELECTED without the revive or replay popup");
                break;
            case GAME_STATE.RESULT when !canvas.IsPopupShown(GAME_POPUP.RESULT) && !engine.Routines.IsRunning(game, "RetryWait"):
                Stuck("RESULT without the result popup", 2f + StuckSeconds); // it shows 2 s after a won round's last set
                break;
            case GAME_STATE.READY:
                Stuck("READY and the deal never started play", DealSeconds);
                break;
            case GAME_STATE.LVUP:
                Stuck("LVUP and the level proper never dealt", 3.5f + StuckSeconds);
                break;
            case GAME_STATE.MENU when !ViewShown(canvas, GAME_VIEW.MENU) && !ViewShown(canvas, GAME_VIEW.CHALLENGE):
                Stuck("MENU without the menu or the calendar");
                break;
            case GAME_STATE.GAME or GAME_STATE.PAUSED or GAME_STATE.SELECTED when !ViewShown(canvas, GAME_VIEW.GAME):
                Stuck($"{game.state} without the game view");
                break;
            case GAME_STATE.GAME when board.tiles_All.Count == 0 && !board.redealing:
                Stuck("GAME with no tiles left");
                break;
        }
        // Only a time-out ends the clock: a round in play with time left always has it counting.
        if (game.state is GAME_STATE.GAME or GAME_STATE.PAUSED && !GuideMgr.Guiding && board.tiles_All.Count > 0
            && game.timer > 0 && !game.RoundTimerRunning)
            Fault($"the round runs in {game.state} with {game.timer:F1} s left but no clock counting");
    }

    private static bool IsUnder(GameObject obj, GameObject root)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o == root) return true;
        return false;
    }

    private static bool ViewShown(CanvasMgr canvas, GAME_VIEW view) => canvas.views[(int)view] is { ActiveSelf: true };

    private void Stuck(string condition, float seconds = StuckSeconds)
    {
        _holding.Add(condition);
        if (!_since.TryGetValue(condition, out var since)) _since[condition] = since = _now;
        if (_now - since > seconds) Fault($"{condition}, for {_now - since:F1} s");
    }

    private void Stuck(TileItem tile, string what)
    {
        _tileHolding.Add(tile);
        if (!_tileSince.TryGetValue(tile, out var since)) _tileSince[tile] = since = _now;
        if (_now - since > StuckSeconds) Fault($"{Name(tile)} ({tile.type}, {tile.state}) {what}, for {_now - since:F1} s");
    }

    private void NotBelow(int value, int floor, string what)
    {
        if (value < floor) Fault($"{what} is {value}, below {floor}");
    }

    private void Fault(string fault) => _faults.Add(fault);

    private static string Name(TileItem tile) => $"tile {tile.GameObject.Name}#{tile.GameObject.GetHashCode():x}";
}
