using System.Collections;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Routines;
using Quellora.Runtime.Tweens;

namespace Quellora.Game.Board;

/// <summary>
/// Keeps the resting pile inside the board camera's picture: a few times a second it measures the tiles
/// lying still on the table and, when one shows past the picture's side, eases the camera back until
/// none does; once the heap is gone and the whole pile has fitted nearer for two seconds, it comes back
/// in as far as the pile lets it. A new round or the menu brings it back to the window's framing.
/// </summary>
public sealed class PileInView : Component
{
    /// <summary>Seconds between two looks at the pile. Default: 0.25.</summary>
    public const float LookSeconds = 0.25f;

    /// <summary>Seconds the camera takes to ease back. Default: 0.4.</summary>
    public const float EaseSeconds = 0.4f;

    /// <summary>
    /// Share of the picture's half width kept clear of the pile at each side. Default: 0: the side walls
    /// stand at the picture's edges, and a tile leaning on one low down touches the edge without showing past it.
    /// </summary>
    public const float Margin = 0f;

    /// <summary>
    /// A tile touching another or the table that has moved less than this since the last look (world
    /// units) lies still. Default: 0.05. A tile of the deal meeting another at the top of its throw is
    /// slow for a moment, but not in the same place a look later.
    /// </summary>
    public const float RestingDrift = 0.05f;

    /// <summary>A step back smaller than this is not worth a move, world units. Default: 0.05.</summary>
    public const float SmallestStep = 0.05f;

    /// <summary>A step nearer smaller than this is not worth a move, world units. Default: 1.</summary>
    public const float NearerStep = 1f;

    /// <summary>Looks in a row that must find the pile fitting nearer before the camera comes in. Default: 8 (two seconds).</summary>
    public const int NearerLooks = 8;

    private int _lowLooks;
    private WideBoardFraming? _framing;
    private Runtime.Rendering.Camera? _camera;
    private GameMgr? _game;
    private Tween? _ease;
    private Dictionary<TileItem, System.Numerics.Vector3> _seen = new(), _seenBefore = new();

    protected override void Start()
    {
        _framing = GetComponent<WideBoardFraming>();
        _camera = GetComponent<Runtime.Rendering.Camera>();
        _game = GameContext.Of(Engine).GameMgr;
        if (_framing == null || _camera == null) return;
        if (_game != null) _game.StateChanged += OnStateChanged;
        StartRoutine(Watch());
    }

    protected override void OnDestroy()
    {
        if (_game != null) _game.StateChanged -= OnStateChanged;
    }

    private void OnStateChanged(GAME_STATE left, GAME_STATE entered)
    {
        if (entered is GAME_STATE.READY or GAME_STATE.MENU) Reset();
    }

    private void Reset()
    {
        _lowLooks = 0;
        _seen.Clear();
        _seenBefore.Clear();
        _ease?.Kill();
        _ease = null;
        _framing?.StepBack(0f);
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            yield return new WaitSeconds(LookSeconds);
            Look();
        }
    }

    /// <summary>Measures the resting pile now and starts the ease back if a tile shows past a side.</summary>
    public void Look()
    {
        if (_framing == null || _camera == null || _ease is { IsComplete: false, IsKilled: false }) return;
        if (_game == null || _game.CompareState(GAME_STATE.MENU) || _game.CompareState(GAME_STATE.LOADING)) return;
        var tiles = GameContext.Of(Engine).TileMgr;
        if (tiles == null || tiles.tiles_All.Count == 0) return;
        var (resting, onTable) = Measure(tiles);
        if (resting >= _framing.StepBackDistance + SmallestStep)
        {
            _lowLooks = 0;
            EaseTo(resting);
            return;
        }
        // Nearer again once the heap that asked for the step is gone, and has stayed gone for a while
        // (tiles slide and settle as others are taken): every tile on the table, still or not, must fit.
        _lowLooks = onTable <= _framing.StepBackDistance - NearerStep ? _lowLooks + 1 : 0;
        if (_lowLooks < NearerLooks) return;
        _lowLooks = 0;
        EaseTo(onTable);
    }

    private void EaseTo(float stepBack)
    {
        var framing = _framing!;
        _ease = Engine.Tweens.To(() => framing.StepBackDistance, framing.StepBack, stepBack, EaseSeconds).SetEase(Ease.OutCubic).SetId(this);
    }

    /// <summary>
    /// The step back the tiles lying still on the table ask for, and the one every tile on the table
    /// asks for, still or not; notes where each tile on the table is now, for the next look.
    /// </summary>
    private (float Resting, float OnTable) Measure(TileMgr tiles)
    {
        (_seenBefore, _seen) = (_seen, _seenBefore);
        _seen.Clear();
        var position = _framing!.FramedPosition;
        float resting = 0f, onTable = 0f;
        foreach (var tile in tiles.tiles_All)
        {
            if (tile.state is TILE_STATE.MOVEMENT or TILE_STATE.SUSPEND) continue;
            if (tile.colliderCom is not { } box || tile.rigidbodyCom is not { IsInWorld: true, IsKinematic: false } body) continue;
            float needed = PileStepBack.StepBackFor(_camera!, position, Transform.Rotation, box, Margin);
            onTable = MathF.Max(onTable, needed);
            var place = tile.Transform.Position;
            _seen[tile] = place;
            // Only what lies on something, where it lay a look ago: a tile of the deal waiting in the air
            // behind the rules touches nothing.
            if (body.IsTouching && _seenBefore.TryGetValue(tile, out var before)
                && System.Numerics.Vector3.DistanceSquared(before, place) <= RestingDrift * RestingDrift)
                resting = MathF.Max(resting, needed);
        }
        return (resting, onTable);
    }
}
