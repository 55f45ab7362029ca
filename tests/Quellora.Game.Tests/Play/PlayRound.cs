using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Tests.Bar;
using Quellora.Game.Tiles;
using Quellora.Testing;

namespace Quellora.Game.Tests.Play;

/// <summary>
/// A level in play (level 1 unless told) with its dealt tiles swapped for tiles of chosen faces at
/// chosen places, tapped through the real pointer. A special round lays its tiles on fixed points,
/// where they can cover one another.
/// </summary>
internal sealed class PlayRound : IDisposable
{
    private readonly BarRound _round;

    private PlayRound(BarRound round) => _round = round;

    public static PlayRound Start(bool special = false, int level = 1)
    {
        var round = new PlayRound(BarRound.Start(spare: 0, level: level));
        GameMgr.Matching = special;
        return round;
    }

    public GameDriver Driver => _round.Driver;
    public TileBar Bar => TileBar.Instance;
    public TileMgr Board => TileMgr.Instance;
    public BarRound Sender => _round;

    /// <summary>A point of the table row the tests use: column <paramref name="i"/> from the left.</summary>
    public static Vector3 Spot(int i, float z = -2.5f) => new(-3.3f + 2.2f * i, 0.4f, z);

    /// <summary>A tile of <paramref name="face"/> dropped still onto the table at <paramref name="at"/>, as a deal drops it.</summary>
    public TileItem Drop(TILE_TYPE face, Vector3 at)
    {
        var tile = PoolMgr.Instance.Get(Board.Get_TileTemplate(face)!, at, Quaternion.Identity).GetComponent<TileItem>()!;
        tile.Init(face, Vector3.Zero);
        Board.tiles_All.Add(tile);
        return tile;
    }

    /// <summary>A tile of <paramref name="face"/> laid on point <paramref name="at"/> as a special deal lays it.</summary>
    public TileItem Lay(TILE_TYPE face, Vector3 at)
    {
        var obj = PoolMgr.Instance.Get(Board.Get_TileTemplate(face)!, new Vector3(at.X, TileMgr.MatchDropHeight, at.Z), Quaternion.Identity);
        var tile = obj.GetComponent<TileItem>()!;
        tile.Init_Matching(face, at);
        Board.tiles_All.Add(tile);
        return tile;
    }

    /// <summary>Lets dropped tiles grow their colliders and come to rest.</summary>
    public void Settle() => Driver.RunSeconds(1.3f);

    public void Tap(TileItem tile) => Driver.Tap(tile);

    /// <summary>Runs long enough for every flight into the bar to land.</summary>
    public void Land() => Driver.RunSeconds(0.4f);

    /// <summary>A screen point over the top heads-up strip: interface, not table.</summary>
    public Vector2 OverInterface => new(Driver.Engine.Screen.Width * 0.5f, Driver.Engine.Screen.Height - 10f);

    /// <summary>A screen point over bare table.</summary>
    public Vector2 BareTable => Driver.ProjectedCentre(Spot(0, -0.5f));

    public TILE_TYPE[] BarFaces => Bar.tiles.Select(t => t.type).ToArray();

    public void Dispose()
    {
        GameMgr.Matching = false;
        _round.Dispose();
    }
}
