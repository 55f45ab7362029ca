using Quellora.Game.Core;
using Quellora.Game.Ui;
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
}
