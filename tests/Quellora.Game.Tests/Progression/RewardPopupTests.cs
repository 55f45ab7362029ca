/*
 * Drives RewardMgr's three popups directly: the box, the general reward and the prop reward. A
 * test passes a Reward_Param with amounts and callbacks to a Show method, lets the opening
 * animation run, since the buttons appear only at its end, and then presses a button. Counting
 * callbacks show what was paid and how often. The popups share one mask, which fades in on showing
 * and is switched off on hiding.
 */
using Quellora.Game.Data;
using Quellora.Game.Host;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tests.Support;
using Quellora.Runtime.Objects;

namespace Quellora.Game.Tests.Progression;

/// <summary>The box, general and prop reward popups: what they show when, and what their buttons pay.</summary>
public sealed class RewardPopupTests
{
    /// <summary>
    /// A property and not a stored field, so it reads the current instance at each use, in the game
    /// that the running test has started.
    /// </summary>
    private static RewardMgr Rewards => RewardMgr.Instance;

    /// <summary>
    /// ActiveInHierarchy is also false when a parent is hidden, so a slot counts as shown only if
    /// it could really be seen.
    /// </summary>
    private static bool[] Shown(GameObject?[] slots) => slots.Select(s => s!.ActiveInHierarchy).ToArray();

    private static string[] Amounts(Quellora.Runtime.UI.Text?[] texts) => texts.Select(t => t!.Value).ToArray();

    [Fact]
    public void The_box_opens_after_a_second_on_the_props_it_holds_and_its_buttons_come_a_fifth_of_a_second_later()
    {
        using var driver = Drivers.AtMenu();
        Rewards.ShowBoxReward(new Reward_Param { items = new[] { 0, 2, 0, 2 } });

        // The samples at 0.9, 1.1 and 1.3 s fall before, between and after the two steps at 1.0
        // and 1.2 s, with 0.1 s to spare on either side.
        driver.RunSeconds(0.9f);
        Assert.Equal(RewardMgr.BoxClosedSprite, Rewards.img_Box!.Sprite);
        Assert.Equal(new[] { false, false, false, false }, Shown(Rewards.obj_BoxRewards));
        Assert.False(driver.CanTap("BoxReward"));
        Assert.False(driver.CanTap("BoxDouble"));

        driver.RunSeconds(0.2f); // 1.1 s: open, its props shown, no buttons yet
        Assert.Equal(RewardMgr.BoxOpenSprite, Rewards.img_Box.Sprite);
        Assert.Equal(new[] { false, true, false, true }, Shown(Rewards.obj_BoxRewards));
        Assert.Equal("x2", Rewards.text_BoxTexts[1]!.Value);
        Assert.Equal("x2", Rewards.text_BoxTexts[3]!.Value);
        Assert.False(driver.CanTap("BoxReward"));

        driver.RunSeconds(0.2f); // 1.3 s
        Assert.True(driver.CanTap("BoxReward"));
        Assert.True(driver.CanTap("BoxDouble"));
    }

