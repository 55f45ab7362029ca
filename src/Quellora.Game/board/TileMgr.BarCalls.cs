using Quellora.Game.Ui;

namespace Quellora.Game.Board;

// What the bar asks of the board when a set leaves it.
public sealed partial class TileMgr
{
    /// <summary>The tile leaves the round: out of the live list, one face out of the remaining faces.</summary>
    public void Remove_Tile(TileItem tile)
    {
        tiles_All.Remove(tile);
        temp_Tiles.Remove(tile.type);
        CanvasMgr.Instance?.Update_TileInfo(false);
    }
}
