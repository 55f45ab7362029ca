using System.Numerics;
using System.Text;
using Quellora.Runtime.UI;
using RlColor = Raylib_cs.Color;

namespace Quellora.Desktop.Interface;

/// <summary>
/// Draws a text in its rectangle glyph by glyph, laid out by the runtime's <see cref="TextLayout"/>,
/// each character in its own font, with shadow and outline. Works in window pixels; reuses its
/// buffers, so drawing does not allocate.
/// </summary>
public sealed class TextDrawer(UiFonts fonts)
{
    /// <summary>Baseline below the top of the em box, as a share of the em (both fonts sit well on it).</summary>
    private const float BaselineInEm = 0.86f;

    private readonly TextLayout _layout = new(fonts);

    /// <summary>
    /// Draws <paramref name="text"/> in the window rectangle (top-left origin) <paramref name="box"/>;
    /// <paramref name="pixelsPerUnit"/> is the canvas scale times the element's own scale.
    /// </summary>
    public void Draw(Text text, Raylib_cs.Rectangle box, float canvasScale, float pixelsPerUnit)
    {
        var value = text.Value;
        if (value.Length == 0 || text.Color.A <= 0f) return;
        // Faces are made at the canvas size of the text; a scale tween on top only stretches them.
        int facePixels = TextLayout.FacePixels(text, canvasScale);
        if (text.FontSize * pixelsPerUnit / facePixels <= 0.01f) return;
        float scale = _layout.Fit(text, box.Width, box.Height, facePixels, pixelsPerUnit);

        float em = facePixels * scale;
        var c = text.VertexColor;
        var fill = c.ToRaylib();
        if (text.ShadowOffset != Vector2.Zero)
        {
            var shadow = text.ShadowColor with { A = text.ShadowColor.A * c.A };
            var d = text.ShadowOffset * pixelsPerUnit;
            DrawPass(text, box, facePixels, scale, em, new Vector2(d.X, -d.Y), shadow.ToRaylib());
        }
        if (text.OutlineWidth > 0f)
        {
            var outline = (text.OutlineColor with { A = text.OutlineColor.A * c.A }).ToRaylib();
            float w = MathF.Max(1f, text.OutlineWidth * pixelsPerUnit);
            int steps = w > 2.5f ? 16 : 8;
            for (int k = 0; k < steps; k++)
            {
                float a = k * MathF.PI * 2f / steps;
                DrawPass(text, box, facePixels, scale, em, new Vector2(MathF.Cos(a), MathF.Sin(a)) * w, outline);
            }
        }
        DrawPass(text, box, facePixels, scale, em, Vector2.Zero, fill);
    }

    private void DrawPass(Text text, Raylib_cs.Rectangle box, int facePixels, float scale, float em, Vector2 offset, RlColor tint)
    {
        var value = text.Value.AsSpan();
        float lineHeight = em * text.LineSpacing;
        float blockHeight = _layout.BlockHeight(text, em);
        int column = (int)text.Alignment % 3, row = (int)text.Alignment / 3;
        float top = row switch
        {
            0 => box.Y,
            1 => box.Y + (box.Height - blockHeight) * 0.5f,
            _ => box.Y + box.Height - blockHeight,
        };
        for (int l = 0; l < _layout.LineCount; l++)
        {
            var line = _layout[l];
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
                if (cp < 32) continue;
                var face = fonts.Face(UiFonts.FamilyOf(cp, text.Bold), facePixels);
                if (cp != ' ') face.Draw(cp, x, baseline, scale, tint);
                x += face.Advance(cp) * scale;
            }
        }
    }
}
