using System.Numerics;
using static Quellora.Game.Art.Shapes;

namespace Quellora.Game.Art;

// The rows of the missions and ranking lists, the flat tag of a state that is not a button, and the red
// dot that tells the player something can be claimed.
public static partial class UiSpriteArt
{
    /// <summary>A list row: near-white so the row's tint shows, a thin brown rim and a soft shadow along the foot.</summary>
    private static SpritePainter Row()
    {
        var p = new SpritePainter(80, 80);
        p.Fill(Box(3, 6, 74, 72, 24), SpritePainter.Hex("#7A4A22", 0.35f));
        var plate = Box(3, 3, 74, 70, 24);
        p.FillOutlined(plate, SpritePainter.Gradient(UiPalette.White, SpritePainter.Hex("#F4EADB"), 6, 72), SpritePainter.Hex("#C89A66"), 2.5f);
        p.Fill(Box(9, 7, 62, 14, 7), new Vector4(1f, 1f, 1f, 0.5f));
        return p;
    }

    /// <summary>A flat rounded tag with no lip and no sheen, so it does not read as a button; tinted by its use.</summary>
    private static SpritePainter Pill()
    {
        var p = new SpritePainter(80, 80);
        var tag = Box(3, 3, 74, 74, 30);
        p.Fill(tag, SpritePainter.Hex("#8C8276"));
        p.Fill(Box(6, 6, 68, 68, 27), SpritePainter.Gradient(UiPalette.White, SpritePainter.Hex("#E6E2DC"), 6, 74));
        return p;
    }

    /// <summary>The notification dot: red with a white ring and a sheen.</summary>
    private static SpritePainter RedDot()
    {
        var p = new SpritePainter(64, 64);
        var centre = new Vector2(32, 32);
        p.Fill(Circle(centre, 30), UiPalette.White);
        var dot = Circle(centre, 24);
        p.Fill(dot, SpritePainter.Gradient(UiPalette.Red.Top, UiPalette.Red.Bottom, 8, 56));
        p.Fill(Circle(new Vector2(26, 22), 8), new Vector4(1f, 1f, 1f, 0.45f));
        return p;
    }
}
