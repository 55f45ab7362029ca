using System.Numerics;
using static Quellora.Game.Art.Shapes;

namespace Quellora.Game.Art;

// The art of the messages and the small widgets: the toast's dark pill and its warning mark, the tip's
// ivory bubble and its lit bulb, the screen wipe's jade cover, gold edge and medallion, and the pieces
// of the level-up burst (a scrap of confetti the game tints, a four-pointed twinkle).
public static partial class UiSpriteArt
{
    private static readonly Vector4 Jade = SpritePainter.Hex("#1F5A43");
    private static readonly Vector4 JadeDeep = SpritePainter.Hex("#0D2E22");

    /// <summary>A dark, slightly see-through pill with a thin gold line inside its rim.</summary>
    private static SpritePainter Toast()
    {
        var p = new SpritePainter(96, 96);
        var outer = Box(2, 2, 92, 92, 40);
        p.Fill(outer, SpritePainter.Hex("#0B1510", 0.9f));
        p.Fill(Box(5, 5, 86, 86, 37), SpritePainter.Gradient(SpritePainter.Hex("#2B3A32", 0.94f), SpritePainter.Hex("#17221C", 0.94f), 5, 91));
        p.Fill(Box(9, 9, 78, 78, 33).Subtract(Box(11, 11, 74, 74, 31)), SpritePainter.Hex("#E7B54A", 0.8f));
        p.Fill(Box(16, 12, 64, 18, 9), new Vector4(1f, 1f, 1f, 0.08f));
        return p;
    }

    /// <summary>An orange disc with a white exclamation mark.</summary>
    private static SpritePainter ToastMark()
    {
        var p = new SpritePainter(S, S);
        var disc = Circle(C, 54);
        p.FillOutlined(disc, Grad(UiPalette.Orange, 10, 118), UiPalette.Outline, UiPalette.Rim);
        p.Gloss(disc, 10, 64, 0.4f);
        var mark = Union(Capsule(new Vector2(64, 34), new Vector2(64, 74), 9), Circle(new Vector2(64, 96), 9.5f));
        p.Fill(mark.Grow(4f), UiPalette.Outline);
        p.Fill(mark, UiPalette.White);
        return p;
    }

    /// <summary>An ivory speech bubble: brown rim, a warm inner line and a soft shade at its foot.</summary>
    private static SpritePainter TipBubble()
    {
        var p = new SpritePainter(96, 96);
        var outer = Box(3, 3, 90, 90, 36);
        p.FillOutlined(outer, SpritePainter.Gradient(UiPalette.Cream, UiPalette.CreamShade, 10, 92), UiPalette.Outline, 3f);
        p.Fill(Box(9, 9, 78, 78, 30).Subtract(Box(11, 11, 74, 74, 28)), SpritePainter.Hex("#E9B871", 0.7f));
        p.Fill(Box(14, 8, 68, 16, 8), new Vector4(1f, 1f, 1f, 0.5f));
        return p;
    }

    /// <summary>A lit bulb: gold glass with a glint, a grey screw base, short rays around it.</summary>
    private static SpritePainter TipBulb()
    {
        var p = new SpritePainter(S, S);
        var glass = Union(Circle(new Vector2(64, 54), 30), Polygon(new Vector2(46, 70), new Vector2(82, 70), new Vector2(76, 90), new Vector2(52, 90)));
        var screw = Box(50, 88, 28, 20, 6);
        var tip = Box(56, 106, 16, 8, 4);
        var rays = new List<Sdf>();
        for (int i = 0; i < 7; i++)
        {
            float a = MathF.PI * (1.1f + 0.8f * i / 6f); // a fan above the bulb
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            rays.Add(Capsule(new Vector2(64, 54) + dir * 42, new Vector2(64, 54) + dir * 56, 3.6f));
        }
        var fan = Union(rays.ToArray());
        p.Fill(fan.Grow(3f), UiPalette.Outline);
        p.Fill(fan, SpritePainter.Hex("#FFE27A"));
        p.Fill(Union(glass, screw, tip).Grow(UiPalette.Rim - 1f), UiPalette.Outline);
        p.Fill(glass, SpritePainter.Gradient(SpritePainter.Hex("#FFF6B8"), SpritePainter.Hex("#FFB21E"), 24, 90));
        p.Fill(Capsule(new Vector2(58, 66), new Vector2(64, 78), 2.4f), SpritePainter.Hex("#D9822B"));
        p.Fill(Capsule(new Vector2(70, 66), new Vector2(64, 78), 2.4f), SpritePainter.Hex("#D9822B"));
        p.FillOutlined(screw, Grad(UiPalette.Grey, 88, 108), UiPalette.Outline, 2f);
        p.Fill(Box(50, 95, 28, 3, 1), UiPalette.Outline with { W = 0.6f });
        p.Fill(tip, UiPalette.Outline);
        p.Fill(Capsule(new Vector2(50, 44), new Vector2(56, 34), 4f), new Vector4(1f, 1f, 1f, 0.8f));
        return p;
    }

