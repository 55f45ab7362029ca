using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>The looks a label takes over art: a rim around the letters and a soft drop shadow, bold digits and Latin letters.</summary>
public static class LabelLooks
{
    /// <summary>Rimmed with <paramref name="outline"/> (<paramref name="width"/> canvas units), with a shadow below.</summary>
    public static Text Outlined(this Text text, Color outline, float width = 5f)
    {
        text.Bold = true;
        text.OutlineColor = outline;
        text.OutlineWidth = width;
        text.ShadowOffset = new Vector2(0f, -width);
        text.ShadowColor = new Color(outline.R, outline.G, outline.B, 0.55f);
        return text;
    }
}
