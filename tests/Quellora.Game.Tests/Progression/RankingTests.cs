/*
 * Checks the ranking list that RankMgr builds around the player from the total of stars. Writing
 * DataMgr.TotalStars rebuilds the list, and so does starting the game on a stored total; the popup
 * then shows the same rows. The player's rank follows a formula, while the rivals' names and star
 * gaps are drawn at random, so the tests check ranges and uniqueness for them instead of fixed
 * values.
 */
using System.Text.RegularExpressions;
using Quellora.Game.Data;
using Quellora.Game.Ranking;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;

namespace Quellora.Game.Tests.Progression;

public sealed class RankingTests
{
    /// <summary>
    /// Latin and Han cannot both match one name, so the pool test's counts of 21 and 23 add up to
    /// all 44 names.
    /// </summary>
    private static readonly Regex Latin = new("^[A-Za-z]+$");
    private static readonly Regex Han = new(@"^\p{IsCJKUnifiedIdeographs}+$");

    /// <summary>Stars, the player's row from the top (0-based) and rank.</summary>
    public static TheoryData<int, int, int> Placings => new()
    {
        { 1, 3, 10000 },       // (99999 − 1) ÷ 10 = 9999 ahead: three rivals above, rows below from 10001
        { 9, 3, 10000 },
        { 10, 3, 9999 },
        { 1234, 3, 9877 },
        { 99965, 3, 4 },
        { 99975, 2, 3 },       // two rivals above
        { 99985, 1, 2 },       // one rival above
        { 99989, 1, 2 },
        { 99990, 0, 1 },
        { 99999, 0, 1 },       // first: every rival below
        { 250000, 0, 1 },
    };

