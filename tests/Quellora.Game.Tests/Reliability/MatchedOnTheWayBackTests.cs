using Quellora.Game.Tests.Bar;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// A revive sends the bar's tiles back to the table, and before they are down auto-match takes them
/// into a set (three of a kind counts copies wherever they are). Their flight back must end with them:
/// finishing later it set them on the table again from the pool, where a later deal found them.
/// </summary>
public sealed class MatchedOnTheWayBackTests
{
    [Fact]
    public void Tiles_matched_while_they_fly_back_from_the_bar_rest_in_the_pool_and_stay_there()
    {
        using var round = BarRound.Start();
        var third = round.Tile(DOT_1);
        var pair = round.SendMade(DOT_1, DOT_1);
        round.Driver.RunSeconds(1.2f);

        round.Bar.Remove_Slots(); // the revive after a full bar
        round.Driver.RunFrames(3);
        Assert.All(pair, t => Assert.Equal(TILE_STATE.SUSPEND, t.state)); // on their way back
        round.Board.Match_Tile(third, true);
        round.Driver.RunSeconds(0.8f); // the set has gathered and gone into the pool
        var set = pair.Append(third).ToList();
        var pooledAt = set.Select(t => t.Transform.Position).ToList();
        round.Driver.RunSeconds(1f); // longer than the way back would have taken

        Assert.All(set, t =>
        {
            Assert.False(t.GameObject.ActiveSelf);
            Assert.Equal(TILE_STATE.DISABLE, t.state);
        });
        Assert.Equal(pooledAt, set.Select(t => t.Transform.Position));
        Assert.Empty(round.Driver.LoggedErrors);
    }
}
