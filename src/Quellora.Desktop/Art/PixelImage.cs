using Raylib_cs;

namespace Quellora.Desktop.Art;

/// <summary>Images computed pixel by pixel, for the surfaces that are shading and grain rather than shapes.</summary>
public static class PixelImage
{
    public static unsafe Image Paint(int width, int height, Func<int, int, Color> shade)
    {
        var image = Raylib.GenImageColor(width, height, Color.Blank);
        var pixels = (Color*)image.Data;
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                pixels[y * width + x] = shade(x, y);
        return image;
    }

    /// <summary>Adds <paramref name="amount"/> to each channel, clamped.</summary>
    public static Color Lighten(Color c, float amount) => new(
        (byte)Math.Clamp(c.R + amount, 0f, 255f),
        (byte)Math.Clamp(c.G + amount, 0f, 255f),
        (byte)Math.Clamp(c.B + amount, 0f, 255f),
        c.A);
}
