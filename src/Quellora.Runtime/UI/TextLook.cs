using System.Numerics;
using Quellora.Runtime.Maths;

namespace Quellora.Runtime.UI;

/// <summary>Everything about a text that changes how it is drawn, apart from its box.</summary>
public readonly record struct TextLook(
    string Value, float FontSize, bool Bold, TextAlignment Alignment, bool Wrap, bool ShrinkToFit, float LineSpacing,
    Color Color, Color OutlineColor, float OutlineWidth, Color ShadowColor, Vector2 ShadowOffset)
{
    public static TextLook Of(Text text) => new(
        text.Value, text.FontSize, text.Bold, text.Alignment, text.Wrap, text.ShrinkToFit, text.LineSpacing,
        text.VertexColor, text.OutlineColor, text.OutlineWidth, text.ShadowColor, text.ShadowOffset);
}