    /// <summary>
    /// The rank is (99999 − stars) ÷ 10, rounded down, plus 1, and never better than 1. With 99975
    /// stars that is 24 ÷ 10 = 2 ahead, so rank 3 and row 2. The player's row stops at 3 however
    /// many are ahead.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placings))]
    public void The_player_is_placed_by_the_formula_among_rivals_a_few_stars_apart_and_the_popup_shows_the_same_rows(int stars, int playerRow, int rank)
    {
        using var driver = Drivers.AtMenu();
        DataMgr.TotalStars = stars;
        driver.Click("Ranking");
        var ranks = RankMgr.Instance;
        var rows = ranks.list_Rank;

        Assert.Equal(RankingPopup.Rows, rows.Count);
        Assert.Equal(playerRow, rows.FindIndex(r => r.player));
        Assert.Single(rows, r => r.player);
        Assert.Equal((rank, "我", stars), (rows[playerRow].rank, rows[playerRow].name, rows[playerRow].stars));
        for (int i = 0; i < rows.Count; i++)
        {
            // Ranks run on without a gap through the player's row: with rank 3 in row 2, row 0 is
            // rank 1 and row 6 is rank 7.
            Assert.Equal(rank + i - playerRow, rows[i].rank);
            if (i == playerRow) continue;
            int gap = i - playerRow, a = Math.Abs(gap);
            int apart = gap < 0 ? rows[i].stars - stars : stars - rows[i].stars;
            // A rival a rows away differs by 3a − 2 to 3a stars: 1 to 3 for the nearest, 4 to 6
            // for the next, 7 to 9 for the third. The ranges do not overlap, so the stars always
            // fall from row to row.
            Assert.InRange(apart, 3 * a - 2, 3 * a);
            Assert.Contains(rows[i].name, RankNames.Pool);

            var item = ranks.items[i];
            Assert.Equal((rows[i].rank.ToString(), rows[i].name, rows[i].stars.ToString()), (item.text_Rank!.Value, item.text_Name!.Value, item.text_Stars!.Value));
            Assert.Equal(GameTheme.RankRival, item.img_Mask!.Color);
        }
        Assert.Equal(rows.Count, rows.Select(r => r.name).Distinct().Count());
        var mine = ranks.items[playerRow];
        Assert.Equal(GameTheme.RankPlayer, mine.img_Mask!.Color);
        Assert.Equal((rank.ToString(), "我", stars.ToString()), (mine.text_Rank!.Value, mine.text_Name!.Value, mine.text_Stars!.Value));
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RANKING));
    }

    [Fact]
    public void Without_stars_the_player_is_last_at_9999_among_rivals_with_none()
    {
        using var driver = Drivers.AtMenu();
        driver.Click("Ranking");
        var rows = RankMgr.Instance.list_Rank;
        // Zero stars is a case of its own: the formula would give 99999 ÷ 10 + 1 = 10000 with
        // rivals below, but here the player closes the list at 9999.
        Assert.Equal(Enumerable.Range(9993, 7), rows.Select(r => r.rank));
        Assert.All(rows, r => Assert.Equal(0, r.stars));
        Assert.True(rows[^1].player);
        Assert.Equal("我", rows[^1].name);
        Assert.Equal(7, rows.Select(r => r.name).Distinct().Count());
        Assert.Equal("9999", RankMgr.Instance.items[6].text_Rank!.Value);
    }

    [Fact]
    public void With_one_star_the_rows_below_can_show_rivals_with_negative_stars()
    {
        using var driver = Drivers.AtMenu();
        DataMgr.TotalStars = 1;
        // The player is in row 3, so Skip(4) leaves the three rivals below. Taking 1 to 3, 4 to 6
        // and 7 to 9 from one star gives the ranges that follow; the list does not stop at zero.
        var below = RankMgr.Instance.list_Rank.Skip(4).Select(r => r.stars).ToArray();
        Assert.InRange(below[0], -2, 0);
        Assert.InRange(below[1], -5, -3);
        Assert.InRange(below[2], -8, -6);
    }

    [Fact]
    public void Every_write_of_the_total_rebuilds_the_list_with_fresh_rivals_and_names_stay_unique_in_each()
    {
        using var driver = Drivers.AtMenu();
        var seen = new HashSet<string>();
        for (int write = 0; write < 200; write++)
        {
            // Totals climb from 0 in steps of 523 to 99893, then wrap round to 366, so ranks from
            // nearly the whole range are covered.
            DataMgr.TotalStars = write * 523 % 100050;
            var rows = RankMgr.Instance.list_Rank;
            Assert.Equal(DataMgr.TotalStars, RankMgr.Instance.lastStars);
            Assert.Equal(rows.Count, rows.Select(r => r.name).Distinct().Count());
            // Holds the names of the rivals alone, hence one fewer than the rows.
            Assert.Equal(RankMgr.Instance.list_Name.Count, rows.Count - 1);
            seen.Add(string.Join(",", rows.Select(r => r.name)));
        }
        // Random draws may repeat, so the limit is 150 different lists out of 200 and not all of
        // them.
        Assert.True(seen.Count > 150, "the rivals are drawn again on every write");
    }

    [Fact]
    public void The_list_is_built_from_the_stored_total_when_the_game_starts()
    {
        using var driver = Drivers.AtMenu();
        // Goes to the store and not through DataMgr.TotalStars, so the list can only come from the
        // restart. 5000 stars give 94999 ÷ 10 = 9499 ahead, hence rank 9500.
        driver.Engine.Store.SetInt(SaveKeys.TotalStars, 5000);
        driver.Restart();
        driver.RunFrames(1);
        Assert.Equal(5000, RankMgr.Instance.lastStars);
        Assert.Equal((9500, 5000), (RankMgr.Instance.list_Rank[3].rank, RankMgr.Instance.list_Rank[3].stars));
    }

    [Fact]
    public void The_name_pool_holds_21_latin_names_and_23_chinese_nicknames_all_distinct()
    {
        var pool = RankNames.Pool;
        Assert.Equal(44, pool.Count);
        Assert.Equal(44, pool.Distinct().Count());
        Assert.Equal(21, pool.Count(n => Latin.IsMatch(n)));
        Assert.Equal(23, pool.Count(n => Han.IsMatch(n)));
        Assert.DoesNotContain("我", pool);
    }
}
