/*
 * Gives tests the content folder found beside the running test program, either read into tables
 * through the game's own loader and checks, or copied to a temporary folder that a test can damage
 * while the shipped files stay whole.
 */
using Quellora.Game.Levels;
using Quellora.Game.Tables;
using Quellora.Game.Tiles;
using Quellora.Runtime.Content;
using Quellora.Testing;

namespace Quellora.Game.Tests.Support;

/// <summary>The content files exactly as shipped beside the program.</summary>
internal static class ShippedContent
{
    public static string Directory => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A folder holding a copy of every shipped content file, sub-folders included, to break one of.</summary>
    public static TempDirectory Copy(string prefix = "quellora-content")
    {
        var folder = new TempDirectory(prefix);
        foreach (var file in System.IO.Directory.GetFiles(Directory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder.Path, Path.GetRelativePath(Directory, file));
            // File.Copy does not create missing folders, so the target's sub-folder is made first;
            // for a folder that already exists the call does nothing.
            System.IO.Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return folder;
    }

    private static ContentLoader Loader => new(Directory);

    public static Tile_Groups TileGroups() => ContentRecords.Load(Loader, "TileGroups", new TileGroupsCheck());
    public static LevelTable LevelTable() => ContentRecords.Load(Loader, "LevelTable", new LevelTableCheck());
    /// <summary>
    /// MatchTypesCheck needs the matching_Levels of the level table, so each call loads that table
    /// too.
    /// </summary>
    public static Matching_Data MatchTypes() =>
        ContentRecords.Load(Loader, "MatchTypes", new MatchTypesCheck(LevelTable().matching_Levels));
}
