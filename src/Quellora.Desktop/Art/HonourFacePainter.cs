using Raylib_cs;
using static Quellora.Desktop.Art.FacePalette;

namespace Quellora.Desktop.Art;

/// <summary>The honours: winds and dragons as one large sign, flowers and seasons with their number in a corner.</summary>
public static class HonourFacePainter
{
    private static readonly string[] FlowerSigns = { "梅", "蘭", "竹", "菊" };
    private static readonly string[] SeasonSigns = { "春", "夏", "秋", "冬" };
    private static readonly string[] CornerNumbers = { "１", "２", "３", "４" };

    public static void Wind(FaceCanvas canvas, string sign) => canvas.Glyph(sign, 150, 200, 236, BlueBlack, 4.5f);

    public static void RedDragon(FaceCanvas canvas) => canvas.Glyph("中", 150, 200, 250, Red, 5f);

    public static void GreenDragon(FaceCanvas canvas) => canvas.Glyph("發", 150, 200, 236, Green, 4f);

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

    private static void Bonus(FaceCanvas canvas, string[] signs, int number, Color sign, Color corner)
    {
        if (number is < 1 or > 4) throw new ArgumentOutOfRangeException(nameof(number), number, "Flowers and seasons run from 1 to 4.");
        canvas.Glyph(signs[number - 1], 162, 230, 200, sign, 4f);
        canvas.Glyph(CornerNumbers[number - 1], 60, 66, 84, corner, 3f);
    }
}
