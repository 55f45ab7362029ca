using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Runtime.Physics;
using Quellora.Testing;

namespace Quellora.Game.Tests.Board;

/// <summary>The real game scene at the menu, with helpers to put tiles on the board by hand.</summary>
internal sealed class BoardFixture : IDisposable
{
    public BoardFixture(bool special = false)
    {
        Driver = Drivers.AtMenu();
        GameMgr.Matching = special;
    }

    public GameDriver Driver { get; }
    public TileMgr Tiles => TileMgr.Instance;
    public PhysicsWorld World => PhysicsWorld.Of(Driver.Engine);

    /// <summary>A single tile of <paramref name="face"/> laid on <paramref name="point"/> as a special-level deal lays it.</summary>
    public TileItem Lay(TILE_TYPE face, Vector3 point)
    {
        var obj = PoolMgr.Instance.Get(Tiles.Get_TileTemplate(face)!, new Vector3(point.X, TileMgr.MatchDropHeight, point.Z), Quaternion.Identity);
        var tile = obj.GetComponent<TileItem>()!;
        tile.Init_Matching(face, point);
        Tiles.tiles_All.Add(tile);
        return tile;
    }

    /// <summary>A tile of <paramref name="face"/> dropped still onto the table at <paramref name="position"/>.</summary>
    public TileItem Drop(TILE_TYPE face, Vector3 position)
    {
        var obj = PoolMgr.Instance.Get(Tiles.Get_TileTemplate(face)!, position, Quaternion.Identity);
        var tile = obj.GetComponent<TileItem>()!;
        tile.Init(face, Vector3.Zero);
        Tiles.tiles_All.Add(tile);
        return tile;
    }

    /// <summary>As a round's setup leaves the game before its deal: READY, with time on the clock.</summary>
    public void BeginRound()
    {
        GameMgr.Instance.Change_State(GAME_STATE.READY);
        GameMgr.Instance.timer = 600f;
        GameMgr.Instance.propTimer = 30f;
    }

    public void Run(float seconds) => Driver.RunSeconds(seconds);

    public void Dispose()
    {
        GameMgr.Matching = false;
        Driver.Dispose();
    }
}
