/*
 * Walks one round through the question asked before leaving it: cancelled by button, cancelled by
 * the back key, then confirmed. The steps share a single driver and depend on order, since each
 * refusal must return to play before the settings can be opened again.
 */
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;

namespace Quellora.Game.Tests.Flow;

public sealed class GiveUpTests
{
    private static bool Asking() => CanvasMgr.Instance.IsPopupShown(GAME_POPUP.GIVE_UP);

    [Fact]
    public void Home_in_a_rounds_settings_asks_first_and_only_a_confirmed_answer_leaves_the_round()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);

        driver.Click("Setting");
        driver.Click("Home");
        Assert.True(Asking());
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.SETTING)); // one question at a time
        // The round stays paused while the question is open, though the settings popup that led
        // here has closed.
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        Assert.Equal("放弃本局？", driver.Text("text_Title"));

        driver.Click("GiveUpCancel");
        Assert.False(Asking());
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);

        driver.Click("Setting");
        driver.Click("Home");
        driver.PressBack(); // the back key keeps playing, as the cancel button does
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);

        // Flipped during play, so the next popup has to show its title in the other language.
        LanguageSwitch.Flip();
        driver.RunFrames(1);
        driver.Click("Setting");
        driver.Click("Home");
        Assert.Equal("Give up this round?", driver.Text("text_Title"));
        driver.Click("GiveUpConfirm");
        // Gives the screen transition time to finish before the menu state is checked.
        driver.RunSeconds(1.6f);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
    }
}
