using System.Numerics;
using static Quellora.Game.Art.Shapes;

namespace Quellora.Game.Art;

// The art of the reward popups: the burst of light behind a reward, the soft glow behind a box or a
// gift, and the ribbon that carries a popup's title.
public static partial class UiSpriteArt
{
    /// <summary>
    /// The part of the rays' half size their light reaches: past it they are clear, so a turning burst
    /// changes only the pixels of that circle. Their last, faintest stretch (under 4 % of their light)
    /// fades out on the way to it.
    /// </summary>
    public const float RaysReach = 0.86f;

    /// <summary>Sixteen tapering rays from the centre, white so the interface can tint them, fading towards their tips.</summary>
    private static SpritePainter Rays()
    {
        const int size = 256, rays = 16;
        var p = new SpritePainter(size, size);
        var centre = new Vector2(size / 2f);
        float reach = size / 2f - 2f;
        var beams = new Sdf[rays];
        for (int i = 0; i < rays; i++)
        {
            float a = i * MathF.Tau / rays;
            float half = MathF.PI / rays * 0.55f;
            var left = centre + new Vector2(MathF.Cos(a - half), MathF.Sin(a - half)) * reach * 1.2f;
            var right = centre + new Vector2(MathF.Cos(a + half), MathF.Sin(a + half)) * reach * 1.2f;
            beams[i] = Polygon(centre, left, right);
        }
        var burst = Union(beams).Intersect(Circle(centre, reach));
        p.Fill(burst, q =>
        {
            float t = Math.Clamp(Vector2.Distance(q, centre) / reach, 0f, 1f);
            float tip = 1f - SmoothStep(0.7f, RaysReach - 0.02f, t);
            return new Vector4(1f, 1f, 1f, 0.9f * MathF.Pow(1f - t, 1.6f) * tip);
        });
        // A bright core where the rays meet.
        p.Fill(Circle(centre, reach * 0.42f), q =>
        {
            float t = Math.Clamp(Vector2.Distance(q, centre) / (reach * 0.42f), 0f, 1f);
            return new Vector4(1f, 1f, 1f, 0.75f * (1f - t * t));
        });
        return p;
    }

    /// <summary>A round glow, white at the heart and clear at the rim.</summary>
    private static SpritePainter Glow()
    {
        const int size = 128;
        var p = new SpritePainter(size, size);
        var centre = new Vector2(size / 2f);
        p.Fill(Circle(centre, size / 2f - 1f), q =>
        {
            float t = Math.Clamp(Vector2.Distance(q, centre) / (size / 2f), 0f, 1f);
            float a = MathF.Pow(1f - t, 2.2f);
            return new Vector4(1f, 1f, 1f, a);
        });
        return p;
    }

    /// <summary>A red banner with folded tails and a gold edge.</summary>
    private static SpritePainter Ribbon()
    {
        const int w = 344, h = 120;
        var p = new SpritePainter(w, h);
        // The tails behind the band: notched ends that hang a little lower.
        var tailL = Polygon(new Vector2(8, 44), new Vector2(78, 44), new Vector2(78, 104), new Vector2(8, 104), new Vector2(30, 74));
        var tailR = Polygon(new Vector2(w - 8, 44), new Vector2(w - 78, 44), new Vector2(w - 78, 104), new Vector2(w - 8, 104), new Vector2(w - 30, 74));
        var foldL = Polygon(new Vector2(58, 88), new Vector2(78, 104), new Vector2(78, 88));
        var foldR = Polygon(new Vector2(w - 58, 88), new Vector2(w - 78, 104), new Vector2(w - 78, 88));
        var band = Box(44, 16, w - 88, 74, 12);
        p.Fill(Union(tailL, tailR, band).Grow(UiPalette.Rim), UiPalette.Outline);
        var deep = SpritePainter.Gradient(SpritePainter.Hex("#C7382A"), SpritePainter.Hex("#8E2218"), 44, 104);
        p.FillOutlined(tailL, deep, UiPalette.Outline, UiPalette.InnerLine);
        p.FillOutlined(tailR, deep, UiPalette.Outline, UiPalette.InnerLine);
        p.Fill(foldL, SpritePainter.Hex("#5E160F"));
        p.Fill(foldR, SpritePainter.Hex("#5E160F"));
        p.FillOutlined(band, Grad(UiPalette.Red, 16, 90), UiPalette.Outline, UiPalette.InnerLine);
        p.Fill(Box(56, 24, w - 112, 5, 2), SpritePainter.Hex("#FFD36B", 0.9f));
        p.Fill(Box(56, 78, w - 112, 4, 2), SpritePainter.Hex("#FFB21E", 0.8f));
        p.Gloss(band, 16, 60, 0.4f);
        return p;
    }
}
