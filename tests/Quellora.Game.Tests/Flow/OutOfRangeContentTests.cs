/*
 * Starts the game on content with one JSON member changed and expects start-up to fail with a
 * ContentException that points at the mistake. The rows of Variants feed a single theory:
 * ContentVariant provides a content directory holding the change, GameDriver.Start loads from it,
 * and the error's file and message are compared with the last column of the row. A new check on
 * content needs only a new row.
 */
using Quellora.Game.Tests.Support;
using Quellora.Runtime.Content;
using Quellora.Testing;

namespace Quellora.Game.Tests.Flow;

/// <summary>
/// Content that reads as JSON but would fail in play (a hang, a round that can never be won, a tile in
/// the wrong place) stops start-up instead, with one line naming the file, the record and the member.
/// </summary>
public sealed class OutOfRangeContentTests
{
    /// <summary>
    /// Member paths use slashes and count from zero, so levels/4/matching_Type is reported as
    /// levels[4].matching_Type. A C# null removes the member, while the string "null" writes a JSON
    /// null: a removed rating reads as zeros and is caught at rating.two, a null one is caught as
    /// null. The named file can differ from the edited one when two must agree: 11 groups of three
    /// need 33 points, so the layout with 30 is blamed. Likewise a fill queue of 3000 leaves the
    /// mask the impossible range 3000 to 2999, since the mask must be drawn before the fill.
    /// </summary>
    public static TheoryData<string, string, string, string?, string> Variants => new()
    {
        // fault, file, member edited, new JSON (null removes it), the file and path the message must name
        { "too few level rows", "LevelTable", "levels/18", null, "LevelTable.json: LevelTable.levels has 18 rows" },
        { "no special-level rows", "LevelTable", "matching_Levels", "[]", "LevelTable.json: LevelTable.matching_Levels is empty" },
        { "special row past the special table", "LevelTable", "levels/4/matching_Type", "5", "LevelTable.json: LevelTable.levels[4].matching_Type is 5" },
        { "negative kinds", "LevelTable", "levels/0/kinds_Lv1", "-1", "LevelTable.json: LevelTable.levels[0].kinds_Lv1 is -1" },
        { "negative inverses", "LevelTable", "levels/3/inverses_Lv1", "-2", "LevelTable.json: LevelTable.levels[3].inverses_Lv1 is -2" },
        { "negative special groups", "LevelTable", "matching_Levels/1/groups", "-4", "LevelTable.json: LevelTable.matching_Levels[1].groups is -4" },
        { "100 000 groups would deal 300 000 tiles", "LevelTable", "levels/18/groups_Lv1", "100000", "LevelTable.json: LevelTable.levels[18].groups_Lv1 is 100000" },
        { "no round time", "LevelTable", "levels/5/timer_Lv1", null, "LevelTable.json: LevelTable.levels[5].timer_Lv1 is 0" },
        { "no such rule set", "LevelTable", "levels/1/type", "16", "LevelTable.json: LevelTable.levels[1].type is 16" },
        { "ordinary row dealing on a layout", "LevelTable", "levels/1/type", "15", "LevelTable.json: LevelTable.levels[1].type is MATCHING" },
        { "chi level with fewer kinds than groups", "LevelTable", "levels/5/kinds_Lv1", "10", "LevelTable.json: LevelTable.levels[5].kinds_Lv1 is 10" },
        { "layout shorter than its special level", "LevelTable", "matching_Levels/0/groups", "11", "MatchTypes.json: Matching_Data.types[0].points has 30 points" },
        { "row without a rating", "LevelTable", "levels/2/rating", null, "LevelTable.json: LevelTable.levels[2].rating.two is 0" },
        { "three stars asking less clock than two", "LevelTable", "levels/6/rating/three", "20", "LevelTable.json: LevelTable.levels[6].rating.three is 20" },
        { "two stars for a full clock only", "LevelTable", "levels/0/rating/two", "100", "LevelTable.json: LevelTable.levels[0].rating.two is 100" },
        { "rating of null", "LevelTable", "levels/8/rating", "null", "LevelTable.json: LevelTable.levels[8].rating is null" },
        { "no rating for the levels by formula", "LevelTable", "formula_Rating", null, "LevelTable.json: LevelTable.formula_Rating.two is 0" },
        { "special row without a layout", "MatchTypes", "types/4", null, "MatchTypes.json: Matching_Data.types has 4 layouts" },
        { "point without z", "MatchTypes", "types/2/points/5/z", null, "MatchTypes.json: Matching_Data.types[2].points[5].z is missing" },
        // Layout points off the table the board builds: the tile could never be reached.
        { "point past the right wall", "MatchTypes", "types/0/points/3/x", "50", "MatchTypes.json: Matching_Data.types[0].points[3].x is 50; a tile laid there must lie on the table, x from" },
        { "point under the floor", "MatchTypes", "types/0/points/0/y", "-50", "MatchTypes.json: Matching_Data.types[0].points[0].y is -50" },
        { "point half sunk in the floor", "MatchTypes", "types/1/points/2/y", "0.1", "MatchTypes.json: Matching_Data.types[1].points[2].y is 0.1" },
        { "point beyond the far wall", "MatchTypes", "types/1/points/7/z", "1000", "MatchTypes.json: Matching_Data.types[1].points[7].z is 1000" },
        { "point just over the near wall", "MatchTypes", "types/3/points/0/z", "4", "MatchTypes.json: Matching_Data.types[3].points[0].z is 4" },
        { "point above the walls", "MatchTypes", "types/2/points/0/y", "1e6", "MatchTypes.json: Matching_Data.types[2].points[0].y is 1E+6" },
        { "point at the edge of single precision", "MatchTypes", "types/3/points/1/x", "1e38", "MatchTypes.json: Matching_Data.types[3].points[1].x is 1E+38" },
        { "point past single precision", "MatchTypes", "types/3/points/1/x", "1e39", "MatchTypes.json: Matching_Data.types[3].points[1].x is" },
        { "point far out to the left of the last layout", "MatchTypes", "types/4/points/0/x", "-7", "MatchTypes.json: Matching_Data.types[4].points[0].x is -7" },
        { "empty tile-group pool", "TileGroups", "groups/kezi_d0", "[]", "TileGroups.json: Tile_Groups.groups.kezi_d0 is empty" },
        { "missing rules", "TileGroups", "rules", null, "TileGroups.json: Tile_Groups.rules.chi is empty" },
        { "empty peng rules", "TileGroups", "rules/peng", "[]", "TileGroups.json: Tile_Groups.rules.peng is empty" },
        { "rule pair of no run", "TileGroups", "rules/chi/0/type_2", "19", "TileGroups.json: Tile_Groups.rules.chi[0]" },
        { "no such face", "TileGroups", "rules/gang/0/type_1", "300", "TileGroups.json: Tile_Groups.rules.gang[0].type_1 is 300" },
        { "chi group the rules do not know", "TileGroups", "groups/chi_b2/3/type_2", "47", "TileGroups.json: Tile_Groups.groups.chi_b2[3]" },
        { "kezi of two faces", "TileGroups", "groups/kezi_d1/0/type_3", "1", "TileGroups.json: Tile_Groups.groups.kezi_d1[0]" },
        { "tutorial gang of two faces", "TileGroups", "groups/guide/gang/type_2", "105", "TileGroups.json: Tile_Groups.groups.guide.gang" },
        { "outline mask drawn as a plain surface", "Materials/OutlineMask", "Shader", "\"Standard\"", "OutlineMask.json: Shader is \"Standard\"; it must be \"OutlineMask\"" },
        { "outline fill without its shader", "Materials/OutlineFill", "Shader", null, "OutlineFill.json: Shader is \"Standard\"; it must be \"OutlineFill\"" },
        { "outline shaders swapped", "Materials/OutlineFill", "Shader", "\"OutlineMask\"", "OutlineFill.json: Shader is \"OutlineMask\"" },
        { "outline fill drawn before the mask", "Materials/OutlineFill", "RenderQueue", "3000", "OutlineMask.json: RenderQueue is 3100; it must be from 3000 to 2999" },
        { "outline mask among the opaque surfaces", "Materials/OutlineMask", "RenderQueue", "2000", "OutlineMask.json: RenderQueue is 2000; it must be from 3000 to 3109" },
        { "outline fill past the last queue", "Materials/OutlineFill", "RenderQueue", "90000", "OutlineFill.json: RenderQueue is 90000; it must be from 3101 to 5000" },
    };

