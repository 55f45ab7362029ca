using System.Numerics;
using Quellora.Runtime.Maths;

namespace Quellora.Runtime.UI;

/// <summary>
/// A text drawn in its rectangle; Chinese and Latin may mix in one line (the renderer picks a font
/// per character). Lines break at '\n' and, with <see cref="Wrap"/>, where the rectangle ends.
/// </summary>
public sealed class Text : Graphic
{
    private string _value = "";

    public Text() => RaycastTarget = false;

    /// <summary>The text shown. Default: empty.</summary>
    public string Value
    {
        get => _value;
        set
        {
            value ??= "";
            if (!string.Equals(_value, value, StringComparison.Ordinal)) { _value = value; Version++; }
        }
    }

    /// <summary>Counts changes of <see cref="Value"/>, so a renderer can tell a new text cheaply.</summary>
    public int Version { get; private set; }

    /// <summary>Height of a line's letters in canvas units. Default: 48.</summary>
    public float FontSize { get; set; } = 48f;

    /// <summary>Bold face for Latin letters and digits. Default: false.</summary>
    public bool Bold { get; set; }

    /// <summary>Default: <see cref="TextAlignment.MiddleCenter"/>.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Break lines that run past the rectangle's width. Default: true.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Shrink the size (down to half) until the text fits its rectangle. Default: false.</summary>
    public bool ShrinkToFit { get; set; }

    /// <summary>Distance between line baselines as a multiple of <see cref="FontSize"/>. Default: 1.2.</summary>
    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>Outline around the letters; width 0 draws none. Default: none.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline width in canvas units; 0 for none. Default: 0.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Drop shadow colour. Default: half-transparent black.</summary>
    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.5f);

    /// <summary>Drop shadow offset in canvas units (y up); zero draws none. Default: none.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>Texts have no mesh of their own; the renderer lays out glyphs.</summary>
    protected override void OnPopulateMesh(VertexHelper vh) => vh.Clear();
}
