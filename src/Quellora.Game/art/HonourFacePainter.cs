using static Quellora.Game.Art.FacePalette;

namespace Quellora.Game.Art;

/// <summary>The honours: winds and dragons as one large sign, flowers and seasons with their number in a corner.</summary>
public static class HonourFacePainter
{
    // Each sign with the extra stroke weight it can carry before its strokes run together, in units.
    private static readonly (string Sign, float Weight)[] WindSigns = { ("東", 4f), ("南", 4f), ("西", 4.5f), ("北", 5f) };
    private static readonly (string Sign, float Weight)[] FlowerSigns = { ("梅", 2.6f), ("蘭", 1.2f), ("竹", 4f), ("菊", 2f) };
    private static readonly (string Sign, float Weight)[] SeasonSigns = { ("春", 3f), ("夏", 2.4f), ("秋", 3f), ("冬", 4f) };
    private static readonly string[] CornerNumbers = { "１", "２", "３", "４" };

    /// <summary>A wind in blue-black; <paramref name="seat"/> counts east 0, south 1, west 2, north 3.</summary>
    public static void Wind(FaceCanvas canvas, int seat)
    {
        var (sign, weight) = WindSigns[seat];
        canvas.Glyph(sign, 150, 200, 236, BlueBlack, weight);
    }

    public static void RedDragon(FaceCanvas canvas) => canvas.Glyph("中", 150, 200, 250, Red, 5f);

    public static void GreenDragon(FaceCanvas canvas) => canvas.Glyph("發", 150, 200, 236, Green, 2.2f);

    /// <summary>The white dragon: an empty blue frame, bold outside and fine inside.</summary>
    public static void WhiteDragon(FaceCanvas canvas)
    {
        canvas.Frame(52, 62, 196, 276, 20, Blue);
        canvas.Frame(84, 94, 132, 212, 7, Blue);
    }

    /// <summary>Flowers 1–4: 梅 蘭 竹 菊 in green, the number in red.</summary>
    public static void Flower(FaceCanvas canvas, int number) => Bonus(canvas, FlowerSigns, number, FacePalette.Green, FacePalette.Red);

    /// <summary>Seasons 1–4: 春 夏 秋 冬 in red, the number in blue.</summary>
    public static void Season(FaceCanvas canvas, int number) => Bonus(canvas, SeasonSigns, number, FacePalette.Red, FacePalette.Blue);

    private static void Bonus(FaceCanvas canvas, (string Sign, float Weight)[] signs, int number, Rgba ink, Rgba corner)
    {
        if (number is < 1 or > 4) throw new ArgumentOutOfRangeException(nameof(number), number, "Flowers and seasons run from 1 to 4.");
        var (sign, weight) = signs[number - 1];
        canvas.Glyph(sign, 160, 234, 220, ink, weight);
        canvas.Glyph(CornerNumbers[number - 1], 60, 66, 84, corner, 3f);
    }
}
