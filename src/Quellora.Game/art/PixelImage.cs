namespace Quellora.Game.Art;

/// <summary>Images computed pixel by pixel, for the surfaces that are shading and grain rather than shapes.</summary>
public static class PixelImage
{
    public static RgbaImage Paint(int width, int height, Func<int, int, Rgba> shade)
    {
        var image = new RgbaImage(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                image[x, y] = shade(x, y);
        return image;
    }

    /// <summary>Adds <paramref name="amount"/> to each channel, clamped.</summary>
    public static Rgba Lighten(Rgba c, float amount) => new(
        (byte)Math.Clamp(c.R + amount, 0f, 255f),
        (byte)Math.Clamp(c.G + amount, 0f, 255f),
        (byte)Math.Clamp(c.B + amount, 0f, 255f),
        c.A);
}
