using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Core;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Bar;

/// <summary>
/// A round of level 1 in play with tiles of chosen faces on the board, sent to the bar the way a tapped
/// tile goes: it asks whether it fits, reserves its units and flies, and on arrival the bar searches.
/// </summary>
internal sealed class BarRound : IDisposable
{
    private BarRound(GameDriver driver) => Driver = driver;

    public GameDriver Driver { get; }
    public TileBar Bar => TileBar.Instance;
    public TileMgr Board => TileMgr.Instance;
    public GameMgr Game => GameMgr.Instance;

    /// <summary>Level 1 dealt and its rules popup closed, with <paramref name="spare"/> other tiles on the board so no set empties it.</summary>
    public static BarRound Start(int spare = 4)
    {
        var driver = Drivers.AtMenu();
        driver.Click("LevelMode");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.Click("RuleClose");
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        var round = new BarRound(driver);
        for (int i = 0; i < spare; i++) round.Tile(TILE_TYPE.SEASON_4);
        return round;
    }

    /// <summary>A tile of <paramref name="face"/> lying on the board.</summary>
    public TileItem Tile(TILE_TYPE face)
    {
        var tile = Driver.Engine.Scene.CreateObject("Tile_" + face).AddComponent<TileItem>();
        tile.type = face;
        tile.length = TileFaces.LengthOf(face);
        tile.ChangeState(TILE_STATE.NORMAL);
        Board.tiles_All.Add(tile);
        return tile;
    }

    /// <summary>Starts the flight of a new tile of <paramref name="face"/>; null when the bar refuses it.</summary>
    public TileItem? Fly(TILE_TYPE face) => Fly(Tile(face));

    public TileItem? Fly(TileItem tile)
    {
        if (!Bar.Containable(tile.length)) return null;
        tile.ChangeState(TILE_STATE.MOVEMENT);
        Bar.suspends.Add(tile);
        Targets[tile] = Bar.Get_SlotPosition(tile);
        return tile;
    }

    /// <summary>Where each flown tile was sent.</summary>
    public Dictionary<TileItem, Vector3> Targets { get; } = new();

    /// <summary>The flight ends: the tile rests and the bar searches.</summary>
    public void Land(TileItem tile)
    {
        tile.ChangeState(TILE_STATE.SUSPEND);
        Bar.suspends.Remove(tile);
        Bar.Check_Matching(tile);
    }

    /// <summary>Sends each face in turn, each landing before the next is sent.</summary>
    public void Send(params TILE_TYPE[] faces)
    {
        foreach (var face in faces)
        {
            var tile = Fly(face);
            Assert.NotNull(tile);
            Land(tile!);
        }
    }

    public TILE_TYPE[] BarFaces => Bar.tiles.Select(t => t.type).ToArray();

    public void Dispose() => Driver.Dispose();
}
