using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Physics;
using Quellora.Testing;

namespace Quellora.Game.Tests.Board;

public sealed class PileTests
{
    [Theory]
    // The pile should rest 3 s after its last tile. The deal repeats exactly, so these piles rest after
    // the same time every run; how long level 21 takes over many seeds is bounded below, from landing.
    // The bounds leave a margin for changes to the physics that move a pile a little without making it
    // slower to settle.
    [InlineData(12, 5f)]
    [InlineData(21, 12f)] // the largest ordinary level: 120 groups
    public void A_dealt_pile_comes_to_rest_on_the_table_inside_its_walls(int level, float restWithin)
    {
        using var driver = Drivers.AtMenu();
        DataMgr.Level = level;
        GameMgr.Instance.Game_Ready(false, false);
        PileWatch.RunUntilDealt(driver);
        var tiles = TileMgr.Instance;
        Assert.Equal(tiles.temp_Tiles.Count, tiles.tiles_All.Count);

        var rest = PileWatch.RunUntilAtRest(driver, restWithin);
        Assert.True(rest != null, $"the pile of level {level} was still moving {restWithin} s after its last tile");

        var table = driver.Engine.Scene.Find("Table")!;
        var walls = new[] { ("Wall_Left", Vector3.UnitX), ("Wall_Right", -Vector3.UnitX), ("Wall_Near", Vector3.UnitZ), ("Wall_Far", -Vector3.UnitZ) };
        Assert.All(tiles.tiles_All, t =>
        {
            var p = t.Transform.Position;
            foreach (var (wall, inward) in walls)
            {
                var (face, normal) = Inner(table, wall, inward);
                Assert.True(Vector3.Dot(p - face, normal) >= 0f, $"{t.type} at {p} lies beyond {wall}");
            }
            Assert.InRange(p.Y, 0.2f, 14f);
        });
    }

    /// <summary>How long the largest pile may take to rest after landing: the median deal, and four deals in five.</summary>
    private const float MedianRestWithin = 6.5f, MostRestWithin = 9.5f;
    /// <summary>Deals of the largest level timed, seeds from 1.</summary>
    private const int Deals = 5;

    [Fact]
    public void The_largest_pile_comes_to_rest_soon_after_landing()
    {
        // Level 21 deals the most tiles of an ordinary level. "At rest" is the strict reading: every tile
        // asleep or slower than the still speed, held for half a second. The first five seeds, as they
        // come: over seeds 1-30 the pile probe's settle mode gives a median of 6.3 s and a fifth slowest
        // from 7.2 s.
        var rests = new List<float>();
        for (int seed = 1; seed <= Deals; seed++)
        {
            using var driver = DealAndLand(21, seed);
            rests.Add(PileWatch.RunUntilAtRest(driver, 30f) ?? float.PositiveInfinity);
        }
        var told = string.Join(", ", rests.Select(r => $"{r:F2} s"));
        Assert.True(rests.Order().ElementAt(rests.Count / 2) <= MedianRestWithin, $"the median deal rested later than {MedianRestWithin} s after landing: {told}");
        Assert.True(rests.Count(r => r <= MostRestWithin) >= Deals * 4 / 5, $"fewer than four deals in five rested within {MostRestWithin} s of landing: {told}");
    }

    public static TheoryData<int, int> SlowSettlers => new()
    {
        { 21, 25 }, // slumped for more than 30 s under an earlier solver
        { 21, 64 }, // a leaning tile creeps for 15 s and sets off slides after 30 s
        { 21, 29 }, // the slowest of seeds 1-30
        { 24, 1 },
        { 12, 1 },
    };

    [Theory]
    [MemberData(nameof(SlowSettlers))]
    public void No_tile_still_slides_fifteen_seconds_after_the_pile_landed(int level, int seed)
    {
        using var driver = DealAndLand(level, seed);
        driver.RunSeconds(15f);
        var (speed, tile) = PileWatch.Fastest(TileMgr.Instance);
        Assert.True(speed <= 0.5f, $"{tile?.type} at {tile?.Transform.Position} still moves at {speed:F2} units/s 15 s after landing");
    }

    [Fact]
    public void A_tile_asleep_on_another_falls_when_the_one_under_it_leaves_the_board()
    {
        using var driver = DealAndLand(21, 2); // the largest pile, heaped in layers
        Assert.NotNull(PileWatch.RunUntilAtRest(driver, 20f));
        driver.RunSeconds(2f);
        var tiles = TileMgr.Instance.tiles_All;
        Assert.All(tiles, t => Assert.True(t.rigidbodyCom!.IsSleeping, $"{t.type} is still awake"));

        // A tile lying on another: above it by about a tile's thickness, its centre over the lower one's face.
        var (under, over) = tiles.SelectMany(a => tiles.Select(b => (a, b)))
            .Where(p => p.a != p.b && Lies(p.b.Transform.Position, p.a.Transform.Position))
            .OrderByDescending(p => p.b.Transform.Position.Y)
            .FirstOrDefault();
        Assert.True(under != null, "no tile of the pile lies on another");
        float before = over!.Transform.Position.Y;

        under!.Matching(); // eliminated straight from the board, as the auto-match prop does
        driver.RunSeconds(0.5f);
        Assert.True(over.Transform.Position.Y < before - 0.2f, $"{over.type} at {over.Transform.Position} on {under.Transform.Position} stayed at {over.Transform.Position.Y:F2} when the tile under it left (was {before:F2})");
        driver.RunSeconds(4f);
        Assert.True(over.rigidbodyCom!.IsTouching || over.rigidbodyCom.IsSleeping, $"{over.type} hangs at {over.Transform.Position}");
    }

    /// <summary>Whether a tile at <paramref name="upper"/> lies on one at <paramref name="lower"/>.</summary>
    private static bool Lies(System.Numerics.Vector3 upper, System.Numerics.Vector3 lower)
    {
        float rise = upper.Y - lower.Y;
        return rise is > 0.5f and < 0.9f && MathF.Abs(upper.X - lower.X) < 0.3f && MathF.Abs(upper.Z - lower.Z) < 0.4f;
    }

    /// <summary>A round of <paramref name="level"/> dealt with <paramref name="seed"/>, run until every tile has landed.</summary>
    private static GameDriver DealAndLand(int level, int seed)
    {
        var driver = Drivers.AtMenu(30, new GameDriverOptions { Seed = seed });
        DataMgr.Level = level;
        GameMgr.Instance.Game_Ready(false, false);
        PileWatch.RunUntilDealt(driver);
        PileWatch.RunUntilLanded(driver);
        return driver;
    }

    /// <summary>A point of the face of a wall that looks into the table, and that face's normal into the table; the side walls lean.</summary>
    private static (Vector3 Point, Vector3 Normal) Inner(Runtime.Objects.GameObject table, string wall, Vector3 inward)
    {
        var obj = table.FindChild(wall)!;
        var size = obj.GetComponent<BoxCollider>()!.Size;
        var normal = Vector3.Transform(inward, obj.Transform.Rotation);
        return (obj.Transform.Position + normal * (Vector3.Dot(size, Vector3.Abs(inward)) * 0.5f), normal);
    }
}
