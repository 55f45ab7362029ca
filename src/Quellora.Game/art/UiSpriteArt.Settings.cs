/*
 * Defers six paintings: SettingsRecipes only stores delegates, Recipes appends them to the full
 * list, and a canvas is made when a recipe's Paint runs. Each painting has its own SpritePainter,
 * so the six share nothing but constants and helpers. Layers go down back to front, which makes
 * the order of the fills part of the picture. The four icons first lay one dark silhouette, the
 * union of their parts grown by the rim, and then colour the parts over it.
 */
using System.Numerics;
using static Quellora.Game.Art.Shapes;

namespace Quellora.Game.Art;

// The settings and shop popups' art: the on and off switches, the pictures of the three settings (sound,
// music, screen shake) and the house of the home button.
public static partial class UiSpriteArt
{
    private static IEnumerable<Recipe> SettingsRecipes() => new Recipe[]
    {
        new(SpriteKeys.SwitchOn, () => Switch(on: true)),
        new(SpriteKeys.SwitchOff, () => Switch(on: false)),
        new(SpriteKeys.IconSound, Speaker),
        new(SpriteKeys.IconMusic, Notes),
        new(SpriteKeys.IconScreenShake, ShakingScreen),
        new(SpriteKeys.Home, House),
    };

    /// <summary>A pill switch: green with the knob on the right and a tick when on; grey, knob left and a ring when off.</summary>
    private static SpritePainter Switch(bool on)
    {
        var p = new SpritePainter(196, 100);
        // The radius 40 is half the height 80, so both ends are full half circles. The track spans
        // x 6 to 190, and the knob centres 50 and 146 each sit 44 from their end.
        var track = Box(6, 10, 184, 80, 40);
        p.FillOutlined(track, Grad(on ? UiPalette.Green : UiPalette.Grey, 10, 90), UiPalette.Outline, UiPalette.Rim - 1f);
        p.Fill(Box(14, 16, 168, 24, 12), new Vector4(0f, 0f, 0f, 0.12f));
        // The mark goes in the half the knob leaves free: the tick spans x 38 to 70 while the knob
        // is at 146, and the ring sits at 146 while the knob is at 50.
        if (on)
            p.Fill(Union(Capsule(new Vector2(38, 50), new Vector2(50, 62), 5.5f), Capsule(new Vector2(50, 62), new Vector2(70, 38), 5.5f)), UiPalette.White);
        else
            p.Fill(Ring(new Vector2(146, 50), 13, 6), new Vector4(1f, 1f, 1f, 0.85f));
        var knob = Circle(new Vector2(on ? 146 : 50, 50), 33);
        // Painted before the knob, 4 pixels lower and 1 larger in radius, so it shows as a soft
        // shadow below it.
        p.Fill(Circle(new Vector2(on ? 146 : 50, 54), 34), new Vector4(0f, 0f, 0f, 0.18f));
        p.FillOutlined(knob, SpritePainter.Gradient(UiPalette.White, SpritePainter.Hex("#E3DCCF"), 17, 83), UiPalette.Outline, 3.5f);
        p.Gloss(knob, 17, 50, 0.5f);
        return p;
    }

    private static SpritePainter Speaker()
    {
        var p = new SpritePainter(S, S);
        var box = Box(14, 46, 28, 36, 5);
        var cone = Polygon(new Vector2(38, 48), new Vector2(68, 22), new Vector2(68, 106), new Vector2(38, 80)).Grow(3f);
        // Cuts away what lies left of x 76, leaving arcs clear of the cone, which ends near x 71.
        var right = Box(76, 0, 52, 128, 0);
        var waves = Union(Ring(new Vector2(66, 64), 24, 9).Intersect(right), Ring(new Vector2(66, 64), 44, 9).Intersect(right));
        p.Fill(Union(box, cone, waves).Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(Union(box, cone), Grad(UiPalette.Orange, 20, 108));
        p.Fill(waves, Grad(UiPalette.Orange, 20, 108));
        p.Gloss(cone, 22, 64, 0.35f);
        return p;
    }

    private static SpritePainter Notes()
    {
        var p = new SpritePainter(S, S);
        var heads = Union(Leaf(new Vector2(38, 96), 38, 26, 70), Leaf(new Vector2(90, 84), 38, 26, 70));
        var stems = Union(Box(45, 30, 10, 68, 3), Box(97, 18, 10, 68, 3));
        // Runs from the left stem's outer edge at x 45 to the right stem's at 107, so the union
        // below joins both notes under a single rim.
        var beam = Polygon(new Vector2(45, 26), new Vector2(107, 12), new Vector2(107, 32), new Vector2(45, 46)).Grow(1f);
        var note = Union(heads, stems, beam);
        p.Fill(note.Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(note, Grad(UiPalette.Purple, 12, 112));
        p.Gloss(beam, 12, 40, 0.35f);
        return p;
    }

    /// <summary>A screen showing the green table with two tiles on it, with motion marks on both sides.</summary>
    private static SpritePainter ShakingScreen()
    {
        var p = new SpritePainter(S, S);
        var screen = Box(26, 24, 78, 62, 12);
        var stand = Union(Box(56, 84, 18, 14, 2), Box(42, 96, 46, 10, 5));
        // Two narrow side strips cut one ring around the canvas centre down to a short arc on each
        // side.
        var marks = Union(Ring(C, 56, 7).Intersect(Box(0, 30, 14, 68, 0)), Ring(C, 56, 7).Intersect(Box(114, 30, 14, 68, 0)));
        p.Fill(Union(screen, stand, marks).Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(marks, Grad(UiPalette.Orange, 30, 98));
        // Goes before the screen: the stand starts at y 84 and the screen ends at 86, so the
        // overlap is hidden and no gap opens.
        p.Fill(stand, Grad(UiPalette.Grey, 84, 106));
        p.Fill(screen, Grad(UiPalette.Blue, 24, 86));
        p.FillOutlined(Box(34, 32, 62, 46, 6), Grad(UiPalette.Green, 32, 78), UiPalette.Outline, 2f);
        var tiles = SpritePainter.Gradient(UiPalette.Cream, UiPalette.CreamShade, 42, 70);
        p.FillOutlined(Box(46, 42, 16, 24, 3), tiles, UiPalette.Outline, 2f);
        p.FillOutlined(Box(68, 46, 16, 24, 3), tiles, UiPalette.Outline, 2f);
        p.Gloss(screen, 24, 56, 0.3f);
        return p;
    }

    /// <summary>A white house (on the orange home button).</summary>
    private static SpritePainter House()
    {
        var p = new SpritePainter(S, S);
        var roof = Polygon(new Vector2(20, 60), new Vector2(64, 22), new Vector2(108, 60)).Grow(7f);
        var walls = Box(30, 54, 68, 58, 6);
        // The chimney's foot at y 54 lies inside the roof, and the walls end at 112, level with
        // the door's foot.
        var chimney = Box(84, 24, 14, 30, 3);
        var house = Union(roof, walls, chimney);
        p.Fill(house.Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(house, SpritePainter.Gradient(UiPalette.White, UiPalette.CreamShade, 16, 112));
        p.FillOutlined(Box(55, 78, 18, 34, 6), Grad(UiPalette.Orange, 78, 112), UiPalette.Outline, 3f);
        return p;
    }
}
