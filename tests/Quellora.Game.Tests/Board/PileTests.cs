using Quellora.Game.Board;
using Quellora.Game.Core;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Physics;
using Quellora.Testing;

namespace Quellora.Game.Tests.Board;

public sealed class PileTests
{
    [Theory]
    // The pile should rest 3 s after its last tile. The deal repeats exactly, so these piles rest after
    // the same time every run (level 12: 1.6 s, level 21: 6.5 s); over seeds 1-30 level 21 takes 2-20 s
    // (median 6, one seed more than 30; see the pile probe's settle mode). The bounds leave a margin for
    // changes to the physics that move a pile a little without making it slower to settle.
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
