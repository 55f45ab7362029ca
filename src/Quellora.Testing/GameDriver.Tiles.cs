using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Debug;

namespace Quellora.Testing;

// Tapping tiles on the table through the real input: the pointer goes down and comes up over a
// screen point of the tile, and the board's own picking decides what happens.
public sealed partial class GameDriver
{
    /// <summary>
    /// Presses the pointer over <paramref name="tile"/>, runs a frame, releases it there and runs a
    /// frame. The point is the first of the tile's projected centre and a few points of its top whose
    /// picking ray reaches this tile; when none does (it lies under another tile or off screen) the
    /// projected centre is used and the tap picks whatever is there.
    /// </summary>
    public void Tap(TileItem tile)
    {
        var point = PickPoint(tile) ?? ProjectedCentre(tile);
        PointerDown(point);
        RunFrames(1);
        PointerUp(point);
        RunFrames(1);
    }

    /// <summary>The tile's centre on the screen (pixels, bottom-left origin).</summary>
    public Vector2 ProjectedCentre(TileItem tile) => ProjectedCentre(tile.Transform.Position);

    /// <summary>A world point's place on the screen (pixels, bottom-left origin), seen by the board camera.</summary>
    public Vector2 ProjectedCentre(Vector3 world) => TileTapPoint.Project(Engine, world);

    /// <summary>A screen point whose picking ray hits <paramref name="tile"/> first, or null when the tile cannot be seen by the ray.</summary>
    public Vector2? PickPoint(TileItem tile) => TileTapPoint.Find(tile);
}
