using static Quellora.Game.Art.FacePalette;

namespace Quellora.Game.Art;

/// <summary>The character suit (萬): the Chinese numeral in blue-black over a red 萬.</summary>
public static class CharacterFacePainter
{
    /// <summary>One to nine as printed on tiles: 伍 is the customary five.</summary>
    private static readonly string[] Numerals = { "一", "二", "三", "四", "伍", "六", "七", "八", "九" };

    public static void Paint(FaceCanvas canvas, int number)
    {
        if (number is < 1 or > 9) throw new ArgumentOutOfRangeException(nameof(number), number, "Characters run from 1 to 9.");
        canvas.Glyph(Numerals[number - 1], 150, 106, 178, BlueBlack, 3.5f);
        canvas.Glyph("萬", 150, 280, 186, Red, 2.2f);
    }
}
