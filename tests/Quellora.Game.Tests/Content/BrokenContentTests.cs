/*
 * Damages one table in a private copy of the shipped content and expects a ContentException naming
 * that table. CopyOfShippedContent makes the copy, Break deletes or overwrites the file, and
 * RulesHost then starts a manager on the copy. The two tests differ in when the failure comes:
 * LevelMgr reads its tables as it is added, TileMgr reads its groups on the first frame.
 */
using Quellora.Game.Board;
using Quellora.Game.Levels;
using Quellora.Game.Tests.Support;
using Quellora.Runtime.Content;
using Quellora.Testing;

namespace Quellora.Game.Tests.Content;

/// <summary>A broken package stops start-up with one exception that names the file.</summary>
public class BrokenContentTests
{
    /// <summary>
    /// The caller owns the returned folder and disposes it, which keeps the shipped files
    /// untouched.
    /// </summary>
    private static TempDirectory CopyOfShippedContent()
    {
        var folder = new TempDirectory("quellora-content");
        foreach (var file in Directory.GetFiles(ShippedContent.Directory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder.Path, Path.GetRelativePath(ShippedContent.Directory, file));
            // File.Copy creates no folders, so those of nested files must exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return folder;
    }

    /// <summary>
    /// A null text deletes the file. The others cover JSON cut short, a value of the wrong type,
    /// and documents that parse but hold null where an object or a list is needed.
    /// </summary>
    [Theory]
    [InlineData("LevelTable", null)]
    [InlineData("MatchTypes", null)]
    [InlineData("LevelTable", "{\"levels\": [")]
    [InlineData("MatchTypes", "{\"types\": [{\"name\": \"x\", \"points\": 7}]}")]
    [InlineData("MatchTypes", "null")]
    [InlineData("MatchTypes", "{\"types\": [null]}")]
    [InlineData("LevelTable", "{\"levels\": null}")]
    public void The_level_manager_stops_on_a_missing_or_broken_table(string file, string? text)
    {
        using var content = CopyOfShippedContent();
        Break(content, file, text);
        using var host = new RulesHost(contentDirectory: content.Path);
        var ex = Assert.Throws<ContentException>(() => host.Add<LevelMgr>());
        Assert.Contains(file, ex.File);
        Assert.Contains(file, ex.Message);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"rules\": {\"chi\": [{\"type_1\": \"BAM\"}]}}")]
    [InlineData("<xml/>")]
    [InlineData("{\"rules\": {\"chi\": [{\"type_1\": 18, \"type_2\": 2}], \"peng\": null}}")]
    [InlineData("{\"groups\": {\"guide\": {\"chi\": null}}}")]
    public void The_board_manager_stops_on_missing_or_broken_tile_groups_when_it_starts(string? text)
    {
        using var content = CopyOfShippedContent();
        Break(content, "TileGroups", text);
        using var host = new RulesHost(contentDirectory: content.Path);
        host.Add<TileMgr>();
        // Adding the manager must succeed; only its start on the first frame reads the groups and
        // throws.
        var ex = Assert.Throws<ContentException>(() => host.Host.RunFrames(1));
        Assert.Contains("TileGroups", ex.File);
    }

    private static void Break(TempDirectory content, string name, string? text)
    {
        var path = Path.Combine(content.Path, name + ".json");
        // Null and empty differ: null removes the file, an empty string leaves one with nothing in
        // it.
        if (text == null) File.Delete(path);
        else File.WriteAllText(path, text);
    }
}
