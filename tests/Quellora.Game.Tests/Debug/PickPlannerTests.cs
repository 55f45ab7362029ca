/*
 * Lays out small PlanBoards by hand and checks which tile PickPlanner.Choose picks and which
 * PickOutcome it gives as the reason. A board needs its parts in agreement: Bar and BarUnits
 * describe what is held, AddReachable and AddCovered the tiles on the table, and Left all tiles
 * still in the round, seen or not. Board fills these in for flat layouts, while tests with covered
 * or face-down tiles do it themselves. The last test compares the planner's quick partner lookup
 * with the bar's own search.
 */
using Quellora.Game.Bar;
using Quellora.Game.Tests.Support;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Debug;

/// <summary>The automatic player's choice of pick on small boards laid out by hand, with the shipped rule pairs.</summary>
public sealed class PickPlannerTests
{
    private static readonly PartnerTable Rules = new(ShippedRules.Partners);

    /// <summary>A board: the bar, the tiles in reach, and the faces not in sight (still buried).</summary>
    private static PlanBoard Board(TILE_TYPE[] bar, TILE_TYPE[] reachable, TILE_TYPE[]? buried = null, int capacity = 7)
    {
        var board = new PlanBoard { Capacity = capacity };
        board.Bar.AddRange(bar);
        // Room in the bar is counted in units, not tiles, since a double face takes two.
        board.BarUnits = bar.Sum(f => (int)TileFaces.LengthOf(f));
        foreach (var face in reachable) board.AddReachable(face);
        // Left must hold the bar and the reachable tiles as well as the buried ones: from it the
        // planner can tell which sets may still be made.
        board.Left.AddRange(bar);
        board.Left.AddRange(reachable);
        board.Left.AddRange(buried ?? Array.Empty<TILE_TYPE>());
        return board;
    }

    private static TILE_TYPE Chosen(PlanBoard board, out PlanChoice choice)
    {
        choice = new PickPlanner(Rules).Choose(board);
        // An index of -1 means no choice and fails here, so a test that expects none has to call
        // Choose directly.
        Assert.InRange(choice.Index, 0, board.Tiles.Count - 1);
        return board.Tiles[choice.Index].Face;
    }

    [Fact]
    public void It_leaves_a_tile_in_reach_that_the_bar_would_pair_with_another_set_s_partner()
    {
        // 4-5 waits in the bar for the buried 6. The 3 in reach belongs with the buried 1-2, but landing
        // now it would run with 4-5 (the first partner the bar finds) and strand 1-2 and the 6.
        var board = Board(
            bar: new[] { BAM_S45 },
            reachable: new[] { BAM_3, DOT_9 },
            buried: new[] { BAM_6, BAM_S12, DOT_9, DOT_9 });
        var planner = new PickPlanner(Rules);
        // Index 0 is BAM_3, as tiles are numbered in the order they were added.
        Assert.Equal(PickOutcome.BreaksSets, planner.Foresee(board, 0));

        Assert.Equal(DOT_9, Chosen(board, out var choice));
        Assert.Equal(PickOutcome.Joins, choice.Outcome);
    }

    [Fact]
    public void It_keeps_a_run_s_other_partner_out_of_the_bar_until_its_own_run_is_made()
    {
        // 3 with 1-2 makes a run at once; 4-5 in the bar first would take the 3 away from 1-2 (its 6 is buried).
        var board = Board(
            bar: Array.Empty<TILE_TYPE>(),
            reachable: new[] { BAM_S45, BAM_3, BAM_S12 },
            buried: new[] { BAM_6 });

        var first = Chosen(board, out _);
        // Either half of 1-2-3 is a good start, so only the wrong pick is ruled out; the second
        // board is then built from whichever half was taken.
        Assert.NotEqual(BAM_S45, first);

        // Whichever half of 1-2-3 went first, the other follows and the run leaves.
        var after = Board(bar: new[] { first }, reachable: new[] { BAM_S45, first == BAM_3 ? BAM_S12 : BAM_3 }, buried: new[] { BAM_6 });
        Assert.NotEqual(BAM_S45, Chosen(after, out var second));
        Assert.Equal(PickOutcome.Set, second.Outcome);
    }

