/*
 * Checks which partner faces TileMgr.GetMatchType returns for a face and a kind of set. One test
 * swaps in a tiny rule table to pin the lookup itself, the other asks the shipped tables.
 */
using Quellora.Game.Board;
using Quellora.Game.Tests.Support;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Core;

public class GetMatchTypeTests
{
    /// <summary>
    /// The run stands in type_1 in two rows and in type_2 in one, so the cases show that both
    /// columns are searched. There are no gang or kezi rows: for those kinds the face is its own
    /// partner.
    /// </summary>
    private static Tile_Groups Rules() => new()
    {
        rules = new Group_Rules
        {
            chi =
            {
                new Group_Chi { type_1 = BAM_S12, type_2 = BAM_3 },
                new Group_Chi { type_1 = BAM_1, type_2 = BAM_S23 },
                new Group_Chi { type_1 = BAM_S45, type_2 = BAM_3 },
            },
            peng = { new Group_Peng { type_1 = DOT_D7, type_2 = DOT_7 } },
        },
    };

    /// <summary>
    /// The kind 9 lies outside the enumeration and must give an empty list, not an exception.
    /// </summary>
    public static TheoryData<MATCH_TYPE, TILE_TYPE, TILE_TYPE[]> Cases => new()
    {
        { MATCH_TYPE.CHI, BAM_S12, new[] { BAM_3 } },
        { MATCH_TYPE.CHI, BAM_S23, new[] { BAM_1 } },
        { MATCH_TYPE.CHI, BAM_5, Array.Empty<TILE_TYPE>() },
        // a face standing in two pairs gets both partners, in table order
        { MATCH_TYPE.CHI, BAM_3, new[] { BAM_S12, BAM_S45 } },
        { MATCH_TYPE.PENG, DOT_7, new[] { DOT_D7 } },
        { MATCH_TYPE.PENG, DOT_D7, new[] { DOT_7 } },
        { MATCH_TYPE.PENG, BAM_3, Array.Empty<TILE_TYPE>() },
        { MATCH_TYPE.GANG, DOT_D7, new[] { DOT_D7 } },
        { MATCH_TYPE.KEZI, WIND_EAST, new[] { WIND_EAST } },
        { (MATCH_TYPE)9, BAM_3, Array.Empty<TILE_TYPE>() },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Partners_come_from_the_rule_pairs_or_are_the_face_itself(MATCH_TYPE kind, TILE_TYPE face, TILE_TYPE[] partners)
    {
        using var host = new RulesHost();
        var mgr = host.Add<TileMgr>();
        mgr.tile_Groups = Rules();
        Assert.Equal(partners, mgr.GetMatchType(kind, face));
    }

    [Fact]
    public void The_shipped_tables_give_both_ends_of_a_run_and_the_pair_of_an_honour()
    {
        using var host = new RulesHost();
        var mgr = host.Add<TileMgr>();
        // A frame is run before the shipped tables are asked; the test above sets its own table
        // and runs none.
        host.Host.RunFrames(1);
        Assert.Equal(new[] { BAM_S12, BAM_S45 }, mgr.GetMatchType(MATCH_TYPE.CHI, BAM_3));
        // Sorted because only the two partners matter here, not their order. Run 56 is completed
        // by 4 or 7.
        Assert.Equal(new[] { DOT_7, DOT_4 }, mgr.GetMatchType(MATCH_TYPE.CHI, DOT_S56).OrderByDescending(f => f));
        Assert.Equal(new[] { WIND_NORTH_D }, mgr.GetMatchType(MATCH_TYPE.PENG, WIND_NORTH));
        Assert.Empty(mgr.GetMatchType(MATCH_TYPE.CHI, WIND_NORTH));
        Assert.True(host.Engine.Log.Contains("麻将组合数据加载完成"));
        Assert.Equal(256, mgr.layerMask);
    }
}
