/*
 * Paints the cheat panel's three sprites, each by stacking shapes from back to front on a fresh
 * SpritePainter that the method returns. A later fill covers an earlier one, so the order of the
 * calls is what leaves rims, lips and highlights visible. The two slate colours are shared so that
 * the card and the badge keep one look.
 */
using System.Numerics;
using Quellora.Game.Cheats;
using static Quellora.Game.Art.Shapes;

namespace Quellora.Game.Art;

// The developer's cheat panel: a slate card, a pale keycap the game tints by where an entry acts (the
// tint multiplies the cap, so its rim stays dark and its sheen light), and a bug on a dark badge.
public static partial class UiSpriteArt
{
    private static readonly Vector4 SlateRim = SpritePainter.Hex("#0E141B");
    private static readonly Vector4 SlateEdge = SpritePainter.Hex("#7F95AB");

    private static SpritePainter CheatPanel()
    {
        var p = new SpritePainter(96, 96);
        var outer = Box(2, 2, 92, 92, 30);
        p.FillOutlined(outer, SpritePainter.Gradient(SpritePainter.Hex("#A9BCCF"), SlateEdge, 2, 40), SlateRim, 3f);
        var inner = Box(9, 9, 78, 78, 24);
        // The dark shape reaches 1.5 px past the inner card, which leaves a thin line round it and
        // also lies beneath the card's 0.97 alpha.
        p.Fill(inner.Grow(1.5f), SlateRim);
        p.Fill(inner, SpritePainter.Gradient(SpritePainter.Hex("#2C3A48", 0.97f), SpritePainter.Hex("#1A232D", 0.97f), 9, 87));
        return p;
    }

    private static SpritePainter CheatKey()
    {
        var p = new SpritePainter(96, 96);
        p.Fill(Box(2, 2, 92, 92, 30), SlateRim);
        // Its foot is at y = 92 while the cap ends at y = 83, so 9 px of darker grey stay visible
        // as the key's side. Neutral greys leave the hue to the tint.
        p.Fill(Box(5, 9, 86, 83, 27), SpritePainter.Hex("#8A8A8A"));
        var cap = Box(5, 5, 86, 78, 27);
        p.Fill(cap, SpritePainter.Gradient(UiPalette.White, SpritePainter.Hex("#CFCFCF"), 6, 82));
        p.Fill(Box(14, 10, 68, 20, 10), new Vector4(1f, 1f, 1f, 0.35f));
        return p;
    }

    private static SpritePainter CheatBug()
    {
        var p = new SpritePainter(S, S);
        var disc = Circle(C, 56);
        p.FillOutlined(disc, SpritePainter.Gradient(SpritePainter.Hex("#3A4D60"), SpritePainter.Hex("#17212B"), 8, 120), SlateRim, UiPalette.Rim);
        p.Fill(Ring(C, 49, 3), SlateEdge with { W = 0.55f });

        var body = RoundBox(new Vector2(64, 76), new Vector2(21, 27), 20);
        var head = Circle(new Vector2(64, 44), 12);
        var legs = new List<Sdf>();
        // Mirrors three legs and a feeler about x = 64: the top leg runs from x = 48 to 30 for
        // side -1 and from 80 to 98 for side 1.
        foreach (float side in new[] { -1f, 1f })
        {
            legs.Add(Capsule(new Vector2(64 + side * 16, 62), new Vector2(64 + side * 34, 52), 3.2f));
            legs.Add(Capsule(new Vector2(64 + side * 18, 76), new Vector2(64 + side * 38, 78), 3.2f));
            legs.Add(Capsule(new Vector2(64 + side * 16, 90), new Vector2(64 + side * 33, 102), 3.2f));
            legs.Add(Capsule(new Vector2(64 + side * 6, 35), new Vector2(64 + side * 16, 22), 2.6f));
        }
        var limbs = Union(legs.ToArray());
        var lime = SpritePainter.Gradient(SpritePainter.Hex("#D4F77A"), SpritePainter.Hex("#5FB52B"), 30, 104);
        // One rim for the joined shape goes down first, so no dark line crosses the places where
        // legs, head and body meet.
        p.Fill(Union(body, head, limbs).Grow(4f), SlateRim);
        p.Fill(limbs, SpritePainter.Hex("#9FDC4E"));
        p.Fill(head, lime);
        p.Fill(body, lime);
        p.Fill(Capsule(new Vector2(64, 54), new Vector2(64, 101), 1.6f), SlateRim);
        foreach (var (x, y) in new[] { (54f, 68f), (74f, 68f), (55f, 86f), (73f, 86f) })
            p.Fill(Circle(new Vector2(x, y), 4.2f), SpritePainter.Hex("#2F6B1A", 0.85f));
        p.Gloss(body, 50, 80, 0.35f);
        p.Gloss(disc, 8, 60, 0.25f);
        return p;
    }
}
