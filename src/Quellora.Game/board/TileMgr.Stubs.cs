namespace Quellora.Game.Board;

// Board operations of picking and board matching that the round flow already calls. Until the
// picking feature arrives they do the least that keeps a round consistent.
public sealed partial class TileMgr
{
    /// <summary>The first-tap tip is still due. Default: true.</summary>
    public bool first_Tips = true;

    /// <summary>Whether the finger is down on the table.</summary>
    public bool clicked;

    /// <summary>The bonus prop tile on the board, if any.</summary>
    public TileItem? tile_PropItem;
    /// <summary>The tile outlined in the previous frame.</summary>
    public TileItem? tile_Lasted;
    /// <summary>The tile under the finger in the latest frame.</summary>
    public TileItem? tile_Selected;

    /// <summary>Sends every tile of the round back to the pool and empties the board.</summary>
    public void Clear_Tiles()
    {
        foreach (var tile in tiles_All) tile.Recycling();
        tiles_All.Clear();
        Remove_PropTile(false);
    }

    /// <summary>Drops the bonus prop tile onto the table (<paramref name="pushing"/>) or may create one.</summary>
    public void Create_PropTile(bool pushing)
    {
        if (pushing) tile_PropItem?.Pushing();
    }

    /// <summary>Removes the bonus prop tile; <paramref name="used"/> when its offer was taken.</summary>
    public void Remove_PropTile(bool used)
    {
        if (tile_PropItem == null) return;
        tile_PropItem.Recycling();
        tile_PropItem = null;
        if (used) tile_PropProb = Math.Clamp(tile_PropProb - 2, 1, 10);
    }
}
