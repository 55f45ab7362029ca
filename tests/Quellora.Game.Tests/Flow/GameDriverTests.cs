/*
 * Tests the GameDriver that other tests lean on: its clock, its data folder, relaunching, clicking
 * and the reporting of logged errors. Most tests hold the driver in a using declaration, while
 * those about disposal end it at a chosen point and look at what remains. Game state is read
 * through GameMgr.Instance, which a relaunch replaces, so it has to be fetched again after
 * Restart.
 */
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Tutorial;
using Quellora.Testing;

namespace Quellora.Game.Tests.Flow;

public sealed class GameDriverTests
{
    [Fact]
    public void The_local_clock_starts_where_asked_runs_with_the_frames_and_can_be_moved()
    {
        var start = new DateTime(2026, 3, 1, 23, 59, 0);
        using var driver = GameDriver.Start(new GameDriverOptions { Now = start });
        // The upper margins allow for frames that start-up or rounding to whole frames may add.
        Assert.InRange((driver.Now - start).TotalSeconds, 0, 0.1);
        driver.RunSeconds(2f);
        Assert.InRange((driver.Now - start).TotalSeconds, 2, 2.1);

        driver.Now = start.AddDays(1);
        driver.RunSeconds(1f);
        // The moved clock reads 23:59:00, and one second later 23:59:01, so the date has not
        // turned yet.
        Assert.Equal(start.AddDays(1).Date, driver.Now.Date);
        Assert.InRange((driver.Now - start.AddDays(1)).TotalSeconds, 1, 1.1);
    }

    [Fact]
    public void A_temporary_data_folder_goes_with_the_driver_but_a_given_one_stays()
    {
        string made;
        // The driver is disposed at the end of this statement, so only its folder's path is left
        // to check.
        using (var driver = GameDriver.Start()) made = driver.DataDirectory;
        Assert.False(Directory.Exists(made));

        using var given = new TempDirectory();
        using (var driver = GameDriver.Start(new GameDriverOptions { DataDirectory = given.Path })) DataMgr.TotalStars = 5;
        Assert.True(Directory.Exists(given.Path));
        // Reads the stars back through a new driver on the same folder. Locals are disposed in
        // reverse order, so this driver ends before its folder is removed.
        using var again = GameDriver.Start(new GameDriverOptions { DataDirectory = given.Path });
        Assert.Equal(5, DataMgr.TotalStars);
    }

    [Fact]
    public void A_relaunch_forgets_every_class_wide_value_of_the_last_run()
    {
        using var driver = GameDriver.Start();
        driver.RunSeconds(1.5f);
        // Each value is set to the opposite of what a fresh start is expected to give, so one
        // carried over would show.
        GameMgr.BoxReward = GameMgr.TimeEnd = GameMgr.Matching = GameMgr.PropTile = true;
        GameMgr.Instance.debug = false;
        var oldGame = GameMgr.Instance;

        driver.Restart();
        Assert.NotSame(oldGame, GameMgr.Instance);
        Assert.False(GameMgr.BoxReward || GameMgr.TimeEnd || GameMgr.Matching || GameMgr.PropTile);
        Assert.True(GameMgr.GameDebug);
        Assert.False(GuideMgr.Guiding);
        // Restart comes back while the game is still loading. Reaching the menu takes further
        // running time.
        Assert.Equal(GAME_STATE.LOADING, GameMgr.Instance.state);
        Assert.Equal(0, GameMgr.Instance.challenge_Count);
    }

    [Fact]
    public void A_click_on_a_button_under_an_open_popup_lands_on_the_popup()
    {
        using var driver = Drivers.AtMenu();
        driver.Click("Setting");
        Assert.False(driver.CanTap("LevelMode"));
        driver.Click("LevelMode"); // shown, but the settings popup's darkening lies over it
        // Longer than a screen transition, so a click that had got through to the level button
        // would have changed the state by now.
        driver.RunSeconds(2f);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);

        driver.Click("SettingClose");
        Assert.True(driver.CanTap("LevelMode"));
        driver.Click("LevelMode");
        Assert.Equal(GAME_STATE.READY, GameMgr.Instance.state);
    }

    [Fact]
    public void Clicking_a_button_that_is_not_shown_names_it()
    {
        using var driver = Drivers.AtMenu();
        var error = Assert.Throws<InvalidOperationException>(() => driver.Click("SelectReward"));
        Assert.Contains("SelectReward", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("Faulty", false)]
    [InlineData("something else", true)]
    public void An_error_the_game_logs_fails_the_test_unless_the_test_expects_it(string? expected, bool fails)
    {
        // Without using, because Dispose is the call under test and reports the errors by
        // throwing.
        var driver = GameDriver.Start();
        if (expected != null) driver.ExpectErrors(expected);
        // "Faulty" is the object's name and does not occur in the exception's message, so the
        // expected text is matched against more than that message.
        driver.Engine.Scene.CreateObject("Faulty").AddComponent<ThrowsEveryFrame>();
        driver.RunFrames(3);

        var failure = Record.Exception(driver.Dispose);

        // Three frames give three errors: repeats of the same fault are counted one by one.
        if (fails) Assert.Equal(3, Assert.IsType<UnexpectedErrorsException>(failure).Errors.Count);
        else Assert.Null(failure);
    }

    private sealed class ThrowsEveryFrame : Runtime.Objects.Component
    {
        protected override void Update() => throw new InvalidOperationException("a fault every frame");
    }
}
