using Quellora.Game.Data;
using Quellora.Game.Ladder;
using Quellora.Game.Levels;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Progression;

/// <summary>A won level is rated one to three stars by the clock it has left; the best rating is kept and shown.</summary>
public sealed class LevelRatingTests
{
    [Theory]
    [InlineData(90f, 150f, 3)]          // 60 %: exactly the share for three
    [InlineData(89.5f, 150f, 2)]        // a breath under it
    [InlineData(45f, 150f, 2)]          // 30 %: exactly the share for two
    [InlineData(44.5f, 150f, 1)]
    [InlineData(0f, 150f, 1)]           // won on the last tick: a win is a star
    [InlineData(210f, 150f, 3)]         // a revive's minute took the clock past its start
    [InlineData(50f, 0f, 1)]            // no clock to share
    [InlineData(float.NaN, 150f, 1)]
    public void A_win_earns_stars_by_the_share_of_its_clock_left(float left, float clock, int stars) =>
        Assert.Equal(stars, new Level_Rating { two = 30, three = 60 }.StarsFor(left, clock));

    [Fact]
    public void The_best_rating_is_kept_a_worse_round_does_not_lower_it_and_the_result_and_the_ladder_show_it()
    {
        using var driver = RewardRounds.Playing(2);
        WinWithClockLeft(driver, share: 0.9f);
        Assert.Equal(3, GameMgr.Instance.round_Rating);
        Assert.Equal(3, FilledResultStars());
        Assert.Equal("{\"best\":{\"2\":3}}", driver.Engine.Store.GetString(SaveKeys.LevelRatings));

        driver.Click("Home");
        driver.RunSeconds(1.6f);
        if (driver.CanTap("Gift1Close")) driver.Click("Gift1Close"); // the free gift the menu may offer
        Assert.Equal(3, LadderStars(driver, 2));
        Assert.Equal(0, LadderStars(driver, 3)); // unlocked, never won

        DataMgr.Level = 2;
        Drivers.StartLevelInPlay(driver);
        WinWithClockLeft(driver, share: 0.1f);
        Assert.Equal(1, GameMgr.Instance.round_Rating);
        Assert.Equal(1, FilledResultStars()); // the result shows this round's stars, not the best
        Assert.Equal(3, LevelMgr.Instance.BestRating(2));

        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        Assert.Equal(3, LevelMgr.Instance.BestRating(2));
        Assert.Equal(3, LadderStars(driver, 2));
    }

    [Fact]
    public void A_won_challenge_rates_no_ladder_level_and_shows_no_rating()
    {
        using var driver = Drivers.AtMenu(unlocked: 10);
        Drivers.StartChallenge(driver);
        driver.Click("RuleClose");
        GameMgr.Instance.Game_Result(true, false);
        Drivers.SkipCelebration(driver);

        Assert.Equal(0, GameMgr.Instance.round_Rating);
        Assert.Null(driver.Engine.Scene.Find("obj_Rating"));
        Assert.Equal(0, LevelMgr.Instance.BestRating(DataMgr.Level));
        Assert.False(driver.Engine.Store.HasKey(SaveKeys.LevelRatings));
    }

    [Theory]
    [InlineData("{\"best\":{\"2\":7}}")]     // more stars than there are
    [InlineData("{\"best\":{\"0\":2}}")]     // a level that does not exist
    [InlineData("{\"best\":null}")]
    [InlineData("{\"best\":{\"2\":")]        // cut off mid-write
    public void A_damaged_rating_record_is_set_aside_with_one_line_and_the_levels_start_unrated(string damaged)
    {
        using var driver = GameDriver.Start();
        driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
        driver.Engine.Store.SetInt(SaveKeys.LevelUnlocks, 3);
        driver.Engine.Store.SetString(SaveKeys.LevelRatings, damaged);
        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);

        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        Assert.Equal(0, LevelMgr.Instance.BestRating(2));
        Assert.Equal(0, LadderStars(driver, 2));
        Assert.Equal(damaged, driver.Engine.Store.GetString(SaveKeys.LevelRatings + ".damaged"));
        Assert.Single(driver.Log.Recent, l => l.Contains("\"LevelRatings\" cannot be used", StringComparison.Ordinal));

        DataMgr.Level = 2;
        Drivers.StartLevelInPlay(driver);
        WinWithClockLeft(driver, share: 0.5f);
        Assert.Equal("{\"best\":{\"2\":2}}", driver.Engine.Store.GetString(SaveKeys.LevelRatings));
    }

    /// <summary>The round in play is won with <paramref name="share"/> of its clock left; the result is up, its show skipped.</summary>
    private static void WinWithClockLeft(GameDriver driver, float share)
    {
        GameMgr.Instance.timer = share * GameMgr.Instance.round_Setup.timer;
        RewardRounds.ClearBoard();
        driver.RunSeconds(2.1f);
        Drivers.SkipCelebration(driver);
    }

    private static int FilledResultStars() =>
        CanvasMgr.Instance.result_Info.celebration!.ratingStars!.fills.Count(f => f.ActiveInHierarchy);

    private static int LadderStars(GameDriver driver, int level)
    {
        var item = driver.Engine.Scene.FindAll<LevelItem>(includeInactive: true).First(i => i.level_Index == level);
        return item.obj_Rating!.ActiveSelf ? item.img_RatingStars.Count(s => s.ActiveSelf) : 0;
    }
}
