namespace Quellora.Desktop.Windowing;

/// <summary>A rectangle of the desktop in screen pixels, top-left origin and y down: a monitor, or the inside of a window's frame.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    /// <summary>Pixels this area shares with <paramref name="other"/>; 0 when they do not meet.</summary>
    public long Overlap(ScreenArea other)
    {
        long across = Math.Min(Right, other.Right) - Math.Max(X, other.X);
        long down = Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y);
        return across > 0 && down > 0 ? across * down : 0;
    }
}
