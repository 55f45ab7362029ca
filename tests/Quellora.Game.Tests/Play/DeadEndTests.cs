using Quellora.Game.Data;
using Quellora.Game.Levels;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Bar;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Play;

/// <summary>
/// A round whose tiles left (table, flights and bar together) can make no set stops at once as lost,
/// with a replay instead of a revive; a round that can still make one plays on.
/// </summary>
public sealed class DeadEndTests
{
    private const string NoSetTitle = "无法再组成任何组合";

    // How three rounds of level 7 in three ended: two plain dots and two runs of two, none another's partner.
    private static readonly TILE_TYPE[] Level7Bar = { DOT_7, DOT_9, DOT_S23, DOT_S45 };
    private static readonly TILE_TYPE[] None = Array.Empty<TILE_TYPE>();

    public static TheoryData<string, TILE_TYPE[], TILE_TYPE[], bool> Rounds => new()
    {
        { "level 7's last four tiles with the table empty", Level7Bar, None, true },
        { "a 6 left on the table still runs with 4-5", Level7Bar, new[] { DOT_6 }, false },
        { "a 1 left on the table still runs with 2-3", Level7Bar, new[] { DOT_1 }, false },
        { "a 6 of another suit runs with nothing", Level7Bar, new[] { BAM_6 }, true },
        { "the table's tiles are left as much as the bar's", new[] { DOT_7 }, new[] { DOT_9, DOT_S23 }, true },
        { "a run of two and its partner, both still on the table", new[] { DOT_7 }, new[] { DOT_9, DOT_S78 }, false },
        { "three identical plain faces across bar and table, though level 7 deals none", new[] { DOT_5, DOT_5 }, new[] { DOT_5 }, false },
        { "two identical plain faces are no set", new[] { DOT_5, DOT_5 }, None, true },
        { "two identical D faces are a gang, though level 7 deals none", new[] { DOT_D3 }, new[] { DOT_D3 }, false },
        { "two identical S faces are no set", new[] { DOT_S23, DOT_S23 }, None, true },
        { "an honour's D face and its plain face are a peng", new[] { WIND_EAST }, new[] { WIND_EAST_D }, false },
        { "another honour's D face is not", new[] { WIND_EAST }, new[] { WIND_NORTH_D }, true },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void A_round_whose_tiles_left_make_no_set_stops_as_lost_and_one_that_can_still_make_a_set_plays_on(
        string because, TILE_TYPE[] bar, TILE_TYPE[] table, bool stops)
    {
        using var round = BarRound.Start(spare: 0, level: 7);
        foreach (var face in table) round.Tile(face);
        var sent = bar.Select(round.Tile).ToList(); // every tile is in the round before the first lands
        foreach (var tile in sent)
        {
            Assert.NotNull(round.Fly(tile));
            round.Land(tile);
        }

        Assert.True(stops == GameMgr.DeadEnd, because);
        Assert.Equal(stops ? GAME_STATE.SELECTED : GAME_STATE.GAME, round.Game.state);
        Assert.Equal(bar, round.BarFaces); // no set formed in the bar either way
        if (stops) Assert.Equal(NoSetTitle, round.Driver.Text("text_Titles"));
        else Assert.DoesNotContain("SelectCancle", round.Driver.ShownButtons());
    }

    [Fact]
    public void The_pick_that_leaves_no_set_stops_the_round_with_that_reason_and_its_replay_restarts_the_level()
    {
        using var round = PlayRound.Start(level: 7);
        var driver = round.Driver;
        var game = GameMgr.Instance;
        // 5-6 and 2-3 wait in the bar; the 4 the player meant for 2-3 runs with 5-6, the first partner
        // the bar finds, and the 7 that 5-6 was kept for is left with 2-3.
        var tiles = new[] { DOT_S56, DOT_S23, DOT_4, DOT_7 }.Select((face, i) => round.Drop(face, PlayRound.Spot(i))).ToList();
        round.Settle();
        round.Tap(tiles[0]);
        round.Land();
        round.Tap(tiles[1]);
        round.Land();
        Assert.Equal(GAME_STATE.GAME, game.state);
        round.Tap(tiles[2]);
        round.Land();

        Assert.Equal(GAME_STATE.SELECTED, game.state);
        Assert.True(GameMgr.DeadEnd);
        Assert.Equal(new[] { DOT_S23 }, round.BarFaces);
        Assert.Equal(NoSetTitle, driver.Text("text_Titles"));
        Assert.True(driver.CanTap("Retry"));
        Assert.True(driver.CanTap("SelectCancle"));
        Assert.DoesNotContain("SelectReward", driver.ShownButtons()); // a revive could not help
        float timer = game.timer;
        driver.RunSeconds(2f);
        Assert.Equal(timer, game.timer); // stopped at once: the clock holds

        driver.Click("Retry");
        driver.Click("Retry"); // pressed again while the popup is still up: one new deal all the same
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        driver.RunSeconds(0.3f);
        Assert.Equal(GAME_STATE.PAUSED, game.state); // level 7 dealt afresh, its rules on show
        Assert.Equal(7, DataMgr.Level);
        Assert.Equal("关卡：7", driver.Text("text_Level"));
        Assert.False(GameMgr.DeadEnd);
        Assert.InRange(game.timer, game.round_Setup.timer - 0.5f, game.round_Setup.timer); // a fresh clock, run only until the rules opened
        var board = round.Board;
        Assert.Equal(board.temp_Tiles.Count, board.tiles_All.Count);
        Assert.Equal(2 * LevelMgr.Instance.levels[6].groups_Lv1, board.tiles_All.Count); // runs and pengs: two tiles a group
        Assert.Empty(round.Bar.tiles);
        Assert.Equal(0, round.Bar.slots);
        driver.Click("RuleClose");
        Assert.Equal(GAME_STATE.GAME, game.state);

        // the next stop of another kind offers the revive again
        game.Game_Select(false);
        driver.RunSeconds(Quellora.Game.Shell.PopupItem.OpenSeconds); // the offer pops open
        Assert.Equal("空槽满了", driver.Text("text_Titles"));
        Assert.True(driver.CanTap("SelectReward"));
        Assert.DoesNotContain("Retry", driver.ShownButtons());
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void A_tile_still_flying_to_the_bar_is_among_the_tiles_left_and_the_set_it_makes_can_leave_a_dead_end()
    {
        using var round = BarRound.Start(spare: 0, level: 7);
        GameMgr.PropTile = true;
        round.Board.tile_PropProb = 10; // a set would drop the bonus prop tile for sure
        var six = round.Tile(DOT_6);
        var rest = new[] { DOT_7, DOT_9, DOT_S45 }.Select(round.Tile).ToList();
        round.Fly(six);
        foreach (var tile in rest)
        {
            round.Fly(tile);
            round.Land(tile); // each finds the 6 still on its way
        }
        Assert.Equal(GAME_STATE.GAME, round.Game.state);

        round.Land(six); // 4-5-6 leaves; 7 and 9 make nothing

        Assert.Equal(GAME_STATE.SELECTED, round.Game.state);
        Assert.True(GameMgr.DeadEnd);
        Assert.Equal(new[] { DOT_7, DOT_9 }, round.BarFaces);
        Assert.Null(round.Board.tile_PropItem); // no offer over a stopped round
    }

    [Fact]
    public void A_dead_end_takes_down_the_bonus_tile_and_its_offer_so_the_offer_cannot_set_the_round_going_again()
    {
        using var round = BarRound.Start(spare: 0);
        var tiles = new[] { DOT_S45, DOT_6, DOT_7 }.Select(round.Tile).ToList();
        round.Fly(tiles[0]);
        round.Land(tiles[0]);
        round.Fly(tiles[1]); // in the air when the offer opens
        round.Board.tile_PropProb = 10;
        round.Board.Create_PropTile(false);
        Assert.Equal(GAME_STATE.PAUSED, round.Game.state);
        Assert.True(Quellora.Game.Rewards.RewardMgr.Instance.obj_PropReward!.ActiveSelf);

        round.Land(tiles[1]); // 4-5-6 leaves the 7 alone

        Assert.Equal(GAME_STATE.SELECTED, round.Game.state);
        Assert.True(GameMgr.DeadEnd);
        Assert.Null(round.Board.tile_PropItem);
        Assert.DoesNotContain("PropCancel", round.Driver.ShownButtons());
        Assert.DoesNotContain("PropReward", round.Driver.ShownButtons());
        Assert.Equal(NoSetTitle, round.Driver.Text("text_Titles"));
    }

    [Fact]
    public void A_redeal_is_not_taken_for_a_dead_end_while_it_deals_and_is_checked_once_it_is_done()
    {
        using var round = BarRound.Start(spare: 1);
        var board = round.Board;
        // 4-5-6 comes out first, then faces that make nothing with anything, the 7 and the 9 last
        var faces = new List<TILE_TYPE> { FLOWER_1, DOT_S45, DOT_6, FLOWER_2, FLOWER_3, FLOWER_4, WIND_EAST, WIND_NORTH, WIND_SOUTH, WIND_WEST, SEASON_1, SEASON_2, DOT_7, DOT_9 };
        board.temp_Tiles.Clear();
        board.temp_Tiles.AddRange(faces);
        board.Redeal_Tiles();
        for (int i = 0; i < 60 && board.tiles_All.Count < 3; i++) round.Driver.RunFrames(1);
        Assert.True(board.redealing);

        var run = board.tiles_All.First(t => t.type == DOT_S45);
        var six = board.tiles_All.First(t => t.type == DOT_6);
        round.Fly(run);
        round.Land(run);
        round.Fly(six);
        round.Land(six); // only a flower or two dealt so far: they make no set, but the rest is coming
        Assert.True(board.redealing);
        Assert.Equal(GAME_STATE.GAME, round.Game.state);

        for (int i = 0; i < 120 && board.redealing; i++) round.Driver.RunFrames(1);
        Assert.Equal(faces.Count - 2, board.tiles_All.Count);
        Assert.Equal(GAME_STATE.SELECTED, round.Game.state);
        Assert.True(GameMgr.DeadEnd);
    }

    [Fact]
    public void The_tutorial_round_is_never_stopped_for_a_dead_end()
    {
        using var round = BarRound.InTutorial(spare: 0);
        var tiles = new[] { DOT_7, DOT_9 }.Select(round.Tile).ToList();
        round.Fly(tiles[0]);
        round.Land(tiles[0]);

        Assert.Equal(GAME_STATE.GAME, round.Game.state);
        Assert.False(GameMgr.DeadEnd);
    }
}
