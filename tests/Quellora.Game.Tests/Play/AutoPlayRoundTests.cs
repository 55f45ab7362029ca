using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Testing;

namespace Quellora.Game.Tests.Play;

/// <summary>Whole rounds played through taps on the table, headless.</summary>
public sealed class AutoPlayRoundTests
{
    [Fact]
    public void The_auto_player_wins_level_1_through_taps_and_the_win_is_booked()
    {
        using var driver = Drivers.AtMenu();
        int totalBefore = DataMgr.TotalStars, completedBefore = DataMgr.Completed_Count;
        driver.Click("LevelMode");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        int dealt = TileMgr.Instance.tiles_All.Count;
        Assert.True(dealt > 0);

        var outcome = new AutoPlayer(driver).Play();

        Assert.True(outcome.Won, $"{outcome.Reason} after {outcome.Taps} taps, {TileMgr.Instance.tiles_All.Count} of {dealt} tiles left");
        Assert.Equal(dealt, outcome.Taps); // every tile went through the bar: one tap each
        Assert.True(outcome.Stars > 0);
        Assert.InRange(outcome.SecondsUsed, 1f, GameMgr.Instance.round_Setup.timer);
        Assert.Equal(2, DataMgr.Level_Unlocks);
        Assert.Equal(completedBefore + 1, DataMgr.Completed_Count);
        // Every set's stars reach the total, the last one's too, although it closes the round's books.
        Assert.Equal(totalBefore + outcome.Stars, DataMgr.TotalStars);
        Assert.Equal(2, driver.Engine.Store.GetInt(SaveKeys.LevelUnlocks, 0));
        Assert.Empty(TileBar.Instance.tiles);
        Assert.Equal(0, TileBar.Instance.slots);

        // the result popup follows two seconds after the last set
        Assert.False(driver.CanTap("Next"));
        driver.RunSeconds(2.1f);
        Drivers.SkipCelebration(driver);
        Assert.True(driver.CanTap("Next"));
        Assert.Equal("x" + outcome.Stars, driver.Text("text_ResultStars"));
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void On_a_first_run_the_tutorial_tiles_are_taken_in_the_guide_s_order_and_the_round_goes_on_to_its_level()
    {
        using var driver = GameDriver.Start();
        driver.RunSeconds(1.2f); // the loading bar, then the tutorial deal
        driver.RunUntilDealt();
        Assert.True(GuideMgr.Guiding);
        var guided = TileMgr.Instance.tiles_Guide.ToList();
        Assert.Equal(TileMgr.GuideTileCount, guided.Count);

        // a tile out of turn is refused and stays on the table
        driver.RunSeconds(0.3f);
        driver.Click("RuleClose");
        driver.Tap(guided[1]);
        driver.RunSeconds(0.4f);
        Assert.Equal(TILE_STATE.NORMAL, guided[1].state);
        Assert.Equal(0, TileBar.Instance.slots);

        var outcome = new AutoPlayer(driver).Play();

        Assert.True(outcome.Won, outcome.Reason);
        Assert.False(GuideMgr.Guiding);
        Assert.False(DataMgr.GameGuide_1);
        Assert.Equal(2, DataMgr.Level_Unlocks);
    }

    /// <summary>Rounds of every set kind and both tile lengths: runs, D faces, four of a kind.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void The_auto_player_clears_later_ordinary_levels_through_taps(int level)
    {
        using var driver = Drivers.AtMenu(unlocked: level);
        driver.Click("LevelMode");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        int dealt = TileMgr.Instance.tiles_All.Count;

        var outcome = new AutoPlayer(driver).Play();

        Assert.True(outcome.Won, $"{outcome.Reason} after {outcome.Taps} taps");
        Assert.Equal(dealt, outcome.Taps);
        Assert.Equal(level + 1, DataMgr.Level_Unlocks);
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void With_props_the_auto_player_redeals_through_the_prop_popup_when_every_pick_would_fill_the_bar_and_wins()
    {
        using var driver = Drivers.AtMenu(unlocked: 2);
        var player = new AutoPlayer(driver) { UseProps = true };
        Cornered(driver, player);
        int redeals = DataMgr.Prop2_Count;

        var outcome = player.Play();

        Assert.True(outcome.Won, $"{outcome.Reason} after {outcome.Taps} taps");
        Assert.Equal(redeals - 1, DataMgr.Prop2_Count); // one redeal, from stock
        Assert.InRange(outcome.PropsUsed, 1, 4);
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void Without_props_the_same_corner_ends_in_a_full_bar()
    {
        using var driver = Drivers.AtMenu(unlocked: 2);
        var player = new AutoPlayer(driver);
        Cornered(driver, player);
        int stock = DataMgr.Prop2_Count;

        var outcome = player.Play();

        Assert.False(outcome.Won);
        Assert.Equal("bar full", outcome.Reason);
        Assert.Equal(1, outcome.Taps);
        Assert.Equal(stock, DataMgr.Prop2_Count);
    }

    /// <summary>
    /// Level 2 (three of a kind only) in play with six different faces in the bar, one of each: any
    /// tile now lands as a second copy or a seventh face, and fills the bar.
    /// </summary>
    private static void Cornered(GameDriver driver, AutoPlayer player)
    {
        Drivers.StartLevelInPlay(driver);
        for (int taps = 0; TileBar.Instance.slots < 6 && taps < 20; taps++)
        {
            driver.Tap(player.Pickable().First(t => TileBar.Instance.tiles.All(b => b.type != t.type)));
            driver.RunSeconds(0.4f);
        }
        Assert.Equal(6, TileBar.Instance.tiles.Select(t => t.type).Distinct().Count());
    }
}
