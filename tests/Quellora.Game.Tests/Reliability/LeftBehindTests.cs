using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;

namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// What a round leaves behind when the player moves on quickly must not act on the screen that follows:
/// the rules popup due a quarter second after the deal, and the stopped round's popup, which stays up
/// under the cover while its replay is set up (the back key still presses its buttons).
/// </summary>
public sealed class LeftBehindTests
{
    [Fact]
    public void Going_home_in_the_quarter_second_before_the_rules_open_leaves_the_menu_without_them()
    {
        using var driver = Drivers.AtMenu();
        driver.Click("LevelMode");
        driver.RunSeconds(1.5f);
        driver.RunUntilDealt();
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);

        driver.Click("Setting");
        driver.Click("Home");
        driver.Click("GiveUpConfirm"); // leaving a round in play is confirmed
        driver.RunSeconds(2f);

        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RULE));
        Assert.True(CanvasMgr.Instance.views[(int)GAME_VIEW.MENU]!.ActiveSelf);
    }

    [Fact]
    public void The_back_key_while_a_replay_is_set_up_does_not_give_up_the_new_round()
    {
        using var driver = Drivers.AtMenu(unlocked: 2);
        Drivers.StartLevelInPlay(driver);
        GameMgr.Instance.Game_DeadEnd();
        var progress = StoredProgress.Now();
        var entered = new List<GAME_STATE>();
        GameMgr.Instance.StateChanged += (_, to) => entered.Add(to);

        driver.Click("Retry");
        driver.RunSeconds(0.4f); // the wait before the replay, and into its transition
        Assert.Equal(GAME_STATE.READY, GameMgr.Instance.state);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.SELECTED));
        driver.PressBack(); // the stopped round's "SelectCancle"
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        driver.RunSeconds(0.5f);

        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state); // the replay's rules are up
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RULE));
        Assert.Equal(new[] { GAME_STATE.READY, GAME_STATE.GAME, GAME_STATE.PAUSED }, entered); // never through a lost result
        Assert.Equal(progress, StoredProgress.Now());
    }
}
