using System.Numerics;
using Quellora.Game.Core;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Board;

/// <summary>One mahjong tile on the table, in flight or in the bar. Its moves and looks come with the tile object.</summary>
public sealed class TileItem : Component
{
    /// <summary>The face the tile shows.</summary>
    public TILE_TYPE type;

    /// <summary>Current state; a new object starts in DISABLE.</summary>
    public TILE_STATE state = TILE_STATE.DISABLE;

    /// <summary>Bar slots the tile takes. Default: SINGLE.</summary>
    public TILE_LENGTH length = TILE_LENGTH.SINGLE;

    public void ChangeState(TILE_STATE s) => state = s;

    public bool CompareState(TILE_STATE s) => state == s;

    /// <summary>Eliminated from the bar through <paramref name="pos"/>.</summary>
    public void Matching(Vector3 pos) => ChangeState(TILE_STATE.MOVEMENT);

    /// <summary>Eliminated straight from the board.</summary>
    public void Matching() => ChangeState(TILE_STATE.MOVEMENT);

    /// <summary>Slides to a new bar position.</summary>
    public void Movement(Vector3 pos) { }

    /// <summary>Goes back to the table.</summary>
    public void Pushing() { }

    /// <summary>Goes back to the pool.</summary>
    public void Recycling() => ChangeState(TILE_STATE.DISABLE);
}
