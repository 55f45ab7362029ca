using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Testing;

namespace Quellora.Game.Tests.Bar;

/// <summary>
/// A round in play (level 1 unless told) with tiles of chosen faces on the board, sent to the bar the
/// way a tapped tile goes: it asks whether it fits, reserves its units and flies, and on arrival the
/// bar searches.
/// </summary>
internal sealed class BarRound : IDisposable
{
    private BarRound(GameDriver driver) => Driver = driver;

    public GameDriver Driver { get; }
    public TileBar Bar => TileBar.Instance;
    public TileMgr Board => TileMgr.Instance;
    public GameMgr Game => GameMgr.Instance;

    /// <summary>
    /// Level <paramref name="level"/> dealt and its rules popup closed; the dealt tiles are then swapped
    /// for <paramref name="spare"/> tiles no test sends, so no set empties the board unless a test wants
    /// it (and, four of a face, they keep a set possible, so the round plays on).
    /// </summary>
    public static BarRound Start(int spare = Spare, int level = 1)
    {
        var driver = Drivers.AtMenu(unlocked: level);
        Drivers.StartLevelInPlay(driver);
        return Swapped(driver, spare);
    }

    /// <summary>The tutorial round of a first run, its rules popup closed and its tiles swapped for <paramref name="spare"/> spare tiles.</summary>
    public static BarRound InTutorial(int spare = Spare)
    {
        var driver = GameDriver.Start();
        driver.RunSeconds(1.2f);
        driver.RunUntilDealt();
        driver.RunSeconds(0.3f);
        driver.Click("RuleClose");
        Assert.True(GuideMgr.Guiding);
        return Swapped(driver, spare);
    }

    private static BarRound Swapped(GameDriver driver, int spare)
    {
        var round = new BarRound(driver);
        round.Board.Clear_Tiles();
        for (int i = 0; i < spare; i++) round.Tile(TILE_TYPE.SEASON_4);
        return round;
    }

    /// <summary>Tiles left on the board besides the ones a test makes.</summary>
    public const int Spare = 4;

    private int _made;

    /// <summary>A tile of <paramref name="face"/> lying on the table, made from its template through the pool as a deal makes it.</summary>
    public TileItem Tile(TILE_TYPE face)
    {
        var template = Board.Get_TileTemplate(face)!;
        var position = new Vector3(-3f + _made % 7, 0.5f, -3f + _made / 7 % 5);
        _made++;
        var tile = PoolMgr.Instance.Get(template, position, Quaternion.Identity).GetComponent<TileItem>()!;
        tile.Init(face, Vector3.Zero);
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

    /// <summary>The flight ends (as its tween's end does): the tile rests and the bar searches.</summary>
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

    /// <summary>
    /// Makes a tile of each face, then sends them in turn, each landing before the next is sent: the
    /// round holds them all from the start, so no landing finds it left without a set (a dead end).
    /// </summary>
    public List<TileItem> SendMade(params TILE_TYPE[] faces)
    {
        var tiles = faces.Select(Tile).ToList();
        foreach (var tile in tiles) Land(Fly(tile)!);
        return tiles;
    }

    /// <summary>World position of the bar's slot place <paramref name="k"/>.</summary>
    public static Vector3 Slot(int k) => TileBar.Instance.tile_Slots[k].Position;

    public TILE_TYPE[] BarFaces => Bar.tiles.Select(t => t.type).ToArray();

    public void Dispose() => Driver.Dispose();
}