    /// <summary>
    /// Each row is a separate start-up, so one row that fails does not hide the others. The fault
    /// text plays no part in the checks and only labels a failure. The named text is a fragment of
    /// the expected message: it must begin with the file name and a colon, and may stop before the
    /// allowed range where that is not under test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Variants))]
    public void Content_out_of_shape_or_range_stops_start_up_naming_file_record_and_member(
        string fault, string file, string member, string? json, string named)
    {
        // Held until the end of the method, because the game reads its content from this directory
        // during the start below.
        using var content = new ContentVariant(file, member, json);
        // Assert.Throws accepts this exact exception type only, so a parse error or a null
        // reference from deeper in the game fails the test, and so does a start that succeeds. No
        // driver is kept, since none should come into being.
        var error = Assert.Throws<ContentException>(() => GameDriver.Start(new GameDriverOptions { ContentDirectory = content.Path }));

        // The part before the colon is the file name, such as LevelTable.json. Comparing only the
        // end lets File carry a directory in front, as it may for the materials. A row without a
        // colon would make the slice itself throw.
        Assert.EndsWith(named[..named.IndexOf(':')], error.File, StringComparison.Ordinal);
        // Contains is used because the message may go on after the fragment, for example with the
        // range that is allowed. On failure the label and the real message are printed, which is
        // what is needed to correct a row.
        Assert.True(error.Message.Contains(named, StringComparison.Ordinal), $"{fault}: {error.Message}");
        // The error has to fit on one line.
        Assert.DoesNotContain('\n', error.Message);
    }
}
