
namespace Quellora.Game.Art;

/// <summary>The ivory ground every face is painted on: shaded at the rim, with a soft inner border line.</summary>
public static class FaceBackground
{
    public static void Paint(FaceCanvas canvas)
    {
        canvas.Fill(FacePalette.IvoryShade);
        canvas.RoundedRect(3, 3, 294, 394, 20, Mix(FacePalette.IvoryShade, FacePalette.Ivory, 0.5f));
        canvas.RoundedRect(7, 7, 286, 386, 17, FacePalette.Ivory);
        canvas.RoundedRect(14, 14, 272, 372, 13, FacePalette.IvoryBorder);
        canvas.RoundedRect(17, 17, 266, 366, 11, FacePalette.Ivory);
    }

    public static Rgba Mix(Rgba a, Rgba b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t),
        (byte)(a.G + (b.G - a.G) * t),
        (byte)(a.B + (b.B - a.B) * t),
        (byte)(a.A + (b.A - a.A) * t));
}
