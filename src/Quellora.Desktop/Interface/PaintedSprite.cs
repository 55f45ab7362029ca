using Raylib_cs;

namespace Quellora.Desktop.Interface;

/// <summary>An interface sprite painted into an image, waiting to be uploaded; <paramref name="Border"/> is its nine-slice border in pixels (0 for none).</summary>
public readonly record struct PaintedSprite(string Key, Image Image, int Border)
{
    /// <summary>Icons (no border, at least 64 pixels wide) are drawn small and get mipmaps; frames are stretched, never shrunk much.</summary>
    public static bool NeedsMipmaps(int border, int width) => border == 0 && width >= 64;
}
