using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

/// <summary>The bonus prop tile: its chance, its making and its removal.</summary>
public sealed class PropTileTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(5, 3)]
    [InlineData(10, 8)]
    public void Taking_the_offer_lowers_the_chance_by_two_never_below_one_and_a_new_round_sets_it_to_five(int before, int after)
    {
        using var round = PlayRound.Start();
        round.Drop(WIND_EAST, PlayRound.Spot(1));
        round.Board.tile_PropProb = 10;
        round.Board.Create_PropTile(false);
        round.Board.tile_PropProb = before;

        round.Board.Remove_PropTile(true);
        Assert.Equal(after, round.Board.tile_PropProb);
        Assert.Null(round.Board.tile_PropItem);

        round.Board.Clear_Tiles();
        GameMgr.Instance.Game_Ready(false, true);
        Assert.Equal(5, round.Board.tile_PropProb);
    }

    [Fact]
    public void A_made_prop_tile_waits_unpickable_above_the_table_outside_the_live_tiles()
    {
        using var round = PlayRound.Start();
        round.Board.tile_PropProb = 10;
        round.Board.Create_PropTile(false);

        var prop = round.Board.tile_PropItem!;
        Assert.Equal(DRAGON_PROP, prop.type);
        Assert.Equal(TILE_STATE.DISABLE, prop.state);
        Assert.Equal(TileMgr.PropSpawnPoint, prop.Transform.Position);
        Assert.DoesNotContain(prop, round.Board.tiles_All);

        round.Board.Create_PropTile(false); // one at a time
        Assert.Same(prop, round.Board.tile_PropItem);
        Assert.Single(round.Driver.Engine.Scene.FindAll<TileItem>(), t => t.GameObject.ActiveInHierarchy && t.type == DRAGON_PROP);
    }

    [Fact]
    public void A_special_level_never_makes_a_prop_tile()
    {
        using var round = PlayRound.Start(special: true);
        round.Board.tile_PropProb = 10;
        round.Board.Create_PropTile(false);
        Assert.Null(round.Board.tile_PropItem);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void A_set_makes_the_prop_tile_about_as_often_as_its_chance_says(int tenths)
    {
        using var round = PlayRound.Start();
        round.Board.tile_PropProb = tenths;
        int made = 0;
        const int tries = 400;
        for (int i = 0; i < tries; i++)
        {
            round.Board.Create_PropTile(false);
            if (round.Board.tile_PropItem == null) continue;
            made++;
            round.Board.Remove_PropTile(false);
        }
        Assert.InRange(made, tries * tenths / 10 - 40, tries * tenths / 10 + 40);
        Assert.Equal(tenths, round.Board.tile_PropProb);
    }

    /// <summary>After a set leaves the bar, with the prop timer run out and a sure chance.</summary>
    [Theory]
    [InlineData(false, false, true)]  // the board goes on: a prop tile is made
    [InlineData(true, false, false)]  // the board is cleared: none is made
    [InlineData(true, true, false)]   // the board is cleared: the one there is removed
    public void A_set_leaving_the_bar_makes_a_prop_tile_unless_it_clears_the_board(bool clears, bool propBefore, bool propAfter)
    {
        using var round = PlayRound.Start();
        if (!clears) // three of a face stay behind, so the round can go on
            foreach (var spot in new[] { PlayRound.Spot(3), PlayRound.Spot(4), PlayRound.Spot(3, -4.5f) }) round.Drop(DOT_5, spot);
        round.Board.tile_PropProb = 10;
        if (propBefore) round.Board.Create_PropTile(false);
        GameMgr.PropTile = true;

        round.Sender.SendMade(WIND_EAST, WIND_EAST, WIND_EAST);

        Assert.Empty(round.Bar.tiles);
        Assert.Equal(propAfter, round.Board.tile_PropItem != null);
        Assert.Equal(clears ? GAME_STATE.RESULT : GAME_STATE.PAUSED, GameMgr.Instance.state); // a new prop tile opens its offer
    }
}
