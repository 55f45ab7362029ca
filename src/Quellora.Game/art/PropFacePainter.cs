using static Quellora.Game.Art.FacePalette;

namespace Quellora.Game.Art;

/// <summary>The prop tile's face: a glowing gold plate with a bright star, nothing like a mahjong face.</summary>
public static class PropFacePainter
{
    public static void Paint(FaceCanvas canvas)
    {
        canvas.Fill(GoldDeep);
        canvas.RoundedRect(6, 6, 288, 388, 22, Gold);
        // A soft glow: shrinking ellipses stepping from gold to pale gold.
        const int steps = 10;
        for (int i = 0; i < steps; i++)
        {
            float t = i / (float)(steps - 1);
            canvas.Ellipse(150, 200, 135 - t * 95, 180 - t * 125, 0f, FaceBackground.Mix(Gold, GoldBright, t));
        }
        canvas.Star(150, 204, 122, 52, 5, StarEdge);
        canvas.Star(150, 204, 104, 42, 5, StarWhite);
        canvas.Star(150, 204, 52, 22, 5, GoldBright);
        Sparkle(canvas, 58, 64, 26);
        Sparkle(canvas, 246, 92, 18);
        Sparkle(canvas, 238, 332, 24);
        Sparkle(canvas, 62, 318, 16);
    }

    private static void Sparkle(FaceCanvas canvas, float x, float y, float size) =>
        canvas.Star(x, y, size, size * 0.28f, 4, StarWhite);
}
