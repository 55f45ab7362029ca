namespace Quellora.Runtime.Core;

/// <summary>Size of the drawing surface in pixels; the host keeps it up to date.</summary>
public sealed class ScreenInfo
{
    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public float Aspect => Height == 0 ? 1f : (float)Width / Height;

    /// <summary>Whether the player is looking at the game: false while its window is minimised or another has the focus.</summary>
    public bool Focused { get; set; } = true;
}
