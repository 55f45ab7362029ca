/*
 * Puts one popup over another and checks that pointer, tap, back key and wheel reach the top one
 * and not what lies beneath. Each entry of Stacks holds a factory for the running game, the name
 * of a button in the lower popup and a predicate that turns true if that button did its work. The
 * theory hovers and taps at that button and expects the predicate to stay false. The remaining
 * tests follow the back key down through two popups and the mouse wheel over the menu's ladder.
 * Every test owns its driver and disposes it at the end.
 */
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tests.Progression;
using Quellora.Game.Tests.Support;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>Only the popup on top reacts: the buttons of a popup below it take neither a tap nor the hover, the back key is the top one's, and the menu's ladder does not scroll under a popup.</summary>
public sealed class PopupInputTests
{
    private static CanvasMgr Canvas => CanvasMgr.Instance;

    /// <summary>Two popups stacked, a button of the lower one, and how to tell that button did its work.</summary>
    private static readonly Dictionary<string, (Func<GameDriver> stack, string lowerButton, Func<bool> acted)> Stacks = new()
    {
        // Before the box has opened, when only its mask lies over the result's buttons.
        ["the result's next level under the box"] = (
            () => Won(8, giftChance: 0, CanvasMgr.ResultRewardDelay + 0.3f),
            "Next", () => DataMgr.Level != 8 || !GameMgr.Instance.CompareState(GAME_STATE.RESULT)),
        ["the result's home under the second gift"] = (
            () => Won(1, giftChance: 10, CanvasMgr.ResultRewardDelay + PopupItem.OpenSeconds + 0.1f),
            "Home", () => !GameMgr.Instance.CompareState(GAME_STATE.RESULT)),
        ["the missions' close under a claim"] = (
            () =>
            {
                // Half a second after the claim its overlay lies over the missions, so
                // MissionClose is covered when the test aims at it.
                var driver = Drivers.AtMenu();
                driver.Click("Mission");
                driver.Click("MissionReceive0");
                driver.RunSeconds(0.5f);
                return driver;
            },
            "MissionClose", () => !Canvas.IsPopupShown(GAME_POPUP.MISSION)),
        ["the prop popup's close under the prop offer"] = (
            () =>
            {
                // Opens the prop popup first and the offer over it, then waits until the offer's
                // light has grown, which is when its own buttons are there to meet the tap.
                var driver = RewardRounds.Playing(1);
                Canvas.Show_GamePopup(GAME_POPUP.PROP, true);
                RewardMgr.Instance.ShowPropReward(new Reward_Param());
                driver.RunSeconds(RewardMgr.LightsSeconds + 0.1f);
                return driver;
            },
            "PropClose", () => !Canvas.IsPopupShown(GAME_POPUP.PROP)),
    };

    public static TheoryData<string> StackNames() => new(Stacks.Keys);

    [Theory]
    [MemberData(nameof(StackNames))]
    public void A_button_of_the_popup_below_takes_neither_the_hover_nor_a_tap(string stack)
    {
        // The predicate is just taken out here and called after the tap, since it reads the state
        // of the running game.
        var (open, lowerButton, acted) = Stacks[stack];
        using var driver = open();
        UnansweredVideos.Install(); // a video button on top that the tap meets plays nothing
        // Kept before the tap, because the tap may close the top popup and the failure message
        // should still name the one that was up.
        var top = Canvas.popupStack.Top;
        // Finds the button's place although it is covered. If the lower popup had no such button,
        // Value would throw here, so the test cannot pass for want of a target.
        var at = UiLocator.ButtonScreenCenter(driver.Engine, lowerButton)!.Value;

        driver.PointerMove(at);
        driver.RunFrames(2);
        // With nothing hovered the name is null, which also counts as different, so both an empty
        // hover and a hover on the top popup pass.
        Assert.NotEqual(lowerButton, driver.Engine.Services.Get<EventSystem>()!.HoveredButton?.GameObject.Name);

        driver.Click(lowerButton);
        driver.RunFrames(2);
        Assert.False(acted(), $"{lowerButton} acted under {top?.Name}");
    }

    [Fact]
    public void The_back_key_takes_a_mission_claim_first_and_leaves_the_missions_open()
    {
        using var driver = Drivers.AtMenu();
        driver.Click("Mission");
        // Taken before the claim, so that the difference below holds exactly what the claim gave.
        var before = RewardRounds.Stocks();
        driver.Click("MissionReceive0");
        driver.RunSeconds(0.5f);

        driver.PressBack();
        driver.RunFrames(1);
        Assert.False(RewardMgr.Instance.obj_OtherReward!.ActiveSelf);
        // Compares totals, so it does not matter which prop was given: stocks adding up to 3
        // before must add up to 4 now. It also shows that the back key accepted the claim instead
        // of dropping it.
        Assert.Equal(1, RewardRounds.Stocks().Sum() - before.Sum()); // the claim's one prop, confirmed
        Assert.True(Canvas.IsPopupShown(GAME_POPUP.MISSION));

        driver.PressBack();
        driver.RunFrames(1);
        Assert.False(Canvas.IsPopupShown(GAME_POPUP.MISSION));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_menus_ladder_scrolls_under_the_wheel_only_while_no_popup_is_up(bool popupUp, bool scrolls)
    {
        using var driver = Drivers.AtMenu(unlocked: 20);
        if (popupUp) driver.Click("Setting");
        driver.RunSeconds(PopupItem.OpenSeconds + 0.1f);
        // Single throws unless exactly one scroll view is active, so a second one coming into play
        // would stop the test rather than let it measure the wrong one.
        var ladder = driver.Engine.Scene.FindAll<ScrollRect>().Single(s => s.IsActiveAndEnabled);
        var viewport = ladder.ViewRect.WorldRect.Center;
        // The namespace is written out because this class's own Canvas property hides the type of
        // that name. The centre is turned into screen coordinates since the pointer works in
        // those, and the wheel should turn with the pointer over the ladder.
        var at = Quellora.Runtime.UI.Canvas.Main(driver.Engine)!.CanvasToScreen(viewport);
        float before = ladder.Content!.AnchoredPosition.Y;

        driver.PointerMove(at);
        driver.Engine.Input.QueueScroll(-3f);
        driver.RunSeconds(0.5f);

        // A shift of more than one unit counts as scrolling: a drift from 0 to 0.4 is still "did
        // not scroll", so tiny settling movements do not decide the case.
        Assert.Equal(scrolls, MathF.Abs(ladder.Content.AnchoredPosition.Y - before) > 1f);
    }

    private static GameDriver Won(int level, int giftChance, float afterResult)
    {
        // The chance is fixed before the win, so the reward over the result does not depend on
        // luck; afterResult then decides how far that reward has come up.
        var driver = RewardRounds.Playing(level);
        GiftMgr.Instance.prob_G2 = giftChance;
        RewardRounds.Win(driver, afterResult);
        return driver;
    }
}
