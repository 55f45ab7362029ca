/*
 * Draws the coins of a dot face on a canvas the caller supplies, which must already have its ivory
 * ground. Paint picks a fixed layout by number and places coins directly or through Pair and Row,
 * which fix the columns; the one has its own rosette in GrandDot. Every coin is a stack of filled
 * circles painted from the largest inward, so the order of the calls makes the rings.
 */
using static Quellora.Game.Art.FacePalette;

namespace Quellora.Game.Art;

/// <summary>The dot suit (筒): coloured circles, each a ring around a solid core with an ivory eye.</summary>
public static class DotFacePainter
{
    public static void Paint(FaceCanvas canvas, int number)
    {
        switch (number)
        {
            case 1:
                GrandDot(canvas, 150, 200, 112);
                break;
            case 2:
                Dot(canvas, 150, 108, 66, Green);
                Dot(canvas, 150, 292, 66, Blue);
                break;
            case 3:
                Dot(canvas, 78, 88, 52, Blue);
                Dot(canvas, 150, 200, 52, Red);
                Dot(canvas, 222, 312, 52, Green);
                break;
            case 4:
                Dot(canvas, 90, 118, 54, Blue);
                Dot(canvas, 210, 118, 54, Green);
                Dot(canvas, 90, 282, 54, Green);
                Dot(canvas, 210, 282, 54, Blue);
                break;
            case 5:
                Dot(canvas, 82, 96, 48, Blue);
                Dot(canvas, 218, 96, 48, Green);
                Dot(canvas, 150, 200, 48, Red);
                Dot(canvas, 82, 304, 48, Green);
                Dot(canvas, 218, 304, 48, Blue);
                break;
            case 6:
                Pair(canvas, 80, 44, Green);
                Pair(canvas, 222, 44, Red);
                Pair(canvas, 318, 44, Red);
                break;
            case 7:
                // The three green coins step 78 across and 40 down, about 88 between centres,
                // which clears their 74 diameter. The lowest ends at y 181, above the red pairs
                // that start at 198.
                Dot(canvas, 72, 64, 37, Green);
                Dot(canvas, 150, 104, 37, Green);
                Dot(canvas, 228, 144, 37, Green);
                Pair(canvas, 240, 42, Red);
                Pair(canvas, 328, 42, Red);
                break;
            case 8:
                // Rows fall at y 64, 155, 246 and 337; with radius 40 that leaves 11 units between
                // coins.
                for (int row = 0; row < 4; row++) Pair(canvas, 64 + row * 91, 40, Blue);
                break;
            case 9:
                Row(canvas, 82, Blue);
                Row(canvas, 200, Red);
                Row(canvas, 318, Green);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(number), number, "Dots run from 1 to 9.");
        }
    }

    /// <summary>
    /// The two columns are 104 apart, so a radius of 52 or more would make the coins touch.
    /// </summary>
    private static void Pair(FaceCanvas canvas, float y, float radius, Rgba ink)
    {
        Dot(canvas, 98, y, radius, ink);
        Dot(canvas, 202, y, radius, ink);
    }

    /// <summary>
    /// Centres are 84 apart and coins 78 wide, leaving a gap of 6.
    /// </summary>
    private static void Row(FaceCanvas canvas, float y, Rgba ink)
    {
        Dot(canvas, 66, y, 39, ink);
        Dot(canvas, 150, y, 39, ink);
        Dot(canvas, 234, y, 39, ink);
    }

    /// <summary>One coin: outer ring, ivory gap, solid core, small ivory eye.</summary>
    private static void Dot(FaceCanvas canvas, float x, float y, float r, Rgba ink)
    {
        // Each disc covers the middle of the one before. The gap and eye are ivory paint, not
        // holes, so they match only an ivory ground. For r = 48 the radii are 48, 38.4, 30.7 and
        // 10.6.
        canvas.Circle(x, y, r, ink);
        canvas.Circle(x, y, r * 0.80f, Ivory);
        canvas.Circle(x, y, r * 0.64f, ink);
        canvas.Circle(x, y, r * 0.22f, Ivory);
    }

    /// <summary>The one of dots: a large rosette, blue rim, green petal band, red core.</summary>
    private static void GrandDot(FaceCanvas canvas, float x, float y, float r)
    {
        canvas.Circle(x, y, r, Blue);
        canvas.Circle(x, y, r * 0.92f, Ivory);
        canvas.Circle(x, y, r * 0.86f, Green);
        const int petals = 16;
        for (int i = 0; i < petals; i++)
        {
            float angle = MathF.Tau * i / petals;
            // Ivory beads centred on the green disc's edge bite notches out of it, leaving petals
            // between them. At r = 112 they sit about 38 apart and are about 17 wide.
            canvas.Circle(x + MathF.Cos(angle) * r * 0.86f, y + MathF.Sin(angle) * r * 0.86f, r * 0.075f, Ivory);
        }
        canvas.Circle(x, y, r * 0.64f, Ivory);
        canvas.Circle(x, y, r * 0.58f, Red);
        for (int i = 0; i < 8; i++)
        {
            // The half-step offset of 22.5 degrees keeps these beads off the axes and lines each
            // up with every second notch of the rim.
            float angle = MathF.Tau * i / 8 + MathF.PI / 8;
            canvas.Circle(x + MathF.Cos(angle) * r * 0.40f, y + MathF.Sin(angle) * r * 0.40f, r * 0.07f, Ivory);
        }
        canvas.Circle(x, y, r * 0.24f, Ivory);
        canvas.Circle(x, y, r * 0.14f, Blue);
    }
}
