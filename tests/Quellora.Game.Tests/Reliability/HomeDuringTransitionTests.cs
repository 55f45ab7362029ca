using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// The result popup stays up under the cover while the next round is set up, and the back key still
/// presses its "Home": the player goes home from a round that is being dealt. The round must then never
/// be dealt, nor start, over the menu.
/// </summary>
public sealed class HomeDuringTransitionTests
{
    [Theory]
    [InlineData("Next", 10)]
    [InlineData("Next", 40)]
    [InlineData("Retry", 30)] // offered after a loss
    public void Going_home_while_the_next_round_is_set_up_leaves_the_player_at_the_menu(string button, int framesBefore)
    {
        using var driver = button == "Next" ? WonRound() : LostRound();

        driver.Click(button);
        driver.RunFrames(framesBefore);
        Assert.Equal(GAME_STATE.READY, GameMgr.Instance.state);
        driver.PressBack(); // the result popup's "Home"
        driver.RunSeconds(4f);

        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        Assert.True(CanvasMgr.Instance.views[(int)GAME_VIEW.MENU]!.ActiveSelf);
        Assert.False(CanvasMgr.Instance.views[(int)GAME_VIEW.GAME]!.ActiveSelf);
        Assert.Empty(TileMgr.Instance.tiles_All);
        Assert.Empty(driver.Engine.Scene.FindAll<TileItem>()); // nothing dealt behind the menu either
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void Pressing_home_again_and_again_on_the_result_still_reaches_the_menu()
    {
        using var driver = WonRound();

        for (int i = 0; i < 20; i++)
        {
            driver.PressBack();
            driver.RunFrames(10);
        }

        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        Assert.True(CanvasMgr.Instance.views[(int)GAME_VIEW.MENU]!.ActiveSelf);
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RESULT));
    }

    private static GameDriver LostRound()
    {
        var driver = Drivers.AtMenu(unlocked: 2);
        Drivers.StartLevelInPlay(driver);
        GameMgr.Instance.Game_Select(false);
        driver.Click("SelectCancle");
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RESULT));
        return driver;
    }

    private static GameDriver WonRound()
    {
        var driver = Drivers.AtMenu(unlocked: 2);
        Drivers.StartLevelInPlay(driver);
        Assert.True(new AutoPlayer(driver).Play().Won);
        driver.RunSeconds(2.2f);
        if (driver.CanTap("Gift2Close")) driver.Click("Gift2Close"); // the second gift may be offered over the result
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RESULT));
        return driver;
    }
}
