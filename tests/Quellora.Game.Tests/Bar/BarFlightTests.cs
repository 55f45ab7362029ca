using System.Numerics;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Bar;

/// <summary>Tiles sent the way a tap sends them (the tile's own flight), with the bar's layout seen on the tiles themselves.</summary>
public sealed class BarFlightTests
{
    private const float Flight = 0.25f;         // a 0.2 s flight, with a frame to spare
    private const float SlideAndGather = 1.0f;  // 0.2 s delay + 0.2 s slide, or 0.2 s + 0.5 s to the centre

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).Length() < 1e-3f, $"expected {expected}, was {actual}");

    [Fact]
    public void A_sent_tile_flies_into_the_next_place_and_rests_there()
    {
        using var round = BarRound.Start();
        var single = round.Tile(BAM_1);
        var dbl = round.Tile(DOT_S45);

        single.Suspending();
        dbl.Suspending();
        Assert.Equal(new[] { single, dbl }, round.Bar.suspends);
        Assert.Equal(3, round.Bar.slots);
        round.Driver.RunSeconds(Flight);

        Assert.Empty(round.Bar.suspends);
        Assert.Equal(new[] { single, dbl }, round.Bar.tiles);
        Assert.All(round.Bar.tiles, t => Assert.Equal(TILE_STATE.SUSPEND, t.state));
        AssertNear(BarRound.Slot(0), single.Transform.Position);
        AssertNear((BarRound.Slot(1) + BarRound.Slot(2)) / 2f, dbl.Transform.Position);
    }

    [Fact]
    public void A_set_gathers_at_the_centre_and_leaves_while_the_row_closes_up()
    {
        using var round = BarRound.Start();
        var first = round.Tile(BAM_S12);
        var keep = round.Tile(DOT_9);
        var partner = round.Tile(BAM_3);
        first.Suspending();
        round.Driver.RunSeconds(Flight);
        keep.Suspending();
        round.Driver.RunSeconds(Flight);
        AssertNear(BarRound.Slot(2), keep.Transform.Position);

        partner.Suspending();
        round.Driver.RunSeconds(Flight);
        Assert.Equal(new[] { keep }, round.Bar.tiles);
        Assert.Equal(1, round.Bar.slots);
        round.Driver.RunSeconds(SlideAndGather);

        AssertNear(BarRound.Slot(0), keep.Transform.Position);
        Assert.False(first.GameObject.ActiveSelf);   // back in the pool
        Assert.False(partner.GameObject.ActiveSelf);
        Assert.Equal(TILE_STATE.DISABLE, first.state);
    }

    [Fact]
    public void A_kezi_copy_eliminated_from_the_board_in_mid_flight_never_lands_in_the_bar()
    {
        using var round = BarRound.Start();
        var resting = round.Tile(WIND_EAST);
        resting.Suspending();
        round.Driver.RunSeconds(Flight);
        var flying = round.Tile(WIND_EAST);
        var onTable = round.Tile(WIND_EAST);
        flying.Suspending();
        round.Driver.RunFrames(3);

        // board matching takes the three copies as the auto-match prop does: out of the bar, out of the round, away
        foreach (var tile in new[] { resting, flying, onTable })
        {
            round.Bar.Clear_Tile(tile);
            round.Board.Remove_Tile(tile);
            tile.Matching();
        }
        round.Driver.RunSeconds(SlideAndGather);

        Assert.Empty(round.Bar.tiles);
        Assert.Empty(round.Bar.suspends);
        Assert.Equal(0, round.Bar.slots);
        Assert.False(flying.GameObject.ActiveSelf);
        Assert.Equal(GAME_STATE.GAME, round.Game.state);
    }
}
