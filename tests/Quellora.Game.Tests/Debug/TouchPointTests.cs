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
        int compared = 0, found = 0;
        for (int look = 0; look < 6; look++)
        {
            foreach (var tile in TileMgr.Instance.tiles_All)
            {
                var remembered = TileTapPoint.Find(tile);
                var cast = TileTapPoint.Find(tile, rememberBlockers: false);
                Assert.True(remembered == cast, $"{tile.type} at {tile.Transform.Position}: {remembered} with remembered blockers, {cast} casting every ray (look {look})");
                compared++;
                if (cast != null) found++;
            }
            if (GameMgr.Instance.CompareState(GAME_STATE.PAUSED) && driver.CanTap("RuleClose")) driver.Click("RuleClose");
            var pick = CarefulChoice.Pickable().FirstOrDefault();
            if (pick != null) driver.Tap(pick);
            driver.RunFrames(look % 2 == 0 ? 3 : 40);
        }
        // Most of the pile is buried: the comparison must have covered both answers.
        Assert.InRange(found, 6, compared - 200);
    }
}
