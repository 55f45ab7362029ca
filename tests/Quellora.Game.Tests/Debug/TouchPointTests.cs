using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Debug;

/// <summary>Where the automatic player touches a tile, on a real pile as it shifts under picks.</summary>
public sealed class TouchPointTests
{
    [Fact]
    public void Touch_points_found_with_remembered_blockers_are_those_found_by_casting_every_ray()
    {
        // The largest pile, looked at while it rests and again while it still slides after picks: a
        // blocker remembered from the last look may have moved, slid off or left for the bar.
        using var driver = Drivers.AtMenu(30, new GameDriverOptions { Seed = 3 });
        DataMgr.Level = 21;
        GameMgr.Instance.Game_Ready(false, false);
        PileWatch.RunUntilDealt(driver);
        PileWatch.RunUntilLanded(driver);
        int compared = 0, found = 0, slivers = 0;
        for (int look = 0; look < 6; look++)
        {
            foreach (var tile in TileMgr.Instance.tiles_All)
            {
                var remembered = TileTapPoint.Find(tile);
                var cast = TileTapPoint.Find(tile, rememberBlockers: false);
                Assert.True(remembered == cast, $"{tile.type} at {tile.Transform.Position}: {remembered} with remembered blockers, {cast} casting every ray (look {look})");
                compared++;
                if (cast != null) found++;
                else
                {
                    // The search over its whole picture takes the same shortcut, for many more rays.
                    var rememberedAnywhere = TileTapPoint.FindAnywhere(tile);
                    var castAnywhere = TileTapPoint.FindAnywhere(tile, rememberBlockers: false);
                    Assert.True(rememberedAnywhere == castAnywhere, $"{tile.type} at {tile.Transform.Position}: {rememberedAnywhere} anywhere with remembered blockers, {castAnywhere} casting every ray (look {look})");
                    if (castAnywhere != null) slivers++;
                }
            }
            if (GameMgr.Instance.CompareState(GAME_STATE.PAUSED) && driver.CanTap("RuleClose")) driver.Click("RuleClose");
            var pick = CarefulChoice.Pickable().FirstOrDefault();
            if (pick != null) driver.Tap(pick);
            driver.RunFrames(look % 2 == 0 ? 3 : 40);
        }
        // Most of the pile is buried: the comparison must have covered both answers.
        Assert.InRange(found, 6, compared - 200);
        Assert.InRange(slivers, 1, compared - 200);
    }

    [Fact]
    public void A_tile_standing_on_its_edge_under_another_is_found_by_the_sliver_that_shows_and_picked_there()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        var tiles = TileMgr.Instance.tiles_All;
        var standing = tiles[0];
        var lying = tiles[1];
        // As the last tile of a large pile was left: on its long edge, its face to the camera, with
        // another lying flat across its top edge; the rest of the round out of the picture.
        foreach (var other in tiles.Skip(2)) Hold(other, new Vector3(0f, -40f, 0f), Quaternion.Identity);
        Hold(standing, new Vector3(-1.2058f, 0.6733f, 0.7877f), new Quaternion(0.7083f, 0.0074f, -0.0079f, 0.7058f));
        Hold(lying, new Vector3(-1.1914f, 1.6954f, 0.7243f), new Quaternion(-0.0033f, -0.0648f, 0.0006f, 0.9979f));
        driver.RunFrames(1);

        Assert.Null(TileTapPoint.Find(standing));
        Assert.DoesNotContain(standing, CarefulChoice.Pickable());
        Assert.Contains(standing, CarefulChoice.Pickable(anywhere: true));
        var sliver = TileTapPoint.FindAnywhere(standing);
        Assert.NotNull(sliver);

        // The point is the game's own: a tap there sends that tile to the bar, not the one over it.
        driver.Hands.TapAt(sliver.Value, framesAfter: 60);
        Assert.Contains(standing, TileBar.Instance.tiles);
        Assert.DoesNotContain(lying, TileBar.Instance.tiles);
    }

    private static void Hold(TileItem tile, Vector3 position, Quaternion rotation)
    {
        tile.rigidbodyCom!.IsKinematic = true;
        tile.Transform.Position = position;
        tile.Transform.Rotation = Quaternion.Normalize(rotation);
    }
}
