using System.Numerics;
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Results;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tests.Progression;
using Quellora.Runtime.Input;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>
/// A won round's result opens with a second of confetti over it, its stars counted up and popped, its
/// rating filling in; a click or the main key during the confetti ends the show and presses nothing else.
/// </summary>
public sealed class ResultCelebrationTests
{
    private const int Stars = 40;

    private static ResultCelebration Show => CanvasMgr.Instance.result_Info.celebration!;

    /// <summary>Level 2 won with <see cref="Stars"/> stars and most of its clock left; the result has just opened.</summary>
    private static GameDriver JustWon()
    {
        var driver = RewardRounds.Playing(2);
        GiftMgr.Instance.prob_G2 = 0; // nothing opens over the result by chance
        DataMgr.Game_Stars = Stars;
        GameMgr.Instance.timer = GameMgr.Instance.round_Setup.timer; // the whole clock left: three stars
        RewardRounds.Win(driver, afterResult: 0.05f);
        Assert.True(Show.Bursting);
        return driver;
    }

    [Fact]
    public void Left_alone_the_count_climbs_ends_in_its_pop_and_the_buttons_are_free_once_the_confetti_is_gone()
    {
        using var driver = JustWon();
        var label = CanvasMgr.Instance.result_Info.text_Stars!;

        driver.RunSeconds(StarCountUp.Seconds / 2f);
        int halfway = int.Parse(label.Value[1..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(halfway, 1, Stars - 1);
        Assert.Equal(1f, label.Transform.LocalScale.X, 3); // no pop while counting
        Assert.False(driver.CanTap("Next"));

        driver.RunSeconds(StarCountUp.Seconds / 2f + 0.1f);
        Assert.Equal("x" + Stars, label.Value);
        Assert.True(label.Transform.LocalScale.X > 1.1f, "the count ends in its pop");
        Assert.Equal(3, Show.ratingStars!.Filled);

        driver.RunSeconds(ResultCelebration.BurstSeconds - StarCountUp.Seconds);
        Assert.False(Show.Bursting);
        Assert.True(driver.CanTap("Next"));
        driver.Click("Next");
        Assert.Equal(3, DataMgr.Level);
    }

    public static TheoryData<string> SkipPoints => new() { "Next", "MultiplierReward", "Home", "corner" };

    [Theory]
    [MemberData(nameof(SkipPoints))]
    public void A_click_during_the_confetti_ends_the_show_at_once_and_presses_nothing_under_it(string where)
    {
        using var driver = JustWon();
        int freeBefore = DataMgr.Rewarded_Count;
        var point = where == "corner" ? new Vector2(5f, 5f) : UiLocator.ButtonScreenCenter(driver.Engine, where)!.Value;

        driver.Hands.TapAt(point);

        Assert.False(Show.Bursting);
        Assert.Equal("x" + Stars, driver.Text("text_ResultStars"));
        Assert.Equal(3, Show.ratingStars!.fills.Count(f => f.ActiveSelf && f.Transform.LocalScale.X > 0.99f));
        Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
        Assert.Equal(2, DataMgr.Level);
        Assert.Equal(freeBefore, DataMgr.Rewarded_Count);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RESULT));

        driver.Hands.TapAt(UiLocator.ButtonScreenCenter(driver.Engine, "Next")!.Value); // the next click is the button's
        Assert.Equal(3, DataMgr.Level);
    }

    [Fact]
    public void The_main_key_during_the_confetti_skips_it_and_the_next_press_plays_on()
    {
        using var driver = JustWon();
        driver.PressKey(Key.Space);
        driver.RunFrames(1);
        Assert.False(Show.Bursting);
        Assert.Equal(2, DataMgr.Level);

        driver.PressKey(Key.Space);
        driver.RunFrames(1);
        Assert.Equal(3, DataMgr.Level);
    }
}
