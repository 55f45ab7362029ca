using System.Numerics;
using Quellora.Game.Board;

namespace Quellora.Play;

// Tapping tiles on the table through the real input: the pointer goes down and comes up over a
// screen point of the tile, and the board's own picking decides what happens.
public sealed partial class GameDriver
{
    /// <inheritdoc cref="EngineHands.Tap"/>
    public void Tap(TileItem tile) => Hands.Tap(tile);

    /// <summary>The tile's centre on the screen (pixels, bottom-left origin).</summary>
    public Vector2 ProjectedCentre(TileItem tile) => ProjectedCentre(tile.Transform.Position);

    /// <summary>A world point's place on the screen (pixels, bottom-left origin), seen by the board camera.</summary>
    public Vector2 ProjectedCentre(Vector3 world) => TileTapPoint.Project(Engine, world);

    /// <summary>A screen point whose picking ray hits <paramref name="tile"/> first, or null when the tile cannot be seen by the ray.</summary>
    public Vector2? PickPoint(TileItem tile) => TileTapPoint.Find(tile);
}
