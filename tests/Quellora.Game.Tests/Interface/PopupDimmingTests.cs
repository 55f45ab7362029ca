/*
 * Builds stacks of overlapping popups in a driven game and checks how brightly the things under
 * the top one are drawn. Stacks maps a readable name to a factory; the main theory receives the
 * name, runs the factory inside the test and measures once the opening time has passed. A factory
 * gives back the running driver, which the test must dispose, and a delegate that finds the
 * overlay on top at the moment it is called. InRound, AtMenu and Won start the driver before
 * anything touches a manager, because the managers are reached through static Instance properties.
 * The other tests cover the lower brightness limit, the handover between two rewards and toasts.
 */
using Quellora.Game.Cheats;
using Quellora.Game.Gifts;
using Quellora.Game.Languages;
using Quellora.Game.Messages;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Cheats;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tests.Progression;
using Quellora.Game.Tests.Support;
using Quellora.Runtime.Objects;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>
/// Only the popup on top is seen clearly: everything drawn under it, the view and every popup below,
/// keeps at most a third of its brightness, measured from what the window draws, for every stack of
/// popups the game makes, also in the moment one reward hands over to the next.
/// </summary>
public sealed class PopupDimmingTests
{
    /// <summary>Longer than any popup or reward mask takes to darken.</summary>
    private const float Opened = PopupItem.OpenSeconds + 0.1f;

    /// <summary>
    /// Looks the manager up on every use instead of keeping it, so a test does not hold on to one
    /// from an earlier driver.
    /// </summary>
    private static CanvasMgr Canvas => CanvasMgr.Instance;

    /// <summary>The ways the game stacks popups: how to get there, from a fresh game, and which overlay is then on top.</summary>
    private static readonly Dictionary<string, Func<(GameDriver driver, Func<GameObject> top)>> Stacks = new()
    {
        ["settings over a round"] = () => InRound(d => d.Click("Setting")),
        ["rules over a round"] = () => InRound(d => d.Click("Rule")),
        ["give-up question over a round"] = () => InRound(d => { d.Click("Setting"); d.Click("Home"); }),
        ["revive offer over a round"] = () => InRound(_ => GameMgr.Instance.Game_Select(false)),
        ["lost result over a round"] = () => InRound(d => { GameMgr.Instance.Game_Select(false); d.Click("SelectCancle"); }),
        ["prop offer over the prop popup"] = () => InRound(_ =>
        {
            // The prop popup must go up first: the offer then lands above it and becomes the
            // stack's top, which is the overlay InRound's delegate hands to the measurement.
            Canvas.Show_GamePopup(GAME_POPUP.PROP, true);
            RewardMgr.Instance.ShowPropReward(new Reward_Param());
        }),
        ["box over the won result"] = () => Won(8, giftChance: 0, d => d.RunSeconds(CanvasMgr.ResultRewardDelay)),
        ["second gift over the won result"] = () => Won(1, giftChance: 10, d => d.RunSeconds(CanvasMgr.ResultRewardDelay)),
        ["second gift's props over the won result"] = () => Won(1, giftChance: 10, d =>
        {
            // Waits out the delay before the gift and then its whole opening, so that Gift2Reward
            // can be clicked; the entry above stops at the delay because it needs no click.
            d.RunSeconds(CanvasMgr.ResultRewardDelay + Opened);
            d.Click("Gift2Reward");
        }),
        ["mission claim over the missions"] = () => AtMenu(d => { d.Click("Mission"); d.Click("MissionReceive0"); }),
        ["shop's props over the shop"] = () => AtMenu(d => { d.Click("Shop"); d.Click("ShopProp1"); }),
        ["timed gift over the menu"] = () => AtMenu(d => d.Click("Gift")),
        ["first gift over the menu"] = () => AtMenu(_ => GiftMgr.Instance.ShowGift_1()),
        ["ranking over the menu"] = () => AtMenu(d => d.Click("Ranking")),
        ["cheat panel over the won result"] = () =>
        {
            // Builds its result without the helpers, since they return the top of popupStack,
            // while the overlay to measure here is the cheat panel's own object.
            var driver = CheatDrivers.InRound();
            RewardRounds.Win(driver, afterResult: 0.1f);
            driver.OpenPanel();
            return (driver, () => CheatMgr.Instance!.cheats!);
        },
    };

    /// <summary>
    /// Gives xUnit just the keys, plain strings that show up in the test's name; the factories stay
    /// behind in Stacks, so no game starts while tests are being listed.
    /// </summary>
    public static TheoryData<string> StackNames() => new(Stacks.Keys);

    [Theory]
    [MemberData(nameof(StackNames))]
    public void Under_the_top_popup_nothing_keeps_more_than_a_third_of_its_brightness(string stack)
    {
        // The factory runs here, but top stays a delegate until after the wait below: a reward
        // that comes up with a delay may not be on the stack yet when the factory returns.
        var (driver, top) = Stacks[stack]();
        using (driver)
        {
            driver.RunSeconds(Opened);
            var brightest = DrawnBrightness.BrightestUnder(driver.Engine, top());
            // The small tolerance absorbs float rounding in the measured share; without it a
            // backdrop that lands exactly on the limit could fail.
            Assert.True(brightest.Share <= PopupBackdrop.MostLitUnder + 1e-4f,
                $"{brightest.Name} keeps {brightest.Share:P0} of its brightness under {top().Name}");
        }
    }

