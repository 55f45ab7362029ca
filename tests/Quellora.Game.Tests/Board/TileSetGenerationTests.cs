/*
 * Checks how TileMgr turns a rule set, a number of kinds and a number of groups into the list of
 * faces for a round. SetTileGroups fills the pools for each kind from the tables, GetRandomType
 * picks which kind comes next, and Generate_Tiles records the groups it draws and reuses gang or
 * kezi groups once the kinds are spent. Create_Tiles is the round's entry and adds the current
 * level. A CHI or PENG group gives two faces, as GANG does, and KEZI gives three, which is where
 * the expected face counts come from. Tables come from GroupTablesFixture, and seeds make each
 * draw repeatable.
 */
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Tests.Support;
using Quellora.Game.Tiles;
using static Quellora.Game.Tests.Board.GroupTablesFixture;

namespace Quellora.Game.Tests.Board;

public class TileSetGenerationTests
{
    /// <summary>
    /// The log text counted when a CHI group is skipped because it would repeat; it has to follow
    /// the wording TileMgr logs.
    /// </summary>
    private const string ChiRepeat = "创建异常：组合类型<CHI>不可重复";

    /// <summary>
    /// Builds a manager that deals from the given tables. The caller owns the host and must dispose
    /// it, which is why the tests wrap it in a using block.
    /// </summary>
    private static (RulesHost host, TileMgr mgr) Board(Tile_Groups tables, int seed = 1234)
    {
        var host = new RulesHost(seed);
        var mgr = host.Add<TileMgr>();
        mgr.tile_Groups = tables;
        return (host, mgr);
    }

