using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Play;

/// <summary>A round as a player goes through it in the window, every step a tap.</summary>
public sealed class RoundJourneyTests
{
    [Fact]
    public void Level_1_is_lost_on_a_full_bar_revived_by_a_video_won_and_followed_by_level_2()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        driver.RunSeconds(1f);

        FillTheBar(driver);
        Assert.Equal(GAME_STATE.SELECTED, GameMgr.Instance.state);
        Assert.Equal("空槽满了", driver.Text("text_Titles"));
        int live = TileMgr.Instance.tiles_All.Count;

        driver.Click("SelectReward"); // the desktop's video completes at once
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.Empty(TileBar.Instance.tiles);
        driver.RunSeconds(2f); // the bar's tiles rise, slide back and fall onto the pile
        Assert.Equal(live, TileMgr.Instance.tiles_All.Count);

        var outcome = new AutoPlayer(driver).Play();
        Assert.True(outcome.Won, outcome.Reason);
        driver.RunSeconds(2.1f);
        Assert.Equal("恭喜通关", driver.Text("text_WinTitles"));

        driver.Click("Next");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        Assert.Equal(2, DataMgr.Level);
        driver.RunSeconds(0.3f);
        driver.Click("RuleClose"); // every round of a level opens with its rules
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.Equal(TileMgr.Instance.tiles_All.Count.ToString(), driver.Text("text_Remain"));
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void Giving_up_a_full_bar_loses_the_round_and_a_retry_deals_it_again()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        driver.RunSeconds(1f);
        FillTheBar(driver);

        driver.Click("SelectCancle");
        Assert.Equal("闯关失败", driver.Text("text_FailTitles"));
        Assert.Equal(1, DataMgr.Level_Unlocks);

        driver.Click("Retry");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        driver.RunSeconds(0.3f);
        driver.Click("RuleClose");
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.Equal(0, TileBar.Instance.slots);
        Assert.True(TileMgr.Instance.tiles_All.Count > 0);
    }

    /// <summary>Taps tiles that make no set with the bar (at most two of a face) until it is full.</summary>
    private static void FillTheBar(GameDriver driver)
    {
        var player = new AutoPlayer(driver);
        var bar = TileBar.Instance;
        for (int taps = 0; taps < 20 && GameMgr.Instance.CompareState(GAME_STATE.GAME); taps++)
        {
            var tile = player.Pickable().FirstOrDefault(t =>
                bar.TileChi(t.type) == null && bar.TilePeng(t.type) == null && bar.TileGang(t.type) == null
                && bar.TileKezi(t.type).Count == 0);
            Assert.NotNull(tile);
            driver.Tap(tile!);
            driver.RunSeconds(0.4f);
        }
    }
}
