using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Testing;

namespace Quellora.Game.Tests.Debug;

/// <summary>Which tiles the automatic player counts as a finger's to pick, in a real round.</summary>
public sealed class PickableTilesTests
{
    [Fact]
    public void In_a_special_level_nothing_is_picked_while_tiles_still_glide_to_their_points_and_what_is_picked_then_stays_uncovered()
    {
        using var driver = Drivers.AtMenu(unlocked: 15);
        driver.Click("LevelMode");
        PileWatch.RunUntilDealt(driver);
        Assert.True(GameMgr.Matching);

        // Play has begun with the last tiles still on their way: one arriving may yet cover a tile that looks free.
        Assert.Contains(TileMgr.Instance.tiles_All, t => System.Numerics.Vector3.Distance(t.Transform.Position, t.matchPos) > 0.01f);
        Assert.Empty(CarefulChoice.Pickable());

        driver.RunSeconds(0.5f);
        driver.Click("RuleClose"); // the rules cover the table meanwhile
        var pickable = CarefulChoice.Pickable();
        Assert.NotEmpty(pickable);
        driver.RunSeconds(1f);
        Assert.All(pickable, t => Assert.Empty(t.blocked));
    }

    [Fact]
    public void A_tile_left_lit_when_its_release_was_lost_to_a_popup_can_still_be_picked()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        var tile = CarefulChoice.Pickable()[0];
        driver.PointerDown(driver.PickPoint(tile)!.Value);
        driver.RunFrames(1);
        Assert.Equal(TILE_STATE.HIGHLIGHT, tile.state);

        Assert.Contains(tile, CarefulChoice.Pickable());
    }
}
