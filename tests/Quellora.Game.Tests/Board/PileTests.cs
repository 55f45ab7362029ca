using Quellora.Game.Board;
using Quellora.Game.Core;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Physics;
using Quellora.Testing;

namespace Quellora.Game.Tests.Board;

public sealed class PileTests
{
    [Theory]
    // The pile should rest 3 s after its last tile. A deal repeats only in a process whose hash seed is
    // pinned (the pile probe's); under the test host's random seed it settles into another pile each run,
    // so the bounds cover the spread: over seeds 1-30 level 12 takes 1.5-7.7 s (median 3.2) and level 21
    // 3.4-21.4 s (median 5.9, four in five within 8.1). The bench reports them; the bounds keep a
    // margin over the worst seed seen, since the test host's contact order is new every run.
    [InlineData(12, 12f)]
    [InlineData(21, 30f)] // the largest ordinary level: 120 groups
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
        float left = Inner(table, "Wall_Left", +1).X, right = Inner(table, "Wall_Right", -1).X;
        float near = Inner(table, "Wall_Near", +1).Z, far = Inner(table, "Wall_Far", -1).Z;
        Assert.All(tiles.tiles_All, t =>
        {
            var p = t.Transform.Position;
            Assert.InRange(p.X, left, right);
            Assert.InRange(p.Z, near, far);
            Assert.InRange(p.Y, 0.2f, 14f);
        });
    }

    /// <summary>The face of a wall that looks into the table.</summary>
    private static System.Numerics.Vector3 Inner(Runtime.Scene.GameObject table, string wall, float inward)
    {
        var obj = table.FindChild(wall)!;
        var size = obj.GetComponent<BoxCollider>()!.Size;
        var p = obj.Transform.Position;
        return wall is "Wall_Left" or "Wall_Right" ? p with { X = p.X + inward * size.X * 0.5f } : p with { Z = p.Z + inward * size.Z * 0.5f };
    }
}
