using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Core;
using Quellora.Game.Tests.Flow;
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
        Assert.Equal(2, driver.Engine.Store.GetInt("LevelUnlocks", 0));
        Assert.Empty(TileBar.Instance.tiles);
        Assert.Equal(0, TileBar.Instance.slots);

        // the result popup follows two seconds after the last set
        Assert.False(driver.CanTap("Next"));
        driver.RunSeconds(2.1f);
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
        Assert.True(Ui.GuideMgr.Guiding);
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
        Assert.False(Ui.GuideMgr.Guiding);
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
}
