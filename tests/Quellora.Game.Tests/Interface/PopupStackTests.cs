/*
 * Checks the rules by which popups pile up and close, driven through Show_GamePopup, buttons, the
 * back key and loss of focus. The second argument of Show_GamePopup decides the case: true opens a
 * popup alone and closes the others, false lays it over what is already up. The tests then compare
 * the popups shown, the top of popupStack and, for rounds, the game's state. A back press is
 * followed by one frame before anything is checked, so that the game can act on it.
 */
using Quellora.Game.Host;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>Popups open alone or on top, draw in the order they opened, and close in that order, by button or back key.</summary>
public sealed class PopupStackTests
{
    private static bool Shown(GAME_POPUP popup) => CanvasMgr.Instance.IsPopupShown(popup);

    [Fact]
    public void The_second_gift_opens_over_the_result_and_closes_alone_leaving_the_result()
    {
        using var driver = Drivers.AtMenu();
        var canvas = CanvasMgr.Instance;
        canvas.Show_GamePopup(GAME_POPUP.RESULT, true);
        canvas.Show_GamePopup(GAME_POPUP.GIFT_2, false);
        Assert.True(Shown(GAME_POPUP.RESULT) && Shown(GAME_POPUP.GIFT_2));
        // Being shown is not enough; the gift must also be the top entry, since that is the one
        // the back key goes to.
        Assert.Same(canvas.popups[(int)GAME_POPUP.GIFT_2], canvas.popupStack.Top);

        driver.Click("Gift2Close");
        Assert.True(Shown(GAME_POPUP.RESULT));
        Assert.False(Shown(GAME_POPUP.GIFT_2));
        // The game's log must stay free of this phrase, which shows that the gift over the result
        // is an accepted pairing.
        Assert.DoesNotContain(driver.Log.Recent, l => l.Contains("not meant to open over", StringComparison.Ordinal));
    }

    [Fact]
    public void A_popup_opened_alone_closes_every_other_one_also_one_on_top()
    {
        using var driver = Drivers.AtMenu();
        var canvas = CanvasMgr.Instance;
        canvas.Show_GamePopup(GAME_POPUP.RESULT, true);
        canvas.Show_GamePopup(GAME_POPUP.GIFT_2, false);
        canvas.Show_GamePopup(GAME_POPUP.SHOP, true);
        // Goes through all enum values, NONE included, so the check fails if anything besides the
        // shop still counts as shown, even the gift that was on top.
        Assert.Equal(new[] { GAME_POPUP.SHOP }, Enum.GetValues<GAME_POPUP>().Where(Shown));
        Assert.Equal(HostScreen.Shop, Constant.instance.LastState);
    }

    [Fact]
    public void The_back_key_closes_the_top_popup_first_as_its_close_button_would()
    {
        using var driver = Drivers.AtMenu();
        var canvas = CanvasMgr.Instance;
        canvas.Show_GamePopup(GAME_POPUP.RESULT, true);
        canvas.Show_GamePopup(GAME_POPUP.GIFT_2, false);

        driver.PressBack();
        driver.RunFrames(1);
        // The pair of checks matters: one press takes the gift away and must not go on to the
        // result below it.
        Assert.False(Shown(GAME_POPUP.GIFT_2));
        Assert.True(Shown(GAME_POPUP.RESULT));
    }

    [Fact]
    public void The_prop_offer_opens_over_the_prop_popup_and_the_back_key_declines_it_first()
    {
        using var driver = Drivers.AtMenu();
        // The offer belongs to a round, so a level is brought into play before the prop popup
        // opens.
        Drivers.StartLevelInPlay(driver);
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.PROP, true);
        bool declined = false;
        // The flag is set by the offer's cancel callback, so the test can tell a real refusal from
        // an offer that was merely hidden.
        RewardMgr.Instance.ShowPropReward(new Reward_Param { callback_Cancel = () => declined = true });
        Assert.Same(RewardMgr.Instance.obj_PropReward, CanvasMgr.Instance.popupStack.Top);
        driver.RunSeconds(RewardMgr.LightsSeconds + 0.05f); // its buttons come once the light has grown

        driver.PressBack();
        driver.RunFrames(1);
        Assert.True(declined);
        Assert.True(Shown(GAME_POPUP.PROP));
        Assert.False(RewardMgr.Instance.obj_PropReward!.ActiveSelf);
    }

    [Fact]
    public void In_a_round_without_a_popup_the_back_key_pauses_in_the_settings_and_a_second_press_plays_on()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);

        driver.PressBack();
        driver.RunFrames(1);
        // The settings popup and the paused state must come together, and the second press must
        // undo both; a popup closed without the state going back would leave the round standing
        // still.
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        Assert.True(Shown(GAME_POPUP.SETTING));

        driver.PressBack();
        driver.RunFrames(1);
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.False(Shown(GAME_POPUP.SETTING));
    }

    [Theory]
    [InlineData(true, GAME_STATE.PAUSED)]
    [InlineData(false, GAME_STATE.MENU)]
    public void Looking_away_pauses_a_round_in_the_settings_but_not_the_menu(bool inRound, GAME_STATE after)
    {
        using var driver = Drivers.AtMenu();
        if (inRound) Drivers.StartLevelInPlay(driver);

        // Frames run while the focus is away, so the game gets to see the loss before it returns;
        // setting the flag back at once would leave nothing to notice.
        driver.Engine.Screen.Focused = false;
        driver.RunFrames(2);
        driver.Engine.Screen.Focused = true;
        driver.RunFrames(2);

        Assert.Equal(after, GameMgr.Instance.state);
        // inRound doubles as the expected answer: the settings are up after a round was
        // interrupted and stay closed over the menu.
        Assert.Equal(inRound, Shown(GAME_POPUP.SETTING));
    }

    [Fact]
    public void A_button_name_takes_one_handler()
    {
        using var driver = Drivers.AtMenu();
        // The name is already taken once the menu is up, so registering it again must throw rather
        // than silently replace the handler that a button relies on.
        Assert.Throws<InvalidOperationException>(() => CanvasMgr.Instance.Register_Button("SlotReward", () => { }));
    }
}
