using Quellora.Game.Ui;

namespace Quellora.Game.Board;

// What the bar asks of the board when a set leaves it. Until picking and board matching arrive there is
// no prop tile: its creation and removal do nothing.
public sealed partial class TileMgr
{
    /// <summary>The tile leaves the round: out of the live list, one face out of the remaining faces.</summary>
    public void Remove_Tile(TileItem tile)
    {
        tiles_All.Remove(tile);
        temp_Tiles.Remove(tile.type);
        CanvasMgr.Instance?.Update_TileInfo(false);
    }

    /// <summary>A chance of the bonus prop tile (false), or the declined prop tile dropping back (true).</summary>
    public void Create_PropTile(bool pushing) { }

    /// <summary>Removes the bonus prop tile; <paramref name="used"/> when its offer was taken.</summary>
    public void Remove_PropTile(bool used) { }
}
