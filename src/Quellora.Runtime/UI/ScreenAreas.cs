using System.Numerics;

namespace Quellora.Runtime.UI;

/// <summary>
/// A few rectangles of the screen that together hold every rectangle added: one that overlaps
/// another enough is merged with it, and past <see cref="MaxCount"/> the two whose merging adds the
/// least are merged, so a change in two far corners stays two small areas, not one spanning the screen.
/// </summary>
public sealed class ScreenAreas
{
    /// <summary>Most rectangles kept. Default: 4.</summary>
    public const int MaxCount = 4;

    private readonly List<UiRect> _areas = new(MaxCount + 1);

    public int Count => _areas.Count;

    public UiRect this[int index] => _areas[index];

    public void Clear() => _areas.Clear();

    /// <summary>Adds a rectangle; one with no area adds nothing.</summary>
    public void Add(UiRect area)
    {
        if (area.Width <= 0f || area.Height <= 0f) return;
        _areas.Add(area);
        MergeOverlapping();
        while (_areas.Count > MaxCount) MergeCheapestPair();
    }

    /// <summary>The rectangle holding them all; no area when there are none.</summary>
    public UiRect Bounds()
    {
        if (_areas.Count == 0) return default;
        var min = _areas[0].Min;
        var max = _areas[0].Max;
        foreach (var a in _areas)
        {
            min = Vector2.Min(min, a.Min);
            max = Vector2.Max(max, a.Max);
        }
        return UiRect.FromMinMax(min, max);
    }

    // Two rectangles are merged when their union covers no more than the two of them apart.
    private void MergeOverlapping()
    {
        for (bool merged = true; merged;)
        {
            merged = false;
            for (int i = 0; i < _areas.Count && !merged; i++)
                for (int j = i + 1; j < _areas.Count && !merged; j++)
                {
                    if (Added(_areas[i], _areas[j]) > 0f) continue;
                    _areas[i] = Union(_areas[i], _areas[j]);
                    _areas.RemoveAt(j);
                    merged = true;
                }
        }
    }

    private void MergeCheapestPair()
    {
        int bestI = 0, bestJ = 1;
        float best = float.MaxValue;
        for (int i = 0; i < _areas.Count; i++)
            for (int j = i + 1; j < _areas.Count; j++)
            {
                float added = Added(_areas[i], _areas[j]);
                if (added < best) (best, bestI, bestJ) = (added, i, j);
            }
        _areas[bestI] = Union(_areas[bestI], _areas[bestJ]);
        _areas.RemoveAt(bestJ);
        MergeOverlapping();
    }

    /// <summary>What merging the two would cover beyond what they cover apart (overlap counted twice).</summary>
    private static float Added(UiRect a, UiRect b)
    {
        var u = Union(a, b);
        return u.Width * u.Height - a.Width * a.Height - b.Width * b.Height;
    }

    private static UiRect Union(UiRect a, UiRect b) => UiRect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
