/*
 * Checks the shipped level table, special levels and point layouts as data, without running a
 * game. The tables are loaded once into static fields that the tests only read. The first tests
 * check ranges and references between the tables, the next the growth of the first 19 levels, and
 * the last the geometry of the layouts. A special level and its layout share one index, which ties
 * the two tables together.
 */
using System.Numerics;
using Quellora.Game.Levels;
using Quellora.Game.Tests.Support;
using Quellora.Game.Tiles;

namespace Quellora.Game.Tests.Content;

/// <summary>The shipped level table, special-level table and point layouts meet the round setup's needs.</summary>
public class LevelTableContentTests
{
    // A tile lying flat covers about this much of the table; layouts leave small gaps around it.
    private const float TileWidth = 1.0f;
    private const float TileDepth = 1.35f;

    /// <summary>
    /// Loaded before LayoutIndexes runs, which needs the layouts to build its rows.
    /// </summary>
    private static readonly LevelTable Table = ShippedContent.LevelTable();
    private static readonly Matching_Data Layouts = ShippedContent.MatchTypes();

    [Fact]
    public void The_tables_are_long_enough_and_every_special_row_points_at_a_layout()
    {
        // The ladder test below takes the first 19 rows, so a shorter table would leave it
        // incomplete.
        Assert.True(Table.levels.Count >= 19);
        Assert.True(Table.matching_Levels.Count >= 4);
        // Layouts are found by the special level's own index, so there must be at least one for
        // each.
        Assert.True(Layouts.types.Count >= Table.matching_Levels.Count);
        Assert.All(Table.levels, row =>
        {
            Assert.True(Enum.IsDefined(row.type), $"{row.name}: rule {row.type}");
            if (row.matching)
            {
                Assert.InRange(row.matching_Type, 0, Table.matching_Levels.Count - 1);
                Assert.Equal(RULE_TYPE.MATCHING, row.type);
            }
            else
            {
                Assert.NotEqual(RULE_TYPE.MATCHING, row.type);
                Assert.True(row.kinds_Lv1 >= 1 && row.groups_Lv1 >= 1 && row.timer_Lv1 > 0, row.name);
                // Inverses are a share of the groups, so zero is allowed and more than the groups
                // is not.
                Assert.InRange(row.inverses_Lv1, 0, row.groups_Lv1);
            }
        });
    }

    [Fact]
    public void Each_layout_has_three_points_for_every_group_of_its_special_levels()
    {
        for (int m = 0; m < Table.matching_Levels.Count; m++)
        {
            var row = Table.matching_Levels[m];
            Assert.True(row.kinds >= 1 && row.groups >= 1, row.name);
            // Every group of a special level has three tiles: 12 groups need 36 points. Spare
            // points are allowed.
            Assert.True(Layouts.types[m].points.Count >= 3 * row.groups,
                $"layout {m} has {Layouts.types[m].points.Count} points for {row.groups} groups");
        }
    }

    [Fact]
    public void Rule_sets_that_deal_only_chi_and_peng_never_run_out_of_distinct_groups()
    {
        // The "or" parts belong to the type pattern, so the test for ordinary rows applies to all
        // three rule sets.
        Assert.All(Table.levels.Where(r => !r.matching && r.type is RULE_TYPE.CHI or RULE_TYPE.PENG or RULE_TYPE.CHI_PENG),
            r => Assert.True(r.kinds_Lv1 >= r.groups_Lv1, r.name));
    }

    [Fact]
    public void The_ladder_starts_friendly_and_grows_one_set_kind_at_a_time()
    {
        var ordinary = Table.levels.Take(19).Where(r => !r.matching).ToList();
        var first = Table.levels[0];
        Assert.False(first.matching);
        Assert.True(first.groups_Lv1 <= 8 && first.inverses_Lv1 == 0 && TileFaces.KindsOf(first.type).Count == 1);
        // The last ordinary row among the first 19 is the measure of growth: with 6 groups at the
        // start it needs at least 18.
        Assert.True(ordinary[^1].groups_Lv1 >= 3 * first.groups_Lv1);
        Assert.True(ordinary[^1].kinds_Lv1 > first.kinds_Lv1);
        Assert.Equal(4, TileFaces.KindsOf(ordinary[^1].type).Count);

        var seen = new HashSet<MATCH_TYPE>();
        foreach (var row in ordinary)
        {
            // The set keeps every kind met so far, so only new ones raise its count. Going from
            // chi to chi and peng raises it from 1 to 2, and a kind that pauses for some levels is
            // not counted again.
            int before = seen.Count;
            seen.UnionWith(TileFaces.KindsOf(row.type));
            Assert.True(seen.Count - before <= 1, $"{row.name} brings in more than one new kind of set");
        }
        Assert.Equal(4, seen.Count);

        int specials = Table.levels.Take(19).Count(r => r.matching);
        int boxes = Table.levels.Take(19).Count(r => r.box_Reward);
        Assert.InRange(specials, 2, 5);
        Assert.InRange(boxes, 3, 9);
        Assert.Contains(Table.levels.Take(19), r => r.box_Reward && !r.matching);
    }