    private static int Count(TileMgr mgr, TILE_TYPE face) => mgr.temp_Tiles.Count(f => f == face);

    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 0)]
    [InlineData(-1, -1)]
    public void Fewer_than_one_kind_or_group_changes_nothing(int kinds, int groups)
    {
        var (host, mgr) = Board(Make());
        using (host)
        {
            // A real deal first, so there is something for the refused call to damage.
            Assert.True(mgr.Generate_Tiles(2, 2, 0, RULE_TYPE.KEZI, 0, 3));
            var before = mgr.temp_Tiles.ToList();
            mgr.tile_PropProb = 3;

            // Asks for 4 inverses, yet temp_Inverses must still be 0 below: the call has to be
            // refused before it writes any state.
            mgr.Create_Tiles(kinds, groups, 4, RULE_TYPE.KEZI, 0);

            Assert.Equal(before, mgr.temp_Tiles);
            Assert.Equal(3, mgr.tile_PropProb);
            Assert.Equal(2, mgr.Get_TileKinds());
            Assert.Equal(0, mgr.temp_Inverses);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(77)]
    [InlineData(90210)]
    public void Kezi_with_two_kinds_deals_p_q_then_q_p_q(int seed)
    {
        var (host, mgr) = Board(Make(kezi: 3), seed);
        using (host)
        {
            Assert.True(mgr.Generate_Tiles(2, 5, 0, RULE_TYPE.KEZI, 0, 3));

            Assert.Equal(2, mgr.temp_Kezi.Count);
            Assert.NotEqual(mgr.temp_Kezi[0], mgr.temp_Kezi[1]);
            // For a KEZI round the recorded indexes are the KEZI draws themselves, in draw order,
            // and temp_Types runs parallel to them.
            Assert.Equal(mgr.temp_Kezi, mgr.temp_TypeIndexes);
            Assert.Equal(new[] { MATCH_TYPE.KEZI, MATCH_TYPE.KEZI }, mgr.temp_Types);
            var p = mgr.types_Kezi[mgr.temp_Kezi[0]].type_1;
            var q = mgr.types_Kezi[mgr.temp_Kezi[1]].type_1;
            // Five groups of three faces. After p and q are recorded, reuse goes q, p, q, so p
            // appears in two groups (6 faces) and q in three (9).
            Assert.Equal(15, mgr.temp_Tiles.Count);
            Assert.Equal(6, Count(mgr, p));
            Assert.Equal(9, Count(mgr, q));
            Assert.Equal(2, mgr.Get_TileKinds());
            Assert.True(mgr.temp_Reusable);
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(13)]
    public void Reused_groups_come_round_from_the_second_recorded_and_wrap(int seed)
    {
        var (host, mgr) = Board(Make(gang: 6, kezi: 3), seed);
        using (host)
        {
            // recorded r0 r1 r2, then r1 r2 r0 r1: r1 is dealt three times, the others twice
            Assert.True(mgr.Generate_Tiles(3, 7, 0, RULE_TYPE.GANG_KEZI, 0, 3));
            Assert.Equal(3, mgr.temp_TypeIndexes.Count);
            int[] expected = { 2, 3, 2 };
            for (int i = 0; i < 3; i++)
            {
                // temp_Types and temp_TypeIndexes are read in parallel: the type says which pool
                // the index belongs to. If r1 is a GANG group its face appears 3 x 2 = 6 times,
                // and as KEZI 3 x 3 = 9 times. Counting by face works only while no two recorded
                // groups share one.
                var kind = mgr.temp_Types[i];
                int index = mgr.temp_TypeIndexes[i];
                var face = kind == MATCH_TYPE.GANG ? mgr.types_Gang[index].type_1 : mgr.types_Kezi[index].type_1;
                int size = kind == MATCH_TYPE.GANG ? 2 : 3;
                Assert.Equal(expected[i] * size, Count(mgr, face));
            }
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(123)]
    public void Chi_peng_with_enough_kinds_deals_distinct_groups_only(int seed)
    {
        var (host, mgr) = Board(Make(chi: 10, peng: 5), seed);
        using (host)
        {
            // Eight kinds for eight groups leaves nothing to reuse, so each group has to be a new
            // one.
            Assert.True(mgr.Generate_Tiles(8, 8, 0, RULE_TYPE.CHI_PENG, 0, 3));

            Assert.Equal(10, mgr.types_Chi.Count);
            // The tables were made with peng arrays of five, so a pool of ten takes two of them,
            // while the CHI pool is a single array of ten.
            Assert.Equal(10, mgr.types_Peng.Count);
            Assert.Equal(16, mgr.temp_Tiles.Count);
            Assert.Equal(8, mgr.Get_TileKinds());
            Assert.Equal(mgr.temp_Chi.Count, mgr.temp_Chi.Distinct().Count());
            Assert.Equal(mgr.temp_Peng.Count, mgr.temp_Peng.Distinct().Count());
            // Rebuilds the expected faces from the recorded indexes, two per group. Both sides are
            // sorted because only the contents matter here, not the dealing order.
            var dealt = mgr.temp_Chi.SelectMany(i => new[] { mgr.types_Chi[i].type_1, mgr.types_Chi[i].type_2 })
                .Concat(mgr.temp_Peng.SelectMany(i => new[] { mgr.types_Peng[i].type_1, mgr.types_Peng[i].type_2 }));
            Assert.Equal(dealt.OrderBy(f => f), mgr.temp_Tiles.OrderBy(f => f));
        }
    }

    [Fact]
    public void Chi_with_a_pool_of_three_skips_the_fourth_and_fifth_group_with_a_log_line()
    {
        var (host, mgr) = Board(Make(chi: 3));
        using (host)
        {
            // Five kinds are asked for, but only three CHI groups exist. The deal still succeeds
            // with 3 x 2 = 6 faces, and each of the two skipped groups logs one line without
            // counting as a kind.
            Assert.True(mgr.Generate_Tiles(5, 5, 0, RULE_TYPE.CHI, 0, 3));
            Assert.Equal(6, mgr.temp_Tiles.Count);
            Assert.Equal(3, mgr.Get_TileKinds());
            Assert.Equal(2, host.LogCount(ChiRepeat));
        }
    }

    /// <summary>
    /// Each row names the outcome after some kinds have run out. With PENG used up under the
    /// four-kind rule, for example, the other three should each come up about a third of the time.
    /// When every candidate is used up the answer depends on the rule: CHI_PENG still draws between
    /// both, while CHI_GANG always gives GANG.
    /// </summary>
    public static TheoryData<RULE_TYPE, MATCH_TYPE[], MATCH_TYPE[]> CandidateDraws => new()
    {
        // rule, kinds already used up, kinds drawn with equal chance
        { RULE_TYPE.CHI_PENG_GANG, new[] { MATCH_TYPE.CHI }, new[] { MATCH_TYPE.PENG, MATCH_TYPE.GANG } },
        { RULE_TYPE.CHI_PENG_GANG_KEZI, new MATCH_TYPE[0], new[] { MATCH_TYPE.CHI, MATCH_TYPE.PENG, MATCH_TYPE.GANG, MATCH_TYPE.KEZI } },
        { RULE_TYPE.CHI_PENG_GANG_KEZI, new[] { MATCH_TYPE.PENG }, new[] { MATCH_TYPE.CHI, MATCH_TYPE.GANG, MATCH_TYPE.KEZI } },
        { RULE_TYPE.CHI_PENG_GANG_KEZI, new[] { MATCH_TYPE.CHI, MATCH_TYPE.PENG, MATCH_TYPE.GANG }, new[] { MATCH_TYPE.KEZI } },
        { RULE_TYPE.PENG_KEZI, new MATCH_TYPE[0], new[] { MATCH_TYPE.PENG, MATCH_TYPE.KEZI } },
        // every candidate used up: the rule set's fixed answer
        { RULE_TYPE.CHI_PENG, new[] { MATCH_TYPE.CHI, MATCH_TYPE.PENG }, new[] { MATCH_TYPE.CHI, MATCH_TYPE.PENG } },
        { RULE_TYPE.CHI_GANG, new[] { MATCH_TYPE.CHI, MATCH_TYPE.GANG }, new[] { MATCH_TYPE.GANG } },
        { RULE_TYPE.CHI_PENG_GANG, new[] { MATCH_TYPE.CHI, MATCH_TYPE.PENG, MATCH_TYPE.GANG }, new[] { MATCH_TYPE.GANG } },
        { RULE_TYPE.PENG_KEZI, new[] { MATCH_TYPE.PENG, MATCH_TYPE.KEZI }, new[] { MATCH_TYPE.KEZI } },
        { RULE_TYPE.CHI_PENG_KEZI, new[] { MATCH_TYPE.CHI, MATCH_TYPE.PENG, MATCH_TYPE.KEZI }, new[] { MATCH_TYPE.KEZI } },
        { RULE_TYPE.GANG_KEZI, new[] { MATCH_TYPE.GANG, MATCH_TYPE.KEZI }, new[] { MATCH_TYPE.GANG, MATCH_TYPE.KEZI } },
        { RULE_TYPE.CHI_PENG_GANG_KEZI, new[] { MATCH_TYPE.CHI, MATCH_TYPE.PENG, MATCH_TYPE.GANG, MATCH_TYPE.KEZI }, new[] { MATCH_TYPE.GANG, MATCH_TYPE.KEZI } },
        // single-kind rule sets, the special level and an unknown value need no draw
        { RULE_TYPE.GANG, new MATCH_TYPE[0], new[] { MATCH_TYPE.GANG } },
        { RULE_TYPE.MATCHING, new MATCH_TYPE[0], new[] { MATCH_TYPE.KEZI } },
        { (RULE_TYPE)42, new MATCH_TYPE[0], new[] { MATCH_TYPE.CHI } },
    };

    [Theory]
    [MemberData(nameof(CandidateDraws))]
    public void The_next_kind_is_drawn_evenly_among_the_kinds_not_used_up(RULE_TYPE rule, MATCH_TYPE[] usedUp, MATCH_TYPE[] drawn)
    {
        var (host, mgr) = Board(Make(chi: 4, peng: 2, gang: 4, kezi: 2));
        using (host)
        {
            // The pools must be filled first, because UseUp takes its sizes from them.
            mgr.SetTileGroups(rule, 3);
            foreach (var kind in usedUp) UseUp(mgr, kind);

            // The seeds are fixed, so the counts are the same on every run. With two candidates
            // each is expected 2000 times, and the 0.03 margin accepts 1880 to 2120.
            const int seeds = 4000;
            var counts = new Dictionary<MATCH_TYPE, int>();
            for (int seed = 0; seed < seeds; seed++)
            {
                host.Engine.Random.Reseed(seed);
                var kind = mgr.GetRandomType(rule);
                counts[kind] = counts.GetValueOrDefault(kind) + 1;
            }

            // Comparing the whole key set also catches a kind that should never be drawn, even if
            // it came up once.
            Assert.Equal(drawn.OrderBy(k => k), counts.Keys.OrderBy(k => k));
            foreach (var kind in drawn)
                Assert.InRange(counts[kind] / (double)seeds, 1.0 / drawn.Length - 0.03, 1.0 / drawn.Length + 0.03);
        }
    }

    /// <summary>
    /// Marks a kind as exhausted by recording every index of its pool as drawn, so a pool of 4 gets
    /// 0, 1, 2, 3. It adds to the manager's own lists, which must be empty for that kind
    /// beforehand.
    /// </summary>
    private static void UseUp(TileMgr mgr, MATCH_TYPE kind)
    {
        var (drawn, size) = kind switch
        {
            MATCH_TYPE.CHI => (mgr.temp_Chi, mgr.types_Chi.Count),
            MATCH_TYPE.PENG => (mgr.temp_Peng, mgr.types_Peng.Count),
            MATCH_TYPE.GANG => (mgr.temp_Gang, mgr.types_Gang.Count),
            _ => (mgr.temp_Kezi, mgr.types_Kezi.Count),
        };
        drawn.AddRange(Enumerable.Range(0, size));
        // Confirms that the manager agrees, so a failure in the setup is not mistaken for a wrong
        // draw.
        Assert.True(mgr.GetGroupFull(kind));
    }

    /// <summary>
    /// The trim applies only above four groups: at level 1 a pool of 10 keeps 6 and a pool of 5
    /// keeps 1, but a pool of 4 stays whole. Level 2 trims nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 6)]
    [InlineData(1, 5, 1)]
    [InlineData(1, 4, 4)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 10, 10)]
    public void Level_one_leaves_out_the_last_four_peng_and_gang_groups_of_big_pools(int level, int size, int kept)
    {
        // The other peng arrays stay empty, so the pool is peng_c1 alone and its kept part can be
        // compared directly.
        var tables = Make(peng: 0, gang: size);
        tables.groups.peng_c1 = Enumerable.Range(0, size).Select(Peng).ToList();
        var (host, mgr) = Board(tables);
        using (host)
        {
            mgr.SetTileGroups(RULE_TYPE.PENG_GANG, level);
            Assert.Equal(tables.groups.peng_c1.Take(kept), mgr.types_Peng);
            Assert.Equal(tables.groups.gang.Take(kept), mgr.types_Gang);
        }
    }

    [Theory]
    [InlineData(1, 6)]
    [InlineData(2, 10)]
    public void The_round_setup_trims_by_the_level_being_played(int storedLevel, int pengPool)
    {
        var tables = Make(peng: 0);
        tables.groups.peng_c1 = Enumerable.Range(0, 10).Select(Peng).ToList();
        var (host, mgr) = Board(tables);
        using (host)
        {
            // Create_Tiles takes no level argument; by default it follows the level in the store.
            host.Engine.Store.SetInt(SaveKeys.Level, storedLevel);
            mgr.Create_Tiles(3, 3, 0, RULE_TYPE.PENG, 0);
            Assert.Equal(pengPool, mgr.types_Peng.Count);

            // Replacing CurrentLevel overrides the stored level, so even the row that stores 2 is
            // now trimmed to 6.
            mgr.CurrentLevel = () => 1;
            mgr.Create_Tiles(3, 3, 0, RULE_TYPE.PENG, 0);
            Assert.Equal(6, mgr.types_Peng.Count);
        }
    }

    /// <summary>
    /// Each row lists the arrays behind the CHI, PENG, GANG and KEZI pools, in that order and
    /// joined with +. An empty string means the pool must be empty, and a question mark stands for
    /// the set picked by the random draw.
    /// </summary>
    public static TheoryData<RULE_TYPE, string[]> PoolChoices => new()
    {
        { RULE_TYPE.PENG_GANG, new[] { "", "peng_c1+peng_c2+peng_c0", "gang", "kezi_d1+kezi_d2" } },
        { RULE_TYPE.KEZI, new[] { "", "peng_c1+peng_c2+peng_c0", "", "kezi_d1+kezi_d2+kezi_d0" } },
        { RULE_TYPE.MATCHING, new[] { "", "", "", "kezi_d1+kezi_d2+kezi_d0" } },
        { RULE_TYPE.CHI_PENG_GANG_KEZI, new[] { "chi_?", "peng_c?+peng_c0", "gang", "kezi_d?" } },
        { RULE_TYPE.GANG, new[] { "chi_?", "peng_c?+peng_c0", "gang", "kezi_d?" } },
    };

    [Theory]
    [MemberData(nameof(PoolChoices))]
    public void Each_rule_set_fills_its_pools_from_its_arrays(RULE_TYPE rule, string[] pools)
    {
        var (host, mgr) = Board(Make(chi: 3, peng: 3, gang: 3, kezi: 3));
        using (host)
        {
            var seen = new HashSet<string>();
            for (int seed = 0; seed < 40; seed++)
            {
                host.Engine.Random.Reseed(seed);
                // Level 2 avoids the level-one trim, which would cut arrays short and make Names
                // fail.
                mgr.SetTileGroups(rule, 2);
                var g = mgr.tile_Groups.groups;
                // type_Group counts from 0 but the arrays are numbered from 1. With type_Group 1
                // and type_Chi 0, the patterns become chi_a2, peng_c2+peng_c0 and kezi_d2.
                string set = (mgr.type_Group + 1).ToString();
                string chi = mgr.type_Chi == 0 ? "a" + set : "b" + set;
                string[] expected = pools.Select(p => p.Replace("chi_?", "chi_" + chi).Replace("c?", "c" + set).Replace("d?", "d" + set)).ToArray();
                Assert.Equal(Names(g, mgr.types_Chi), expected[0]);
                Assert.Equal(Names(g, mgr.types_Peng), expected[1]);
                Assert.Equal(Names(g, mgr.types_Gang), expected[2]);
                Assert.Equal(Names(g, mgr.types_Kezi), expected[3]);
                seen.Add(chi);
            }
            // Forty seeds must reach all four CHI arrays, a1, a2, b1 and b2; otherwise some branch
            // of the draw went untested.
            if (pools[0] != "") Assert.Equal(4, seen.Count);
        }
    }

    /// <summary>Which arrays of the tables a pool was built from, in order, by the identity of their groups.</summary>
    private static string Names<T>(Group_Groups g, List<T> pool) where T : class
    {
        var arrays = typeof(Group_Groups).GetFields()
            .Where(f => f.FieldType == typeof(List<T>))
            .Select(f => (f.Name, List: (List<T>)f.GetValue(g)!)).ToList();
        var names = new List<string>();
        int i = 0;
        while (i < pool.Count)
        {
            // Finds the array whose first group is the very object at position i. Empty arrays are
            // passed over, both because they have no first group and because they would not move i
            // forward.
            var (name, list) = arrays.First(a => a.List.Count > 0 && ReferenceEquals(a.List[0], pool[i]));
            // The array must appear whole and in its own order before the walk jumps past it.
            Assert.Equal(list, pool.Skip(i).Take(list.Count));
            names.Add(name);
            i += list.Count;
        }
        return string.Join("+", names);
    }

    [Fact]
    public void A_round_logs_its_rule_kinds_groups_and_tiles_while_debugging()
    {
        using var host = new RulesHost();
        var mgr = host.Add<TileMgr>();
        host.Host.RunFrames(1);
        // The switch is class-wide, and this host builds no game that would set it: an earlier test
        // that turned it off would otherwise decide this one.
        bool before = GameDebugSwitch.On;
        GameDebugSwitch.On = true;
        try
        {
            Assert.True(mgr.Generate_Tiles(4, 20, 0, RULE_TYPE.MATCHING, 2, 10));
            // The tile count in the line is 20 groups x 3 faces = 60. The special level type is
            // part of the text here because a non-zero type was passed; the CHI_PENG line below
            // has none.
            Assert.True(host.Engine.Log.Contains("组合类型：<MATCHING>，特殊关卡类型：2，共4种类型，20个组合，60个麻将"));

            Assert.True(mgr.Generate_Tiles(8, 8, 0, RULE_TYPE.CHI_PENG, 0, 3));
            Assert.True(host.Engine.Log.Contains("组合类型：<CHI_PENG>，共8种类型，8个组合，16个麻将"));

            GameDebugSwitch.On = false;
            Assert.True(mgr.Generate_Tiles(3, 3, 0, RULE_TYPE.KEZI, 0, 3));
            Assert.False(host.Engine.Log.Contains("组合类型：<KEZI>"));
        }
        finally { GameDebugSwitch.On = before; }
    }

    /// <summary>
    /// CHI and PENG groups use up the kinds, and reuse needs a GANG or KEZI group, so the deal
    /// stops early. With 3 kinds and 6 groups asked for, 3 groups of two faces are dealt, giving 6
    /// faces. A value of -1 skips the literal count and leaves only the 2 x kinds check.
    /// </summary>
    [Theory]
    [InlineData(RULE_TYPE.CHI_PENG, 3, 6, 6)]
    [InlineData(RULE_TYPE.CHI, 2, 4, 4)]
    [InlineData(RULE_TYPE.CHI_PENG_GANG_KEZI, 1, 3, -1)]
    public void A_budget_spent_before_any_gang_or_kezi_deals_only_the_complete_groups_drawn(RULE_TYPE rule, int kinds, int groups, int faces)
    {
        var tables = Make();
        // Without these arrays the four-kind rule has no GANG or KEZI group to offer. kezi_d0 can
        // stay, because that rule does not read it.
        if (rule == RULE_TYPE.CHI_PENG_GANG_KEZI) { tables.groups.gang.Clear(); tables.groups.kezi_d1.Clear(); tables.groups.kezi_d2.Clear(); }
        var (host, mgr) = Board(tables);
        using (host)
        {
            Assert.True(mgr.Generate_Tiles(kinds, groups, 0, rule, 0, 3));
            Assert.Equal(kinds, mgr.Get_TileKinds());
            if (faces >= 0) Assert.Equal(faces, mgr.temp_Tiles.Count);
            Assert.Equal(2 * kinds, mgr.temp_Tiles.Count);
            // Logged once for the whole deal, however many groups are still missing.
            Assert.Equal(1, host.LogCount("no gang or kezi group to reuse"));
        }
    }

    [Theory]
    [InlineData(RULE_TYPE.GANG)]
    [InlineData(RULE_TYPE.KEZI)]
    public void An_empty_gang_or_kezi_pool_deals_nothing_and_says_so(RULE_TYPE rule)
    {
        var tables = Make();
        tables.groups.gang.Clear();
        // kezi_d0 has to go too, since the KEZI rule builds its pool from all three arrays.
        tables.groups.kezi_d0.Clear();
        tables.groups.kezi_d1.Clear();
        tables.groups.kezi_d2.Clear();
        var (host, mgr) = Board(tables);
        using (host)
        {
            Assert.True(mgr.Generate_Tiles(3, 4, 0, rule, 0, 3));
            Assert.Empty(mgr.temp_Tiles);
            // One line for each of the four groups asked for, and the call still returns true.
            Assert.Equal(4, host.LogCount("pool has no group"));
        }
    }

    [Fact]
    public void A_new_round_starts_from_clean_lists()
    {
        var (host, mgr) = Board(Make());
        using (host)
        {
            Assert.True(mgr.Generate_Tiles(6, 9, 2, RULE_TYPE.CHI_PENG_GANG_KEZI, 0, 3));
            // The second deal is smaller and uses other values, so anything left from the first
            // would show in the counts or in the tuple below.
            Assert.True(mgr.Generate_Tiles(1, 1, 7, RULE_TYPE.KEZI, 4, 3));
            Assert.Equal(3, mgr.temp_Tiles.Count);
            Assert.Equal(1, mgr.Get_TileKinds());
            Assert.Equal(new[] { MATCH_TYPE.KEZI }, mgr.temp_Types);
            // tile_PropProb is back at 5, while the inverses and the match type are those of the
            // second call.
            Assert.Equal((5, 7, 4), (mgr.tile_PropProb, mgr.temp_Inverses, mgr.temp_MatchType));
            Assert.Empty(mgr.types_Chi);
        }
    }
}
