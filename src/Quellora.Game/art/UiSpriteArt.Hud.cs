using System.Numerics;
using static Quellora.Game.Art.Shapes;

namespace Quellora.Game.Art;

// The sprites of the game view's heads-up display and of its popups (result, stopped round, rules,
// level-up): round badges for the tool buttons, white glyphs that sit on button faces, the title
// ribbons, a small tile, and the pictures that say why a round stopped.
public static partial class UiSpriteArt
{
    /// <summary>Icon-font codepoints of the heads-up display's art (Font Awesome 4.7).</summary>
    public static class HudGlyph
    {
        public const int Question = 0xF128, Play = 0xF04B, Home = 0xF015, Repeat = 0xF01E, ArrowRight = 0xF061;
        public const int Frown = 0xF119, Ban = 0xF05E, ArrowUp = 0xF062, Gift = 0xF06B;
        public static readonly int[] All = { Question, Play, Home, Repeat, ArrowRight, Frown, Ban, ArrowUp, Gift };
    }

    private static IEnumerable<Recipe> HudRecipes(IReadOnlyDictionary<int, GlyphMask> glyphs) => new Recipe[]
    {
        new(SpriteKeys.BadgeSettings, () => Badge(UiPalette.Orange, Mask(glyphs, Glyph.Cog), 0.56f)),
        new(SpriteKeys.BadgeRule, () => Badge(UiPalette.Blue, Mask(glyphs, HudGlyph.Question), 0.46f)),
        new(SpriteKeys.BadgeFree, () => Badge(UiPalette.Red, Mask(glyphs, HudGlyph.Gift), 0.5f)),
        new(SpriteKeys.BadgeLevelUp, () => Badge(UiPalette.Red, Mask(glyphs, HudGlyph.ArrowUp), 0.5f)),
        new(SpriteKeys.IconHome, () => WhiteGlyph(Mask(glyphs, HudGlyph.Home), 0.8f)),
        new(SpriteKeys.IconRetry, () => WhiteGlyph(Mask(glyphs, HudGlyph.Repeat), 0.76f)),
        new(SpriteKeys.IconNext, () => WhiteGlyph(Mask(glyphs, HudGlyph.ArrowRight), 0.76f)),
        new(SpriteKeys.IconPlay, () => WhiteGlyph(Mask(glyphs, HudGlyph.Play), 0.66f)),
        new(SpriteKeys.FaceSad, () => GlyphIcon(Mask(glyphs, HudGlyph.Frown), UiPalette.Gold, 0.84f)),
        new(SpriteKeys.NoSet, () => GlyphIcon(Mask(glyphs, HudGlyph.Ban), UiPalette.Red, 0.8f)),
        new(SpriteKeys.BarFull, FullTray),
        new(SpriteKeys.Tile, Tile),
        new(SpriteKeys.ButtonRed, () => Button(UiPalette.Red, SpritePainter.Hex("#A8281C")), 40),
        new(SpriteKeys.ButtonGrey, () => Button(UiPalette.Grey, SpritePainter.Hex("#7D7264")), 40),
        new(SpriteKeys.ButtonBlue, () => Button(UiPalette.Blue, SpritePainter.Hex("#2A62B0")), 40),
    };

    /// <summary>A white glyph with a dark rim, to lie on a button's face beside its label.</summary>
    private static SpritePainter WhiteGlyph(GlyphMask glyph, float share)
    {
        var p = new SpritePainter(S, S);
        PlaceGlyph(p, glyph, share, Vector2.Zero, _ => UiPalette.White, UiPalette.Outline, 7f);
        return p;
    }

    /// <summary>One mahjong tile seen from the front: an ivory face on its jade back.</summary>
    private static SpritePainter Tile()
    {
        var p = new SpritePainter(S, S);
        var back = Box(26, 18, 76, 100, 14);
        var face = Box(26, 10, 76, 94, 14);
        p.Fill(Union(back, face).Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(back, SpritePainter.Gradient(SpritePainter.Hex("#3FA372"), SpritePainter.Hex("#1F6B48"), 60, 118));
        p.FillOutlined(face, SpritePainter.Gradient(UiPalette.Cream, UiPalette.CreamShade, 10, 104), UiPalette.Outline, UiPalette.InnerLine);
        p.Fill(Circle(new Vector2(64, 57), 20), SpritePainter.Hex("#E0412F"));
        p.Fill(Circle(new Vector2(64, 57), 11), UiPalette.Cream);
        p.Fill(Circle(new Vector2(64, 57), 6), SpritePainter.Hex("#3D8BE8"));
        p.Gloss(face, 10, 50, 0.35f);
        return p;
    }

    /// <summary>The bar's tray with every slot taken: why a round stopped when the bar is full.</summary>
    private static SpritePainter FullTray()
    {
        var p = new SpritePainter(S, S);
        var tray = Box(6, 52, 116, 48, 10);
        p.Fill(tray.Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(tray, Grad(UiPalette.Wood, 52, 100));
        for (int k = 0; k < 5; k++)
        {
            var tile = Box(12 + k * 21.6f, 36 + (k % 2) * 4, 18, 56, 5);
            p.FillOutlined(tile, SpritePainter.Gradient(UiPalette.Cream, UiPalette.CreamShade, 36, 92), UiPalette.Outline, UiPalette.InnerLine);
            p.Fill(Box(15 + k * 21.6f, 78 + (k % 2) * 4, 12, 10, 3), SpritePainter.Hex("#2E8B5E"));
        }
        var warning = Circle(new Vector2(96, 28), 20);
        p.FillOutlined(warning, Grad(UiPalette.Red, 8, 48), UiPalette.Outline, 4f);
        p.Fill(Capsule(new Vector2(96, 18), new Vector2(96, 30), 3.5f), UiPalette.White);
        p.Fill(Circle(new Vector2(96, 38), 3.5f), UiPalette.White);
        return p;
    }
}