    [Fact]
    public void It_frees_a_covered_tile_that_completes_a_set_before_taking_a_tile_that_frees_nothing()
    {
        var board = new PlanBoard();
        board.Bar.AddRange(new[] { DOT_2, DOT_2 });
        // Set by hand to match the bar above: two single tiles, two units.
        board.BarUnits = 2;
        // The returned index is what AddCovered takes to say which tile lies on top.
        int lid = board.AddReachable(CRAK_7); // lies on the third 2
        board.AddReachable(CRAK_8);
        board.AddCovered(DOT_2, lid);
        // Three of each face remain, so CRAK_7 and CRAK_8 are equally good in themselves, and only
        // the DOT_2 under the first decides.
        board.Left.AddRange(new[] { DOT_2, DOT_2, DOT_2, CRAK_7, CRAK_7, CRAK_7, CRAK_8, CRAK_8, CRAK_8 });

        Assert.Equal(CRAK_7, Chosen(board, out _));
    }

    [Fact]
    public void With_no_set_in_sight_it_takes_the_tile_that_uncovers_others()
    {
        var board = new PlanBoard();
        int lid = board.AddReachable(FLOWER_1);
        board.AddReachable(FLOWER_2);
        int under = board.AddCovered(SEASON_1, lid);
        // This tile lies under both the lid and the other SEASON_1, so it comes free only after
        // two picks.
        board.AddCovered(SEASON_1, lid, under);
        board.Left.AddRange(new[] { FLOWER_1, FLOWER_1, FLOWER_1, FLOWER_2, FLOWER_2, FLOWER_2, SEASON_1, SEASON_1, SEASON_1 });

        Assert.Equal(FLOWER_1, Chosen(board, out _));
    }

    /// <summary>
    /// Every bar here is one or two units short of the seven it holds. In the first case five
    /// singles leave two units: the double makes 7 and fills it, the single makes 6. In the last,
    /// six are taken and any tile would be the seventh, except that a third DOT_6 completes a set
    /// and leaves.
    /// </summary>
    public static TheoryData<string, TILE_TYPE[], TILE_TYPE[], TILE_TYPE> FillingCases => new()
    {
        {
            "a double would fill the last two units; a single leaves one",
            new[] { BAM_1, DOT_2, CRAK_3, BAM_5, DOT_6 },
            new[] { WIND_EAST_D, SEASON_2 },
            SEASON_2
        },
        {
            "the single pairs with nothing in the bar but one more of it is in reach; the double fills the bar",
            new[] { BAM_1, DOT_2, CRAK_3, BAM_5, DOT_6 },
            new[] { DRAGON_RED_D, DRAGON_GREEN, DRAGON_GREEN },
            DRAGON_GREEN
        },
        {
            "a full-looking bar: the only pick that does not fill it is the one completing a set",
            new[] { BAM_1, DOT_2, CRAK_3, BAM_5, DOT_6, DOT_6 },
            new[] { FLOWER_3, WIND_WEST, DOT_6 },
            DOT_6
        },
    };

    [Theory]
    [MemberData(nameof(FillingCases))]
    public void It_never_fills_the_bar_while_another_pick_exists(string why, TILE_TYPE[] bar, TILE_TYPE[] reachable, TILE_TYPE expected)
    {
        // Buries two more of each plain face and one more of the others for every tile listed, so
        // a plain face never lacks the copies for a set of three.
        var buried = reachable.Concat(bar).SelectMany(f => TileFaces.IsPlain(f) ? new[] { f, f } : new[] { f }).ToArray();
        var board = Board(bar, reachable, buried);

        Assert.True(expected == Chosen(board, out var choice), why);
        Assert.False(choice.Cornered, why);
    }

