using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

/// <summary>The bonus prop tile's offer as the player meets it: declined, picked again, taken.</summary>
public sealed class PropOfferTests
{
    [Fact]
    public void A_declined_offer_drops_the_tile_onto_the_table_where_a_tap_offers_it_again_and_taking_it_removes_the_tile()
    {
        using var round = PlayRound.Start();
        round.Drop(WIND_EAST, PlayRound.Spot(0));
        round.Settle();
        round.Board.tile_PropProb = 10;
        round.Board.Create_PropTile(false);
        var prop = round.Board.tile_PropItem!;
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        round.Driver.RunSeconds(RewardMgr.LightsSeconds + 0.05f); // its buttons come once the light has grown
        Assert.True(round.Driver.CanTap("PropCancel"));

        round.Driver.Click("PropCancel");
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        round.Driver.RunSeconds(2.5f); // it grows back above the table and falls onto it
        Assert.Equal(TILE_STATE.NORMAL, prop.state);
        Assert.InRange(prop.Transform.Position.Y, 0f, 1.5f);

        round.Tap(prop);
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        round.Driver.RunSeconds(RewardMgr.LightsSeconds + 0.05f);
        Assert.True(round.Driver.CanTap("PropReward"));
        Assert.Equal(0, round.Bar.slots); // the prop tile never goes to the bar

        round.Driver.Click("PropReward"); // the desktop's video completes at once
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.Null(round.Board.tile_PropItem);
        Assert.Equal(8, round.Board.tile_PropProb);
        Assert.False(prop.GameObject.ActiveSelf);
        Assert.False(round.Driver.CanTap("PropReward"));
    }

    [Fact]
    public void An_offer_still_up_when_the_last_set_lands_is_taken_down_and_cannot_restart_play()
    {
        using var round = PlayRound.Start();
        var last = round.Sender.Tile(WIND_EAST); // made first: the two before it are no dead end
        round.Sender.SendMade(WIND_EAST, WIND_EAST);
        Assert.Same(last, round.Sender.Fly(last));
        round.Board.tile_PropProb = 10;
        round.Board.Create_PropTile(false);
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);

        round.Sender.Land(last); // the flight that was under way when the offer opened
        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.False(RewardMgr.Instance.obj_PropReward!.ActiveSelf);
        Assert.False(round.Driver.CanTap("PropCancel"));
    }
}
