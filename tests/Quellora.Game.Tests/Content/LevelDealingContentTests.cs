/*
 * Deals every kind of round from the shipped tables with many random seeds and checks that no
 * group is left out. Rounds collects the level rows, the special levels, one large late level and
 * the challenge rule sets, and the test feeds each to TileMgr.Generate_Tiles. Failures inside the
 * dealing show only in the log, so the test reads the log as well as the dealt tiles.
 */
using Quellora.Game.Board;
using Quellora.Game.Levels;
using Quellora.Game.Tests.Support;
using Quellora.Game.Tiles;

namespace Quellora.Game.Tests.Content;

/// <summary>Every round the ladder can set up deals all the groups it asks for from the shipped tables.</summary>
public class LevelDealingContentTests
{
    public static TheoryData<string, int, int, RULE_TYPE, int, int> Rounds()
    {
        var data = new TheoryData<string, int, int, RULE_TYPE, int, int>();
        var table = ShippedContent.LevelTable();
        for (int i = 0; i < table.levels.Count; i++)
        {
            var row = table.levels[i];
            if (row.matching)
            {
                // A special row takes its kinds and groups from the special-level table; the
                // fields of the row itself are not used.
                var special = table.matching_Levels[row.matching_Type];
                data.Add(row.name, special.kinds, special.groups, RULE_TYPE.MATCHING, row.matching_Type, i + 1);
            }
            else data.Add(row.name, row.kinds_Lv1, row.groups_Lv1, row.type, 0, i + 1);
        }
        // Each special layout is also dealt at a later level: 20 for the first, 25 for the second,
        // 30 for the third.
        for (int m = 0; m < table.matching_Levels.Count; m++)
            data.Add("special " + table.matching_Levels[m].name, table.matching_Levels[m].kinds, table.matching_Levels[m].groups, RULE_TYPE.MATCHING, m, 20 + 5 * m);
        // Twice as many groups as kinds, so kinds have to repeat.
        data.Add("late level", 60, 120, RULE_TYPE.CHI_PENG_GANG_KEZI, 0, 21);
        foreach (var rule in new[] { RULE_TYPE.PENG_GANG, RULE_TYPE.PENG_KEZI, RULE_TYPE.CHI_PENG_GANG, RULE_TYPE.CHI_PENG_KEZI, RULE_TYPE.PENG_GANG_KEZI, RULE_TYPE.CHI_PENG_GANG_KEZI })
            data.Add("challenge " + rule, 45, 60, rule, 0, 7);
        return data;
    }

    [Theory]
    [MemberData(nameof(Rounds))]
    public void Every_round_deals_all_its_groups_over_many_seeds(string round, int kinds, int groups, RULE_TYPE rule, int matchType, int level)
    {
        using var host = new RulesHost();
        var mgr = host.Add<TileMgr>();
        // The first frame starts the manager, which loads the tile groups that dealing draws from.
        host.Host.RunFrames(1);
        var layouts = ShippedContent.MatchTypes();
        for (int seed = 0; seed < 150; seed++)
        {
            // A fixed seed for each deal makes a failure repeatable from the seed in its message.
            host.Engine.Random.Reseed(seed);
            Assert.True(mgr.Generate_Tiles(kinds, groups, 0, rule, matchType, level), round);
            // The only ways a group goes undealt are logged, so a silent log means every group was dealt.
            Assert.False(host.Engine.Log.Contains("创建异常"), $"{round}, seed {seed}: a chi or peng kind ran out");
            Assert.False(host.Engine.Log.Contains("Tile set generation"), $"{round}, seed {seed}: a group could not be dealt");
            // A kind is used again only when the kinds run out: 60 kinds for 120 groups give 60,
            // while 12 kinds for 8 groups would give 8.
            Assert.Equal(Math.Min(kinds, groups), mgr.Get_TileKinds());
            // The smallest group has two tiles, so 120 groups need at least 240.
            Assert.True(mgr.temp_Tiles.Count >= 2 * groups);
            Assert.All(mgr.temp_Tiles, f => Assert.True(TileFaces.IsFace(f) && f != TILE_TYPE.DRAGON_PROP, $"{f}"));
            if (rule == RULE_TYPE.MATCHING)
            {
                // Special rounds deal only groups of three, and each tile needs its own point in
                // the layout.
                Assert.Equal(3 * groups, mgr.temp_Tiles.Count);
                Assert.True(layouts.types[matchType].points.Count >= mgr.temp_Tiles.Count);
            }
        }
    }
}
