namespace Quellora.Game.Art;

/// <summary>A coverage mask (0–1 per pixel, row by row, y down), e.g. of an icon-font glyph.</summary>
public sealed class GlyphMask(int width, int height, float[] alpha)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public float[] Alpha { get; } = alpha;

    public float At(int x, int y) => x < 0 || y < 0 || x >= Width || y >= Height ? 0f : Alpha[y * Width + x];

    /// <summary>The mask grown by <paramref name="radius"/> pixels with a soft edge (for outlines), with room added around it.</summary>
    public GlyphMask Dilate(float radius)
    {
        int pad = (int)MathF.Ceiling(radius) + 1;
        int w = Width + pad * 2, h = Height + pad * 2;
        var result = new float[w * h];
        int r = pad;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            float best = 0f;
            for (int dy = -r; dy <= r && best < 1f; dy++)
            for (int dx = -r; dx <= r; dx++)
            {
                float d = MathF.Sqrt(dx * dx + dy * dy);
                float weight = Math.Clamp(radius + 0.5f - d, 0f, 1f);
                if (weight <= best) continue;
                float a = At(x - pad + dx, y - pad + dy) * weight;
                if (a > best) best = a;
            }
            result[y * w + x] = best;
        }
        return new GlyphMask(w, h, result);
    }

    /// <summary>The mask with room added around it (to line up with a dilated copy).</summary>
    public GlyphMask Pad(int pad)
    {
        int w = Width + pad * 2, h = Height + pad * 2;
        var result = new float[w * h];
        for (int y = 0; y < Height; y++)
        for (int x = 0; x < Width; x++)
            result[(y + pad) * w + x + pad] = Alpha[y * Width + x];
        return new GlyphMask(w, h, result);
    }

    /// <summary>The see-through areas enclosed by the strokes (the inside of an outline drawing).</summary>
    public GlyphMask Enclosed()
    {
        var outside = new bool[Width * Height];
        var queue = new Queue<int>();
        void Seed(int x, int y)
        {
            int i = y * Width + x;
            if (outside[i] || Alpha[i] >= 0.5f) return;
            outside[i] = true;
            queue.Enqueue(i);
        }
        for (int x = 0; x < Width; x++) { Seed(x, 0); Seed(x, Height - 1); }
        for (int y = 0; y < Height; y++) { Seed(0, y); Seed(Width - 1, y); }
        while (queue.TryDequeue(out int i))
        {
            int x = i % Width, y = i / Width;
            if (x > 0) Seed(x - 1, y);
            if (x < Width - 1) Seed(x + 1, y);
            if (y > 0) Seed(x, y - 1);
            if (y < Height - 1) Seed(x, y + 1);
        }
        var result = new float[Width * Height];
        for (int i = 0; i < result.Length; i++) result[i] = outside[i] ? 0f : 1f;
        return new GlyphMask(Width, Height, result);
    }
}