    [Fact]
    public void When_every_pick_fills_the_bar_it_says_it_is_cornered()
    {
        // Six of seven units are taken and neither reachable tile matches anything in the bar, so
        // both picks fill it. The buried copies cannot help, being out of reach.
        var board = Board(
            bar: new[] { BAM_1, DOT_2, CRAK_3, BAM_5, DOT_6, CRAK_7 },
            reachable: new[] { FLOWER_3, WIND_WEST },
            buried: new[] { BAM_1, BAM_1, DOT_2, DOT_2, CRAK_3, CRAK_3, BAM_5, BAM_5, DOT_6, DOT_6, CRAK_7, CRAK_7, FLOWER_3, FLOWER_3, WIND_WEST, WIND_WEST });

        Chosen(board, out var choice);
        Assert.Equal(PickOutcome.FillsBar, choice.Outcome);
        Assert.True(choice.Cornered);
    }

    [Fact]
    public void It_turns_a_face_down_tile_over_while_the_bar_is_empty_rather_than_start_a_set_it_can_finish_later()
    {
        var board = new PlanBoard();
        board.AddReachable(DOT_4);
        board.AddReachable(DOT_4);
        // The planner is told that this face is unseen. The third DOT_4 is only in Left, so the
        // pair in reach cannot be finished from the tiles on this board.
        int hidden = board.AddReachable(CRAK_9, faceSeen: false);
        board.Left.AddRange(new[] { DOT_4, DOT_4, DOT_4, CRAK_9, CRAK_9, CRAK_9 });

        var choice = new PickPlanner(Rules).Choose(board);
        Assert.Equal(hidden, choice.Index);
        Assert.Equal(PickOutcome.Guess, choice.Outcome);
    }

    [Fact]
    public void Nothing_in_reach_that_fits_is_no_choice()
    {
        var board = Board(bar: new[] { BAM_1, DOT_2, CRAK_3, BAM_5, DOT_6, CRAK_7 }, reachable: Array.Empty<TILE_TYPE>());
        board.AddReachable(WIND_EAST_D); // two units where one is left
        // Choose is called directly because Chosen insists on a valid index.
        Assert.Equal(-1, new PickPlanner(Rules).Choose(board).Index);
    }

    [Fact]
    public void The_partner_bit_sets_agree_with_the_bars_own_run_and_pair_search_for_every_two_faces()
    {
        // The planner rules out a landing with no partner in the bar before searching; a wrong bit
        // would silently drop sets from its look-ahead.
        var finder = new Quellora.Game.Bar.BarSetFinder(Rules.Of);
        // One bit per face in two 64-bit words, enough for 128 faces.
        Span<ulong> inBar = stackalloc ulong[2];
        var disagreements = new List<string>();
        for (int b = 0; b < PartnerTable.FaceCount; b++)
        {
            var bar = new[] { (TILE_TYPE)b };
            // Cleared on each pass so that the set holds face b alone, just as the one-tile bar
            // does.
            inBar[0] = inBar[1] = 0;
            // The high part of the number picks the word and the low six bits the place in it: 70
            // would be bit 6 of the second word.
            inBar[b >> 6] |= 1UL << (b & 63);
            for (int f = 0; f < PartnerTable.FaceCount; f++)
            {
                var face = (TILE_TYPE)f;
                // Both searches give a negative number when they find nothing, so either one at
                // zero or above means a partner.
                bool searched = finder.Chi(bar, face) >= 0 || finder.Peng(bar, face) >= 0;
                // Mismatches are collected, not asserted one by one, so a failure names every
                // wrong pair at once.
                if (Rules.AnyPairPartnerIn(face, inBar) != searched) disagreements.Add($"{face} onto {bar[0]}");
            }
        }
        Assert.Empty(disagreements);
    }
}
