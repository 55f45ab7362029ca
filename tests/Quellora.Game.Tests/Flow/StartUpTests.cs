/*
 * Checks how a launch leaves the loading state: into the tutorial on a fresh save, into the menu
 * once the tutorial is recorded. The bar behaves as the smaller of two shares, the time elapsed
 * and the loading work finished, and the state moves on only when both are full. Tests that report
 * work announce it right after the relaunch, before a frame runs.
 */
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Core;
using Quellora.Testing;

namespace Quellora.Game.Tests.Flow;

public sealed class StartUpTests
{
    [Fact]
    public void A_fresh_install_shows_the_loading_bar_for_a_second_then_starts_the_tutorial()
    {
        using var driver = GameDriver.Start();
        driver.RunSeconds(0.5f);
        Assert.Equal(GAME_STATE.LOADING, GameMgr.Instance.state);
        Assert.InRange(CanvasMgr.Instance.LoadingFill, 0.1f, 0.99f);

        driver.RunSeconds(0.6f);
        Assert.True(GuideMgr.Guiding);
        Assert.Equal(0, DataMgr.Level_Lv);
        driver.RunFrames(3);
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void A_relaunch_after_the_tutorial_goes_to_the_menu()
    {
        using var driver = Drivers.AtMenu();
        Assert.False(GuideMgr.Guiding);
        Assert.Empty(driver.LoggedErrors);
    }
    // The window paints its textures behind the loading bar and reports them as loading work.

    [Fact]
    public void The_loading_bar_holds_at_the_share_of_work_done_and_the_menu_waits_for_the_rest()
    {
        using var driver = RelaunchedAfterTheTutorial();
        var work = LoadingWork.Of(driver.Engine);
        work.Expect(4);

        driver.RunSeconds(0.5f);
        Assert.Equal(0f, CanvasMgr.Instance.LoadingFill);

        // One piece of four done gives 1 / 4 = 0.25. With 1.5 seconds gone the time share is
        // already full, so only the work holds the bar.
        work.Finish();
        driver.RunSeconds(1f);
        Assert.Equal(GAME_STATE.LOADING, GameMgr.Instance.state);
        Assert.Equal(0.25f, CanvasMgr.Instance.LoadingFill, 3);

        work.Finish(3);
        driver.RunFrames(1);
        Assert.Equal(1f, CanvasMgr.Instance.LoadingFill);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void Work_done_early_still_leaves_the_bar_its_second()
    {
        using var driver = RelaunchedAfterTheTutorial();
        var work = LoadingWork.Of(driver.Engine);
        work.Expect(2);
        driver.RunSeconds(0.2f);
        work.Finish(2);

        // Now 0.2 + 0.4 = 0.6 seconds in with the work complete, so time is the limit. The next
        // 0.5 makes 1.1, past the second.
        driver.RunSeconds(0.4f);
        Assert.Equal(GAME_STATE.LOADING, GameMgr.Instance.state);
        Assert.InRange(CanvasMgr.Instance.LoadingFill, 0.3f, 0.99f);

        driver.RunSeconds(0.5f);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
    }

    /// <summary>A player past the tutorial, relaunched: the loading bar has just started.</summary>
    private static GameDriver RelaunchedAfterTheTutorial()
    {
        var driver = GameDriver.Start();
        // The stored stage outlives the restart, so the second launch finds the tutorial done and
        // heads for the menu.
        driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
        driver.Restart();
        return driver;
    }
}
