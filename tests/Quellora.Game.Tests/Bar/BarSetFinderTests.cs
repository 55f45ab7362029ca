/*
 * Checks BarSetFinder on plain face lists, without a running round: given the faces in the bar and
 * the one that just landed, which set is completed and by which bar places. The finder gets its
 * chi and peng partners from the Partners function, which looks them up in the shipped rules. One
 * table covers the whole search through Find, and the two facts call the searches for single kinds
 * to check their results and debug lines.
 */
using Quellora.Game.Bar;
using Quellora.Game.Tests.Support;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Bar;

/// <summary>The bar's set search over faces, with the shipped rule pairs.</summary>
public sealed class BarSetFinderTests
{
    private static readonly Tile_Groups Shipped = ShippedContent.TileGroups();

    /// <summary>
    /// Lists the partners in the order of the rule pairs, which is also the order the debug lines
    /// show. Kinds other than chi and peng have no pairs here and give an empty list.
    /// </summary>
    private static List<TILE_TYPE> Partners(MATCH_TYPE kind, TILE_TYPE face)
    {
        var found = new List<TILE_TYPE>();
        if (kind == MATCH_TYPE.CHI)
            foreach (var p in Shipped.rules.chi) Add(found, p.type_1, p.type_2, face);
        else if (kind == MATCH_TYPE.PENG)
            foreach (var p in Shipped.rules.peng) Add(found, p.type_1, p.type_2, face);
        return found;
    }

    /// <summary>
    /// Rule pairs count in both directions, so it does not matter which of the two faces lands
    /// last. A face in neither half adds nothing.
    /// </summary>
    private static void Add(List<TILE_TYPE> found, TILE_TYPE a, TILE_TYPE b, TILE_TYPE face)
    {
        if (face == a) found.Add(b);
        else if (face == b) found.Add(a);
    }

    /// <summary>
    /// The numbers are places in the bar, without the landed tile; a null kind means no set. With
    /// BAM_D3 and BAM_S12 in the bar, a landing BAM_3 gives place 1, since chi is searched before
    /// peng. With BAM_S45 before BAM_S12 it gives place 0, although the partner list names BAM_S12
    /// first: bar order decides.
    /// </summary>
    public static TheoryData<string, TILE_TYPE[], TILE_TYPE, MATCH_TYPE?, int[]> Cases => new()
    {
        { "a run: the S tile lands on its plain partner", new[] { BAM_3 }, BAM_S12, MATCH_TYPE.CHI, new[] { 0 } },
        { "a run: the plain tile lands on its S partner", new[] { DOT_1, BAM_S12 }, BAM_3, MATCH_TYPE.CHI, new[] { 1 } },
        { "chi is taken before an earlier peng partner", new[] { BAM_D3, BAM_S12 }, BAM_3, MATCH_TYPE.CHI, new[] { 1 } },
        { "of two chi partners the one that landed first wins", new[] { BAM_S45, BAM_S12 }, BAM_3, MATCH_TYPE.CHI, new[] { 0 } },
        { "of two chi partners the one that landed first wins (other order)", new[] { BAM_S12, BAM_S45 }, BAM_3, MATCH_TYPE.CHI, new[] { 0 } },
        { "a D face and its plain face make a peng", new[] { BAM_1 }, BAM_D1, MATCH_TYPE.PENG, new[] { 0 } },
        { "an honour D face and its plain face make a peng", new[] { WIND_EAST_D }, WIND_EAST, MATCH_TYPE.PENG, new[] { 0 } },
        { "an identical pair of D faces makes a gang", new[] { DOT_7, CRAK_D4 }, CRAK_D4, MATCH_TYPE.GANG, new[] { 1 } },
        { "peng is taken before gang", new[] { BAM_D1, BAM_1 }, BAM_D1, MATCH_TYPE.PENG, new[] { 1 } },
        { "three identical plain faces, bar tiles in bar order", new[] { DOT_5, BAM_2, DOT_5 }, DOT_5, MATCH_TYPE.KEZI, new[] { 0, 2 } },
        { "three identical honours", new[] { WIND_EAST, WIND_EAST }, WIND_EAST, MATCH_TYPE.KEZI, new[] { 0, 1 } },
        { "one identical plain face is no set", new[] { DOT_5, BAM_2 }, DOT_5, null, Array.Empty<int>() },
        { "identical S faces are no set", new[] { BAM_S12, DOT_1 }, BAM_S12, null, Array.Empty<int>() },
        { "three identical S faces are no set either", new[] { BAM_S12, BAM_S12 }, BAM_S12, null, Array.Empty<int>() },
        { "an S face never pengs with a plain face", new[] { BAM_1, BAM_2 }, BAM_S12, null, Array.Empty<int>() },
        { "an empty bar completes nothing", Array.Empty<TILE_TYPE>(), BAM_3, null, Array.Empty<int>() },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_landed_face_completes_the_first_set_in_search_order(string because, TILE_TYPE[] bar, TILE_TYPE face, MATCH_TYPE? kind, int[] members)
    {
        var finder = new BarSetFinder(Partners);
        // The leftover 99 proves that Find empties the list it is given, even when it finds no
        // set.
        var found = new List<int> { 99 };
        bool any = finder.Find(bar, face, found, out var shown);

        Assert.True(any == (kind != null), because);
        Assert.Equal(members, found);
        // The kind is compared only when a set is expected; without one its value carries no
        // meaning.
        if (kind != null) Assert.Equal(kind, shown);
    }

    [Fact]
    public void The_partner_lists_are_written_to_the_debug_log_as_face_names()
    {
        var lines = new List<string>();
        var finder = new BarSetFinder(Partners, lines.Add);

        // DOT_1 is no partner of BAM_3, so both searches return -1, yet each still writes the
        // partners it looked for.
        Assert.Equal(-1, finder.Chi(new[] { DOT_1 }, BAM_3));
        Assert.Equal(-1, finder.Peng(new[] { DOT_1 }, BAM_3));

        // One line per search, with a space after every name, the last included.
        Assert.Equal(new[] { "吃类型：BAM_S12 BAM_S45 ", "碰类型：BAM_D3 " }, lines);
    }

    [Fact]
    public void Faces_outside_a_kind_are_not_searched_for_it_and_write_no_line()
    {
        var lines = new List<string>();
        var finder = new BarSetFinder(Partners, lines.Add);

        Assert.Equal(-1, finder.Chi(new[] { WIND_EAST_D }, WIND_EAST)); // honours never make runs
        Assert.Equal(-1, finder.Peng(new[] { BAM_S12 }, BAM_S12));     // S faces never peng
        Assert.Equal(-1, finder.Gang(new[] { BAM_1 }, BAM_1));         // plain faces never gang
        var kezi = new List<int>();
        // Kezi reports through the list instead of a return value, so no set shows as an empty
        // list. Two BAM_D1 in the bar plus the landed one are three identical faces, so only the
        // kind of face rules them out.
        finder.Kezi(new[] { BAM_D1, BAM_D1 }, BAM_D1, kezi);           // D faces are no kezi
        Assert.Empty(kezi);
        Assert.Empty(lines);
    }
}
