/*
 * Brings a level into play through the test driver, stops it or opens its rules, then reads the
 * popup's texts, picture, buttons and row positions from the scene. StopRound forces one of three
 * endings and checks that the game has reached SELECTED, so the popup checks start from a stopped
 * round. The tests act on the shared GameMgr and CanvasMgr instances, so each one starts its
 * driver and level before touching them.
 */
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>The stopped round says why it stopped; the rules show the set kinds of the round in play.</summary>
public sealed class RoundPopupTests
{
    /// <summary>How the round stops.</summary>
    public enum Stop { TimeUp, BarFull, NoSetLeft }

    [Theory]
    [InlineData(Stop.TimeUp, "时间耗尽", "ui/clock", TextId.StopHintTime, "SelectReward")]
    [InlineData(Stop.BarFull, "空槽满了", "ui/bar_full", TextId.StopHintBar, "SelectReward")]
    [InlineData(Stop.NoSetLeft, "无法再组成任何组合", "ui/no_set", TextId.StopHintNoSet, "Retry")] // a revive could not help
    public void The_stopped_round_says_why_it_stopped_and_offers_what_can_help(Stop stop, string title, string picture, TextId hint, string offer)
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        StopRound(driver, stop);

        Assert.Equal(title, driver.Text("text_Titles"));
        Assert.Equal(GameTexts.Get(hint), driver.Text("text_ReasonHint"));
        Assert.Equal(picture, Picture(driver));
        // Intersect drops every other button on screen, so the comparison below fails both when
        // the expected offer is missing and when the wrong one shows: with no set left, a visible
        // SelectReward would break it.
        var offers = driver.ShownButtons().Intersect(new[] { "SelectReward", "Retry", "SelectCancle" }).ToList();
        Assert.Equal(new[] { offer, "SelectCancle" }.Order(), offers.Order());
        Assert.True(driver.CanTap(offer));
    }

    [Fact]
    public void A_dead_end_found_under_the_offer_of_a_time_out_changes_the_open_popup_to_say_so()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        StopRound(driver, Stop.TimeUp);
        // Called while the time-out popup is still open, so title, picture and hint must all
        // change from the values the time-out gave them.
        GameMgr.Instance.Game_DeadEnd();
        driver.RunFrames(1);

        Assert.Equal(CanvasMgr.DeadEndTitle, driver.Text("text_Titles"));
        Assert.Equal("ui/no_set", Picture(driver));
        Assert.Equal(GameTexts.Get(TextId.StopHintNoSet), driver.Text("text_ReasonHint"));
    }

    [Theory]
    [InlineData(RULE_TYPE.KEZI, "obj_RuleSlide obj_RuleKeziLine obj_RuleEnd")]
    [InlineData(RULE_TYPE.PENG_GANG, "obj_RuleSlide obj_RulePengLine obj_RuleGangLine obj_RuleEnd")]
    [InlineData(RULE_TYPE.MATCHING, "obj_RuleSlide obj_RuleKeziLine obj_RuleEnd")]
    [InlineData(RULE_TYPE.CHI_PENG_GANG_KEZI, "obj_RuleSlide obj_RuleChiLine obj_RulePengLine obj_RuleGangLine obj_RuleKeziLine obj_RuleEnd")]
    public void The_rules_show_the_set_kinds_of_the_round_in_play_one_under_another_on_the_panel(RULE_TYPE rule, string rows)
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        // Replaces the rule the level started with, so the rows depend only on the test case.
        CanvasMgr.Instance.Set_LevelInfo(rule);
        driver.Click("Rule");
        // Gives the popup time to open before its rectangles are measured.
        driver.RunSeconds(0.5f);

        var rules = driver.Engine.Scene.Find("RuleRows")!;
        var shown = rules.Children.Where(r => r.ActiveSelf).ToList();
        // Both sides are compared in order, so a missing, extra or misplaced row fails. The names
        // in the test data must follow the order of the children under RuleRows.
        Assert.Equal(rows.Split(' '), shown.Select(r => r.Name));
        // The rectangles below are read straight from the layout, so it is brought up to date
        // first.
        Canvas.Main(driver.Engine)!.SyncLayout();
        var panel = driver.Engine.Scene.Find("Rules")!.FindChild("Panel")!.GetComponent<RectTransform>()!.WorldRect;
        var start = driver.Engine.Scene.Find("RuleClose")!.GetComponent<RectTransform>()!.WorldRect;
        var rects = shown.Select(r => r.GetComponent<RectTransform>()!.WorldRect).ToList();
        for (int i = 0; i < rects.Count; i++)
        {
            Assert.True(rects[i].Min.Y >= panel.Min.Y && rects[i].Max.Y <= panel.Max.Y, $"{shown[i].Name} runs off the panel");
            // Y grows upwards here: Min.Y is a bottom edge and Max.Y a top edge, so a row must end
            // at or above the top of the button.
            Assert.True(rects[i].Min.Y >= start.Max.Y, $"{shown[i].Name} lies under the start button");
            // Each row's top may touch but not pass the bottom of the row before it; the first row
            // has none above it.
            if (i > 0) Assert.True(rects[i].Max.Y <= rects[i - 1].Min.Y, $"{shown[i].Name} overlaps the row above");
        }
    }

    private static string? Picture(GameDriver driver) => driver.Engine.Scene.Find("img_Reason")!.GetComponent<Image>()!.Sprite;

    /// <summary>
    /// Ends the round in play in the given way and runs a frame, so callers can read the popup
    /// straight away.
    /// </summary>
    private static void StopRound(GameDriver driver, Stop stop)
    {
        switch (stop)
        {
            case Stop.TimeUp:
                // Leaves 0.05 seconds and runs 0.3, so the round's own clock ends it instead of a
                // direct call.
                GameMgr.Instance.timer = 0.05f;
                driver.RunSeconds(0.3f);
                break;
            case Stop.BarFull:
                GameMgr.Instance.Game_Select(false);
                break;
            case Stop.NoSetLeft:
                GameMgr.Instance.Game_DeadEnd();
                break;
        }
        driver.RunFrames(1);
        // Stops the test here if the round did not end, before a popup check can fail with a less
        // clear message.
        Assert.Equal(GAME_STATE.SELECTED, GameMgr.Instance.state);
    }
}
