using Quellora.Game.Round;
using Quellora.Game.Shell;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Bar;

/// <summary>A tile taken off its flight to the bar (board matching, a cleared round) is never also received by the bar.</summary>
public sealed class FlightCancelTests
{
    [Fact]
    public void A_kezi_copy_taken_by_board_matching_in_flight_frees_its_units_and_its_landing_does_nothing()
    {
        using var round = BarRound.Start();
        round.Send(WIND_EAST, BAM_1);
        var flying = round.Fly(WIND_EAST)!;
        var onTable = round.Tile(WIND_EAST);
        Assert.Equal(3, round.Bar.slots);

        // board matching eliminates the three copies, taking each out of the bar first
        foreach (var tile in new[] { round.Bar.tiles[0], flying, onTable }) round.Bar.Clear_Tile(tile);
        Assert.Equal(1, round.Bar.slots);
        Assert.Empty(round.Bar.suspends);
        Assert.Equal(new[] { BAM_1 }, round.BarFaces);

        round.Land(flying); // the flight's own end still arrives
        Assert.Equal(new[] { BAM_1 }, round.BarFaces);
        Assert.Equal(1, round.Bar.slots);
        Assert.Null(CanvasMgr.Instance.LastMatchFx);
    }

    [Fact]
    public void A_cancelled_landing_cannot_stop_the_round_even_on_a_full_bar()
    {
        using var round = BarRound.Start();
        round.Send(BAM_1, BAM_4, DOT_7, CRAK_2, WIND_EAST, DRAGON_RED);
        var flying = round.Fly(SEASON_1)!;

        Assert.True(round.Bar.Cancel_Flight(flying));
        Assert.Equal(6, round.Bar.slots);
        round.Land(flying);

        Assert.Equal(GAME_STATE.GAME, round.Game.state);
        Assert.Equal(6, round.Bar.tiles.Count);
        Assert.False(round.Bar.Cancel_Flight(round.Bar.tiles[0])); // a resting tile is not in flight
    }

    [Fact]
    public void A_tile_object_reused_after_a_cancelled_flight_lands_normally_on_its_next_flight()
    {
        using var round = BarRound.Start();
        var tile = round.Fly(DOT_2)!;
        round.Bar.Cancel_Flight(tile);

        round.Fly(tile);
        round.Land(tile);

        Assert.Equal(new[] { DOT_2 }, round.BarFaces);
        Assert.Equal(1, round.Bar.slots);
    }

    [Fact]
    public void Clearing_the_bar_while_a_tile_flies_frees_its_units_and_ignores_its_landing()
    {
        using var round = BarRound.Start();
        var flying = round.Fly(BAM_S12)!;
        Assert.Equal(2, round.Bar.slots);

        round.Bar.Clear_Tiles(); // "Home" or a retry a moment after the tap
        Assert.Equal(0, round.Bar.slots);
        round.Land(flying);

        Assert.Empty(round.Bar.tiles);
        Assert.Equal(0, round.Bar.slots);
    }
}
