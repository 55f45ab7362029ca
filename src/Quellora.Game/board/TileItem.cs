using Quellora.Game.Core;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Board;

/// <summary>One mahjong tile on the table, in flight or in the bar. Its moves and looks come with the tile object.</summary>
public sealed class TileItem : Component
{
    /// <summary>The face the tile shows.</summary>
    public TILE_TYPE type;

    /// <summary>Goes back to the pool.</summary>
    public void Recycling() { }
}
