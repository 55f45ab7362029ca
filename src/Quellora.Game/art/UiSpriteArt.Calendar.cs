using System.Numerics;
using static Quellora.Game.Art.Shapes;

namespace Quellora.Game.Art;

// The challenge calendar's art: the day tile, the selection ring, the completed tick and the paging
// arrows. Its make-up button shows the free-reward badge (SpriteKeys.BadgeFree).
public static partial class UiSpriteArt
{
    /// <summary>A day of the grid: a near-white rounded tile on a tan lip, so the scene's tint gives it its colour.</summary>
    private static SpritePainter DayCell()
    {
        var p = new SpritePainter(96, 96);
        p.Fill(Box(3, 9, 90, 84, 24), SpritePainter.Hex("#CDB894"));
        var face = Box(3, 3, 90, 84, 24);
        p.Fill(face, SpritePainter.Gradient(UiPalette.White, SpritePainter.Hex("#F3ECE0"), 3, 87));
        p.Fill(Box(16, 9, 64, 16, 8), new Vector4(1f, 1f, 1f, 0.55f));
        return p;
    }

    /// <summary>The ring drawn around the chosen day: gold with the house rim, hollow inside.</summary>
    private static SpritePainter DaySelect()
    {
        var p = new SpritePainter(96, 96);
        var ring = Box(4, 4, 88, 88, 28).Subtract(Box(14, 14, 68, 68, 20));
        p.Fill(ring.Grow(2.5f), UiPalette.Outline);
        p.Fill(ring, Grad(UiPalette.Gold, 4, 92));
        return p;
    }

    /// <summary>The completed mark: a white tick on a green disc.</summary>
    private static SpritePainter Check()
    {
        var p = new SpritePainter(S, S);
        var disc = Circle(C, 56);
        p.FillOutlined(disc, Grad(UiPalette.Green, 8, 120), UiPalette.Outline, UiPalette.Rim);
        p.Fill(Ring(C, 48, 3), new Vector4(1f, 1f, 1f, 0.35f));
        p.Gloss(disc, 8, 64, 0.4f);
        var tick = Union(Capsule(new Vector2(36, 66), new Vector2(56, 86), 9), Capsule(new Vector2(56, 86), new Vector2(94, 44), 9));
        p.Fill(tick.Grow(4f), UiPalette.Outline);
        p.Fill(tick, UiPalette.White);
        return p;
    }

    /// <summary>
    /// A paging arrow: a gold tab carrying a dark chevron that points left or right, set apart from the
    /// orange back button beside the title.
    /// </summary>
    private static SpritePainter Arrow(bool left)
    {
        var p = new SpritePainter(S, S);
        var tab = Box(10, 10, 108, 108, 30);
        p.FillOutlined(tab, Grad(UiPalette.Gold, 10, 118), UiPalette.Outline, UiPalette.Rim - 1f);
        p.Gloss(tab, 10, 64, 0.45f);
        float tip = left ? 46 : 82, tail = left ? 76 : 52;
        var chevron = Union(Capsule(new Vector2(tail, 36), new Vector2(tip, 64), 10), Capsule(new Vector2(tip, 64), new Vector2(tail, 92), 10));
        p.Fill(chevron, UiPalette.Outline);
        return p;
    }
}
