using Quellora.Game.Core;
using Quellora.Game.Ui;

namespace Quellora.Game.Tests.Flow;

public sealed class HudTests
{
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
        Assert.Equal(shown.Split(' '), icons.Where(name => driver.Engine.Scene.Find(name) != null));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_challenge_entry_opens_from_level_ten(int unlocked, bool open)
    {
        using var driver = Drivers.AtMenu();
        DataMgr.Level_Unlocks = unlocked;
        CanvasMgr.Instance.Show_Menu();
        Assert.Equal(open, driver.Engine.Scene.Find("ChallengeMode") != null);
        Assert.Equal(!open, driver.Engine.Scene.Find("obj_ChallengeLocked") != null);
    }
}
