using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

/// <summary>
/// The prop popup opened, or a prop used, while tiles fly into the bar or gather as a set: the flights
/// run on under the popup, so no tile is left half-way and a set completed under it is eliminated.
/// </summary>
public sealed class PopupMidFlightTests
{
    private static bool PropPopupShown => CanvasMgr.Instance.popups[(int)GAME_POPUP.PROP]!.ActiveSelf;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_set_completed_or_gathering_while_the_prop_popup_opens_is_eliminated_under_it(bool gathering)
    {
        using var round = PlayRound.Start();
        var third = round.Drop(DOT_1, PlayRound.Spot(0));
        // three east winds stay behind, so a set can still be made
        var spares = new[] { round.Drop(WIND_EAST, PlayRound.Spot(2)), round.Drop(WIND_EAST, PlayRound.Spot(3)), round.Drop(WIND_EAST, PlayRound.Spot(3, -4.5f)) };
        round.Settle();
        round.Sender.Send(DOT_1, DOT_1);
        var pair = round.Bar.tiles.ToList();

        round.Tap(third);
        Assert.Equal(TILE_STATE.MOVEMENT, third.state);
        if (gathering)
        {
            round.Driver.RunSeconds(0.25f); // landed: the three fly together to the bar's middle
            Assert.Empty(round.Bar.tiles);
            Assert.True(third.GameObject.ActiveSelf);
        }
        round.Driver.Click("Prop_2");
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        Assert.Equal(TILE_STATE.MOVEMENT, third.state); // still on its way: into the bar, or to the middle
        Assert.Equal(!gathering, round.Bar.tiles_Reserved.Contains(third));

        round.Driver.RunSeconds(1f);

        Assert.All(pair.Append(third), t => Assert.False(t.GameObject.ActiveSelf)); // all in the pool
        Assert.Equal(spares, round.Board.tiles_All);
        Assert.Empty(round.Bar.tiles);
        Assert.Equal(0, round.Bar.slots);
        Assert.Equal("3", round.Driver.Text("text_Remain"));
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        Assert.True(PropPopupShown);
    }

    [Fact]
    public void Auto_match_used_while_a_tile_flies_to_the_bar_takes_it_off_its_flight_into_the_set()
    {
        using var round = PlayRound.Start();
        var flying = round.Drop(DOT_1, PlayRound.Spot(0));
        var onTable = round.Drop(DOT_1, PlayRound.Spot(1));
        round.Drop(WIND_EAST, PlayRound.Spot(2));
        round.Drop(WIND_EAST, PlayRound.Spot(3));
        round.Drop(WIND_EAST, PlayRound.Spot(3, -4.5f));
        round.Settle();
        round.Sender.Send(DOT_1);
        var first = round.Bar.tiles[0];

        round.Tap(flying);
        round.Driver.Click("Prop_1");
        Assert.Equal(TILE_STATE.MOVEMENT, flying.state); // the popup opened before it landed
        Assert.Contains(flying, round.Bar.tiles_Reserved);
        round.Driver.Click("UseProp_1");

        // its second pass takes the three east winds: the board is clear and the round won
        Assert.Empty(round.Board.tiles_All);
        round.Driver.RunSeconds(1f);
        Assert.All(new[] { first, flying, onTable }, t => Assert.False(t.GameObject.ActiveSelf));
        Assert.Empty(round.Bar.tiles);
        Assert.Empty(round.Bar.tiles_Reserved);
        Assert.Equal(0, round.Bar.slots);
        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.Empty(round.Driver.LoggedErrors);
    }

    [Fact]
    public void Redeal_used_while_a_tile_flies_to_the_bar_deals_it_again_with_the_others_and_leaves_the_bar_empty()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        var board = TileMgr.Instance;
        var bar = Quellora.Game.Bar.TileBar.Instance;
        int dealt = board.tiles_All.Count;
        var faces = board.tiles_All.Select(t => t.type).OrderBy(f => f).ToList();

        var tile = CarefulChoice.Pickable().First(t => !CarefulChoice.CompletesWithBar(t.type));
        driver.Tap(tile);
        driver.Click("Prop_2");
        Assert.Equal(TILE_STATE.MOVEMENT, tile.state);
        driver.Click("UseProp_2");
        driver.RunSeconds(3f);

        Assert.Equal(dealt, board.tiles_All.Count);
        Assert.Equal(faces, board.tiles_All.Select(t => t.type).OrderBy(f => f));
        Assert.Empty(bar.tiles);
        Assert.Empty(bar.tiles_Reserved);
        Assert.Equal(0, bar.slots);
        Assert.All(board.tiles_All, t => Assert.NotEqual(TILE_STATE.MOVEMENT, t.state));
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.Empty(driver.LoggedErrors);
    }
}
