/*
 * Checks which button Space and Enter reach in each situation of the game. Places pairs a function
 * that brings a new driver to a situation with a predicate that tells whether the main button has
 * acted; the theory requires the predicate to be false before the key and true after it. The
 * predicates read the game's singletons, so they only make sense once the driver is open. The
 * remaining tests cover both keys at once and the situations where a key must do nothing.
 */
using Quellora.Game.Results;
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tests.Progression;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Input;
using Quellora.Testing;

namespace Quellora.Game.Tests.Keys;

/// <summary>Space and Enter press the main button of the popup on top, through the same click as a tap.</summary>
public sealed class MainButtonKeyTests
{
    private static CanvasMgr Canvas => CanvasMgr.Instance;

    /// <summary>Where the key is pressed, and how to tell that the main button did its work (and nothing else did).</summary>
    private static readonly Dictionary<string, (Func<GameDriver> open, Func<bool> pressed)> Places = new()
    {
        ["the menu with no popup: play"] = (
            () => Drivers.AtMenu(),
            () => !GameMgr.Instance.CompareState(GAME_STATE.MENU)),
        ["the menu's settings: close"] = (
            () => Opened(Drivers.AtMenu(), "Setting"),
            () => !Canvas.IsPopupShown(GAME_POPUP.SETTING) && GameMgr.Instance.CompareState(GAME_STATE.MENU)),
        ["the rules before a round: start"] = (
            () =>
            {
                // Goes through the real start of a level, because the rules appear only after the
                // wipe and the deal; the assertion stops a case that never reached them from going
                // on.
                var driver = Drivers.AtMenu();
                driver.Click("LevelMode");
                driver.RunSeconds(Drivers.TransitionAndDeal);
                driver.RunUntilDealt();
                driver.RunSeconds(0.5f);
                Assert.True(Canvas.IsPopupShown(GAME_POPUP.RULE));
                return driver;
            },
            () => GameMgr.Instance.CompareState(GAME_STATE.GAME) && !Canvas.IsPopupShown(GAME_POPUP.RULE)),
        ["the give-up question: keep playing"] = (
            () =>
            {
                // The question is reached from the round's settings through their Home button, so
                // a key that went to the settings instead would leave it unanswered.
                var driver = RewardRounds.Playing(2);
                driver.Click("Setting");
                return Opened(driver, "Home");
            },
            () => GameMgr.Instance.CompareState(GAME_STATE.GAME) && !Canvas.IsPopupShown(GAME_POPUP.GIVE_UP)),
        ["a won level's result: next level"] = (
            () => Won(2, giftChance: 0, afterResult: ResultCelebration.BurstSeconds + 0.1f),
            () => DataMgr.Level == 3),
        ["a lost round's result: again"] = (
            () =>
            {
                // Losing brings the revive offer first; declining it with SelectCancle leads on to
                // the result.
                var driver = RewardRounds.Playing(2);
                GameMgr.Instance.Game_Select(false);
                driver.RunSeconds(PopupItem.OpenSeconds + 0.1f);
                return Opened(driver, "SelectCancle");
            },
            () => !GameMgr.Instance.CompareState(GAME_STATE.RESULT) && DataMgr.Level == 2 && !Canvas.IsPopupShown(GAME_POPUP.RESULT)),
        ["the revive offer: revive"] = (
            () =>
            {
                // The same steps as for the lost result, stopped one click earlier so that the
                // offer is still open. The predicate also wants Rewarded_Count at 1, which shows
                // that the revive was taken as a reward.
                var driver = RewardRounds.Playing(2);
                GameMgr.Instance.Game_Select(false);
                driver.RunSeconds(PopupItem.OpenSeconds + 0.1f);
                return driver;
            },
            () => GameMgr.Instance.CompareState(GAME_STATE.GAME) && DataMgr.Rewarded_Count == 1),
        ["a prop's page with stock: use it"] = (
            () => Opened(RewardRounds.Playing(2), "Prop_2"),
            () => DataMgr.Prop2_Count == 0 && !Canvas.IsPopupShown(GAME_POPUP.PROP)),
        ["the second gift over the result: claim it, not the result's next"] = (
            () => Won(1, giftChance: 10),
            () => !Canvas.IsPopupShown(GAME_POPUP.GIFT_2) && Canvas.IsPopupShown(GAME_POPUP.RESULT) && DataMgr.Level == 1),
        ["the tutorial's rules, through the guide's hole: start"] = (
            Quellora.Game.Tests.Guide.Tutorial.AtRules,
            () => GuideMgr.Instance.index == 1 && GameMgr.Instance.CompareState(GAME_STATE.GAME)),
    };

