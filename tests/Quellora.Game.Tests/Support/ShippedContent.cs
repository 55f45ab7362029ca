using Quellora.Game.Core;
using Quellora.Runtime.Content;

namespace Quellora.Game.Tests.Support;

/// <summary>The content files exactly as shipped beside the program.</summary>
internal static class ShippedContent
{
    public static string Directory => Path.Combine(AppContext.BaseDirectory, "content");

    private static ContentLoader Loader => new(Directory);

    public static Tile_Groups TileGroups() => ContentRecords.Load<Tile_Groups>(Loader, "TileGroups");
    public static LevelTable LevelTable() => ContentRecords.Load<LevelTable>(Loader, "LevelTable");
    public static Matching_Data MatchTypes() => ContentRecords.Load<Matching_Data>(Loader, "MatchTypes");
}