    [Fact]
    public void The_general_reward_shows_its_button_and_props_once_the_light_has_grown_and_confirm_pays_once()
    {
        using var driver = Drivers.AtMenu();
        int confirmed = 0;
        Rewards.ShowOtherReward(new Reward_Param { items = new[] { 3, 0, 0, 1 }, callback_Confirm = () => confirmed++ });

        // At 0.3 s the light is still growing, its scale between 0 and 1, and at 0.4 s it has
        // finished. Button and props wait for that end.
        driver.RunSeconds(0.3f);
        Assert.False(driver.CanTap("OtherReward"));
        Assert.False(Rewards.obj_OtherRewards[0]!.ActiveInHierarchy);
        Assert.True(Rewards.obj_OtherLights!.LocalScale.X is > 0f and < 1f);

        driver.RunSeconds(0.1f);
        Assert.True(driver.CanTap("OtherReward"));
        Assert.Equal(new[] { true, false, false, true }, Shown(Rewards.obj_OtherRewards));
        // Texts are filled in for hidden slots too, as "x0"; what the player sees is decided by
        // the slot being active.
        Assert.Equal(new[] { "x3", "x0", "x0", "x1" }, Amounts(Rewards.text_OtnerTexts));

        driver.Click("OtherReward");
        Assert.Equal(1, confirmed);
        Assert.False(Rewards.obj_OtherReward!.ActiveSelf);
        Assert.False(Rewards.mask!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The confirm callback adds 2 of prop 3 each time it runs, so 4 added means that it ran twice.
    /// The gift callback runs once either way, and may be null.
    /// </summary>
    [Theory]
    [InlineData("BoxReward", true, 2, 0)]
    [InlineData("BoxDouble", true, 4, 1)]  // the video doubles the grant and counts once
    [InlineData("BoxReward", false, 2, 0)] // no gift callback: it only grants and closes
    public void Taking_the_box_runs_the_grant_once_or_twice_then_the_gift_and_closes(string button, bool withGift, int added, int videos)
    {
        using var driver = Drivers.AtMenu();
        int gifts = 0;
        int before = DataMgr.Prop3_Count;
        Rewards.ShowBoxReward(new Reward_Param
        {
            items = new[] { 0, 0, 2, 0 },
            callback_Confirm = () => DataMgr.Prop3_Count += 2,
            callback_Gift = withGift ? () => gifts++ : null,
        });
        driver.RunSeconds(RewardMgr.BoxOpenSeconds + RewardMgr.BoxButtonsSeconds + 0.1f);

        driver.Click(button);
        driver.RunFrames(1);

        Assert.Equal(before + added, DataMgr.Prop3_Count);
        Assert.Equal(videos, DataMgr.Rewarded_Count);
        Assert.Equal(withGift ? 1 : 0, gifts);
        Assert.False(Rewards.obj_BoxReward!.ActiveSelf);
        Assert.False(Rewards.mask!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_box_taken_plainly_while_its_doubling_video_plays_pays_once()
    {
        using var driver = Drivers.AtMenu();
        int grants = 0, gifts = 0;
        Rewards.ShowBoxReward(new Reward_Param { items = new[] { 1, 1, 1, 1 }, callback_Confirm = () => grants++, callback_Gift = () => gifts++ });
        driver.RunSeconds(1.3f);
        // Keeps the video from finishing by itself, so that the test decides when it ends by
        // calling RewardSuccess.
        UnansweredVideos.Install();

        // Calls the handler directly instead of clicking, so both presses arrive whether or not
        // the buttons can be tapped while the video plays.
        Rewards.Button_Act("BoxDouble"); // the video is still playing...
        Rewards.Button_Act("BoxReward"); // ...when the plain claim is pressed
        Constant.instance.RewardSuccess(); // and then the video ends
        driver.RunFrames(2);

        // The video was watched to its end, so it counts for the missions; the box paid once all the same.
        Assert.Equal((1, 1, 1), (grants, gifts, DataMgr.Rewarded_Count));
    }

    [Theory]
    [InlineData("box", RewardMgr.MaskAlpha)]
    [InlineData("general", RewardMgr.MaskAlpha)]
    [InlineData("prop", RewardMgr.PropMaskAlpha)]
    public void The_mask_darkens_over_a_fifth_of_a_second_and_goes_at_once_with_its_popup(string popup, float alpha)
    {
        using var driver = Drivers.AtMenu();
        // The prop reward belongs to a round: showing it pauses the game, so a level has to be in
        // play first.
        if (popup == "prop") Drivers.StartLevelInPlay(driver);
        var reward = new Reward_Param { items = new[] { 1, 0, 0, 0 } };
        Action show = popup switch
        {
            "box" => () => Rewards.ShowBoxReward(reward),
            "general" => () => Rewards.ShowOtherReward(reward),
            _ => () => Rewards.ShowPropReward(reward),
        };
        Action hide = popup switch
        {
            "box" => Rewards.HideBoxReward,
            "general" => Rewards.HideOtherReward,
            _ => Rewards.HidePropReward,
        };
        var mask = Rewards.mask!;

        show();
        Assert.Equal(0f, mask.Color.A);
        driver.RunSeconds(0.1f);
        // Halfway through the fade the alpha must be clearly between its ends; the margins of 0.05
        // leave the exact curve open. At 0.25 s the fade is over and the alpha is compared to
        // three decimals.
        Assert.InRange(mask.Color.A, 0.05f, alpha - 0.05f);
        driver.RunSeconds(0.15f);
        Assert.Equal(alpha, mask.Color.A, 3);

        hide();
        // Hiding has no fade: in the same step the alpha is back at 0 and the mask object is off,
        // so the next popup starts its fade from nothing.
        Assert.Equal(0f, mask.Color.A);
        Assert.False(mask.GameObject.ActiveSelf);
    }

    [Fact]
    public void Declining_the_prop_reward_runs_only_its_cancel_and_resumes_the_round()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        int confirmed = 0, cancelled = 0;
        Rewards.ShowPropReward(new Reward_Param { callback_Confirm = () => confirmed++, callback_Cancel = () => cancelled++ });
        // The round pauses as soon as the popup is shown, before any of its buttons can be tapped.
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        Assert.False(driver.CanTap("PropCancel"));

        driver.RunSeconds(RewardMgr.LightsSeconds + 0.05f);
        driver.Click("PropCancel");

        // Declining must not grant anything, so both counters are compared: confirm 0, cancel 1.
        Assert.Equal((0, 1), (confirmed, cancelled));
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.False(Rewards.obj_PropReward!.ActiveSelf);
    }

    [Fact]
    public void A_reward_opens_over_the_popup_below_and_the_back_key_takes_it_leaving_that_popup()
    {
        using var driver = Drivers.AtMenu();
        driver.Click("Shop");
        // Taking prop 2 in the shop opens the general reward on top, with the shop still open
        // beneath it.
        driver.Click("ShopProp2");
        driver.RunFrames(1);
        Assert.Same(Rewards.obj_OtherReward, CanvasMgr.Instance.popupStack.Top);
        Assert.False(driver.CanTap("ShopClose")); // the mask takes the touches meant for the shop

        driver.PressBack(); // before its button is shown the back key does nothing
        Assert.True(Rewards.obj_OtherReward!.ActiveSelf);

        driver.RunSeconds(RewardMgr.LightsSeconds + 0.05f);
        Assert.Equal(new[] { false, true, false, false }, Shown(Rewards.obj_OtherRewards));
        // The same key that did nothing earlier now acts, since the button is up. It closes just
        // the reward, so a single press must not close the shop as well.
        driver.PressBack();
        Assert.False(Rewards.obj_OtherReward.ActiveSelf);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.SHOP));
        Assert.True(driver.CanTap("ShopClose"));
    }

    [Fact]
    public void Every_button_acts_on_the_reward_shown_last()
    {
        using var driver = Drivers.AtMenu();
        var paid = new List<string>();
        // The first reward is hidden without being confirmed, so its callback must not run at all.
        // If the button kept or collected earlier callbacks, "first" would appear in the list.
        Rewards.ShowOtherReward(new Reward_Param { items = new[] { 1, 0, 0, 0 }, callback_Confirm = () => paid.Add("first") });
        Rewards.HideOtherReward();
        Rewards.ShowOtherReward(new Reward_Param { items = new[] { 0, 1, 0, 0 }, callback_Confirm = () => paid.Add("second") });
        driver.RunSeconds(RewardMgr.LightsSeconds + 0.05f);

        driver.Click("OtherReward");
        Assert.Equal(new[] { "second" }, paid);
    }
}
