using Quellora.Game.Tests.Support;
using Quellora.Game.Tiles;
using static Quellora.Game.Tiles.TILE_TYPE;

namespace Quellora.Game.Tests.Debug;

/// <summary>Whether tiles can all still be cleared, with the shipped rule pairs.</summary>
public sealed class SetPartitionTests
{
    private static readonly SetPartition Partition = new(new PartnerTable(ShippedRules.Partners));

    public static TheoryData<string, TILE_TYPE[], bool> Cases => new()
    {
        { "nothing left is cleared", Array.Empty<TILE_TYPE>(), true },
        { "two runs, each S tile with its own plain tile", new[] { BAM_S45, BAM_6, BAM_S12, BAM_3 }, true },
        { "the 3 taken by 4-5 leaves 1-2 and the 6 without partners", new[] { BAM_S12, BAM_6 }, false },
        { "an S face has two plain partners, one either side", new[] { BAM_S45, BAM_3 }, true },
        { "S faces never pair with each other", new[] { BAM_S12, BAM_S12 }, false },
        { "three identical plain faces", new[] { DOT_5, DOT_5, DOT_5 }, true },
        { "two identical plain faces are short of a third", new[] { DOT_5, DOT_5 }, false },
        { "a D face with its plain face", new[] { BAM_D1, BAM_1 }, true },
        { "two equal D faces", new[] { WIND_EAST_D, WIND_EAST_D }, true },
        { "two D faces and one plain: one pair too many", new[] { BAM_D1, BAM_D1, BAM_1 }, false },
        { "three of a kind beside four of a kind", new[] { BAM_1, BAM_1, BAM_1, BAM_D1, BAM_D1 }, true },
        { "a face of one suit never pairs with another suit", new[] { BAM_S12, CRAK_3 }, false },
        { "honours and suits are judged apart", new[] { WIND_EAST_D, WIND_EAST, DOT_S78, DOT_9, CRAK_2, CRAK_2, CRAK_2 }, true },
        { "six of a face are two sets", new[] { DOT_9, DOT_9, DOT_9, DOT_9, DOT_9, DOT_9 }, true },
        { "four of a plain face leave one over", new[] { DOT_9, DOT_9, DOT_9, DOT_9 }, false },
        { "a run, a three of a kind and a pair of D faces from one suit", new[] { BAM_S23, BAM_1, BAM_4, BAM_4, BAM_4, BAM_D9, BAM_D9 }, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Tiles_can_be_cleared_exactly_when_they_split_into_sets_the_bar_takes(string why, TILE_TYPE[] faces, bool clearable)
    {
        Assert.True(clearable == Partition.CanClear(faces), why);
        // the answer is remembered per family, and must not depend on the order tiles are listed in
        Assert.True(clearable == Partition.CanClear(faces.Reverse()), why + " (listed the other way round)");
    }

    [Fact]
    public void A_whole_suit_as_large_as_level_21_deals_is_split_however_its_sets_fall()
    {
        // Every bamboo face six times, each run face with one plain partner, each D face twice.
        var faces = new List<TILE_TYPE>();
        for (int n = 0; n < 9; n++) faces.AddRange(Enumerable.Repeat((TILE_TYPE)n, 6));
        for (int n = 0; n < 8; n++) faces.AddRange(new[] { (TILE_TYPE)(18 + n), n == 7 ? BAM_7 : (TILE_TYPE)(n + 2) });
        for (int n = 0; n < 9; n++) faces.AddRange(new[] { (TILE_TYPE)(9 + n), (TILE_TYPE)(9 + n) });
        Assert.True(Partition.CanClear(faces));

        // One 1 fewer: five 1s are three of a kind and two pengs with the D 1s.
        Assert.True(Partition.CanClear(Without(faces, BAM_1)));
        // One 1-2 fewer: the 3 it ran with is one over, however the rest is split.
        Assert.False(Partition.CanClear(Without(faces, BAM_S12)));
        // One D 1 fewer: the odd D 1 takes a 1, and no split of the rest makes up for it.
        Assert.False(Partition.CanClear(Without(faces, BAM_D1)));
    }

    private static List<TILE_TYPE> Without(List<TILE_TYPE> faces, TILE_TYPE face)
    {
        var fewer = new List<TILE_TYPE>(faces);
        fewer.Remove(face);
        return fewer;
    }
}
