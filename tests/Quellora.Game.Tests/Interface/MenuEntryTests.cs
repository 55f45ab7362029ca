/*
 * Checks the menu as a player taps it: entries are not covered, the challenge stays locked below
 * level 10, and the level button names the highest unlocked level.
 */
using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;

namespace Quellora.Game.Tests.Interface;

public sealed class MenuEntryTests
{
    /// <summary>
    /// The test unlocks level 10 so that the challenge entry is there to tap in place of its lock.
    /// </summary>
    [Theory]
    [InlineData("Setting")]
    [InlineData("Ranking")]
    [InlineData("Gift")]
    [InlineData("Mission")]
    [InlineData("Shop")]
    [InlineData("ChallengeMode")]
    [InlineData("LevelMode")]
    public void Every_entry_of_the_menu_lies_free_to_tap_over_the_ladder(string entry)
    {
        using var driver = Drivers.AtMenu(unlocked: 10);
        Assert.True(driver.CanTap(entry), $"{entry} is covered");
    }

    [Fact]
    public void The_locked_challenge_says_where_it_opens_and_opens_nothing_until_level_ten()
    {
        // The last level at which the challenge is still locked.
        using var driver = Drivers.AtMenu(unlocked: 9);

        driver.Click("obj_ChallengeLocked");
        driver.RunSeconds(0.5f);

        Assert.Equal(GameTexts.Get(TextId.ChallengeLocked), driver.Text("text_Message"));
        Assert.False(CanvasMgr.Instance.views[(int)GAME_VIEW.CHALLENGE]!.ActiveSelf);

        DataMgr.Level_Unlocks = 10;
        // The menu is shown again after the level changes, so that it swaps the lock for the open
        // entry.
        CanvasMgr.Instance.Show_Menu();
        driver.Click("ChallengeMode");
        Assert.True(CanvasMgr.Instance.views[(int)GAME_VIEW.CHALLENGE]!.ActiveSelf);
    }

    [Fact]
    public void The_level_button_offers_the_highest_unlocked_level()
    {
        using var driver = Drivers.AtMenu(unlocked: 37);
        Assert.Equal("第 37 关", driver.Text("text_MenuLevel"));
    }
}
