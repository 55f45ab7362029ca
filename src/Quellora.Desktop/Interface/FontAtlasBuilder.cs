using Raylib_cs;

namespace Quellora.Desktop.Interface;

/// <summary>
/// Packs a font's glyphs into an atlas that is always big enough. Raylib's own packer guesses the
/// atlas size from the glyph area and silently drops glyphs when a few large Chinese characters do
/// not fit the guess; here the atlas grows until every glyph has its place.
/// </summary>
public static unsafe class FontAtlasBuilder
{
    /// <summary>Pixels of empty space kept around each glyph, so filtering never bleeds into a neighbour.</summary>
    public const int Padding = 4;

    public static Font Load(byte[] file, int pixelSize, int[] codepoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, pixelSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) throw new InvalidOperationException("The font file could not be read by raylib.");

        int count = codepoints.Length;
        var (width, height, places) = Pack(glyphs, count);

        // Grey-alpha atlas: white ink whose alpha is the glyph's coverage, as raylib's text drawing expects.
        var pixels = (byte*)Raylib.MemAlloc((uint)(width * height * 2));
        for (int i = 0; i < width * height; i++) pixels[i * 2] = 255;
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        for (int g = 0; g < count; g++)
        {
            var image = glyphs[g].Image;
            var (x, y) = places[g];
            recs[g] = new Rectangle(x + Padding, y + Padding, image.Width, image.Height);
            if (image.Data == null || image.Format != PixelFormat.UncompressedGrayscale) continue;
            var src = (byte*)image.Data;
            for (int row = 0; row < image.Height; row++)
            for (int col = 0; col < image.Width; col++)
                pixels[((y + Padding + row) * width + x + Padding + col) * 2 + 1] = src[row * image.Width + col];
        }

        var atlas = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        var texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        return new Font
        {
            BaseSize = pixelSize,
            GlyphCount = count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    /// <summary>Shelf packing in glyph order; the atlas doubles in height until everything fits.</summary>
    private static (int width, int height, (int x, int y)[] places) Pack(GlyphInfo* glyphs, int count)
    {
        long area = 0;
        int widest = 0;
        for (int g = 0; g < count; g++)
        {
            int w = glyphs[g].Image.Width + 2 * Padding;
            int h = Math.Max(glyphs[g].Image.Height, 1) + 2 * Padding;
            area += (long)w * h;
            widest = Math.Max(widest, w);
        }
        int width = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(Math.Max(widest, 64), (int)Math.Sqrt(area * 1.2)));
        var places = new (int x, int y)[count];
        for (int height = width / 2; ; height *= 2)
        {
            int x = 0, y = 0, shelf = 0;
            bool fits = true;
            for (int g = 0; g < count && fits; g++)
            {
                int w = glyphs[g].Image.Width + 2 * Padding;
                int h = Math.Max(glyphs[g].Image.Height, 1) + 2 * Padding;
                if (x + w > width) { x = 0; y += shelf; shelf = 0; }
                if (y + h > height) fits = false;
                places[g] = (x, y);
                x += w;
                shelf = Math.Max(shelf, h);
            }
            if (fits) return (width, height, places);
        }
    }
}
