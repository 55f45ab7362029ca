/*
 * Pins the numbers of the tile enumerations and what is derived from them: the pictures of a face,
 * its length, the sets it can form and the template it is built from. TileFaces and TileFaceArt
 * are asked directly, and only the template test needs a TileMgr in a host. The numbers matter
 * because faces are sorted into ranges by value, so inserting or moving a member would shift the
 * ones after it.
 */
using Quellora.Game.Board;
using Quellora.Game.Tests.Support;
using Quellora.Game.Tiles;

namespace Quellora.Game.Tests.Core;

public class TileVocabularyTests
{
    private static readonly string[] SuitNames = { "BAM", "CRAK", "DOT" };

    [Fact]
    public void Every_suit_face_has_the_number_its_block_layout_gives()
    {
        for (int s = 0; s < 3; s++)
        {
            // A suit takes 26 numbers: 9 plain, 9 double and 8 runs, as no run starts at 9. The
            // last one, DOT_S89, is 52 + 18 + 7 = 77, just before FLOWER_1 at 78.
            int b = 26 * s;
            for (int n = 1; n <= 9; n++)
            {
                Assert.Equal(b + n - 1, (int)Enum.Parse<TILE_TYPE>($"{SuitNames[s]}_{n}"));
                Assert.Equal(b + 9 + n - 1, (int)Enum.Parse<TILE_TYPE>($"{SuitNames[s]}_D{n}"));
                if (n <= 8) Assert.Equal(b + 18 + n - 1, (int)Enum.Parse<TILE_TYPE>($"{SuitNames[s]}_S{n}{n + 1}"));
            }
        }
    }

    /// <summary>
    /// Samples the honour blocks, mostly at their ends. The winds are not in compass order: north
    /// follows east directly.
    /// </summary>
    [Theory]
    [InlineData(TILE_TYPE.FLOWER_1, 78)]
    [InlineData(TILE_TYPE.FLOWER_D4, 85)]
    [InlineData(TILE_TYPE.WIND_EAST, 86)]
    [InlineData(TILE_TYPE.WIND_NORTH, 87)]
    [InlineData(TILE_TYPE.WIND_WEST, 89)]
    [InlineData(TILE_TYPE.WIND_WEST_D, 93)]
    [InlineData(TILE_TYPE.SEASON_1, 94)]
    [InlineData(TILE_TYPE.SEASON_D4, 101)]
    [InlineData(TILE_TYPE.DRAGON_GREEN, 102)]
    [InlineData(TILE_TYPE.DRAGON_WHITE, 104)]
    [InlineData(TILE_TYPE.DRAGON_WHITE_D, 107)]
    [InlineData(TILE_TYPE.DRAGON_PROP, 200)]
    public void Honour_and_prop_faces_keep_their_fixed_numbers(TILE_TYPE face, int value) => Assert.Equal(value, (int)face);

