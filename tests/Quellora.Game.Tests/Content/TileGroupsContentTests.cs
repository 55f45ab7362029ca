/*
 * Loads the shipped tables once into a shared static field and compares them with pairs worked out
 * from the numbering of TILE_TYPE. ExpectedRuns and ExpectedPengs build the reference sets by
 * arithmetic, so a wrong row in the tables cannot confirm itself. The rule tests demand exactly
 * those sets, and the pool tests then demand that each pool draws on them without repeats. The
 * tests only read the shared tables, so their order does not matter.
 */
using Quellora.Game.Tests.Support;
using Quellora.Game.Tiles;

namespace Quellora.Game.Tests.Content;

/// <summary>The shipped tile group tables keep every promise the set searches and the dealer rely on.</summary>
public class TileGroupsContentTests
{
    private static readonly Tile_Groups Tables = ShippedContent.TileGroups();

    /// <summary>
    /// Puts the lower number first, so a pair written as (a, b) in one table and (b, a) in another
    /// counts as the same pair, both when looked up and when checked for repeats.
    /// </summary>
    private static (int, int) Key(TILE_TYPE a, TILE_TYPE b) => a < b ? ((int)a, (int)b) : ((int)b, (int)a);

    private static HashSet<(int, int)> ExpectedRuns()
    {
        var runs = new HashSet<(int, int)>();
        foreach (int b in new[] { 0, 26, 52 })
            for (int n = 1; n <= 8; n++)
            {
                // Each suit block holds nine plain faces, nine doubles from b + 9 and eight runs
                // from b + 18. Run n covers n and n + 1, so it is completed by n - 1 or n + 2. For
                // n = 2 in the first suit the run is 19, and its partners are 0 (face 1) and 3
                // (face 4). Runs 1 and 8 have one partner each, hence the two bounds.
                var run = (TILE_TYPE)(b + 18 + n - 1);
                if (n >= 2) runs.Add(Key(run, (TILE_TYPE)(b + n - 2)));
                if (n <= 7) runs.Add(Key(run, (TILE_TYPE)(b + n + 1)));
            }
        return runs;
    }

    private static HashSet<(int, int)> ExpectedPengs()
    {
        var pengs = new HashSet<(int, int)>();
        foreach (int b in new[] { 0, 26, 52 })
            for (int n = 0; n < 9; n++) pengs.Add(Key((TILE_TYPE)(b + n), (TILE_TYPE)(b + 9 + n)));
        // Each entry gives the first plain number of an honour block and how many plain faces it
        // has; the doubles follow directly. With (102, 3), 102 pairs with 105, 103 with 106 and
        // 104 with 107.
        foreach (var (plain, count) in new[] { (78, 4), (86, 4), (94, 4), (102, 3) })
            for (int i = 0; i < count; i++) pengs.Add(Key((TILE_TYPE)(plain + i), (TILE_TYPE)(plain + count + i)));
        return pengs;
    }

    [Fact]
    public void The_chi_rules_hold_every_run_pair_of_every_suit_once()
    {
        var pairs = Tables.rules.chi.Select(p => Key(p.type_1, p.type_2)).ToList();
        // The count has to be checked on the list, because the set below would swallow a repeated
        // pair. Three suits with 7 lower and 7 upper partners each make 42.
        Assert.Equal(42, pairs.Count);
        Assert.Equal(ExpectedRuns(), pairs.ToHashSet());
    }

    [Fact]
    public void The_peng_rules_hold_every_double_face_with_its_plain_face_once()
    {
        var pairs = Tables.rules.peng.Select(p => Key(p.type_1, p.type_2)).ToList();
        // 27 suit pairs and 4 + 4 + 4 + 3 honour pairs also come to 42, a total unrelated to that
        // of the runs.
        Assert.Equal(42, pairs.Count);
        Assert.Equal(ExpectedPengs(), pairs.ToHashSet());
    }

    /// <summary>
    /// These strings are field names of Group_Groups that Pool looks up at run time, so renaming a
    /// field breaks the tests when they run and not when they compile.
    /// </summary>
    public static TheoryData<string> ChiPools => new() { "chi_a1", "chi_a2", "chi_b1", "chi_b2" };
    public static TheoryData<string> PengPools => new() { "peng_c0", "peng_c1", "peng_c2" };
    public static TheoryData<string> KeziPools => new() { "kezi_d0", "kezi_d1", "kezi_d2" };

    /// <summary>
    /// Finds a public field by its name and casts it to the list type the caller asks for. An
    /// unknown name or a wrong T ends in an exception, which fails the test.
    /// </summary>
    private static List<T> Pool<T>(string name) =>
        (List<T>)typeof(Group_Groups).GetField(name)!.GetValue(Tables.groups)!;

