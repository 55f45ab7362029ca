using Quellora.Game.Round;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

/// <summary>Board matching taking a tile that a tap has just sent flying towards the bar.</summary>
public sealed class InFlightGuardTests
{
    [Theory]
    [InlineData(0)]  // the moment it leaves the table
    [InlineData(6)]  // half way to its slot
    [InlineData(9)]  // a frame or two before it lands
    public void A_kezi_copy_taken_in_flight_is_eliminated_and_never_lands(int framesFlown)
    {
        using var round = PlayRound.Start();
        var first = round.Drop(WIND_EAST, PlayRound.Spot(0));
        var flying = round.Drop(WIND_EAST, PlayRound.Spot(1));
        var onTable = round.Drop(WIND_EAST, PlayRound.Spot(2));
        var other = round.Drop(DOT_5, PlayRound.Spot(3));
        // its peng partner, so the tiles left still make a set and the round plays on after the kezi
        var partner = round.Drop(DOT_D5, PlayRound.Spot(2, -0.5f));
        round.Settle();
        round.Tap(first);
        round.Land();
        round.Tap(flying);
        round.Driver.RunFrames(framesFlown);
        Assert.Equal(TILE_STATE.MOVEMENT, flying.state);
        Assert.Equal(2, round.Bar.slots);

        round.Board.Match_Tiles(1); // starts from the bar's first tile: the kezi takes all three

        Assert.Equal(new[] { other, partner }, round.Board.tiles_All);
        Assert.Equal(0, round.Bar.slots);
        Assert.Empty(round.Bar.suspends);
        Assert.Empty(round.Bar.tiles_Reserved);
        for (int frame = 0; frame < 60; frame++)
        {
            round.Driver.RunFrames(1);
            Assert.NotEqual(TILE_STATE.SUSPEND, flying.state);
            Assert.Empty(round.Bar.tiles);
        }
        Assert.False(flying.GameObject.ActiveSelf);
        Assert.Equal(0, round.Bar.slots);
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);

        // the bar goes on counting right: the next tile lands in the first slot
        round.Tap(other);
        round.Land();
        Assert.Equal(new[] { DOT_5 }, round.BarFaces);
        Assert.Equal(Bar.BarRound.Slot(0), other.Transform.Position);
    }
}