    /// <summary>The wipe's cover: deep jade, lighter through the middle, darker towards top and bottom.</summary>
    private static SpritePainter WipeCover()
    {
        const int w = 64, h = 256;
        var p = new SpritePainter(w, h);
        p.Fill(Box(-4, -4, w + 8, h + 8, 0), q =>
        {
            float t = MathF.Abs(q.Y / h - 0.5f) * 2f;
            return Vector4.Lerp(Jade, JadeDeep, t * t);
        });
        return p;
    }

    /// <summary>The wipe's edge: a bright gold line with a warm glow fading to either side.</summary>
    private static SpritePainter WipeEdge()
    {
        const int w = 64, h = 64;
        var p = new SpritePainter(w, h);
        p.Fill(Box(-4, -4, w + 8, h + 8, 0), q =>
        {
            float d = MathF.Abs(q.X - w / 2f) / (w / 2f);
            float glow = MathF.Pow(1f - Math.Clamp(d, 0f, 1f), 2.4f);
            float core = d < 0.09f ? 1f : 0f;
            var warm = SpritePainter.Hex("#FFC94A");
            var bright = SpritePainter.Hex("#FFF3C4");
            return new Vector4(Vector3.Lerp(new Vector3(warm.X, warm.Y, warm.Z), new Vector3(bright.X, bright.Y, bright.Z), core), MathF.Max(core, 0.75f * glow));
        });
        return p;
    }

    /// <summary>The wipe's medallion: a gold-ringed jade disc holding an ivory tile of five dots.</summary>
    private static SpritePainter WipeEmblem()
    {
        const int size = 256;
        var p = new SpritePainter(size, size);
        var centre = new Vector2(size / 2f);
        var disc = Circle(centre, 118);
        p.FillOutlined(disc, SpritePainter.Gradient(SpritePainter.Hex("#FFE68A"), SpritePainter.Hex("#E0962A"), 10, 246), UiPalette.Outline, 5f);
        var inner = Circle(centre, 100);
        p.Fill(inner.Grow(3f), UiPalette.Outline);
        p.Fill(inner, SpritePainter.Gradient(SpritePainter.Hex("#2E7A5A"), JadeDeep, 28, 228));
        for (int i = 0; i < 24; i++)
        {
            float a = i * MathF.Tau / 24f;
            p.Fill(Circle(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 109f, 2.6f), SpritePainter.Hex("#FFF3C4", 0.9f));
        }

        // The tile, a little turned, with its jade back showing below it.
        var tile = RoundBox(centre + new Vector2(0, -4), new Vector2(44, 60), 12).Rotate(centre, -8f);
        var back = RoundBox(centre + new Vector2(0, 6), new Vector2(44, 60), 12).Rotate(centre, -8f);
        p.Fill(Union(tile, back).Grow(4f), UiPalette.Outline);
        p.Fill(back, SpritePainter.Hex("#3FA77A"));
        p.Fill(tile, SpritePainter.Gradient(SpritePainter.Hex("#FFFCF2"), SpritePainter.Hex("#EFE3C6"), 60, 190));
        var dots = new (Vector2 at, string colour)[]
        {
            (new(-22, -30), "#2F6FD0"), (new(22, -30), "#2F8F4E"), (new(0, -4), "#D6402E"), (new(-22, 22), "#2F8F4E"), (new(22, 22), "#2F6FD0"),
        };
        float turn = -8f * MathF.PI / 180f;
        foreach (var (at, colour) in dots)
        {
            var spot = centre + new Vector2(0, -4) + new Vector2(at.X * MathF.Cos(turn) - at.Y * MathF.Sin(turn), at.X * MathF.Sin(turn) + at.Y * MathF.Cos(turn));
            p.Fill(Circle(spot, 12.5f), SpritePainter.Hex(colour));
            p.Fill(Ring(spot, 7.5f, 2.4f), new Vector4(1f, 1f, 1f, 0.85f));
        }
        p.Gloss(disc, 10, 120, 0.3f);
        return p;
    }

    /// <summary>A scrap of confetti: a white strip, lighter along one side, for the game to tint.</summary>
    private static SpritePainter Confetti()
    {
        var p = new SpritePainter(64, 36);
        var strip = Box(3, 4, 58, 28, 6);
        p.Fill(strip, q => Vector4.Lerp(UiPalette.White, SpritePainter.Hex("#BDBDBD"), Math.Clamp((q.Y - 4) / 28f, 0f, 1f)));
        p.Fill(Box(8, 7, 48, 6, 3), new Vector4(1f, 1f, 1f, 0.9f));
        return p;
    }

    /// <summary>A four-pointed twinkle, white at its heart, for the game to tint.</summary>
    private static SpritePainter Twinkle()
    {
        var p = new SpritePainter(S, S);
        var star = Shapes.Star(C, 60, 11, 4, 2);
        p.Fill(Circle(C, 30), q => new Vector4(1f, 1f, 1f, 0.5f * MathF.Pow(1f - Math.Clamp(Vector2.Distance(q, C) / 30f, 0f, 1f), 2f)));
        p.Fill(star, q => new Vector4(1f, 1f, 1f, 1f - 0.35f * Math.Clamp(Vector2.Distance(q, C) / 60f, 0f, 1f)));
        return p;
    }
}
