using System.Numerics;
using Raylib_cs;

namespace Quellora.Desktop.Interface;

/// <summary>One font file loaded at one pixel size with the characters seen so far, and a fast glyph lookup.</summary>
public sealed unsafe class FontFace : IDisposable
{
    private readonly Dictionary<int, int> _index = new();

    public FontFace(byte[] file, FontMetrics metrics, float emPixels, IReadOnlyCollection<int> codepoints)
    {
        RaylibSize = metrics.RaylibSizeFor(emPixels);
        var list = codepoints.ToArray();
        Font = FontAtlasBuilder.Load(file, RaylibSize, list);
        Raylib.SetTextureFilter(Font.Texture, TextureFilter.Bilinear);
        BaselineFromTop = metrics.BaselineFromTop(RaylibSize);
        EmPixels = RaylibSize * (float)metrics.UnitsPerEm / (metrics.Ascent - metrics.Descent);
        for (int i = 0; i < Font.GlyphCount; i++) _index[Font.Glyphs[i].Value] = i;
    }

    public Font Font { get; }
    /// <summary>Frame the face was last asked for; faces left unused are let go.</summary>
    public long LastUsedFrame { get; set; }
    public int RaylibSize { get; }
    /// <summary>The em this face was made for, in pixels.</summary>
    public float EmPixels { get; }
    public float BaselineFromTop { get; }

    /// <summary>Horizontal advance in pixels at the face's own size.</summary>
    public float Advance(int codepoint)
    {
        if (!_index.TryGetValue(codepoint, out int i)) return RaylibSize * 0.5f;
        var g = Font.Glyphs[i];
        return g.AdvanceX > 0 ? g.AdvanceX : Font.Recs[i].Width;
    }

    /// <summary>
    /// Draws one glyph with its pen at (<paramref name="penX"/>, <paramref name="baselineY"/>) in window
    /// pixels, scaled by <paramref name="scale"/>; unscaled glyphs are snapped to whole pixels to stay crisp.
    /// </summary>
    public void Draw(int codepoint, float penX, float baselineY, float scale, Color tint)
    {
        if (!_index.TryGetValue(codepoint, out int i)) return;
        var rec = Font.Recs[i];
        if (rec.Width <= 0 || rec.Height <= 0) return;
        var g = Font.Glyphs[i];
        float pad = Font.GlyphPadding;
        float x = penX + (g.OffsetX - pad) * scale;
        float y = baselineY + (g.OffsetY - BaselineFromTop - pad) * scale;
        if (MathF.Abs(scale - 1f) < 0.01f) { x = MathF.Round(x); y = MathF.Round(y); scale = 1f; }
        var src = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        var dst = new Rectangle(x, y, src.Width * scale, src.Height * scale);
        Raylib.DrawTexturePro(Font.Texture, src, dst, Vector2.Zero, 0f, tint);
    }

    public void Dispose() => Raylib.UnloadFont(Font);
}
