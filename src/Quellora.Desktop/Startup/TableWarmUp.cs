using Quellora.Game.Board;
using Quellora.Game.Levels;
using Quellora.Game.Tables;
using Quellora.Game.Tiles;
using Quellora.Runtime.Content;

namespace Quellora.Desktop.Startup;

/// <summary>
/// Reads the shipped tables the game's managers read while the scene is built (the levels, the
/// special levels' layouts, the tile groups) once, on a spare core, while the scene's worker is still
/// opening the store: the JSON reader's handling of each record type is made by its first read and
/// shared by every later one. What is read here is thrown away; a broken table is reported where the
/// scene reads it.
/// </summary>
public static class TableWarmUp
{
    public static Task Start(ContentLoader content) => Task.Run(() =>
    {
        try
        {
            var levels = ContentRecords.Load(content, LevelMgr.LevelTableResource, new LevelTableCheck());
            _ = ContentRecords.Load(content, LevelMgr.MatchTypesResource, new MatchTypesCheck(levels.matching_Levels));
            _ = ContentRecords.Load(content, TileMgr.TileGroupsResource, new TileGroupsCheck());
        }
        catch (ContentException)
        {
            // The scene's own read stops start-up with this fault and its message.
        }
    });
}
