using System.Numerics;
using System.Text;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tests.Support;

/// <summary>
/// Lays a text out with the shipped fonts as the window's text drawer does (the same faces, the same
/// shrinking to fit, lines placed by the alignment, baselines at the same depth) and reports where it
/// is drawn on the screen: <see cref="ShownText"/>.
/// </summary>
internal sealed class TextMeasure
{
    /// <summary>Baseline below the top of a line's em box, as a share of the em: the text drawer's.</summary>
    private const float BaselineInEm = 0.86f;

    private readonly FontFileAdvances _fonts = FontFileAdvances.Shipped;
    private readonly TextLayout _layout = new(FontFileAdvances.Shipped);

    public ShownText Measure(Text text)
    {
        var canvas = text.RectTransform.Canvas ?? throw new InvalidOperationException($"{text.GameObject.Name} is on no canvas");
        float scale = canvas.Scale;
        var world = text.RectTransform.WorldRect;
        var box = new UiRect(canvas.CanvasToScreen(world.Min), world.Size * scale);
        int face = TextLayout.FacePixels(text, scale);
        float fit = _layout.Fit(text, box.Width, box.Height, face, scale * text.Transform.LossyScale.Y);
        float em = face * fit;
        float block = _layout.BlockHeight(text, em);
        return new ShownText(text, box, em, _layout.Widest(), block, Ink(text, box, face, fit, em, block));
    }

    /// <summary>The union of the outline boxes of every glyph drawn, placed line by line as the drawer places them.</summary>
    private UiRect? Ink(Text text, UiRect box, int face, float fit, float em, float block)
    {
        int column = (int)text.Alignment % 3, row = (int)text.Alignment / 3;
        float top = row switch
        {
            0 => box.YMax,
            1 => box.YMax - (box.Height - block) * 0.5f,
            _ => box.YMin + block,
        };
        var value = text.Value.AsSpan();
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        for (int l = 0; l < _layout.LineCount; l++)
        {
            var line = _layout[l];
            float x = column switch
            {
                0 => box.XMin,
                1 => box.XMin + (box.Width - line.Width) * 0.5f,
                _ => box.XMax - line.Width,
            };
            float baseline = top - l * em * text.LineSpacing - em * BaselineInEm;
            for (int i = line.Start; i < line.End;)
            {
                Rune.DecodeFromUtf16(value[i..], out var rune, out int used);
                i += Math.Max(1, used);
                int cp = rune.Value;
                if (cp < 32) continue;
                if (cp != ' ' && _fonts.Ink(cp, text.Bold, face) is { } glyph)
                {
                    min = Vector2.Min(min, new Vector2(x + glyph.XMin * fit, baseline + glyph.YMin * fit));
                    max = Vector2.Max(max, new Vector2(x + glyph.XMax * fit, baseline + glyph.YMax * fit));
                }
                x += _fonts.Advance(cp, text.Bold, face) * fit;
            }
        }
        return min.X <= max.X ? UiRect.FromMinMax(min, max) : null;
    }
}
