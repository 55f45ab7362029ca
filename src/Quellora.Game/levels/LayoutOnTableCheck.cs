using System.Globalization;
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Tables;

namespace Quellora.Game.Levels;

/// <summary>
/// The "MatchTypes" layouts against the table the board scene built: each point must lie over the
/// walled area, and the tile laid on it between the floor and the walls' tops. A tile off the table
/// cannot be reached, and its round can never be won. Checked once the table stands, since its size
/// comes from the camera's picture. Only the point is held inside the walls, not the whole tile: the
/// near wall stands at the props row, and the edge of a tile by it may reach a little past that row.
/// </summary>
public sealed class LayoutOnTableCheck(TableSpace table, float tileThickness) : IContentCheck<Matching_Data>
{
    // Layout points are written to two decimals; a tile resting exactly on the floor must pass.
    private const float Slack = 1e-3f;
    private static readonly string[] Axes = { "x", "y", "z" };

    public string? FindProblem(Matching_Data data)
    {
        for (int t = 0; t < data.types.Count; t++)
        {
            var points = data.types[t].points;
            for (int i = 0; i < points.Count; i++)
                for (int axis = 0; axis < 3; axis++)
                    if (Coordinate(points[i], axis, $"Matching_Data.types[{t}].points[{i}]") is { } problem) return problem;
        }
        return null;
    }

    private string? Coordinate(Vector3 point, int axis, string path)
    {
        float value = point[axis];
        var (min, max) = Range(axis);
        if (value >= min - Slack && value <= max + Slack) return null;
        return $"{path}.{Axes[axis]} is {Number(value)}; a tile laid there must lie on the table, "
               + $"{Axes[axis]} from {Number(min)} to {Number(max)}";
    }

    private (float Min, float Max) Range(int axis) => axis switch
    {
        0 => (table.AreaMin.X, table.AreaMax.X),
        1 => (table.Floor + tileThickness * 0.5f, table.WallTop - tileThickness * 0.5f),
        _ => (table.AreaMin.Y, table.AreaMax.Y),
    };

    private static string Number(float value) =>
        value.ToString(MathF.Abs(value) < 1e6f ? "0.###" : "0.###E+0", CultureInfo.InvariantCulture);
}
