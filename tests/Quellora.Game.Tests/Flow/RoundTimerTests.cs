/*
 * Tests the countdown of a round: when it runs, when it holds, and how it ends and resumes after a
 * revive. Playing deals level 1 and closes the rules popup, because the clock moves only in the
 * GAME state. Two things are watched separately: the timer value, and RoundTimerRunning, which
 * stays true while the clock is merely held and turns false once time has run out. Most ranges
 * allow a fraction of a second, since the timer falls in steps.
 */
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Testing;

namespace Quellora.Game.Tests.Flow;

public sealed class RoundTimerTests
{
    /// <summary>Level 1 dealt, its rules popup closed: the clock is running.</summary>
    private static GameDriver Playing()
    {
        var driver = Drivers.AtMenu();
        driver.Click("LevelMode");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state); // the rules popup of a new round
        driver.Click("RuleClose");
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        return driver;
    }

    [Fact]
    public void The_clock_counts_down_in_real_seconds_during_play()
    {
        using var driver = Playing();
        var game = GameMgr.Instance;
        float start = game.timer, propStart = game.propTimer;
        driver.RunSeconds(10f);
        // Ten seconds of running time must take ten off the clock, give or take 0.15.
        Assert.InRange(start - game.timer, 9.85f, 10.15f);
        Assert.InRange(propStart - game.propTimer, 9.85f, 10.15f);
        Assert.False(GameMgr.PropTile);
    }

    [Fact]
    public void The_bonus_prop_tile_is_allowed_after_thirty_seconds_of_play()
    {
        using var driver = Playing();
        // Checked on both sides of the limit, at 29 and at 31 seconds.
        driver.RunSeconds(29f);
        Assert.False(GameMgr.PropTile);
        driver.RunSeconds(2f);
        Assert.True(GameMgr.PropTile);
    }

    public static TheoryData<GAME_STATE> StatesButGame()
    {
        var data = new TheoryData<GAME_STATE>();
        foreach (var s in Enum.GetValues<GAME_STATE>())
            if (s != GAME_STATE.GAME) data.Add(s);
        return data;
    }

    [Theory]
    [MemberData(nameof(StatesButGame))]
    public void The_clock_and_the_prop_wait_hold_in_every_state_but_play(GAME_STATE held)
    {
        using var driver = Playing();
        var game = GameMgr.Instance;
        driver.RunSeconds(2f);
        game.Change_State(held);
        float timer = game.timer, propTimer = game.propTimer;
        driver.RunSeconds(5f);
        // Compared without tolerance: the clock must stand still, not just slow down.
        Assert.Equal(timer, game.timer);
        Assert.Equal(propTimer, game.propTimer);
        // Held is not ended; the timer routine lives on and resumes when play returns, as the next
        // lines show.
        Assert.True(game.RoundTimerRunning);

        game.Change_State(GAME_STATE.GAME);
        driver.RunSeconds(1f);
        Assert.True(game.timer < timer);
    }

    [Fact]
    public void A_popup_opened_during_play_holds_the_clock_until_it_closes()
    {
        using var driver = Playing();
        var game = GameMgr.Instance;
        driver.Click("Setting");
        Assert.Equal(GAME_STATE.PAUSED, game.state);
        float timer = game.timer;
        driver.RunSeconds(3f);
        Assert.Equal(timer, game.timer);
        driver.Click("SettingClose");
        driver.RunSeconds(1f);
        Assert.True(game.timer < timer);
    }

    [Fact]
    public void Running_out_of_time_stops_the_round_with_the_time_out_offer()
    {
        using var driver = Playing();
        var game = GameMgr.Instance;
        // Little enough to run out well within the second that follows.
        game.timer = 0.35f;
        driver.RunSeconds(1f);
        Assert.Equal(GAME_STATE.SELECTED, game.state);
        Assert.True(GameMgr.TimeEnd);
        Assert.False(game.RoundTimerRunning);
        Assert.True(driver.Log.Contains("时间耗尽"));
    }

    [Fact]
    public void Reviving_after_a_time_out_adds_exactly_sixty_seconds_to_what_was_left()
    {
        using var driver = Playing();
        var game = GameMgr.Instance;
        game.timer = 0.25f;
        driver.RunSeconds(1f);
        Assert.Equal(GAME_STATE.SELECTED, game.state);
        // The last step can overshoot, so this may lie below zero. The revive adds to it and does
        // not reset it: -0.05 would become 59.95.
        float left = game.timer;
        Assert.True(left <= 0f);

        driver.Click("SelectReward");
        Assert.Equal(left + 60f, game.timer);
        Assert.Equal(GAME_STATE.GAME, game.state);
        Assert.True(game.RoundTimerRunning);
        Assert.Equal(1, DataMgr.Rewarded_Count);
        Assert.False(GameMgr.TimeEnd);

        driver.RunSeconds(5f);
        // Five seconds of play after the revive leave 55 of the 60 added.
        Assert.InRange(game.timer, left + 54.8f, left + 55.2f);
    }

    [Fact]
    public void A_bar_that_fills_after_the_last_timer_step_wins_the_race_and_the_round_goes_on_without_a_clock()
    {
        using var driver = Playing();
        var game = GameMgr.Instance;
        // Frames are then run one at a time to stop in the narrow gap where the clock has reached
        // zero but the timer routine has not yet acted on it.
        game.timer = 0.05f;
        while (game.timer > 0f) driver.RunFrames(1);
        // The first cause to stop the round wins, so the offer speaks of the full bar and TimeEnd
        // stays false.
        game.Game_Select(false); // the bar fills before the next step finds the clock at zero
        Assert.False(GameMgr.TimeEnd);
        Assert.Equal("空槽满了", driver.Text("text_Titles"));

        driver.RunSeconds(0.5f);
        Assert.False(game.RoundTimerRunning); // the step's own time-out was absorbed and ended the routine
        Assert.False(GameMgr.TimeEnd);

        float left = game.timer;
        driver.Click("SelectReward");
        driver.RunSeconds(5f);
        Assert.Equal(GAME_STATE.GAME, game.state);
        // Reviving from a full bar adds no time and does not start the ended routine again.
        Assert.Equal(left, game.timer);
    }

    [Fact]
    public void A_revive_after_a_forced_time_out_leaves_one_clock_running()
    {
        using var driver = Playing();
        var game = GameMgr.Instance;
        game.Game_Select(true); // the debug panel stops the round while the clock still runs
        driver.Click("SelectReward");
        float timer = game.timer;
        driver.RunSeconds(5f);
        // A second routine started beside the first would take about ten seconds off here instead
        // of five.
        Assert.InRange(timer - game.timer, 4.8f, 5.2f);
    }
}
