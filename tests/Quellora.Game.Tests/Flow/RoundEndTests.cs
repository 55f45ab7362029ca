/*
 * Follows a round past its end: winning, declining the revive, going on to the next level, going
 * home, and leaving the tutorial. Playing brings a chosen level into play, and ClearBoard or a
 * direct call to GameMgr then ends it without any set being matched. The checks cover the game
 * state, the counters in DataMgr, the values in the store and the texts shown. Timing matters,
 * because the result popup of a cleared board comes two seconds after the win.
 */
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Levels;
using Quellora.Game.Round;
using Quellora.Game.Tutorial;
using Quellora.Testing;

namespace Quellora.Game.Tests.Flow;

public sealed class RoundEndTests
{
    /// <summary>Level <paramref name="level"/> of a player who has unlocked <paramref name="unlocked"/>, in play.</summary>
    private static GameDriver Playing(int level, int unlocked, int stars)
    {
        var driver = Drivers.AtMenu();
        // Both values go in before the click, which starts the round from them.
        DataMgr.Level_Unlocks = unlocked;
        DataMgr.Level = level;
        driver.Click("LevelMode");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.Click("RuleClose");
        // Set last, once the round is in play, so that its start cannot overwrite the stars.
        DataMgr.Game_Stars = stars;
        return driver;
    }

    /// <summary>Every tile eliminated: the board is empty, as the last set leaves it.</summary>
    private static void ClearBoard()
    {
        Quellora.Game.Board.TileMgr.Instance.Clear_Tiles();
        // Reports the empty board directly, in place of a last set landing.
        GameMgr.Instance.Board_Cleared();
    }

    /// <summary>
    /// Only a win on the highest unlocked level raises the count: 5 of 5 gives 6, while 3 of 5
    /// leaves 5.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 6)] // the highest level unlocks the next
    [InlineData(3, 5, 5)] // an older level does not
    [InlineData(1, 1, 2)]
    public void Clearing_the_board_wins_counts_the_win_and_adds_the_round_stars(int level, int unlocked, int unlockedAfter)
    {
        using var driver = Playing(level, unlocked, stars: 7);
        DataMgr.TotalStars = 100;
        ClearBoard();

        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.Equal(unlockedAfter, DataMgr.Level_Unlocks);
        Assert.Equal(1, DataMgr.Completed_Count);
        Assert.Equal(107, DataMgr.TotalStars);
        // Checked before any time passes, so progress must be stored at the win itself and not
        // when the popup appears.
        Assert.Equal(unlockedAfter, driver.Engine.Store.GetInt(SaveKeys.LevelUnlocks));
        Assert.Equal(107, driver.Engine.Store.GetInt(SaveKeys.TotalStars));

        // The result waits two seconds after the last set.
        driver.RunSeconds(1.9f);
        Assert.Null(driver.Engine.Scene.Find("ResultPopup"));
        driver.RunSeconds(0.2f);
        Assert.Equal("恭喜通关", driver.Text("text_WinTitles"));
        Drivers.SkipCelebration(driver);
        Assert.Equal("x7", driver.Text("text_ResultStars"));
    }

    [Fact]
    public void Declining_the_revive_loses_the_round_and_changes_no_stored_value()
    {
        using var driver = Playing(4, 4, stars: 9);
        GameMgr.Instance.Game_Select(false);
        var store = driver.Engine.Store;
        // Taken after the offer is up, so only the effect of declining is measured. Each key is
        // read both as a number and as text because its kind is not known here; comparing whole
        // dictionaries also catches keys added or removed.
        var before = store.Keys().ToDictionary(k => k, k => (store.GetInt(k), store.GetString(k)));

        driver.Click("SelectCancle");
        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.Equal("闯关失败", driver.Text("text_FailTitles"));
        Assert.Equal(before, store.Keys().ToDictionary(k => k, k => (store.GetInt(k), store.GetString(k))));
    }

    [Fact]
    public void A_won_challenge_adds_stars_but_neither_unlocks_nor_counts_a_level()
    {
        using var driver = Drivers.AtMenu(unlocked: 10);
        Drivers.StartChallenge(driver);
        driver.Click("RuleClose");
        DataMgr.Game_Stars = 4;
        GameMgr.Instance.Game_Result(true, false);
        // The unlock count stays at 10, no level is counted, and the four stars of the round are
        // added to none.
        Assert.Equal((10, 0, 4), (DataMgr.Level_Unlocks, DataMgr.Completed_Count, DataMgr.TotalStars));
        Assert.Equal("挑战成功", driver.Text("text_WinTitles"));
    }

    [Fact]
    public void Next_plays_the_following_level()
    {
        using var driver = Playing(2, 2, stars: 0);
        ClearBoard();
        // Just past the two-second wait, as the Next button belongs to the result popup.
        driver.RunSeconds(2.1f);
        driver.Click("Next");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        Assert.Equal(3, DataMgr.Level);
        Assert.Equal("关卡：3", driver.Text("text_Level"));
        // The new round is paused by its rules popup.
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
    }

    [Fact]
    public void Home_returns_to_the_menu_offering_the_highest_unlocked_level()
    {
        using var driver = Playing(2, 6, stars: 0);
        Drivers.GoHome(driver);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        // Level 2 was played, yet the menu moves on to level 6, the highest unlocked.
        Assert.Equal(6, DataMgr.Level);
        Assert.Equal("第 6 关", driver.Text("text_MenuLevel"));
    }

    [Fact]
    public void Clearing_the_tutorial_stores_its_end_and_steps_up_into_level_one_without_a_transition()
    {
        // Started without going through the menu helper, so a new player lands in the tutorial.
        using var driver = GameDriver.Start();
        driver.RunSeconds(1.2f);
        Assert.True(GuideMgr.Guiding);
        driver.RunSeconds(0.3f);
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state); // the tutorial opens the rules too
        Assert.False(GameMgr.Instance.RoundTimerRunning);       // and has no clock
        driver.Click("RuleClose");

        ClearBoard();
        Assert.Equal(GAME_STATE.LVUP, GameMgr.Instance.state);
        Assert.False(GuideMgr.Guiding);
        Assert.Equal(1, driver.Engine.Store.GetInt(SaveKeys.GameGuide));
        GameMgr.Instance.Game_LvUp(); // a repeated step is absorbed
        driver.RunSeconds(1.05f);
        Assert.Equal("难度升级", driver.Text("text_Title"));
        driver.RunSeconds(2.5f);
        // The step up was asked for twice but may count only once, so the difficulty is 1 and not
        // 2.
        Assert.Equal(1, DataMgr.Level_Lv);
        driver.RunUntilDealt();
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        // The tolerance allows for the clock having run a little since the deal ended.
        Assert.Equal(LevelMgr.Instance.levels[0].timer_Lv1, GameMgr.Instance.timer, 0.5f);
        Assert.True(GameMgr.Instance.RoundTimerRunning);
        Assert.Empty(driver.LoggedErrors);
    }
}
