using System.Buffers;
using System.Numerics;

namespace Quellora.Game.Art;

/// <summary>
/// A small RGBA canvas in pixels (y down) that shapes are painted onto, anti-aliased from their
/// distance fields, then turned into an image of bytes. Used once at start-up.
/// </summary>
public sealed class SpritePainter
{
    private readonly Vector4[] _pixels;

    public SpritePainter(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new Vector4[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Paints the inside of <paramref name="shape"/> with a colour per pixel, over what is there.</summary>
    public void Fill(Sdf shape, Func<Vector2, Vector4> paint)
    {
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            float coverage = Math.Clamp(0.5f - shape(p), 0f, 1f);
            if (coverage <= 0f) continue;
            var c = paint(p);
            Over(x, y, c with { W = c.W * coverage });
        }
    }

    public void Fill(Sdf shape, Vector4 colour) => Fill(shape, _ => colour);

    /// <summary>The house look: a dark rim of <paramref name="outline"/> pixels around a filled shape.</summary>
    public void FillOutlined(Sdf shape, Func<Vector2, Vector4> paint, Vector4 outlineColour, float outline)
    {
        Fill(shape.Grow(outline), outlineColour);
        Fill(shape, paint);
    }

    public void FillOutlined(Sdf shape, Vector4 colour, Vector4 outlineColour, float outline) =>
        FillOutlined(shape, _ => colour, outlineColour, outline);

    /// <summary>A soft white sheen over the upper part of a shape.</summary>
    public void Gloss(Sdf shape, float fromY, float toY, float strength = 0.35f)
    {
        Fill(shape.Grow(-3f), p =>
        {
            float t = Math.Clamp((p.Y - fromY) / MathF.Max(1f, toY - fromY), 0f, 1f);
            return new Vector4(1f, 1f, 1f, strength * (1f - t) * (1f - t));
        });
    }

    /// <summary>Paints an alpha mask (e.g. an icon glyph) at an offset, tinted per pixel.</summary>
    public void FillMask(float[] mask, int maskWidth, int maskHeight, int offsetX, int offsetY, Func<Vector2, Vector4> paint)
    {
        for (int y = 0; y < maskHeight; y++)
        for (int x = 0; x < maskWidth; x++)
        {
            float a = mask[y * maskWidth + x];
            int tx = x + offsetX, ty = y + offsetY;
            if (a <= 0f || tx < 0 || ty < 0 || tx >= Width || ty >= Height) continue;
            var c = paint(new Vector2(tx + 0.5f, ty + 0.5f));
            Over(tx, ty, c with { W = c.W * a });
        }
    }

    /// <summary>Vertical blend from <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1.</summary>
    public static Func<Vector2, Vector4> Gradient(Vector4 top, Vector4 bottom, float y0, float y1) =>
        p => Vector4.Lerp(top, bottom, Math.Clamp((p.Y - y0) / MathF.Max(1f, y1 - y0), 0f, 1f));

    public static Vector4 Hex(string hex, float alpha = 1f)
    {
        var c = Quellora.Runtime.Maths.Color.FromHex(hex);
        return new Vector4(c.R, c.G, c.B, alpha);
    }

    /// <summary>The painting in bytes, its see-through edges bled (see <see cref="BleedEdges"/>).</summary>
    public RgbaImage ToPixels()
    {
        BleedEdges();
        var image = new RgbaImage(Width, Height);
        var bytes = image.Pixels;
        for (int i = 0; i < _pixels.Length; i++)
        {
            var c = _pixels[i];
            bytes[i * 4] = ToByte(c.X);
            bytes[i * 4 + 1] = ToByte(c.Y);
            bytes[i * 4 + 2] = ToByte(c.Z);
            bytes[i * 4 + 3] = ToByte(c.W);
        }
        return image;
    }

    /// <summary>
    /// Gives see-through pixels next to a shape the shape's colour (alpha stays 0), so texture
    /// filtering and mipmaps blend edges into the colour instead of into black.
    /// </summary>
    private void BleedEdges()
    {
        // One scratch copy for the four passes, taken from the shared pool: a fresh copy a pass made
        // five large arrays of garbage a sprite, and the collector grew the heap by a hundred megabytes
        // over the start-up's sprites before it caught up.
        var previous = ArrayPool<Vector4>.Shared.Rent(_pixels.Length);
        try
        {
            for (int pass = 0; pass < 4; pass++)
            {
                Array.Copy(_pixels, previous, _pixels.Length);
                for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                {
                    int i = y * Width + x;
                    if (previous[i].W > 0f || (previous[i].X + previous[i].Y + previous[i].Z) > 0f) continue;
                    var sum = Vector3.Zero;
                    int n = 0;
                    for (int dy = -1; dy <= 1; dy++)
                    for (int dx = -1; dx <= 1; dx++)
                    {
                        int nx = x + dx, ny = y + dy;
                        if (nx < 0 || ny < 0 || nx >= Width || ny >= Height) continue;
                        var c = previous[ny * Width + nx];
                        if (c.W <= 0f && c.X + c.Y + c.Z <= 0f) continue;
                        sum += new Vector3(c.X, c.Y, c.Z);
                        n++;
                    }
                    if (n > 0) _pixels[i] = new Vector4(sum / n, 0f);
                }
            }
        }
        finally
        {
            ArrayPool<Vector4>.Shared.Return(previous);
        }
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    private void Over(int x, int y, Vector4 src)
    {
        ref var dst = ref _pixels[y * Width + x];
        float a = src.W + dst.W * (1f - src.W);
        if (a <= 0f) return;
        var rgb = (new Vector3(src.X, src.Y, src.Z) * src.W + new Vector3(dst.X, dst.Y, dst.Z) * dst.W * (1f - src.W)) / a;
        dst = new Vector4(rgb, a);
    }
}
