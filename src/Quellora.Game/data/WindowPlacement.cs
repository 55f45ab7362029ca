using System.Globalization;

namespace Quellora.Game.Data;

/// <summary>
/// The stored window ("Window"): where it stood and how big it was while windowed, in screen pixels
/// (top-left origin, the inside of its frame), and whether it was full screen. A fresh record, size
/// 0 × 0, remembers no window.
/// </summary>
public sealed class WindowPlacement
{
    /// <summary>Largest width or height, and farthest position from the origin, a stored window may have: beyond it the entry was not written by the game.</summary>
    public const int Limit = 65535;

    public int x;
    public int y;
    public int width;
    public int height;
    public bool fullScreen;

    /// <summary>Whether a window is remembered at all (a fresh record has no size).</summary>
    public bool HasSize() => width > 0 && height > 0;

    /// <summary>What makes <paramref name="stored"/> unusable, or null: a size that is partly missing, negative or huge, a position beyond any screen.</summary>
    public static string? Problem(WindowPlacement stored)
    {
        bool none = stored.width == 0 && stored.height == 0;
        bool sized = stored.width is > 0 and <= Limit && stored.height is > 0 and <= Limit;
        if (!none && !sized) return string.Create(CultureInfo.InvariantCulture, $"{stored.width}x{stored.height} is not a window's size");
        if (Math.Abs((long)stored.x) > Limit || Math.Abs((long)stored.y) > Limit)
            return string.Create(CultureInfo.InvariantCulture, $"({stored.x}, {stored.y}) is beyond any screen");
        return null;
    }
}
