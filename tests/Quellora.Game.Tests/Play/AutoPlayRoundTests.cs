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
        // The books close as the last set leaves, before that set's stars reach the counter (one star:
        // the combo is not built yet), so the total misses them while the popup shows them.
        Assert.Equal(totalBefore + outcome.Stars - 1, DataMgr.TotalStars);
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
}