    [Theory]
    [MemberData(nameof(ChiPools))]
    public void Every_chi_pool_group_is_a_rule_pair_in_range_and_unrepeated(string pool)
    {
        var groups = Pool<Group_Chi>(pool);
        Assert.NotEmpty(groups);
        var rules = ExpectedRuns();
        Assert.All(groups, g =>
        {
            Assert.Contains(Key(g.type_1, g.type_2), rules);
            Assert.True(TileFaces.CanForm(MATCH_TYPE.CHI, g.type_1) && TileFaces.CanForm(MATCH_TYPE.CHI, g.type_2));
        });
        Assert.Equal(groups.Count, groups.Select(g => Key(g.type_1, g.type_2)).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(PengPools))]
    public void Every_peng_pool_group_is_a_rule_pair_in_range_and_unrepeated(string pool)
    {
        var groups = Pool<Group_Peng>(pool);
        Assert.NotEmpty(groups);
        // Measured against the shipped rules and not ExpectedPengs; the peng rule test is what
        // ties those rules to the computed pairs.
        var rules = Tables.rules.peng.Select(p => Key(p.type_1, p.type_2)).ToHashSet();
        Assert.All(groups, g =>
        {
            Assert.Contains(Key(g.type_1, g.type_2), rules);
            Assert.True(TileFaces.CanForm(MATCH_TYPE.PENG, g.type_1) && TileFaces.CanForm(MATCH_TYPE.PENG, g.type_2));
        });
        Assert.Equal(groups.Count, groups.Select(g => Key(g.type_1, g.type_2)).Distinct().Count());
    }

    [Fact]
    public void Gang_groups_are_one_double_face_twice()
    {
        Assert.True(Tables.groups.gang.Count >= 5, "level 1 trims four gang groups and must keep some");
        Assert.All(Tables.groups.gang.Concat(Tables.rules.gang), g =>
        {
            Assert.Equal(g.type_1, g.type_2);
            Assert.True(TileFaces.CanForm(MATCH_TYPE.GANG, g.type_1), $"{g.type_1} is not a double face");
        });
        // Only the dealing pool must be free of repeats here; the rule rows joined in above are
        // checked for their form alone.
        Assert.Equal(Tables.groups.gang.Count, Tables.groups.gang.Select(g => g.type_1).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(KeziPools))]
    public void Kezi_groups_are_one_plain_face_three_times(string pool)
    {
        var groups = Pool<Group_Kezi>(pool);
        Assert.NotEmpty(groups);
        Assert.All(groups, g =>
        {
            Assert.True(g.type_1 == g.type_2 && g.type_2 == g.type_3, $"{g.type_1} {g.type_2} {g.type_3}");
            Assert.True(TileFaces.CanForm(MATCH_TYPE.KEZI, g.type_1), $"{g.type_1} is not a plain face");
        });
        Assert.Equal(groups.Count, groups.Select(g => g.type_1).Distinct().Count());
    }

    [Fact]
    public void The_two_group_sets_and_the_two_chi_variants_differ_in_look()
    {
        var g = Tables.groups;
        string[] Faces<T>(IEnumerable<T> pool, Func<T, TILE_TYPE[]> faces) =>
            pool.SelectMany(faces).Select(f => f.ToString()).Distinct().OrderBy(f => f).ToArray();
        // Sorting the keys before joining them makes each string depend on the pairs a pool holds
        // and not on their order, so two pools with the same pairs shuffled would count as equal.
        var chi = new[] { g.chi_a1, g.chi_a2, g.chi_b1, g.chi_b2 }
            .Select(p => string.Join(",", p.Select(c => Key(c.type_1, c.type_2)).OrderBy(k => k))).ToList();
        Assert.Equal(4, chi.Distinct().Count());
        Assert.NotEqual(Faces(g.peng_c1, p => new[] { p.type_1 }), Faces(g.peng_c2, p => new[] { p.type_1 }));
        Assert.NotEqual(Faces(g.kezi_d1, k => new[] { k.type_1 }), Faces(g.kezi_d2, k => new[] { k.type_1 }));
        // Stricter than the two comparisons above: those accept sets that overlap in part, these
        // allow no shared group.
        Assert.Empty(g.peng_c1.Select(p => Key(p.type_1, p.type_2)).Intersect(g.peng_c2.Select(p => Key(p.type_1, p.type_2))));
        Assert.Empty(g.kezi_d1.Select(k => k.type_1).Intersect(g.kezi_d2.Select(k => k.type_1)));
    }

    [Fact]
    public void The_tutorial_groups_are_four_complete_sets_of_nine_tiles()
    {
        var guide = Tables.groups.guide;
        Assert.Contains(Key(guide.chi.type_1, guide.chi.type_2), ExpectedRuns());
        Assert.Contains(Key(guide.peng.type_1, guide.peng.type_2), ExpectedPengs());
        Assert.Equal(guide.gang.type_1, guide.gang.type_2);
        Assert.True(TileFaces.CanForm(MATCH_TYPE.GANG, guide.gang.type_1));
        Assert.True(guide.kezi.type_1 == guide.kezi.type_2 && guide.kezi.type_2 == guide.kezi.type_3);
        Assert.True(TileFaces.CanForm(MATCH_TYPE.KEZI, guide.kezi.type_1));
    }
}
