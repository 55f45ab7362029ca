/*
 * Loads a font once for a fixed list of codepoints and turns one codepoint at a time into an array
 * of coverage values trimmed to its visible pixels. The constructor settles the glyph list and
 * pixel size, Mask can then be called repeatedly, and Dispose ends its use by unloading the font.
 */
using Raylib_cs;

namespace Quellora.Desktop.Ui.Sprites;

/// <summary>Renders icon-font glyphs into coverage masks, cropped to the ink, for the sprite painter.</summary>
public sealed class IconGlyphs : IDisposable
{
    private readonly Font _font;

    public IconGlyphs(string fontPath, int[] codepoints, int pixelSize)
    {
        _font = Raylib.LoadFontEx(fontPath, pixelSize, codepoints, codepoints.Length);
        PixelSize = pixelSize;
    }

    public int PixelSize { get; }

    public unsafe GlyphMask Mask(int codepoint)
    {
        var image = Raylib.ImageTextEx(_font, char.ConvertFromUtf32(codepoint), PixelSize, 0f, Color.White);
        var colours = Raylib.LoadImageColors(image);
        int w = image.Width, h = image.Height;
        int minX = w, minY = h, maxX = -1, maxY = -1;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            if (colours[y * w + x].A == 0) continue;
            minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
            minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
        }
        GlyphMask mask;
        // maxX is still -1 when no pixel had any alpha, as for a blank glyph; a single empty pixel
        // keeps the mask's size above zero.
        if (maxX < 0) mask = new GlyphMask(1, 1, new float[1]);
        else
        {
            // The bounds are inclusive, hence the + 1: ink in columns 3 to 7 is 5 wide.
            int cw = maxX - minX + 1, ch = maxY - minY + 1;
            var alpha = new float[cw * ch];
            for (int y = 0; y < ch; y++)
            for (int x = 0; x < cw; x++)
                alpha[y * cw + x] = colours[(y + minY) * w + x + minX].A / 255f;
            mask = new GlyphMask(cw, ch, alpha);
        }
        Raylib.UnloadImageColors(colours);
        Raylib.UnloadImage(image);
        return mask;
    }

    public void Dispose() => Raylib.UnloadFont(_font);
}
