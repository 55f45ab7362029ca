using Raylib_cs;

namespace Quellora.Desktop.Art;

/// <summary>
/// Makes an image's smaller levels on the processor, each pixel the average of the two by two below
/// it, as a graphics driver's mipmap generation does; the levels are then uploaded with the image.
/// Done where the image is painted, so the window's thread does not make them: the software renderer
/// takes about 4 ms a texture to do it.
/// </summary>
public static unsafe class MipmapChain
{
    /// <summary>Levels of a full chain down to one pixel, as uploading and the driver count them.</summary>
    public static int LevelCount(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>Replaces an 8-bit RGBA image of one level by the same image with every level after it.</summary>
    public static void Add(ref Image image)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8 || image.Mipmaps != 1)
            throw new ArgumentException("Only single-level 8-bit RGBA images get a mipmap chain.", nameof(image));
        int levels = LevelCount(image.Width, image.Height);
        long bytes = 0;
        for (int level = 0, w = image.Width, h = image.Height; level < levels; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            bytes += (long)w * h * 4;
        var chain = (byte*)Raylib.MemAlloc((uint)bytes);
        long levelBytes = (long)image.Width * image.Height * 4;
        Buffer.MemoryCopy(image.Data, chain, bytes, levelBytes);
        var source = chain;
        int sw = image.Width, sh = image.Height;
        for (int level = 1; level < levels; level++)
        {
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            var target = source + (long)sw * sh * 4;
            Halve(source, sw, sh, target, dw, dh);
            source = target;
            sw = dw;
            sh = dh;
        }
        Raylib.MemFree(image.Data);
        image.Data = chain;
        image.Mipmaps = levels;
    }

    private static void Halve(byte* source, int sw, int sh, byte* target, int dw, int dh)
    {
        for (int y = 0; y < dh; y++)
        {
            int y0 = Math.Min(2 * y, sh - 1), y1 = Math.Min(2 * y + 1, sh - 1);
            for (int x = 0; x < dw; x++)
            {
                int x0 = Math.Min(2 * x, sw - 1), x1 = Math.Min(2 * x + 1, sw - 1);
                var a = source + (y0 * sw + x0) * 4;
                var b = source + (y0 * sw + x1) * 4;
                var c = source + (y1 * sw + x0) * 4;
                var d = source + (y1 * sw + x1) * 4;
                var o = target + (y * dw + x) * 4;
                for (int k = 0; k < 4; k++) o[k] = (byte)((a[k] + b[k] + c[k] + d[k] + 2) >> 2);
            }
        }
    }
}