    [Theory]
    [InlineData(GAME_POPUP.SETTING)]
    [InlineData(GAME_POPUP.RULE)]
    public void A_popup_over_a_round_leaves_the_board_dim_but_not_black(GAME_POPUP popup)
    {
        using var driver = RewardRounds.Playing(1);
        Canvas.Show_GamePopup(popup, true);
        driver.RunSeconds(Opened);

        // Checks both sides: above MostLitUnder the board competes with the popup, below a quarter
        // it is as good as black. A share of 0.2 would pass the theory above and fail here.
        var board = DrawnBrightness.BrightestUnder(driver.Engine, Canvas.popups[(int)popup]!);
        Assert.InRange(board.Share, 0.25f, PopupBackdrop.MostLitUnder);
    }

    [Fact]
    public void When_the_box_is_taken_the_result_does_not_light_up_before_the_second_gift_covers_it()
    {
        // Level 8 brings the box, and the chance of 10 brings the second gift too, so one result
        // has both rewards to hand over between. The chance has to be set before the win.
        using var driver = RewardRounds.Playing(8);
        GiftMgr.Instance.prob_G2 = 10;
        // Adds up the delay before the box, its opening and the arrival of its buttons, plus a
        // tenth of a second, so that BoxReward can be clicked on the next step.
        RewardRounds.Win(driver, afterResult: CanvasMgr.ResultRewardDelay + RewardMgr.BoxOpenSeconds + RewardMgr.BoxButtonsSeconds + 0.1f);
        var result = Canvas.popups[(int)GAME_POPUP.RESULT]!;
        var gift = Canvas.popups[(int)GAME_POPUP.GIFT_2]!;

        driver.Click("BoxReward");
        // Steps one frame at a time, because a flash of the result between the two rewards could
        // last a single frame and a longer run would miss it. The check comes before the frame
        // runs, so round 0 sees what the click left behind.
        for (int frame = 0; frame < 30; frame++)
        {
            Assert.Same(gift, Canvas.popupStack.Top);
            var under = DrawnBrightness.BrightestUnder(driver.Engine, gift);
            Assert.True(under.Share <= PopupBackdrop.MostLitUnder + 1e-4f, $"frame {frame}: {under.Name} keeps {under.Share:P0}");
            driver.RunFrames(1);
        }
        // Shows that the result was still there to be measured; had it closed, the dimness checks
        // in the loop would prove nothing about it.
        Assert.True(result.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]  // said while a popup is up: about that popup, read over it
    [InlineData(false)] // said before the popup opened: about the round, dark with it
    public void A_toast_draws_over_the_popups_only_when_it_comes_while_one_is_up(bool saidOverThePopup)
    {
        using var driver = RewardRounds.Playing(1);
        var messages = MessageMgr.Instance;
        // The message goes out on one side of the click or the other, and that order is the whole
        // difference between the two cases.
        if (!saidOverThePopup) messages.ShowMessage(GameTexts.Get(TextId.NoRoomInBar));
        driver.Click("Setting");
        if (saidOverThePopup) messages.ShowMessage(GameTexts.Get(TextId.NoRoomInBar));
        driver.RunSeconds(Opened);

        // A share of exactly 1 means nothing darkens the toast, so it must be drawn above the
        // backdrop; in the other case it has to obey the same limit as the round.
        float share = DrawnBrightness.ShareOf(driver.Engine, messages.content!.GameObject);
        if (saidOverThePopup) Assert.Equal(1f, share);
        else Assert.True(share <= PopupBackdrop.MostLitUnder + 1e-4f, $"the toast keeps {share:P0}");
    }

    private static (GameDriver, Func<GameObject>) InRound(Action<GameDriver> open)
    {
        // Runs the given steps on level 1 in play. The top is read when the delegate is called, so
        // steps that open two popups in a row end with the later one.
        var driver = RewardRounds.Playing(1);
        open(driver);
        return (driver, () => Canvas.popupStack.Top!);
    }

    private static (GameDriver, Func<GameObject>) AtMenu(Action<GameDriver> open)
    {
        var driver = Drivers.AtMenu();
        open(driver);
        return (driver, () => Canvas.popupStack.Top!);
    }

    private static (GameDriver, Func<GameObject>) Won(int level, int giftChance, Action<GameDriver> then)
    {
        // Sets the gift's chance before the win: 0 keeps the second gift away from a test about
        // the box, 10 is used where the gift is expected. No time is run after the result opens,
        // so the given steps decide how long to wait for the reward.
        var driver = RewardRounds.Playing(level);
        GiftMgr.Instance.prob_G2 = giftChance;
        RewardRounds.Win(driver, afterResult: 0f);
        then(driver);
        return (driver, () => Canvas.popupStack.Top!);
    }
}
