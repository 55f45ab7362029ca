using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Tiles;

namespace Quellora.Play;

/// <summary>Reads the round in play into a <see cref="PlanBoard"/>: what a player sees of the bar and the table.</summary>
public static class LiveBoard
{
    /// <summary>
    /// Fills <paramref name="into"/> from the live round, and <paramref name="tiles"/> with the tile
    /// behind each of its <see cref="PlanBoard.Tiles"/>, index for index: first those a finger could
    /// pick now, then in a special level the covered ones and what lies on them. With
    /// <paramref name="anywhere"/>, a tile counts as pickable wherever its picture shows (see <see cref="CarefulChoice.Pickable"/>).
    /// </summary>
    public static void Read(PlanBoard into, List<TileItem> tiles, bool anywhere = false)
    {
        into.Clear();
        var bar = TileBar.Instance;
        foreach (var tile in bar.tiles) into.Bar.Add(tile.type);
        into.BarUnits = bar.slots;
        into.Capacity = bar.Capacity;

        var board = TileMgr.Instance;
        foreach (var tile in board.tiles_All) into.Left.Add(tile.type);

        tiles.Clear();
        tiles.AddRange(CarefulChoice.Pickable(anywhere));
        int reachable = tiles.Count;
        var index = new Dictionary<TileItem, int>();
        for (int i = 0; i < tiles.Count; i++) index[tiles[i]] = i;
        foreach (var tile in board.tiles_All)
            if (tile.blocked.Count > 0 && tile.CompareState(TILE_STATE.DISABLE) && index.TryAdd(tile, tiles.Count)) tiles.Add(tile);
        // Tiles lying on covered ones that cannot be picked now themselves (they do not fit the bar, or no ray reaches them).
        for (int i = reachable; i < tiles.Count; i++)
            foreach (var over in tiles[i].blocked)
                if (index.TryAdd(over, tiles.Count)) tiles.Add(over);

        for (int i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            var coveredBy = new List<int>(tile.blocked.Count);
            if (i >= reachable)
                foreach (var over in tile.blocked) coveredBy.Add(index[over]);
            into.Tiles.Add(new PlanTile(tile.type, TileTapPoint.FaceTurnedToCamera(tile), i < reachable, coveredBy));
        }
    }
}
