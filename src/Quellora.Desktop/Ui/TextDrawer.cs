/*
 * Turns a text element into glyph draws in two stages that share one list of line ranges. Draw
 * picks a face size, has Layout fill the list and, for shrink-to-fit texts, lowers the scale and
 * lays out again until the block fits or a limit is reached. DrawPass then walks that list for the
 * shadow, the outline copies and the fill, in this order, so that later passes cover earlier ones.
 * The stored line widths already include the scale, so a changed scale needs a new Layout before
 * anything is drawn.
 */
using System.Numerics;
using System.Text;
using Quellora.Runtime.UI;
using RlColor = Raylib_cs.Color;

namespace Quellora.Desktop.Ui;

/// <summary>
/// Lays a text out in its rectangle (line breaks at spaces, between Chinese characters and at '\n';
/// no line starts with closing punctuation) and draws it glyph by glyph, each character in its own
/// font, with shadow and outline. Works in window pixels; reuses its buffers, so drawing does not allocate.
/// </summary>
public sealed class TextDrawer(UiFonts fonts)
{
    /// <summary>Baseline below the top of the em box, as a share of the em (both fonts sit well on it).</summary>
    private const float BaselineInEm = 0.86f;
    private const string NoLineStart = "，。、；：！？）》」』】”’%,.;:!?)]}…·";

    private readonly List<TextLine> _lines = new();

    /// <summary>
    /// Draws <paramref name="text"/> in the window rectangle (top-left origin) <paramref name="box"/>;
    /// <paramref name="pixelsPerUnit"/> is the canvas scale times the element's own scale.
    /// </summary>
    public void Draw(Text text, Raylib_cs.Rectangle box, float canvasScale, float pixelsPerUnit)
    {
        var value = text.Value;
        if (value.Length == 0 || text.Color.A <= 0f) return;
        // Faces are made at the canvas size of the text; a scale tween on top only stretches them.
        int facePixels = Math.Max(4, (int)MathF.Round(text.FontSize * canvasScale));
        // Window pixels per face pixel, which also makes up for the rounding above: font size 20
        // at canvas scale 1.5 gives a 30 pixel face, and 1.8 pixels per unit then gives 36 / 30 =
        // 1.2.
        float scale = text.FontSize * pixelsPerUnit / facePixels;
        if (scale <= 0.01f) return;

        // Without wrapping no width is ever exceeded, so only '\n' ends a line.
        float maxWidth = text.Wrap ? box.Width : float.MaxValue;
        Layout(value, text.Bold, facePixels, scale, maxWidth);
        if (text.ShrinkToFit)
        {
            // A smaller scale can let more characters onto a line and so change the line count,
            // which is why each attempt measures a fresh layout.
            for (int attempt = 0; attempt < 6 && !Fits(text, box, facePixels * scale); attempt++)
            {
                float widest = Widest();
                float fitW = widest > box.Width ? box.Width / widest : 1f;
                float fitH = BlockHeight(text, facePixels * scale) > box.Height ? box.Height / BlockHeight(text, facePixels * scale) : 1f;
                // The first term stops the em at half its starting size: from 40, an em already at
                // 25 may shrink by no less than 0.8, to 20. There the term becomes 1 and the loop
                // ends. The 0.98 goes slightly below the exact fit.
                float shrink = MathF.Max(0.5f * text.FontSize * pixelsPerUnit / (facePixels * scale), MathF.Min(fitW, fitH) * 0.98f);
                if (shrink >= 0.999f) break;
                scale *= shrink;
                Layout(value, text.Bold, facePixels, scale, maxWidth);
            }
        }

        float em = facePixels * scale;
        var c = text.VertexColor;
        var fill = c.ToRaylib();
        if (text.ShadowOffset != Vector2.Zero)
        {
            // Multiplied by the text's own alpha, so the shadow fades together with the text.
            var shadow = text.ShadowColor with { A = text.ShadowColor.A * c.A };
            var d = text.ShadowOffset * pixelsPerUnit;
            // The offset's y points up while window y points down, hence the minus.
            DrawPass(text, box, facePixels, scale, em, new Vector2(d.X, -d.Y), shadow.ToRaylib());
        }
        if (text.OutlineWidth > 0f)
        {
            var outline = (text.OutlineColor with { A = text.OutlineColor.A * c.A }).ToRaylib();
            float w = MathF.Max(1f, text.OutlineWidth * pixelsPerUnit);
            // The outline is the text redrawn at even angles on a circle of radius w; a wider
            // circle gets more copies to keep the gaps between them small.
            int steps = w > 2.5f ? 16 : 8;
            for (int k = 0; k < steps; k++)
            {
                float a = k * MathF.PI * 2f / steps;
                DrawPass(text, box, facePixels, scale, em, new Vector2(MathF.Cos(a), MathF.Sin(a)) * w, outline);
            }
        }
        DrawPass(text, box, facePixels, scale, em, Vector2.Zero, fill);
    }

    private bool Fits(Text text, Raylib_cs.Rectangle box, float em) =>
        Widest() <= box.Width + 0.5f && BlockHeight(text, em) <= box.Height + 0.5f;

