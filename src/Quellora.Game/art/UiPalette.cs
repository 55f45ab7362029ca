using System.Numerics;

namespace Quellora.Game.Art;

/// <summary>
/// Colours and line widths of the interface sprites, in one place: warm golds, oranges and creams
/// with a dark brown rim, so every icon and frame belongs to the same family.
/// </summary>
public static class UiPalette
{
    /// <summary>Pixels of dark rim around every shape of a 128-pixel icon.</summary>
    public const float Rim = 6f;
    /// <summary>Pixels of the thinner lines between parts of one icon.</summary>
    public const float InnerLine = 3f;

    public static readonly Vector4 Outline = SpritePainter.Hex("#5B3416");
    public static readonly Vector4 White = new(1f, 1f, 1f, 1f);
    public static readonly Vector4 Cream = SpritePainter.Hex("#FFF6E2");
    public static readonly Vector4 CreamShade = SpritePainter.Hex("#F7E3BE");
    public static readonly Vector4 Skin = SpritePainter.Hex("#FFE0C2");

    public static readonly (Vector4 Top, Vector4 Bottom) Gold = (SpritePainter.Hex("#FFE68A"), SpritePainter.Hex("#FFB21E"));
    public static readonly (Vector4 Top, Vector4 Bottom) Orange = (SpritePainter.Hex("#FFD36B"), SpritePainter.Hex("#FF962B"));
    public static readonly (Vector4 Top, Vector4 Bottom) Red = (SpritePainter.Hex("#FF8A6B"), SpritePainter.Hex("#E0412F"));
    public static readonly (Vector4 Top, Vector4 Bottom) Green = (SpritePainter.Hex("#B8EC6E"), SpritePainter.Hex("#55B537"));
    public static readonly (Vector4 Top, Vector4 Bottom) Blue = (SpritePainter.Hex("#8CD8FF"), SpritePainter.Hex("#3D8BE8"));
    public static readonly (Vector4 Top, Vector4 Bottom) Ice = (SpritePainter.Hex("#C9F1FF"), SpritePainter.Hex("#5DB8EC"));
    public static readonly (Vector4 Top, Vector4 Bottom) Purple = (SpritePainter.Hex("#DDA6FF"), SpritePainter.Hex("#9552E0"));
    public static readonly (Vector4 Top, Vector4 Bottom) Wood = (SpritePainter.Hex("#D9975A"), SpritePainter.Hex("#9A5B2A"));
    public static readonly (Vector4 Top, Vector4 Bottom) Grey = (SpritePainter.Hex("#E4DDD2"), SpritePainter.Hex("#A99D8C"));

    public static readonly Vector4 OrangeLip = SpritePainter.Hex("#D86A1C");
    public static readonly Vector4 GreenLip = SpritePainter.Hex("#3C8E27");
    public static readonly Vector4 PanelRim = SpritePainter.Hex("#F2B45A");
}
