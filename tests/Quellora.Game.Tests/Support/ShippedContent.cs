using Quellora.Game.Levels;
using Quellora.Game.Tables;
using Quellora.Game.Tiles;
using Quellora.Runtime.Content;

namespace Quellora.Game.Tests.Support;

/// <summary>The content files exactly as shipped beside the program.</summary>
internal static class ShippedContent
{
    public static string Directory => Path.Combine(AppContext.BaseDirectory, "content");

    private static ContentLoader Loader => new(Directory);

    public static Tile_Groups TileGroups() => ContentRecords.Load(Loader, "TileGroups", new TileGroupsCheck());
    public static LevelTable LevelTable() => ContentRecords.Load(Loader, "LevelTable", new LevelTableCheck());
    public static Matching_Data MatchTypes() =>
        ContentRecords.Load(Loader, "MatchTypes", new MatchTypesCheck(LevelTable().matching_Levels));
}
