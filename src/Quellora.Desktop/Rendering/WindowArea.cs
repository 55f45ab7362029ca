using System.Numerics;
using Quellora.Runtime.UI;

namespace Quellora.Desktop.Rendering;

/// <summary>A rectangle of window pixels (top-left origin), whole pixels; empty when either side is zero.</summary>
public readonly record struct WindowArea(int X, int Y, int Width, int Height)
{
    /// <summary>No pixel at all.</summary>
    public static readonly WindowArea None = default;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static WindowArea Whole(int width, int height) => new(0, 0, Math.Max(0, width), Math.Max(0, height));

    /// <summary>
    /// A screen rectangle (pixels, y up) as the window pixels it touches, grown by
    /// <paramref name="margin"/> pixels on every side for what filtering lets bleed past its edges.
    /// </summary>
    public static WindowArea FromScreen(UiRect screen, int screenHeight, int margin)
    {
        if (screen.Width <= 0f || screen.Height <= 0f) return None;
        var min = new Vector2(MathF.Floor(screen.XMin) - margin, MathF.Floor(screenHeight - screen.YMax) - margin);
        var max = new Vector2(MathF.Ceiling(screen.XMax) + margin, MathF.Ceiling(screenHeight - screen.YMin) + margin);
        // Far off screen stays far off without overflowing an int.
        min = Vector2.Clamp(min, new Vector2(-1e6f), new Vector2(1e6f));
        max = Vector2.Clamp(max, new Vector2(-1e6f), new Vector2(1e6f));
        return new WindowArea((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>The part inside a window of the given size.</summary>
    public WindowArea Within(int width, int height)
    {
        int x0 = Math.Max(0, X), y0 = Math.Max(0, Y);
        int x1 = Math.Min(width, X + Width), y1 = Math.Min(height, Y + Height);
        return x1 <= x0 || y1 <= y0 ? None : new WindowArea(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Pixels covered.</summary>
    public long Pixels => IsEmpty ? 0 : (long)Width * Height;

    /// <summary>The smallest area holding both.</summary>
    public WindowArea Union(WindowArea other)
    {
        if (IsEmpty) return other;
        if (other.IsEmpty) return this;
        int x0 = Math.Min(X, other.X), y0 = Math.Min(Y, other.Y);
        int x1 = Math.Max(X + Width, other.X + other.Width), y1 = Math.Max(Y + Height, other.Y + other.Height);
        return new WindowArea(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>Cuts each area to a window of the given size, drops those left empty and merges the rest (<see cref="MergeOverlapping"/>).</summary>
    public static void FitAndMerge(List<WindowArea> areas, int width, int height)
    {
        for (int i = 0; i < areas.Count; i++) areas[i] = areas[i].Within(width, height);
        areas.RemoveAll(static a => a.IsEmpty);
        MergeOverlapping(areas);
    }

    /// <summary>
    /// Merges areas of <paramref name="areas"/> whose union covers no more pixels than the two apart:
    /// each area is cleared and drawn whole, so two that mostly overlap (a change put off from the last
    /// frame and this frame's, one step further on) would be drawn twice over.
    /// </summary>
    public static void MergeOverlapping(List<WindowArea> areas)
    {
        for (bool merged = true; merged;)
        {
            merged = false;
            for (int i = 0; i < areas.Count && !merged; i++)
                for (int j = i + 1; j < areas.Count && !merged; j++)
                {
                    var union = areas[i].Union(areas[j]);
                    if (union.Pixels > areas[i].Pixels + areas[j].Pixels) continue;
                    areas[i] = union;
                    areas.RemoveAt(j);
                    merged = true;
                }
        }
    }
}
