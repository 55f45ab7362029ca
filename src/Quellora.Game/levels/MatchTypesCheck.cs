using System.Numerics;
using Quellora.Game.Tables;

namespace Quellora.Game.Levels;

/// <summary>
/// The "MatchTypes" resource against the special-level table it serves: a layout for every row, every
/// point with three finite coordinates, and a point for every tile the row deals.
/// </summary>
public sealed class MatchTypesCheck(IReadOnlyList<Matching_Level> specialLevels) : IContentCheck<Matching_Data>
{
    /// <summary>A special level deals kezi groups only, three tiles each.</summary>
    public const int TilesPerGroup = 3;

    public string? FindProblem(Matching_Data data)
    {
        for (int t = 0; t < data.types.Count; t++)
        {
            var points = data.types[t].points;
            for (int i = 0; i < points.Count; i++)
                if (Point(points[i], $"Matching_Data.types[{t}].points[{i}]") is { } problem) return problem;
        }

        if (data.types.Count < specialLevels.Count)
            return $"Matching_Data.types has {data.types.Count} layouts; LevelTable.matching_Levels has {specialLevels.Count} rows and row m deals on layout m";
        for (int m = 0; m < specialLevels.Count; m++)
        {
            int tiles = TilesPerGroup * specialLevels[m].groups;
            int count = data.types[m].points.Count;
            if (count < tiles)
                return $"Matching_Data.types[{m}].points has {count} points; LevelTable.matching_Levels[{m}] deals {tiles} tiles ({specialLevels[m].groups} groups of {TilesPerGroup}), one per point";
        }
        return null;
    }

    private static string? Point(Vector3 p, string path) =>
        Coordinate(p.X, path + ".x") ?? Coordinate(p.Y, path + ".y") ?? Coordinate(p.Z, path + ".z");

    // The point reader leaves an absent coordinate as NaN so that it can be named here.
    private static string? Coordinate(float value, string path) =>
        float.IsNaN(value) ? $"{path} is missing"
        : float.IsFinite(value) ? null
        : $"{path} is {value}, not a finite number";
}
