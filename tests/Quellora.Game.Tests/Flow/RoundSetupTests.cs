/*
 * Checks which kinds, groups, inverses, rule set, layout and time a round is given before it is
 * played. Levels 1 to 19 come from the level table, later ones from formulas, and challenges from
 * a cycle of their own. PlayLevel starts a level from the menu and waits for the deal, after which
 * the tests read GameMgr's round_Setup and compare it with the table or with fixed numbers.
 */
using Quellora.Game.Data;
using Quellora.Game.Levels;
using Quellora.Game.Round;
using Quellora.Game.Tiles;
using Quellora.Testing;

namespace Quellora.Game.Tests.Flow;

public sealed class RoundSetupTests
{
    /// <summary>
    /// The before action runs once the driver exists and the level is set, but ahead of the click,
    /// so it can change what the round start will find.
    /// </summary>
    private static GameDriver PlayLevel(int level, Action? before = null)
    {
        var driver = Drivers.AtMenu();
        DataMgr.Level = level;
        before?.Invoke();
        driver.Click("LevelMode");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        return driver;
    }

    public static TheoryData<int> TableLevels()
    {
        var data = new TheoryData<int>();
        for (int level = 1; level <= 19; level++) data.Add(level);
        return data;
    }

    [Theory]
    [MemberData(nameof(TableLevels))]
    public void Levels_1_to_19_are_dealt_from_their_row_of_the_level_table(int level)
    {
        using var driver = PlayLevel(level);
        var levels = LevelMgr.Instance;
        // Levels count from 1 and rows from 0.
        var row = levels.levels[level - 1];
        var setup = GameMgr.Instance.round_Setup;
        if (row.matching)
        {
            var special = levels.matching_Levels[row.matching_Type];
            // A special row only points to the second table, which gives kinds and groups; the 690
            // seconds and the zero inverses are the same for all of these levels.
            Assert.Equal(new RoundSetup(special.kinds, special.groups, 0, RULE_TYPE.MATCHING, row.matching_Type, 690), setup);
        }
        else
        {
            // An ordinary level has no layout to check, so matchType is compared with itself and
            // only the other values are tested.
            Assert.Equal(new RoundSetup(row.kinds_Lv1, row.groups_Lv1, row.inverses_Lv1, row.type, setup.matchType, row.timer_Lv1), setup);
        }
        Assert.Equal(row.matching, GameMgr.Matching);
        Assert.Equal(row.box_Reward, GameMgr.BoxReward);
        Assert.Equal(1, DataMgr.Level_Lv);
        Assert.Empty(driver.LoggedErrors);
    }

    /// <summary>
    /// In these cases every fifth level is special, with layout (level / 5 - 1) modulo 5: level 20
    /// gives 3, 25 gives 4 and 35 gives 1. The -1 marks ordinary levels and is not read.
    /// </summary>
    [Theory]
    [InlineData(20, true, 3, 690f, true)]
    [InlineData(21, false, -1, 720f, false)]
    [InlineData(24, false, -1, 720f, false)]
    [InlineData(25, true, 4, 690f, true)]
    [InlineData(30, true, 0, 690f, true)] // row 5 wraps round a table of five rows
    [InlineData(35, true, 1, 690f, true)]
    [InlineData(40, true, 2, 690f, true)]
    public void Levels_from_20_on_follow_the_formulas(int level, bool special, int layout, float seconds, bool box)
    {
        using var driver = PlayLevel(level);
        var game = GameMgr.Instance;
        var setup = game.round_Setup;
        Assert.Equal(special, GameMgr.Matching);
        Assert.Equal(box, GameMgr.BoxReward);
        Assert.Equal(seconds, setup.timer);
        Assert.Equal(15, setup.inverses);
        if (special)
        {
            var row = LevelMgr.Instance.matching_Levels[layout];
            Assert.Equal((row.kinds, row.groups, RULE_TYPE.MATCHING, layout), (setup.kinds, setup.groups, setup.rule, setup.matchType));
            Assert.Equal(layout, game.matching_Type);
        }
        else
        {
            Assert.Equal((60, 120, RULE_TYPE.CHI_PENG_GANG_KEZI), (setup.kinds, setup.groups, setup.rule));
        }
    }

    [Theory]
    [InlineData(25)]
    [InlineData(30)]
    [InlineData(5)]
    public void A_box_is_offered_only_until_it_has_been_collected_for_that_level(int level)
    {
        // Passed as a lambda because LevelMgr.Instance belongs to the game that PlayLevel is about
        // to start.
        using var driver = PlayLevel(level, () => LevelMgr.Instance.AddRewardDate(level));
        Assert.False(GameMgr.BoxReward);
    }

    [Fact]
    public void Challenge_rounds_cycle_through_six_rule_sets_and_start_again_on_a_relaunch()
    {
        using var driver = Drivers.AtMenu(unlocked: 10);
        // Values of RULE_TYPE in the order they are dealt; the seventh round is back at the first.
        var expected = new[] { 7, 8, 10, 11, 13, 14, 7 };
        var seen = new List<int>();
        foreach (var _ in expected)
        {
            Drivers.StartChallenge(driver);
            driver.Click("RuleClose");
            var setup = GameMgr.Instance.round_Setup;
            Assert.Equal((45, 60, 15, 510f), (setup.kinds, setup.groups, setup.inverses, setup.timer));
            Assert.True(GameMgr.BoxReward);
            seen.Add((int)setup.rule);
            Drivers.GoHome(driver);
        }
        Assert.Equal(expected, seen);

        // The place in the cycle is not kept over a relaunch, so the next challenge uses the first
        // rule set again.
        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        Drivers.StartChallenge(driver);
        Assert.Equal(RULE_TYPE.PENG_GANG, GameMgr.Instance.round_Setup.rule);
    }

    [Fact]
    public void A_retry_of_a_late_special_level_keeps_its_layout()
    {
        using var driver = PlayLevel(20);
        driver.Click("RuleClose");
        GameMgr.Instance.Game_Result(false, false);
        // By formula level 20 gets layout 3, so finding 1 after the retry proves that the stored
        // choice was used.
        GameMgr.Instance.matching_Type = 1; // as if an earlier round had chosen another layout
        driver.Click("Retry");
        driver.RunSeconds(0.3f + Drivers.TransitionAndDeal);
        Assert.Equal(1, GameMgr.Instance.round_Setup.matchType);
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state); // dealt again and showing the rules
    }
}
