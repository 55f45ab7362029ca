using System.Numerics;
using Quellora.Runtime.Physics;

namespace Quellora.Game.Board;

/// <summary>
/// The room a resting tile has on the board's table: the walled area (x, z), the floor's top and the
/// walls' tops, as the board scene stood them for the picture.
/// </summary>
public readonly record struct TableSpace(Vector2 AreaMin, Vector2 AreaMax, float Floor, float WallTop)
{
    public static TableSpace Of(TableGuard guard) =>
        new(guard.AreaMin, guard.AreaMax, guard.FloorHeight, guard.FloorHeight + guard.WallHeight);
}
