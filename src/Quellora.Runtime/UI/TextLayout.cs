using System.Text;

namespace Quellora.Runtime.UI;

/// <summary>
/// Lays a text out in its rectangle as the renderer draws it: lines break at spaces, between Chinese
/// characters and at '\n' (no line starts with closing punctuation), and a text that shrinks to fit
/// is made smaller, down to half its size, until its lines fit the rectangle. Works in window pixels
/// and reuses its buffer, so laying out does not allocate.
/// </summary>
public sealed class TextLayout(IGlyphAdvances glyphs)
{
    private const string NoLineStart = "，。、；：！？）》」』】”’%,.;:!?)]}…·";
    /// <summary>Smallest share of its size a text shrinks to.</summary>
    public const float SmallestShrink = 0.5f;

    private readonly List<TextLine> _lines = new();

    public int LineCount => _lines.Count;

    public TextLine this[int index] => _lines[index];

    /// <summary>Pixel size of the face a text is drawn with at a canvas scale (a scale tween on top only stretches it).</summary>
    public static int FacePixels(Text text, float canvasScale) => Math.Max(4, (int)MathF.Round(text.FontSize * canvasScale));

    /// <summary>
    /// Lays <paramref name="text"/> out in a box of <paramref name="boxWidth"/> × <paramref name="boxHeight"/>
    /// pixels and returns the scale its face of <paramref name="facePixels"/> is drawn at: the element's own
    /// (<paramref name="pixelsPerUnit"/> over the face), smaller when the text shrinks to fit.
    /// </summary>
    public float Fit(Text text, float boxWidth, float boxHeight, int facePixels, float pixelsPerUnit)
    {
        var value = text.Value;
        float scale = text.FontSize * pixelsPerUnit / facePixels;
        float maxWidth = text.Wrap ? boxWidth : float.MaxValue;
        Layout(value, text.Bold, facePixels, scale, maxWidth);
        if (!text.ShrinkToFit) return scale;
        for (int attempt = 0; attempt < 6 && !Fits(text, boxWidth, boxHeight, facePixels * scale); attempt++)
        {
            float widest = Widest();
            float block = BlockHeight(text, facePixels * scale);
            float fitW = widest > boxWidth ? boxWidth / widest : 1f;
            float fitH = block > boxHeight ? boxHeight / block : 1f;
            float shrink = MathF.Max(SmallestShrink * text.FontSize * pixelsPerUnit / (facePixels * scale), MathF.Min(fitW, fitH) * 0.98f);
            if (shrink >= 0.999f) break;
            scale *= shrink;
            Layout(value, text.Bold, facePixels, scale, maxWidth);
        }
        return scale;
    }

    /// <summary>
    /// The height in window pixels of the em <paramref name="text"/> is drawn with on a canvas drawn at
    /// <paramref name="canvasScale"/> pixels per unit, after it has shrunk to fit its rectangle.
    /// </summary>
    public float DrawnEm(Text text, float canvasScale)
    {
        var size = text.RectTransform.WorldRect.Size * canvasScale;
        int face = FacePixels(text, canvasScale);
        return face * Fit(text, size.X, size.Y, face, canvasScale * text.Transform.LossyScale.Y);
    }

    /// <summary>Width of the widest line, pixels.</summary>
    public float Widest()
    {
        float w = 0f;
        foreach (var line in _lines) w = MathF.Max(w, line.Width);
        return w;
    }

    /// <summary>Height of the block of lines at an em of <paramref name="em"/> pixels.</summary>
    public float BlockHeight(Text text, float em) => _lines.Count == 0 ? 0f : em * (1f + (_lines.Count - 1) * text.LineSpacing);

    /// <summary>CJK ideographs, kana, CJK and full-width punctuation: the characters drawn by the Chinese face.</summary>
    public static bool IsChinese(int c) =>
        c is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFE30 and <= 0xFE4F or >= 0xFF00 and <= 0xFFEF or >= 0x20000;

    /// <summary>Private-use characters: the icon face.</summary>
    public static bool IsIcon(int c) => c is >= 0xE000 and <= 0xF8FF;

    private bool Fits(Text text, float boxWidth, float boxHeight, float em) =>
        Widest() <= boxWidth + 0.5f && BlockHeight(text, em) <= boxHeight + 0.5f;

    /// <summary>Greedy line breaking into the lines.</summary>
    private void Layout(string value, bool bold, int facePixels, float scale, float maxWidth)
    {
        _lines.Clear();
        var span = value.AsSpan();
        int lineStart = 0;
        float width = 0f;
        int breakAt = -1;          // index where the next line may start
        float widthAtBreak = 0f;   // width of the line up to the break, trailing spaces left out
        int i = 0;
        while (i < span.Length)
        {
            Rune.DecodeFromUtf16(span[i..], out var rune, out int used);
            used = Math.Max(1, used);
            int cp = rune.Value;
            if (cp == '\n')
            {
                _lines.Add(new TextLine(lineStart, i, TrimmedWidth(span, lineStart, i, bold, facePixels, scale)));
                i += used;
                lineStart = i;
                width = 0f;
                breakAt = -1;
                continue;
            }
            if (cp < 32) { i += used; continue; }
            float advance = glyphs.Advance(cp, bold, facePixels) * scale;
            bool chinese = IsChinese(cp);
            bool mayBreakBefore = i > lineStart && (chinese || IsChinese(span[i - 1])) && NoLineStart.IndexOf((char)cp) < 0 && cp != ' ';
            if (mayBreakBefore) { breakAt = i; widthAtBreak = width; }
            if (cp != ' ' && width + advance > maxWidth && i > lineStart)
            {
                if (breakAt > lineStart)
                {
                    _lines.Add(new TextLine(lineStart, breakAt, widthAtBreak));
                    lineStart = SkipSpaces(span, breakAt);
                    width = TrimmedWidth(span, lineStart, i, bold, facePixels, scale);
                }
                else
                {
                    _lines.Add(new TextLine(lineStart, i, width));
                    lineStart = i;
                    width = 0f;
                }
                breakAt = -1;
            }
            width += advance;
            i += used;
            if (cp == ' ') { breakAt = i; widthAtBreak = TrimmedWidth(span, lineStart, i, bold, facePixels, scale); }
        }
        _lines.Add(new TextLine(lineStart, span.Length, TrimmedWidth(span, lineStart, span.Length, bold, facePixels, scale)));
    }

    private static int SkipSpaces(ReadOnlySpan<char> span, int i)
    {
        while (i < span.Length && span[i] == ' ') i++;
        return i;
    }

    private float TrimmedWidth(ReadOnlySpan<char> span, int start, int end, bool bold, int facePixels, float scale)
    {
        while (end > start && span[end - 1] == ' ') end--;
        float w = 0f;
        for (int i = start; i < end;)
        {
            Rune.DecodeFromUtf16(span[i..], out var rune, out int used);
            i += Math.Max(1, used);
            if (rune.Value < 32) continue;
            w += glyphs.Advance(rune.Value, bold, facePixels) * scale;
        }
        return w;
    }
}
