using static Quellora.Game.Art.FacePalette;

namespace Quellora.Game.Art;

/// <summary>The tile's own surfaces: the jade back with its darker bevel, and the ivory body.</summary>
public static class TileBodyPainter
{
    /// <summary>Bevel band of the back, in pixels of the back texture. Default 16.</summary>
    private const float BevelWidth = 16f;

    /// <summary>Jade green, faintly clouded like the stone, darkening into a bevel at the rim.</summary>
    public static RgbaImage Back() => PixelImage.Paint(FaceWidth, FaceHeight, (x, y) =>
    {
        float edge = EdgeDistance(x, y, FaceWidth, FaceHeight);
        float bevel = Shapes.SmoothStep(0f, BevelWidth, edge);
        var colour = FaceBackground.Mix(JadeBevel, Jade, bevel);
        // A thin light line where the bevel meets the flat, as light catches the ridge.
        float ridge = MathF.Max(0f, 1f - MathF.Abs(edge - BevelWidth) / 2.5f);
        colour = FaceBackground.Mix(colour, JadeLight, ridge * 0.5f);
        // Broad soft clouds, as in polished stone, and a touch more light toward the top.
        float cloud = TileableNoise.Smooth(x / 32f, y / 32f, 64, 7) * 6f + TileableNoise.Smooth(x / 12f, y / 12f, 64, 11) * 1.5f;
        float sheen = (1f - y / (float)FaceHeight) * 8f;
        return PixelImage.Lighten(colour, cloud + sheen);
    });

    /// <summary>Warm ivory, a touch darker toward every edge so box sides read as rounded.</summary>
    public static RgbaImage Ivory() => PixelImage.Paint(BodySize, BodySize, (x, y) =>
    {
        float edge = EdgeDistance(x, y, BodySize, BodySize) / (BodySize / 2f);
        var colour = FaceBackground.Mix(IvoryShade, FacePalette.Ivory, Shapes.SmoothStep(0f, 0.55f, edge));
        float grain = TileableNoise.Grain(x, y, BodySize, 3) * 1.5f;
        return PixelImage.Lighten(colour, grain);
    });

    private static float EdgeDistance(int x, int y, int width, int height) =>
        MathF.Min(MathF.Min(x + 0.5f, width - x - 0.5f), MathF.Min(y + 0.5f, height - y - 0.5f));
}
