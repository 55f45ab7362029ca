using Quellora.Game.Art;
using Raylib_cs;

namespace Quellora.Desktop.Interface.Sprites;

/// <summary>
/// Rasterises icon-font glyphs into coverage masks cropped to their ink, for the sprite painter.
/// Glyphs are taken whole from the font data (not through a text line, which would cut tall ones).
/// </summary>
public static unsafe class IconGlyphs
{
    public static Dictionary<int, GlyphMask> Render(string fontPath, int[] codepoints, int pixelSize)
    {
        var file = File.ReadAllBytes(fontPath);
        var masks = new Dictionary<int, GlyphMask>();
        GlyphInfo* glyphs;
        // Icon glyphs are often taller than the em; Raylib warns about each, which says nothing here.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, pixelSize, cps, codepoints.Length, FontType.Default);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (glyphs == null) return masks;
        for (int i = 0; i < codepoints.Length; i++)
        {
            var image = glyphs[i].Image;
            int w = image.Width, h = image.Height;
            var pixels = (byte*)image.Data;
            var alpha = new float[Math.Max(1, w * h)];
            for (int p = 0; p < w * h; p++) alpha[p] = pixels[p] / 255f;
            masks[glyphs[i].Value] = Crop(new GlyphMask(Math.Max(1, w), Math.Max(1, h), alpha));
        }
        Raylib.UnloadFontData(glyphs, codepoints.Length);
        return masks;
    }

    private static GlyphMask Crop(GlyphMask m)
    {
        int minX = m.Width, minY = m.Height, maxX = -1, maxY = -1;
        for (int y = 0; y < m.Height; y++)
        for (int x = 0; x < m.Width; x++)
        {
            if (m.At(x, y) <= 0f) continue;
            minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
            minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
        }
        if (maxX < 0) return m;
        int w = maxX - minX + 1, h = maxY - minY + 1;
        var alpha = new float[w * h];
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
            alpha[y * w + x] = m.At(x + minX, y + minY);
        return new GlyphMask(w, h, alpha);
    }
}