    /// <summary>
    /// Hands the theory only names and keys; the functions are looked up again by name. The keys
    /// alternate by position: index 0 gets Space, index 1 Enter, and so on, so inserting a place in
    /// the middle swaps the key of the places after it.
    /// </summary>
    public static TheoryData<string, Key> PlacesAndKeys()
    {
        var data = new TheoryData<string, Key>();
        foreach (var (place, k) in Places.Keys.Select((place, k) => (place, k)))
            data.Add(place, k % 2 == 0 ? Key.Space : Key.Enter);
        return data;
    }

    [Theory]
    [MemberData(nameof(PlacesAndKeys))]
    public void The_key_presses_the_main_button_of_the_popup_on_top(string place, Key key)
    {
        // The open function creates the driver and this test owns and disposes it.
        var (open, pressed) = Places[place];
        using var driver = open();
        Assert.False(pressed(), "already done before the key");

        driver.PressKey(key);
        driver.RunSeconds(2f); // long enough for a replay's wait, too short for anything to follow by itself

        Assert.True(pressed(), $"{key} did not press the main button of {place}");
    }

    [Fact]
    public void Space_and_Enter_together_press_once()
    {
        using var driver = RewardRounds.Playing(2);
        // With two in stock, one use leaves 1 and a double press would leave 0, so the two
        // outcomes can be told apart.
        DataMgr.Prop3_Count = 2;
        driver.Click("Prop_3");
        // Both keys are queued before a frame runs, so they arrive together, not one after the
        // other.
        driver.Engine.Input.QueueKey(Key.Space);
        driver.Engine.Input.QueueKey(Key.Enter);
        driver.RunFrames(2);
        Assert.Equal(1, DataMgr.Prop3_Count);
    }

    [Fact]
    public void The_box_reward_takes_the_key_only_once_its_buttons_are_up_and_then_claims_plainly()
    {
        // Winning level 8 brings the box reward. The wait ends 0.3 seconds after the reward's
        // delay, when the box is shown but its buttons are not.
        using var driver = Won(8, giftChance: 0, CanvasMgr.ResultRewardDelay + 0.3f);
        var box = RewardMgr.Instance.obj_BoxReward!;
        Assert.True(box.ActiveSelf);
        int freeLeft = GameContext.Of(driver.Engine).FreeRewards.Left;

        driver.PressKey(Key.Space); // still shaking: nothing, and nothing behind it either
        Assert.True(box.ActiveSelf);
        // If the key had reached the result behind the box, its next button would have moved the
        // level to 9.
        Assert.Equal(8, DataMgr.Level);

        // Waits for the box to open and for its buttons to come up, with 0.2 seconds to spare.
        driver.RunSeconds(RewardMgr.BoxOpenSeconds + RewardMgr.BoxButtonsSeconds + 0.2f);
        driver.PressKey(Key.Enter);
        Assert.False(box.ActiveSelf);
        Assert.Equal(freeLeft, GameContext.Of(driver.Engine).FreeRewards.Left); // the plain claim spends no free reward
        Assert.Equal(8, DataMgr.Level);
    }

    [Fact]
    public void The_menus_play_button_is_not_pressed_under_the_cheat_panel()
    {
        using var driver = Quellora.Game.Tests.Cheats.CheatDrivers.AtMenu();
        // Back brings up the cheat panel over the menu.
        driver.PressBack();
        driver.PressKey(Key.Space);
        // The same wait in which the theory sees the menu's play button act, so a state still at
        // MENU is not merely a slow start.
        driver.RunSeconds(2f);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
    }

    [Fact]
    public void In_a_round_with_no_popup_the_key_does_nothing()
    {
        using var driver = RewardRounds.Playing(2);
        // Compared again at the end, to catch a key that opened or hid a button without changing
        // the state or the popup stack.
        var shownBefore = driver.ShownButtons();
        driver.PressKey(Key.Space);
        driver.RunFrames(2);
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.Null(Canvas.popupStack.Top);
        Assert.Equal(shownBefore, driver.ShownButtons());
    }

    /// <summary>
    /// Waits out the opening animation plus 0.1 seconds, then returns the same driver so that calls
    /// can be nested inside an expression.
    /// </summary>
    private static GameDriver Opened(GameDriver driver, string button)
    {
        driver.Click(button);
        driver.RunSeconds(PopupItem.OpenSeconds + 0.1f);
        return driver;
    }

    /// <summary>
    /// The gift chance is set after the round has started, when GiftMgr exists, and before the win.
    /// The callers pass 0 to keep the second gift out of the way and 10 to have it appear;
    /// afterResult decides how far the result has got when the key comes.
    /// </summary>
    private static GameDriver Won(int level, int giftChance, float afterResult = PopupItem.OpenSeconds + 0.6f)
    {
        var driver = RewardRounds.Playing(level);
        GiftMgr.Instance.prob_G2 = giftChance;
        RewardRounds.Win(driver, afterResult);
        return driver;
    }
}
