using System.Numerics;
using static Quellora.Game.Art.FacePalette;

namespace Quellora.Game.Art;

/// <summary>The one of bamboo: the customary bird, perched, in the suit's green with red accents.</summary>
public static class BambooBirdPainter
{
    public static void Paint(FaceCanvas canvas)
    {
        // Tail: long feathers fanning down to the right, each tipped with a red eye.
        for (int i = 0; i < 4; i++)
        {
            float angle = 0.55f + i * 0.22f;
            var root = new Vector2(175, 225);
            var tip = root + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (120 - i * 8);
            canvas.Capsule(root, tip, 26, GreenDark);
            canvas.Capsule(root, tip, 14, Green);
            canvas.Circle(tip.X, tip.Y, 15, GreenDark);
            canvas.Circle(tip.X, tip.Y, 10, Red);
        }

        // Legs and perch.
        canvas.Capsule(new Vector2(136, 262), new Vector2(128, 318), 9, RedDark);
        canvas.Capsule(new Vector2(160, 262), new Vector2(160, 318), 9, RedDark);
        canvas.Capsule(new Vector2(70, 326), new Vector2(230, 326), 16, GreenDark);
        canvas.Capsule(new Vector2(70, 326), new Vector2(230, 326), 7, GreenLight);

        // Body and red breast.
        canvas.Ellipse(150, 210, 66, 52, -0.45f, GreenDark);
        canvas.Ellipse(150, 210, 58, 44, -0.45f, Green);
        canvas.Ellipse(122, 218, 34, 40, -0.2f, Red);

        // Wing with two ivory feather lines.
        canvas.Ellipse(170, 200, 44, 24, -0.55f, GreenDark);
        canvas.Capsule(new Vector2(150, 208), new Vector2(196, 184), 4, GreenLight);
        canvas.Capsule(new Vector2(156, 218), new Vector2(200, 196), 4, GreenLight);

        // Head, crest, beak and eye.
        canvas.Circle(108, 142, 36, GreenDark);
        canvas.Circle(108, 142, 30, Green);
        canvas.Triangle(new Vector2(96, 112), new Vector2(104, 72), new Vector2(118, 110), Red);
        canvas.Triangle(new Vector2(110, 110), new Vector2(132, 80), new Vector2(128, 116), Red);
        canvas.Triangle(new Vector2(80, 132), new Vector2(44, 150), new Vector2(82, 156), Red);
        canvas.Circle(100, 136, 10, Ivory);
        canvas.Circle(98, 136, 6, Black);
    }
}