    private float Widest()
    {
        float w = 0f;
        foreach (var line in _lines) w = MathF.Max(w, line.Width);
        return w;
    }

    /// <summary>
    /// The first line takes one em and each further line adds em times the spacing: three lines at
    /// em 20 and spacing 1.2 are 20 * (1 + 2 * 1.2) = 68 high.
    /// </summary>
    private float BlockHeight(Text text, float em) => _lines.Count == 0 ? 0f : em * (1f + (_lines.Count - 1) * text.LineSpacing);

    private void DrawPass(Text text, Raylib_cs.Rectangle box, int facePixels, float scale, float em, Vector2 offset, RlColor tint)
    {
        var value = text.Value.AsSpan();
        float lineHeight = em * text.LineSpacing;
        float blockHeight = BlockHeight(text, em);
        // The alignment's number counts row by row, three columns to a row: 5 gives column 2 and
        // row 1, which is right and middle.
        int column = (int)text.Alignment % 3, row = (int)text.Alignment / 3;
        float top = row switch
        {
            0 => box.Y,
            1 => box.Y + (box.Height - blockHeight) * 0.5f,
            _ => box.Y + box.Height - blockHeight,
        };
        for (int l = 0; l < _lines.Count; l++)
        {
            var line = _lines[l];
            float x = column switch
            {
                0 => box.X,
                1 => box.X + (box.Width - line.Width) * 0.5f,
                _ => box.X + box.Width - line.Width,
            };
            float baseline = top + l * lineHeight + em * BaselineInEm;
            x += offset.X;
            baseline += offset.Y;
            for (int i = line.Start; i < line.End;)
            {
                Rune.DecodeFromUtf16(value[i..], out var rune, out int used);
                i += Math.Max(1, used);
                int cp = rune.Value;
                // Control characters are skipped here just as Layout and TrimmedWidth skip them,
                // so the drawn advance matches the measured width.
                if (cp < 32) continue;
                var face = fonts.Face(UiFonts.FamilyOf(cp, text.Bold), facePixels);
                if (cp != ' ') face.Draw(cp, x, baseline, scale, tint);
                x += face.Advance(cp) * scale;
            }
        }
    }

    /// <summary>Greedy line breaking into <see cref="_lines"/>.</summary>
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
                // The '\n' itself belongs to neither line, and a text ending in one still gets an
                // empty last line from the final Add.
                _lines.Add(new TextLine(lineStart, i, TrimmedWidth(span, lineStart, i, bold, facePixels, scale)));
                i += used;
                lineStart = i;
                width = 0f;
                breakAt = -1;
                continue;
            }
            if (cp < 32) { i += used; continue; }
            float advance = fonts.Face(UiFonts.FamilyOf(cp, bold), facePixels).Advance(cp) * scale;
            bool chinese = UiFonts.IsChinese(cp);
            // A closing mark gets no break before it, so when it overflows, the line breaks before
            // the preceding Chinese character and both move down together.
            bool mayBreakBefore = i > lineStart && (chinese || IsChineseAt(span, i - 1)) && NoLineStart.IndexOf((char)cp) < 0 && cp != ' ';
            if (mayBreakBefore) { breakAt = i; widthAtBreak = width; }
            // A space never overflows a line but hangs past the edge. Requiring i > lineStart puts
            // at least one character on each wrapped line, even in a box narrower than a glyph.
            if (cp != ' ' && width + advance > maxWidth && i > lineStart)
            {
                if (breakAt > lineStart)
                {
                    // With advances of 10 and a limit of 50, "ab cd ef" overflows at 'e': the
                    // range 0 to 6 is stored with width 50, its trailing space not counted, and
                    // the next line starts at 6.
                    _lines.Add(new TextLine(lineStart, breakAt, widthAtBreak));
                    lineStart = SkipSpaces(span, breakAt);
                    // Characters between the break and i were already passed, so they are measured
                    // again as the start of the new line. SkipSpaces cannot run beyond i, because
                    // the character there is not a space.
                    width = TrimmedWidth(span, lineStart, i, bold, facePixels, scale);
                }
                else
                {
                    // No break was found on this line, so a word too long for it is split right
                    // before the current character.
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

    private static bool IsChineseAt(ReadOnlySpan<char> span, int index) => UiFonts.IsChinese(span[index]);

    private static int SkipSpaces(ReadOnlySpan<char> span, int i)
    {
        while (i < span.Length && span[i] == ' ') i++;
        return i;
    }

    /// <summary>
    /// Only the measurement drops trailing spaces; the stored range may still contain them, and
    /// DrawPass advances over them without drawing.
    /// </summary>
    private float TrimmedWidth(ReadOnlySpan<char> span, int start, int end, bool bold, int facePixels, float scale)
    {
        while (end > start && span[end - 1] == ' ') end--;
        float w = 0f;
        for (int i = start; i < end;)
        {
            Rune.DecodeFromUtf16(span[i..], out var rune, out int used);
            i += Math.Max(1, used);
            if (rune.Value < 32) continue;
            w += fonts.Face(UiFonts.FamilyOf(rune.Value, bold), facePixels).Advance(rune.Value) * scale;
        }
        return w;
    }
}