    [Fact]
    public void The_other_enumerations_keep_their_fixed_numbers()
    {
        Assert.Equal(new[] { 0, 1, 2 }, new[] { (int)TILE_LENGTH.NONE, (int)TILE_LENGTH.SINGLE, (int)TILE_LENGTH.DOUBLE });
        // GetValues and GetNames return members in order of value, so these comparisons also catch
        // a gap, an extra member or a swap.
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, Enum.GetValues<TILE_STATE>().Select(v => (int)v));
        Assert.Equal(new[] { "CHI", "PENG", "GANG", "KEZI" }, Enum.GetNames<MATCH_TYPE>());
        Assert.Equal(Enumerable.Range(0, 16), Enum.GetValues<RULE_TYPE>().Select(v => (int)v));
        Assert.Equal(14, (int)RULE_TYPE.CHI_PENG_GANG_KEZI);
        Assert.Equal(9, (int)RULE_TYPE.GANG_KEZI);
    }

    /// <summary>
    /// A double face lists the same key twice and a run lists two different ones, because each
    /// holder on the tile gets its own picture. The CRAK suit uses keys under "char". Numbers that
    /// belong to no face give an empty list instead of an exception.
    /// </summary>
    public static TheoryData<TILE_TYPE, string[]> Meshes => new()
    {
        { TILE_TYPE.BAM_S45, new[] { "face/bam/4", "face/bam/5" } },
        { TILE_TYPE.DOT_D9, new[] { "face/dot/9", "face/dot/9" } },
        { TILE_TYPE.DRAGON_PROP, Array.Empty<string>() },
        { TILE_TYPE.CRAK_1, new[] { "face/char/1" } },
        { TILE_TYPE.CRAK_S89, new[] { "face/char/8", "face/char/9" } },
        { TILE_TYPE.BAM_S12, new[] { "face/bam/1", "face/bam/2" } },
        { TILE_TYPE.WIND_EAST, new[] { "face/wind/east" } },
        { TILE_TYPE.WIND_NORTH, new[] { "face/wind/north" } },
        { TILE_TYPE.WIND_SOUTH_D, new[] { "face/wind/south", "face/wind/south" } },
        { TILE_TYPE.WIND_WEST, new[] { "face/wind/west" } },
        { TILE_TYPE.DRAGON_GREEN, new[] { "face/dragon/green" } },
        { TILE_TYPE.DRAGON_RED_D, new[] { "face/dragon/red", "face/dragon/red" } },
        { TILE_TYPE.DRAGON_WHITE, new[] { "face/dragon/white" } },
        { TILE_TYPE.FLOWER_D3, new[] { "face/flower/3", "face/flower/3" } },
        { TILE_TYPE.SEASON_4, new[] { "face/season/4" } },
        { (TILE_TYPE)150, Array.Empty<string>() },
        { (TILE_TYPE)(-1), Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Face_art_lists_one_key_per_face_holder(TILE_TYPE face, string[] keys) =>
        Assert.Equal(keys, TileFaceArt.Get_TileMesh(face));

    [Fact]
    public void Every_face_shows_as_many_known_pictures_as_its_length()
    {
        // 27 suit pictures, 4 winds, 3 dragons and 8 flowers and seasons: 42 keys in all.
        var known = new HashSet<string>(
            new[] { "dot", "bam", "char" }.SelectMany(s => Enumerable.Range(1, 9).Select(n => $"face/{s}/{n}"))
            .Concat(new[] { "east", "south", "west", "north" }.Select(w => $"face/wind/{w}"))
            .Concat(new[] { "red", "green", "white" }.Select(d => $"face/dragon/{d}"))
            .Concat(Enumerable.Range(1, 4).SelectMany(n => new[] { $"face/flower/{n}", $"face/season/{n}" })));
        var seen = new HashSet<string>();
        // Stops at 107, the last face in the numbered blocks. DRAGON_PROP is left out because it
        // counts as DOUBLE yet has no pictures, so the length check would fail for it.
        for (int v = 0; v <= 107; v++)
        {
            var face = (TILE_TYPE)v;
            var keys = TileFaceArt.Get_TileMesh(face);
            // Works because SINGLE is 1 and DOUBLE is 2, so the length doubles as the number of
            // pictures.
            Assert.Equal((int)TileFaces.LengthOf(face), keys.Count);
            Assert.All(keys, k => Assert.Contains(k, known));
            seen.UnionWith(keys);
        }
        // Compared as sets, in both directions: no face shows an unknown picture, and no known
        // picture goes unused.
        Assert.Equal(known, seen);
        Assert.Equal(4, TileFaceArt.mesh_Dragons.Length);
    }

    [Fact]
    public void A_new_list_is_handed_out_each_time()
    {
        var first = TileFaceArt.Get_TileMesh(TILE_TYPE.BAM_1);
        // Emptying the returned list would show up in the next call if both callers were given the
        // same one.
        first.Clear();
        Assert.Single(TileFaceArt.Get_TileMesh(TILE_TYPE.BAM_1));
    }

    /// <summary>
    /// The expected kinds follow the order of MATCH_TYPE, since that is how they are listed before
    /// filtering. Runs go only into chi, doubles into peng and gang, and plain honours into peng
    /// and kezi; plain suit faces also take chi.
    /// </summary>
    [Theory]
    [InlineData(TILE_TYPE.WIND_NORTH, new[] { MATCH_TYPE.PENG, MATCH_TYPE.KEZI })]
    [InlineData(TILE_TYPE.BAM_S23, new[] { MATCH_TYPE.CHI })]
    [InlineData(TILE_TYPE.FLOWER_D2, new[] { MATCH_TYPE.PENG, MATCH_TYPE.GANG })]
    [InlineData(TILE_TYPE.DOT_5, new[] { MATCH_TYPE.CHI, MATCH_TYPE.PENG, MATCH_TYPE.KEZI })]
    [InlineData(TILE_TYPE.CRAK_D3, new[] { MATCH_TYPE.PENG, MATCH_TYPE.GANG })]
    [InlineData(TILE_TYPE.DRAGON_WHITE_D, new[] { MATCH_TYPE.PENG, MATCH_TYPE.GANG })]
    [InlineData(TILE_TYPE.DOT_S89, new[] { MATCH_TYPE.CHI })]
    [InlineData(TILE_TYPE.DRAGON_PROP, new MATCH_TYPE[0])]
    public void A_face_takes_part_only_in_the_sets_of_its_ranges(TILE_TYPE face, MATCH_TYPE[] kinds) =>
        Assert.Equal(kinds, Enum.GetValues<MATCH_TYPE>().Where(k => TileFaces.CanForm(k, face)));

    [Theory]
    [InlineData(TILE_TYPE.WIND_WEST, true)]
    [InlineData(TILE_TYPE.DRAGON_WHITE, true)]
    [InlineData(TILE_TYPE.BAM_9, true)]
    [InlineData(TILE_TYPE.SEASON_D1, false)]
    [InlineData(TILE_TYPE.CRAK_S12, false)]
    [InlineData(TILE_TYPE.DRAGON_GREEN_D, false)]
    [InlineData(TILE_TYPE.DRAGON_PROP, false)]
    public void Plain_faces_are_made_from_the_single_template_and_the_rest_from_the_double(TILE_TYPE face, bool single)
    {
        using var host = new RulesHost();
        var mgr = host.Add<TileMgr>();
        // The test makes both templates itself, so it can check by reference which one is chosen.
        // The prop gets the double one, like the double faces and runs.
        mgr.tile_Single = host.Engine.Scene.CreateTemplate("tile_Single");
        mgr.tile_Double = host.Engine.Scene.CreateTemplate("tile_Double");
        Assert.Same(single ? mgr.tile_Single : mgr.tile_Double, mgr.Get_TileTemplate(face));
        Assert.Equal(single ? TILE_LENGTH.SINGLE : TILE_LENGTH.DOUBLE, TileFaces.LengthOf(face));
    }
}