    public static TheoryData<int> LayoutIndexes()
    {
        var data = new TheoryData<int>();
        for (int m = 0; m < Layouts.types.Count; m++) data.Add(m);
        return data;
    }

    /// <summary>
    /// Compares centres: two tiles overlap only if they are closer than a tile's width in X and
    /// also closer than its depth in Z. Height is left to the caller.
    /// </summary>
    private static bool Overlap(Vector3 a, Vector3 b) =>
        MathF.Abs(a.X - b.X) < TileWidth && MathF.Abs(a.Z - b.Z) < TileDepth;

    [Theory]
    [MemberData(nameof(LayoutIndexes))]
    public void Each_layout_is_a_stacked_formation_whose_upper_tiles_cover_lower_ones(int m)
    {
        var points = Layouts.types[m].points;
        // Rounding to two decimals puts points of nearly equal height, such as 0.499 and 0.501, in
        // one layer. The sorted position of a height is its layer, with 0 at the bottom.
        var heights = points.Select(p => MathF.Round(p.Y, 2)).Distinct().OrderBy(y => y).ToList();
        Assert.True(heights.Count >= 2, "a formation has at least two layers");
        Assert.True(heights[0] > 0);
        int Layer(Vector3 p) => heights.IndexOf(MathF.Round(p.Y, 2));

        // A redeal takes the first points, so the layout fills from the bottom layer up.
        for (int i = 1; i < points.Count; i++) Assert.True(Layer(points[i]) >= Layer(points[i - 1]), $"point {i} is below point {i - 1}");

        // Counts tiles with at least one other above them; each tile counts once however many
        // cover it.
        int covered = 0;
        for (int i = 0; i < points.Count; i++)
        {
            var p = points[i];
            Assert.InRange(p.X, -4.5f, 4.5f);
            Assert.InRange(p.Z, -8f, 4f);
            // Starting after i looks at each pair once and never compares a point with itself.
            for (int j = i + 1; j < points.Count; j++)
                if (Layer(points[j]) == Layer(p)) Assert.False(Overlap(p, points[j]), $"points {i} and {j} lie in each other");
            // The support must come from the layer directly below; a tile resting only over one
            // two layers down counts as floating.
            if (Layer(p) > 0)
                Assert.True(points.Any(q => Layer(q) == Layer(p) - 1 && Overlap(p, q)), $"point {i} floats");
            if (points.Any(q => Layer(q) > Layer(p) && Overlap(p, q))) covered++;
        }
        // At least a quarter must be covered, in whole numbers: of 30 points, 8 are enough (32)
        // and 7 are not (28).
        Assert.True(covered * 4 >= points.Count, $"only {covered} of {points.Count} tiles are ever covered");
    }

    [Fact]
    public void Layers_are_evenly_stepped_in_every_layout()
    {
        // Each layout's sorted heights are paired with the next one up to give the steps: 0.3, 0.8
        // and 1.3 yield 0.5 twice. The differences are rounded again because subtraction brings
        // back small float errors, which Distinct would take for other steps.
        var steps = Layouts.types
            .Select(t => t.points.Select(p => MathF.Round(p.Y, 2)).Distinct().OrderBy(y => y).ToList())
            .SelectMany(h => h.Zip(h.Skip(1), (a, b) => MathF.Round(b - a, 2)))
            .Distinct().ToList();
        // One value is left only if every layout uses the same step, not merely an even one of its
        // own.
        Assert.Single(steps);
    }
}
