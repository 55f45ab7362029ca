/*
 * Draws the sticks of a bamboo face on a canvas the caller supplies, in the 300 by 400 unit design
 * grid with y pointing down. Paint picks a fixed layout by number: one goes to BambooBirdPainter,
 * the others end in Green and Red, which hand BambooStick a matching set of ink, dark and light
 * shades. No state is kept, and the ground must already be painted, since only the sticks are
 * drawn here.
 */
using static Quellora.Game.Art.FacePalette;

namespace Quellora.Game.Art;

/// <summary>The bamboo suit (條): upright green sticks with knots, red sticks as accents, a bird for the one.</summary>
public static class BambooFacePainter
{
    private const float Width = 34f;

    public static void Paint(FaceCanvas canvas, int number)
    {
        switch (number)
        {
            case 1:
                BambooBirdPainter.Paint(canvas);
                break;
            case 2:
                // The length includes the round ends, so 156 centred on 112 covers y 34 to 190,
                // and on 288 covers 210 to 366, leaving 20 units between the rows.
                Green(canvas, 150, 112, 156);
                Green(canvas, 150, 288, 156);
                break;
            case 3:
                Green(canvas, 150, 112, 156);
                Green(canvas, 96, 288, 156);
                Green(canvas, 204, 288, 156);
                break;
            case 4:
                Green(canvas, 96, 112, 156);
                Green(canvas, 204, 112, 156);
                Green(canvas, 96, 288, 156);
                Green(canvas, 204, 288, 156);
                break;
            case 5:
                Green(canvas, 74, 112, 156);
                Green(canvas, 226, 112, 156);
                Red(canvas, 150, 200, 156);
                Green(canvas, 74, 288, 156);
                Green(canvas, 226, 288, 156);
                break;
            case 6:
                for (int column = 0; column < 3; column++)
                {
                    Green(canvas, 74 + column * 76, 112, 156);
                    Green(canvas, 74 + column * 76, 288, 156);
                }
                break;
            case 7:
                // Three rows need the shorter 104: the red stick covers y 30 to 134, the green
                // rows 151 to 255 and 266 to 370.
                Red(canvas, 150, 82, 104);
                for (int column = 0; column < 3; column++)
                {
                    Green(canvas, 74 + column * 76, 203, 104);
                    Green(canvas, 74 + column * 76, 318, 104);
                }
                break;
            case 8:
                Eight(canvas);
                break;
            case 9:
                for (int row = 0; row < 3; row++)
                {
                    float y = 82 + row * 118;
                    Green(canvas, 74, y, 104);
                    Red(canvas, 150, y, 104);
                    Green(canvas, 226, y, 104);
                }
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(number), number, "Bamboo runs from 1 to 9.");
        }
    }

    /// <summary>Two rows of four, each pair leaning together: a W over an M.</summary>
    private static void Eight(FaceCanvas canvas)
    {
        // Leaning 0.2 rad, the two sticks of a pair just touch where they meet.
        const float lean = 0.20f;
        // At length 160 and width 30 a stick's end centres lie 65 from its middle, so the lean
        // moves them 65 × sin 0.2, about 13, sideways. Sticks 56 apart close to about 30 where
        // they meet, one stick width, so these numbers must change together.
        float[] columns = { 60, 116, 184, 240 };
        for (int i = 0; i < 4; i++)
        {
            // Top row: the pairs meet at the bottom (\/ \/); bottom row mirrors it (/\ /\).
            float tilt = i % 2 == 0 ? -lean : lean;
            Green(canvas, columns[i], 112, 160, tilt, 30f);
            Green(canvas, columns[i], 288, 160, -tilt, 30f);
        }
    }

    /// <summary>
    /// The palette colour is qualified because a bare Green in this class means this method.
    /// </summary>
    private static void Green(FaceCanvas canvas, float x, float y, float length, float lean = 0f, float width = Width) =>
        BambooStick.Paint(canvas, x, y, length, width, FacePalette.Green, GreenDark, GreenLight, lean);

    private static void Red(FaceCanvas canvas, float x, float y, float length) =>
        BambooStick.Paint(canvas, x, y, length, Width, FacePalette.Red, RedDark, RedLight);
}
