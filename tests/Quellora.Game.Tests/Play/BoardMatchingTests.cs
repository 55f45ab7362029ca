using Quellora.Game.Tests.Flow;
using System.Numerics;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

/// <summary>The auto-match prop's board matching: sets found among the live tiles and eliminated straight away.</summary>
public sealed class BoardMatchingTests
{
    private static readonly TILE_TYPE[] NoPartners = { WIND_EAST, WIND_SOUTH, WIND_WEST, WIND_NORTH, DRAGON_RED, DRAGON_GREEN };

    public static TheoryData<TILE_TYPE[], TILE_TYPE[], int, string> TwoSetsAsked => new()
    {
        // three live tiles: one set at most, earning the combo's one star
        { new[] { BAM_3, BAM_S12, DOT_3 }, new[] { DOT_3 }, 1, "x2" },
        // ten live tiles: two sets, from the first live tile each time; the first, shown or not,
        // earns its star and raises the combo, so the second earns two
        { new[] { BAM_3, BAM_S12, DOT_3, DOT_S12 }.Concat(NoPartners).ToArray(), NoPartners, 1 + 2, "x3" },
    };

    [Theory]
    [MemberData(nameof(TwoSetsAsked))]
    public void Asking_for_two_sets_eliminates_two_only_when_more_than_three_tiles_live_and_every_set_earns_its_stars(
        TILE_TYPE[] live, TILE_TYPE[] left, int stars, string combo)
    {
        using var round = PlayRound.Start();
        var tiles = live.Select((face, i) => round.Drop(face, PlayRound.Spot(i % 4, -1f - i / 4 * 1.6f))).ToList();
        round.Settle();

        round.Board.Match_Tiles(2);
        Assert.Equal(left, round.Board.tiles_All.Select(t => t.type));
        Assert.Equal(MATCH_TYPE.CHI, CanvasMgr.Instance.LastMatchFx);
        Assert.Equal(left.Length.ToString(), round.Driver.Text("text_Remain"));
        Assert.Equal(combo, round.Driver.Text("batter_Text"));

        round.Driver.RunSeconds(0.8f);
        Assert.All(tiles.Where(t => !round.Board.tiles_All.Contains(t)), t => Assert.False(t.GameObject.ActiveSelf));
        round.Driver.RunSeconds(0.8f); // the stars reach the counter
        Assert.Equal(stars, DataMgr.Game_Stars);
    }

    [Fact]
    public void Only_the_last_set_of_an_auto_match_shows_its_caption()
    {
        using var round = PlayRound.Start();
        var live = new[] { WIND_EAST, WIND_EAST, WIND_EAST, BAM_3, BAM_S12 }.Concat(NoPartners.Skip(1)).ToArray();
        for (int i = 0; i < live.Length; i++) round.Drop(live[i], PlayRound.Spot(i % 4, -1f - i / 4 * 1.6f));
        round.Settle();

        round.Board.Match_Tiles(2); // three of a kind first, then the run

        Assert.Equal(MATCH_TYPE.CHI, CanvasMgr.Instance.LastMatchFx);
        Assert.NotNull(round.Driver.Engine.Scene.Find("text_Fx" + (int)MATCH_TYPE.CHI));
        Assert.Null(round.Driver.Engine.Scene.Find("text_Fx" + (int)MATCH_TYPE.PENG));
    }

    [Fact]
    public void A_run_tile_on_the_table_completes_the_first_bar_tile_and_the_bar_frees_its_slot()
    {
        using var round = PlayRound.Start();
        round.Sender.Send(BAM_3, DOT_5);
        var pair = round.Drop(BAM_S12, PlayRound.Spot(1));
        round.Drop(WIND_EAST, PlayRound.Spot(2));
        round.Settle();
        Assert.Equal(2, round.Bar.slots);

        round.Board.Match_Tiles(1);

        Assert.Equal(new[] { DOT_5 }, round.BarFaces);
        Assert.Equal(1, round.Bar.slots);
        Assert.Equal(new[] { DOT_5, WIND_EAST }, round.Board.tiles_All.Select(t => t.type).OrderBy(f => f));
        round.Driver.RunSeconds(0.8f);
        Assert.False(pair.GameObject.ActiveSelf);
        Assert.Equal(TileBarSlot(0), round.Bar.tiles[0].Transform.Position); // the row closed up
    }

    /// <summary>One copy in the bar, maybe one free on the table, one covered on the table (a special level).</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Three_identical_faces_are_taken_from_bar_table_and_under_cover_and_two_are_not_enough(bool freeCopy)
    {
        using var round = PlayRound.Start(special: true);
        round.Sender.Send(WIND_EAST);
        if (freeCopy) round.Lay(WIND_EAST, new Vector3(2.5f, 0.35f, -2f));
        var covered = round.Lay(WIND_EAST, new Vector3(0f, 0.35f, -2f));
        round.Lay(DOT_2, new Vector3(-0.55f, 1.05f, -2.725f));
        round.Driver.RunSeconds(0.6f);
        Assert.Equal(TILE_STATE.DISABLE, covered.state);

        round.Board.Match_Tiles(1);

        if (freeCopy)
        {
            Assert.Equal(new[] { DOT_2 }, round.Board.tiles_All.Select(t => t.type));
            Assert.Empty(round.Bar.tiles);
            Assert.Equal(0, round.Bar.slots);
            Assert.Equal(MATCH_TYPE.PENG, CanvasMgr.Instance.LastMatchFx); // three identical show as peng
        }
        else
        {
            Assert.Equal(3, round.Board.tiles_All.Count);
            Assert.Equal(new[] { WIND_EAST }, round.BarFaces);
            Assert.True(round.Driver.Log.Contains("未找到匹配麻将对象"));
        }
    }

    [Fact]
    public void A_tile_in_the_bar_whose_partner_is_still_flying_in_is_not_matched_with_it()
    {
        // chi, peng and gang partners must rest on the table; a copy flying to the bar is not one
        using var round = PlayRound.Start();
        round.Sender.Send(BAM_3);
        round.Sender.Fly(BAM_S12);
        round.Drop(WIND_EAST, PlayRound.Spot(2));
        round.Drop(WIND_SOUTH, PlayRound.Spot(3));

        round.Board.Match_Tiles(1);
        Assert.Equal(4, round.Board.tiles_All.Count);
        Assert.Null(CanvasMgr.Instance.LastMatchFx);
    }

    [Fact]
    public void Eliminating_the_last_live_tiles_wins_the_round_after_the_result_delay_and_removes_the_prop_tile()
    {
        using var round = PlayRound.Start();
        round.Drop(BAM_3, PlayRound.Spot(1));
        round.Drop(BAM_S12, PlayRound.Spot(2));
        round.Settle();
        round.Board.tile_PropProb = 10;
        round.Board.Create_PropTile(false);
        var prop = round.Board.tile_PropItem;
        Assert.NotNull(prop);

        round.Board.Match_Tiles(2);

        Assert.Empty(round.Board.tiles_All);
        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.Equal(2, DataMgr.Level_Unlocks);
        Assert.Null(round.Board.tile_PropItem);
        Assert.False(prop!.GameObject.ActiveSelf);
        Assert.Equal(10, round.Board.tile_PropProb); // removed, not taken: the chance stays

        round.Driver.RunSeconds(1.8f);
        Assert.False(round.Driver.CanTap("Next"));
        round.Driver.RunSeconds(0.4f);
        Drivers.SkipCelebration(round.Driver);
        Assert.True(round.Driver.CanTap("Next"));
    }

    private static Vector3 TileBarSlot(int k) => Bar.BarRound.Slot(k);
}
