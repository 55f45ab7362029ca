using Raylib_cs;

namespace Quellora.Desktop.Art;

/// <summary>
/// Makes glyph strokes heavier, because the shipped font has only a regular weight and thin strokes
/// vanish on a tile 45 pixels wide. A square max filter on the alpha: Chinese strokes run mostly level
/// and upright, so the square pen reads like a broad brush.
/// </summary>
public static class InkWeight
{
    /// <summary>Grows the ink of an RGBA image by <paramref name="radius"/> pixels on every side (the image grows too).</summary>
    public static unsafe void Thicken(ref Image image, int radius)
    {
        if (radius <= 0) return;
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageResizeCanvas(ref image, image.Width + 2 * radius, image.Height + 2 * radius, radius, radius, new Color(255, 255, 255, 0));
        int w = image.Width, h = image.Height;
        var pixels = (Color*)image.Data;
        var alpha = new byte[w * h];
        var spread = new byte[w * h];
        for (int i = 0; i < alpha.Length; i++) alpha[i] = pixels[i].A;

        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                byte best = 0;
                int from = Math.Max(0, x - radius), to = Math.Min(w - 1, x + radius);
                for (int k = from; k <= to; k++) best = Math.Max(best, alpha[y * w + k]);
                spread[y * w + x] = best;
            }
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                byte best = 0;
                int from = Math.Max(0, y - radius), to = Math.Min(h - 1, y + radius);
                for (int k = from; k <= to; k++) best = Math.Max(best, spread[k * w + x]);
                pixels[y * w + x] = new Color((byte)255, (byte)255, (byte)255, best);
            }
    }
}
