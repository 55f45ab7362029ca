/*
 * Plays tiles into the bar and checks what stays, how many units are used and which state the
 * round is in. BarRound splits a tile's way in two: Fly starts the flight and reserves its units,
 * or returns null when the bar refuses it, and Land delivers the tile, which then completes a set
 * or joins the row. Send is used where the timing between the two does not matter. The last tests
 * check the places where tiles rest and where sets stop.
 */
using Quellora.Game.Bar;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Bar;

/// <summary>
/// Room is counted in units, not tiles: BAM_1 takes one and BAM_S12 takes two. The bar is full at
/// seven units, or at eight once the extra slot is unlocked.
/// </summary>
public sealed class TileBarTests
{
    // Six plain faces of which no two make a set.
    private static readonly TILE_TYPE[] SixLoose = { BAM_1, BAM_4, DOT_7, CRAK_2, WIND_EAST, DRAGON_RED };

    /// <summary>
    /// Columns: the reason shown on failure, the faces sent, the faces left, the units still used
    /// and the match effect last shown, null for none. In the chi-before-peng row BAM_3 could join
    /// either BAM_D3 or BAM_S12; it takes BAM_S12, so BAM_D3 stays and holds 2 units.
    /// </summary>
    public static TheoryData<string, TILE_TYPE[], TILE_TYPE[], int, MATCH_TYPE?> Sequences => new()
    {
        { "no set: the tiles line up in landing order", new[] { BAM_1, BAM_S12, DOT_9 }, new[] { BAM_1, BAM_S12, DOT_9 }, 4, null },
        { "a run leaves, the new tile is never appended", new[] { BAM_S12, DOT_1, BAM_3 }, new[] { DOT_1 }, 1, MATCH_TYPE.CHI },
        { "chi before peng", new[] { BAM_D3, BAM_S12, BAM_3 }, new[] { BAM_D3 }, 2, MATCH_TYPE.CHI },
        { "the earliest chi partner wins", new[] { BAM_S45, BAM_S12, BAM_3 }, new[] { BAM_S12 }, 2, MATCH_TYPE.CHI },
        { "three identical plain faces show as peng", new[] { DOT_5, BAM_2, DOT_5, DOT_5 }, new[] { BAM_2 }, 1, MATCH_TYPE.PENG },
        { "a D pair is a gang", new[] { CRAK_D4, DOT_1, CRAK_D4 }, new[] { DOT_1 }, 1, MATCH_TYPE.GANG },
        { "a D face and its plain face are a peng", new[] { WIND_EAST_D, WIND_EAST }, Array.Empty<TILE_TYPE>(), 0, MATCH_TYPE.PENG },
        { "the row closes up behind a set taken from its middle", new[] { BAM_1, BAM_S12, DOT_9, BAM_3, CRAK_5 }, new[] { BAM_1, DOT_9, CRAK_5 }, 3, MATCH_TYPE.CHI },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Each_landing_eliminates_the_set_it_completes_or_joins_the_right_end(
        string because, TILE_TYPE[] sent, TILE_TYPE[] left, int units, MATCH_TYPE? shown)
    {
        using var round = BarRound.Start();
        round.Send(sent);

        Assert.True(left.SequenceEqual(round.BarFaces), because);
        Assert.Equal(units, round.Bar.slots);
        Assert.Equal(shown, CanvasMgr.Instance.LastMatchFx);
        // the eliminated tiles have left the round; the rest (and the spare tiles) are still in it
        Assert.Equal(BarRound.Spare + left.Length, round.Board.tiles_All.Count);
        // The spare tiles keep the board from running empty, so eliminating a set here does not
        // win the round.
        Assert.Equal(GAME_STATE.GAME, round.Game.state);
    }

    [Fact]
    public void With_six_units_used_a_double_is_refused_and_a_single_fills_the_bar_and_stops_the_round()
    {
        using var round = BarRound.Start();
        round.Send(SixLoose);
        Assert.Equal(6, round.Bar.slots);

        // A double would need 6 + 2 = 8 units where seven exist, so no flight starts.
        Assert.Null(round.Fly(BAM_S12));
        Assert.Equal(6, round.Bar.slots); // nothing reserved for the refused tile
        Assert.True(round.Bar.Containable(TILE_LENGTH.SINGLE));

        round.Send(SEASON_1);
        Assert.Equal(7, round.Bar.slots);
        Assert.Equal(GAME_STATE.SELECTED, round.Game.state);
        // Shows that the full bar stopped the round and not the clock.
        Assert.False(GameMgr.TimeEnd);
        Assert.False(round.Bar.Containable(TILE_LENGTH.SINGLE));
    }

    [Fact]
    public void The_extra_slot_unlocked_by_a_video_holds_an_eighth_unit_for_the_rest_of_the_round()
    {
        using var round = BarRound.Start();
        var offer = round.Bar.slot_TileBar!;
        Assert.True(offer.obj_Reward!.ActiveSelf);
        Assert.True(offer.obj_Lock!.ActiveSelf);

        round.Driver.Click("SlotReward");
        Assert.True(round.Bar.slot_Reward);
        Assert.Equal(1, DataMgr.Rewarded_Count);
        Assert.False(offer.obj_Reward.ActiveSelf);
        Assert.False(offer.obj_Lock.ActiveSelf);

        round.Send(SixLoose);
        round.Send(SEASON_1);
        Assert.Equal(GAME_STATE.GAME, round.Game.state); // seven units no longer fill the bar
        // Seven units are used of eight, so a single still fits but a double would need nine.
        Assert.False(round.Bar.Containable(TILE_LENGTH.DOUBLE));
        round.Send(SEASON_2);
        Assert.Equal(8, round.Bar.slots);
        Assert.Equal(GAME_STATE.SELECTED, round.Game.state);
    }

    [Fact]
    public void A_new_round_locks_the_extra_slot_again_and_shows_its_offer()
    {
        using var round = BarRound.Start();
        var offer = round.Bar.slot_TileBar!;
        // Grants the slot directly, without the video button, since only the reset by Game_Ready
        // is of interest here.
        offer.SlotReward();
        round.Driver.RunFrames(1);

        round.Game.Game_Ready(false, false);
        Assert.False(round.Bar.slot_Reward);
        Assert.True(offer.obj_Reward!.ActiveSelf);
        Assert.True(offer.obj_Lock!.ActiveSelf);
    }

    [Fact]
    public void After_a_revive_the_bar_is_empty_every_unit_free_and_the_extra_slot_still_unlocked()
    {
        using var round = BarRound.Start();
        // Unlocked first so that the eight single tiles below all fit and the bar fills at eight,
        // not seven.
        round.Bar.slot_TileBar!.SlotReward();
        round.Driver.RunFrames(1);
        round.Send(SixLoose);
        round.Send(SEASON_1, SEASON_2);
        Assert.Equal(GAME_STATE.SELECTED, round.Game.state);

        round.Driver.Click("SelectReward");
        round.Driver.RunFrames(1);

        Assert.Equal(GAME_STATE.GAME, round.Game.state);
        Assert.Empty(round.Bar.tiles);
        Assert.Empty(round.Bar.suspends);
        Assert.Equal(0, round.Bar.slots);
        Assert.True(round.Bar.slot_Reward);
        // No set was made, so all 6 + 2 tiles sent are still counted beside the spare ones.
        Assert.Equal(BarRound.Spare + 8, round.Board.tiles_All.Count); // pushed back onto the table, still in play
        Assert.True(round.Bar.Containable(TILE_LENGTH.DOUBLE));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_full_bar_stop_waits_for_the_tiles_still_flying_in(bool lastCompletesASet)
    {
        using var round = BarRound.Start();
        // Two DOT_7 wait in the bar, so a third one flying in can complete a set.
        round.Send(BAM_1, DOT_7, DOT_7, CRAK_2, WIND_EAST);
        var first = round.Fly(DRAGON_RED)!;
        var last = round.Fly(lastCompletesASet ? DOT_7 : SEASON_3)!;
        // Five resting units plus one for each of the two tiles in flight: units count from
        // take-off, not from landing.
        Assert.Equal(7, round.Bar.slots);

        round.Land(first); // the bar holds seven units now, but one tile is still on its way
        Assert.Equal(GAME_STATE.GAME, round.Game.state);

        round.Land(last);
        if (lastCompletesASet)
        {
            Assert.Equal(GAME_STATE.GAME, round.Game.state);
            // The third DOT_7 takes three single units with it: 7 - 3 = 4.
            Assert.Equal(4, round.Bar.slots);
            Assert.Equal(new[] { BAM_1, CRAK_2, WIND_EAST, DRAGON_RED }, round.BarFaces);
        }
        else
        {
            Assert.Equal(GAME_STATE.SELECTED, round.Game.state);
        }
    }

    [Fact]
    public void A_set_that_empties_the_board_wins_the_round()
    {
        // With no spare tiles the two tiles sent are the whole board, and they form a run, so
        // their elimination leaves nothing.
        using var round = BarRound.Start(spare: 0);
        round.Send(BAM_S12, BAM_3);

        Assert.Empty(round.Board.tiles_All);
        Assert.Equal(GAME_STATE.RESULT, round.Game.state);
        Assert.Equal(1, DataMgr.Completed_Count);
        Assert.Equal(2, DataMgr.Level_Unlocks);
    }

    [Fact]
    public void Tiles_rest_from_the_left_a_double_between_its_two_places()
    {
        using var round = BarRound.Start();
        var single = round.Fly(BAM_1)!;
        var dbl = round.Fly(BAM_S12)!;
        var next = round.Fly(DOT_3)!;

        // Targets are fixed at take-off, before anything has landed: the single gets place 0, the
        // double the midpoint of places 1 and 2, and the next single place 3.
        Assert.Equal(BarRound.Slot(0), round.Targets[single]);
        Assert.Equal((BarRound.Slot(1) + BarRound.Slot(2)) / 2f, round.Targets[dbl]);
        Assert.Equal(BarRound.Slot(3), round.Targets[next]);
        Assert.Equal(new[] { single, dbl, next }, round.Bar.suspends);
    }

    [Fact]
    public void The_set_stops_are_derived_from_the_slot_places()
    {
        using var round = BarRound.Start();
        var bar = round.Bar;
        var up = new System.Numerics.Vector3(0f, 1f, 0f);
        var first = BarRound.Slot(0);
        // A double covers two places, so its centre lies half a pitch to the right of the left
        // one; the rightmost double therefore starts from place 6, not 7.
        float half = TileTrayLayout.SlotPitch / 2f;

        Assert.Equal(new System.Numerics.Vector3(0f, first.Y + 1f, first.Z), bar.Get_CenterPosition());
        Assert.Equal(first + up, bar.Get_MatchPosition(TILE_LENGTH.SINGLE, 0));
        Assert.Equal(BarRound.Slot(7) + up, bar.Get_MatchPosition(TILE_LENGTH.SINGLE, 1));
        Assert.Equal(first + up + new System.Numerics.Vector3(half, 0f, 0f), bar.Get_MatchPosition(TILE_LENGTH.DOUBLE, 0), new ApproxVector());
        Assert.Equal(BarRound.Slot(6) + up + new System.Numerics.Vector3(half, 0f, 0f), bar.Get_MatchPosition(TILE_LENGTH.DOUBLE, 1), new ApproxVector());
        // NONE gives the left single stop even though index 1 asks for the right side.
        Assert.Equal(first + up, bar.Get_MatchPosition(TILE_LENGTH.NONE, 1));

        // a set of three: first left, second to the centre, last right, each by its width
        Assert.Equal(bar.match_Left_Double, bar.Get_SetStop(0, 3, TILE_LENGTH.DOUBLE));
        Assert.Equal(bar.center_Pos, bar.Get_SetStop(1, 3, TILE_LENGTH.SINGLE));
        Assert.Equal(bar.match_Right_Single, bar.Get_SetStop(2, 3, TILE_LENGTH.SINGLE));
        // In a set of two, index 1 is already the last tile, so it goes right and not to the
        // centre.
        Assert.Equal(bar.match_Right_Double, bar.Get_SetStop(1, 2, TILE_LENGTH.DOUBLE));
    }

    private sealed class ApproxVector : IEqualityComparer<System.Numerics.Vector3>
    {
        /// <summary>
        /// Allows for rounding, since the expected and actual stops may add the half pitch in a
        /// different order.
        /// </summary>
        public bool Equals(System.Numerics.Vector3 a, System.Numerics.Vector3 b) => (a - b).Length() < 1e-4f;
        /// <summary>
        /// Vectors that Equals accepts must share a hash code even when their digits differ
        /// slightly; a constant guarantees that.
        /// </summary>
        public int GetHashCode(System.Numerics.Vector3 v) => 0;
    }
}
