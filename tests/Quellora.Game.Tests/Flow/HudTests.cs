/*
 * Checks what the player sees on screen: the clock text, the rule icons, a match caption and the
 * challenge entry. The tests start a driver at the menu, put the game in the wanted state by
 * writing to its static data and managers, then let CanvasMgr draw it. Results are read back from
 * the scene by object name, where a hidden object counts as not found.
 */
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tiles;

namespace Quellora.Game.Tests.Flow;

public sealed class HudTests
{
    /// <summary>
    /// The cases pin rounding and range: 75.9 drops its fraction and reads 01:15, 3600 stays 60:00
    /// because minutes do not roll over into hours, and a clock slightly below zero reads 00:00.
    /// </summary>
    [Theory]
    [InlineData(75.9f, "01:15")]
    [InlineData(9.2f, "00:09")]
    [InlineData(600f, "10:00")]
    [InlineData(3600f, "60:00")]
    [InlineData(-0.05f, "00:00")]
    public void The_clock_shows_whole_minutes_and_seconds(float seconds, string shown)
    {
        using var driver = Drivers.AtMenu();
        driver.Click("LevelMode");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        // Set only after the deal, so that starting the round cannot overwrite it, and drawn at
        // once with no frame between to count it down.
        GameMgr.Instance.timer = seconds;
        CanvasMgr.Instance.Update_Timer();
        Assert.Equal(shown, driver.Text("text_Timer"));
    }

    [Theory]
    [InlineData(RULE_TYPE.CHI, "obj_RuleChi")]
    [InlineData(RULE_TYPE.PENG_GANG, "obj_RulePeng obj_RuleGang")]
    [InlineData(RULE_TYPE.CHI_PENG_GANG_KEZI, "obj_RuleChi obj_RulePeng obj_RuleGang obj_RuleKezi")]
    [InlineData(RULE_TYPE.MATCHING, "obj_RuleKezi")]
    public void The_rule_icons_show_the_set_kinds_of_the_round(RULE_TYPE rule, string shown)
    {
        using var driver = Drivers.AtMenu();
        CanvasMgr.Instance.Show_Game(rule);
        var icons = new[] { "obj_RuleChi", "obj_RulePeng", "obj_RuleGang", "obj_RuleKezi" };
        // The comparison is ordered, so the names in a case must follow the order of the icons
        // array.
        Assert.Equal(shown.Split(' '), icons.Where(name => driver.Engine.Scene.Find(name) != null));
    }

    [Theory]
    [InlineData(RULE_TYPE.GANG_KEZI, "obj_RuleGang obj_RuleKezi")]
    [InlineData(RULE_TYPE.CHI_KEZI, "obj_RuleChi obj_RuleKezi")]
    [InlineData(RULE_TYPE.PENG, "obj_RulePeng")]
    public void The_rule_icons_shown_stand_side_by_side_from_the_left_end_of_their_row(RULE_TYPE rule, string shown)
    {
        using var driver = Drivers.AtMenu();
        CanvasMgr.Instance.Show_Game(rule);
        driver.RunFrames(1);
        var row = driver.Engine.Scene.Find("RuleIcons")!.GetComponent<Quellora.Runtime.UI.RectTransform>()!;
        float spacing = row.GetComponent<IconRow>()!.Spacing;
        var icons = shown.Split(' ').Select(n => driver.Engine.Scene.Find(n)!.GetComponent<Quellora.Runtime.UI.RectTransform>()!).ToList();
        // Positions are measured from the middle of the row, so its left end lies at minus half
        // its width.
        float left = -row.Size.X * 0.5f;
        for (int i = 0; i < icons.Count; i++)
        {
            var icon = icons[i];
            float edge = icon.AnchoredPosition.X - icon.Size.X * 0.5f;
            Assert.Equal(left, edge, 0.01f);
            // Spacing runs from left edge to left edge, so it includes the icon's own width.
            left = edge + spacing; // no gap where a hidden kind would be
        }
    }

    [Fact]
    public void A_caption_shown_again_by_the_next_set_stays_its_full_second_and_springs_in_again()
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        var canvas = CanvasMgr.Instance;
        var caption = canvas.text_Fxs[(int)MATCH_TYPE.PENG]!;
        canvas.Show_MatchFX(MATCH_TYPE.PENG, true);
        driver.RunSeconds(0.6f);
        // Called 0.6 s into the first showing, so the caption must now last until about 1.6 s: it
        // is still up at 1.2 s and gone by 1.7 s.
        canvas.Show_MatchFX(MATCH_TYPE.PENG, true);
        driver.RunFrames(1);
        Assert.True(caption.Transform.LocalScale.X < 0.9f, "the second set's caption springs in from small");

        driver.RunSeconds(0.6f); // the first set's second is over
        Assert.True(caption.ActiveSelf);
        driver.RunSeconds(0.5f);
        Assert.False(caption.ActiveSelf);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_challenge_entry_opens_from_level_ten(int unlocked, bool open)
    {
        using var driver = Drivers.AtMenu();
        DataMgr.Level_Unlocks = unlocked;
        // The menu is already up, so it is shown again to take in the changed unlock count.
        CanvasMgr.Instance.Show_Menu();
        Assert.Equal(open, driver.Engine.Scene.Find("ChallengeMode") != null);
        Assert.Equal(!open, driver.Engine.Scene.Find("obj_ChallengeLocked") != null);
    }
}
