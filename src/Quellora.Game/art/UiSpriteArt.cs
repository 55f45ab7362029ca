/*
 * Pairs sprite keys with deferred paintings: Recipes builds the list, and nothing is drawn until a
 * recipe's Paint runs and returns a fresh SpritePainter. Drawn icons combine distance shapes and
 * fill them back to front, usually one dark silhouette first and the coloured parts after it, so
 * reordering fills changes what is hidden. Glyph icons look up a mask with Mask, bring it to size
 * with Resample, widen it for a rim and stamp both layers, mostly through PlaceGlyph. Nine-slice
 * frames keep their rounded corners near the canvas edge, where the border given in the recipe
 * holds them unstretched.
 */
using System.Numerics;
using Quellora.Game.Cheats;
using static Quellora.Game.Art.Shapes;

namespace Quellora.Game.Art;

/// <summary>
/// Paints every interface sprite: icons at 128 pixels with a dark rim, gradient fill and a sheen;
/// round badges carrying an icon-font glyph; nine-slice frames for panels, buttons and bars.
/// </summary>
public static partial class UiSpriteArt
{
    /// <summary>
    /// Side of the square icon canvas in pixels. Many shapes below use literal coordinates made for
    /// 128, so changing this alone would shift or crop them.
    /// </summary>
    private const int S = 128;
    /// <summary>
    /// Centre of the S by S canvas, written out as S / 2 on each axis; it has to change together
    /// with S.
    /// </summary>
    private static readonly Vector2 C = new(64, 64);

    /// <summary>Icon-font codepoints the art uses (Font Awesome 4.7).</summary>
    public static class Glyph
    {
        public const int Magic = 0xF0D0, Shuffle = 0xF074, Hourglass = 0xF252, Snowflake = 0xF2DC;
        public const int Cog = 0xF013, Trophy = 0xF091, HandPointer = 0xF25A, ChevronLeft = 0xF053, Times = 0xF00D;
        /// <summary>
        /// Kept by hand: a constant added above does not join this array by itself. A codepoint
        /// whose mask is then absent raises no error; its sprite is merely painted without the
        /// glyph.
        /// </summary>
        public static readonly int[] All = { Magic, Shuffle, Hourglass, Snowflake, Cog, Trophy, HandPointer, ChevronLeft, Times };
    }

    /// <summary>A sprite still to paint: its key, its painting and its nine-slice border.</summary>
    public readonly record struct Recipe(string Key, Func<SpritePainter> Paint, int Border = 0);

    /// <summary>
    /// Every interface sprite, one under each key of <see cref="SpriteKeys"/>, in a fixed order. Each
    /// paints on a canvas of its own and reads only shared constants and the glyphs, so any number of
    /// them can be painted side by side.
    /// </summary>
    /// <param name="glyphs">
    /// The masks of the codepoints of <see cref="Glyph"/> and <see cref="HudGlyph"/>, which the window
    /// rasterises from the icon font; a codepoint missing here paints nothing.
    /// </param>
    public static IReadOnlyList<Recipe> Recipes(IReadOnlyDictionary<int, GlyphMask> glyphs)
    {
        // The number after a painting is its nine-slice border in pixels, 0 when left out. The
        // glyph entries look up their mask inside the lambda, so the dictionary is read when the
        // sprite is painted, not here, and must stay unchanged until the painting is done.
        var recipes = new List<Recipe>
        {
            new(SpriteKeys.White, White),
            new(SpriteKeys.Circle, Disc),
            new(SpriteKeys.Star, Star),
            new(SpriteKeys.Gift, Gift),
            new(SpriteKeys.BoxClosed, () => Chest(open: false)),
            new(SpriteKeys.BoxOpen, () => Chest(open: true)),
            new(SpriteKeys.Clock, Clock),
            new(SpriteKeys.Lock, Lock),
            new(SpriteKeys.Calendar, Calendar),
            new(SpriteKeys.PropAuto, () => Badge(UiPalette.Purple, Mask(glyphs, Glyph.Magic), 0.62f)),
            new(SpriteKeys.PropRedeal, () => Badge(UiPalette.Green, Mask(glyphs, Glyph.Shuffle), 0.6f)),
            new(SpriteKeys.PropTime, () => Badge(UiPalette.Blue, Mask(glyphs, Glyph.Hourglass), 0.55f)),
            new(SpriteKeys.PropFreeze, () => Badge(UiPalette.Ice, Mask(glyphs, Glyph.Snowflake), 0.62f)),
            new(SpriteKeys.Back, () => Badge(UiPalette.Orange, Mask(glyphs, Glyph.ChevronLeft), 0.45f, new Vector2(-4, 0))),
            new(SpriteKeys.Close, () => Badge(UiPalette.Red, Mask(glyphs, Glyph.Times), 0.48f)),
            new(SpriteKeys.Settings, () => GlyphIcon(Mask(glyphs, Glyph.Cog), UiPalette.Orange, 0.78f)),
            new(SpriteKeys.Trophy, () => GlyphIcon(Mask(glyphs, Glyph.Trophy), UiPalette.Gold, 0.78f)),
            new(SpriteKeys.Hand, () => Hand(Mask(glyphs, Glyph.HandPointer))),
            new(SpriteKeys.Panel, Panel, 40),
            new(SpriteKeys.Button, () => Button(UiPalette.Orange, UiPalette.OrangeLip), 40),
            new(SpriteKeys.ButtonGreen, () => Button(UiPalette.Green, UiPalette.GreenLip), 40),
            new(SpriteKeys.BarBack, BarBack, 22),
            new(SpriteKeys.BarFill, BarFill, 22),

            // Challenge calendar
            new(SpriteKeys.DayCell, DayCell, 30),
            new(SpriteKeys.DaySelect, DaySelect, 32),
            new(SpriteKeys.Check, Check),
            new(SpriteKeys.ArrowLeft, () => Arrow(left: true)),
            new(SpriteKeys.ArrowRight, () => Arrow(left: false)),
            // Missions and ranking
            new(SpriteKeys.Row, Row, 30),
            new(SpriteKeys.Pill, Pill, 30),
            new(SpriteKeys.RedDot, RedDot),
            // Reward popups and gifts
            new(SpriteKeys.Rays, Rays),
            new(SpriteKeys.Glow, Glow),
            new(SpriteKeys.Ribbon, Ribbon),
            // Cheat panel (developer builds only)
            new(SpriteKeys.CheatPanel, CheatPanel, 40),
            new(SpriteKeys.CheatKey, CheatKey, 36),
            new(SpriteKeys.CheatBug, CheatBug),
        };
        // These calls add further recipes, not pictures. Their sequence is part of the list's
        // fixed order.
        recipes.AddRange(MenuRecipes());
        recipes.AddRange(LadderRecipes());
        recipes.AddRange(SettingsRecipes());
        // The game view's heads-up display and its popups.
        recipes.AddRange(HudRecipes(glyphs));
        recipes.AddRange(new Recipe[]
        {
            // Messages and small widgets: toast, tip bubble, screen wipe, level-up burst
            new(SpriteKeys.Toast, Toast, 40),
            new(SpriteKeys.ToastMark, ToastMark),
            new(SpriteKeys.TipBubble, TipBubble, 40),
            new(SpriteKeys.TipBulb, TipBulb),
            new(SpriteKeys.Wipe, WipeCover),
            new(SpriteKeys.WipeEdge, WipeEdge),
            new(SpriteKeys.WipeEmblem, WipeEmblem),
            new(SpriteKeys.Confetti, Confetti),
            new(SpriteKeys.Twinkle, Twinkle),
        });
        return recipes;
    }

    private static GlyphMask Mask(IReadOnlyDictionary<int, GlyphMask> glyphs, int codepoint) =>
        glyphs.TryGetValue(codepoint, out var mask) ? mask : new GlyphMask(1, 1, new float[1]);

    /// <summary>
    /// Turns a palette pair into a vertical gradient from y0 to y1. The defaults leave 8 pixels at
    /// the top and bottom of a 128 canvas; callers with a smaller shape pass its own extent so that
    /// it shows the full change of colour.
    /// </summary>
    private static Func<Vector2, Vector4> Grad((Vector4 Top, Vector4 Bottom) c, float y0 = 8, float y1 = 120) =>
        SpritePainter.Gradient(c.Top, c.Bottom, y0, y1);

    private static SpritePainter White()
    {
        var p = new SpritePainter(8, 8);
        // A constant distance of -10 counts as deep inside the shape at any point, so all 64
        // pixels are fully white. A box ending at the canvas edge could leave softened border
        // pixels.
        p.Fill(_ => -10f, UiPalette.White);
        return p;
    }

    private static SpritePainter Disc()
    {
        var p = new SpritePainter(S, S);
        // Radius 62 leaves 2 clear pixels to the canvas edge, room for the smoothed outline.
        p.Fill(Circle(C, 62), UiPalette.White);
        return p;
    }

    private static SpritePainter Star()
    {
        var p = new SpritePainter(S, S);
        // Shapes.Star must be written in full, since the plain name finds this parameterless
        // method first. The centre is at 69, not 64, because a five-pointed star reaches less far
        // down than up: its tip is at 69 - 58 = 11 and its lower points near 69 + 58 × 0.81 = 116,
        // which looks centred.
        var star = Shapes.Star(new Vector2(64, 69), 58, 28, 5, 7);
        p.FillOutlined(star, Grad(UiPalette.Gold, 14, 118), UiPalette.Outline, UiPalette.Rim);
        p.Fill(Shapes.Star(new Vector2(64, 69), 30, 15, 5, 4), _ => new Vector4(1f, 0.97f, 0.75f, 0.55f));
        p.Gloss(star, 10, 70);
        return p;
    }

    private static SpritePainter Gift()
    {
        var p = new SpritePainter(S, S);
        var body = Box(20, 62, 88, 56, 10);
        var lid = Box(12, 44, 104, 26, 9);
        var ribbon = Box(55, 44, 18, 74, 3);
        // The half size 22 by 12 with radius 12 makes a pill. Each loop turns 28 degrees about its
        // own centre in opposite directions, so the pair mirrors across x 64.
        var loopL = RoundBox(new Vector2(44, 32), new Vector2(22, 12), 12).Rotate(new Vector2(44, 32), 28);
        var loopR = RoundBox(new Vector2(84, 32), new Vector2(22, 12), 12).Rotate(new Vector2(84, 32), -28);
        var knot = Circle(new Vector2(64, 40), 10);
        // One silhouette for the whole gift gives a single outer rim. The gold band needs no place
        // in it, as it stays within the lid and body, from y 44 to 118.
        p.Fill(Union(body, lid, loopL, loopR, knot).Grow(UiPalette.Rim), UiPalette.Outline);
        p.FillOutlined(loopL, Grad(UiPalette.Gold, 16, 46), UiPalette.Outline, UiPalette.InnerLine);
        p.FillOutlined(loopR, Grad(UiPalette.Gold, 16, 46), UiPalette.Outline, UiPalette.InnerLine);
        p.FillOutlined(body, Grad(UiPalette.Red, 62, 118), UiPalette.Outline, UiPalette.InnerLine);
        // Painted after the loops, whose lower ends reach about y 49 and so disappear behind the
        // lid's top edge at 44. The band and the knot follow to lie over the lid.
        p.FillOutlined(lid, Grad(UiPalette.Red, 40, 76), UiPalette.Outline, UiPalette.InnerLine);
        p.Fill(Box(55, 44, 18, 74, 2), Grad(UiPalette.Gold, 44, 118));
        p.FillOutlined(knot, Grad(UiPalette.Gold, 30, 50), UiPalette.Outline, UiPalette.InnerLine);
        p.Gloss(lid, 44, 62, 0.45f);
        return p;
    }

    /// <summary>
    /// Paints both states of the box. The branch lays the silhouette and whatever stands behind the
    /// body; the body, straps, lock plate and sheen after it are shared, with heights picked by the
    /// state.
    /// </summary>
    private static SpritePainter Chest(bool open)
    {
        var p = new SpritePainter(S, S);
        var body = Box(14, 60, 100, 56, 10);
        if (open)
        {
            // The lid swung back: its inside face seen in perspective above the body, coins heaped in front.
            var lid = Polygon(new Vector2(18, 50), new Vector2(110, 50), new Vector2(102, 10), new Vector2(26, 10)).Grow(4f);
            // A rough outline of the coins for the dark silhouette only; the visible bed and coins
            // are painted separately below.
            var heap = Union(Box(20, 44, 88, 24, 8), Circle(new Vector2(48, 50), 12), Circle(new Vector2(66, 46), 13), Circle(new Vector2(84, 50), 12));
            p.Fill(Union(body, lid, heap).Grow(UiPalette.Rim), UiPalette.Outline);
            p.FillOutlined(lid, SpritePainter.Gradient(SpritePainter.Hex("#7A4520"), SpritePainter.Hex("#A8683A"), 8, 52), UiPalette.Outline, UiPalette.InnerLine);
            p.Fill(Polygon(new Vector2(30, 14), new Vector2(98, 14), new Vector2(104, 40), new Vector2(24, 40)), SpritePainter.Hex("#5E3416", 0.55f));
            p.FillOutlined(Box(22, 6, 84, 10, 5), Grad(UiPalette.Gold, 6, 16), UiPalette.Outline, 2f);
            p.Fill(Box(18, 46, 92, 20, 8), SpritePainter.Gradient(SpritePainter.Hex("#FFF7B0"), SpritePainter.Hex("#FFC43A"), 40, 64));
            // Coins go left to right, each overlapping the one before. The gradient runs from y -
            // r to y + r, so small and large coins show the same full shading.
            foreach (var (x, y, r) in new[] { (34f, 54f, 9f), (48f, 48f, 10f), (66f, 44f, 11f), (84f, 48f, 10f), (97f, 54f, 9f) })
                p.FillOutlined(Circle(new Vector2(x, y), r), Grad(UiPalette.Gold, y - r, y + r), UiPalette.Outline, 2f);
            p.Fill(Shapes.Star(new Vector2(100, 24), 11, 4, 4), new Vector4(1f, 1f, 0.85f, 0.95f));
            p.Fill(Shapes.Star(new Vector2(32, 28), 8, 3, 4), new Vector4(1f, 1f, 0.85f, 0.9f));
        }
        else
        {
            var lid = Box(14, 26, 100, 40, 18);
            p.Fill(Union(body, lid).Grow(UiPalette.Rim), UiPalette.Outline);
        }
        // Painted after the coins so that its top edge at y 60 hides their feet, for example the
        // outer coins that reach 54 + 9 = 63, and the gold seems to lie inside.
        p.FillOutlined(body, Grad(UiPalette.Wood, 60, 116), UiPalette.Outline, UiPalette.InnerLine);
        // The closed lid must follow the body: it reaches y 66 while the body starts at 60, and
        // the 6 pixel overlap has to show the lid.
        if (!open) p.FillOutlined(Box(14, 26, 100, 40, 18), Grad(UiPalette.Wood, 26, 66), UiPalette.Outline, UiPalette.InnerLine);
        // The straps begin at the highest wooden edge, the lid when closed and the body when open,
        // and end at 116 in both states: 90 pixels long or 56.
        float top = open ? 60 : 26;
        foreach (var x in new[] { 28f, 88f })
            p.FillOutlined(Box(x, top, 12, 116 - top, 2), Grad(UiPalette.Gold, top, 116), UiPalette.Outline, 2f);
        // When closed, the plate spans y 52 to 82 and bridges the lid's lower edge at 66. When
        // open it drops 10 to stay on the body.
        var plate = Box(51, open ? 62 : 52, 26, 30, 7);
        p.FillOutlined(plate, Grad(UiPalette.Gold, 52, 84), UiPalette.Outline, UiPalette.InnerLine);
        // The keyhole's centre is 12 below the plate's top in both states (64 - 52 and 74 - 62),
        // so the two choices must move together.
        float ky = open ? 74 : 64;
        p.Fill(Union(Circle(new Vector2(64, ky), 4.5f), Capsule(new Vector2(64, ky), new Vector2(64, ky + 9), 2.5f)), UiPalette.Outline);
        p.Gloss(open ? body : Box(14, 26, 100, 40, 18), open ? 60 : 26, open ? 84 : 50, 0.3f);
        return p;
    }

    private static SpritePainter Clock()
    {
        var p = new SpritePainter(S, S);
        var rim = Circle(new Vector2(64, 68), 54);
        var knob = Box(54, 2, 20, 14, 5);
        var legL = Capsule(new Vector2(30, 108), new Vector2(22, 120), 6);
        var legR = Capsule(new Vector2(98, 108), new Vector2(106, 120), 6);
        p.Fill(Union(rim, knob, legL, legR).Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(legL, Grad(UiPalette.Red)); p.Fill(legR, Grad(UiPalette.Red));
        p.FillOutlined(knob, Grad(UiPalette.Gold, 2, 16), UiPalette.Outline, UiPalette.InnerLine);
        // Covers the upper ends of the legs, which start about 52 from the centre, just inside
        // this disc of radius 54.
        p.Fill(rim, Grad(UiPalette.Red, 14, 122));
        var face = Circle(new Vector2(64, 68), 42);
        p.FillOutlined(face, SpritePainter.Gradient(UiPalette.Cream, UiPalette.CreamShade, 26, 110), UiPalette.Outline, UiPalette.InnerLine);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6f;
            // Sine and negated cosine measure the angle clockwise from twelve, as y grows
            // downwards: i = 0 gives (0, -1), straight up, and i = 3 gives (1, 0), three o'clock.
            var dir = new Vector2(MathF.Sin(a), -MathF.Cos(a));
            // Quarter marks start nearer the centre and are thicker. Long and short ones all end
            // at 37, which with their round caps stays inside the face's radius of 42.
            float inner = i % 3 == 0 ? 30 : 34;
            p.Fill(Capsule(new Vector2(64, 68) + dir * inner, new Vector2(64, 68) + dir * 37, i % 3 == 0 ? 2.6f : 1.6f), UiPalette.Outline);
        }
        p.Fill(Capsule(new Vector2(64, 68), new Vector2(64, 40), 4.5f), UiPalette.Outline);
        p.Fill(Capsule(new Vector2(64, 68), new Vector2(86, 78), 4f), SpritePainter.Hex("#E0412F"));
        // Comes after both hands to cover the point where they meet.
        p.FillOutlined(Circle(new Vector2(64, 68), 6), Grad(UiPalette.Gold, 62, 74), UiPalette.Outline, 2f);
        p.Gloss(rim, 14, 60, 0.3f);
        return p;
    }

    private static SpritePainter Lock()
    {
        var p = new SpritePainter(S, S);
        // Keeps the ring above y 52, which leaves the arch of the shackle.
        var shackle = Ring(new Vector2(64, 48), 26, 13).Intersect(Box(0, 0, 128, 52, 0));
        // The legs continue the ring's band: x 31.5 to 44.5 is 13 wide around 38, which is 64 -
        // 26. They start 6 pixels above the cut and end 10 below the body's top, so neither joint
        // shows a gap once the body is painted over them.
        var legs = Union(Box(31.5f, 46, 13, 20, 0), Box(83.5f, 46, 13, 20, 0));
        var arc = Union(shackle, legs);
        var body = Box(20, 56, 88, 64, 16);
        p.Fill(Union(arc, body).Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(arc, Grad(UiPalette.Grey, 14, 64));
        p.FillOutlined(body, Grad(UiPalette.Gold, 56, 120), UiPalette.Outline, UiPalette.InnerLine);
        p.Fill(Union(Circle(new Vector2(64, 82), 9), Capsule(new Vector2(64, 84), new Vector2(64, 102), 4.5f)), UiPalette.Outline);
        p.Gloss(body, 56, 90, 0.45f);
        return p;
    }

    private static SpritePainter Calendar()
    {
        var p = new SpritePainter(S, S);
        var page = Box(12, 20, 104, 100, 16);
        p.Fill(page.Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(page, SpritePainter.Gradient(UiPalette.Cream, UiPalette.CreamShade, 40, 120));
        // Cutting the page itself, rather than drawing a new box, gives the header the page's
        // rounded upper corners and a straight lower edge at y 50.
        var header = page.Intersect(Box(0, 0, 128, 50, 0));
        p.Fill(header, Grad(UiPalette.Red, 20, 50));
        // Lies across the header's lower edge and separates it from the days.
        p.Fill(Box(12, 48, 104, UiPalette.InnerLine, 0), UiPalette.Outline);
        foreach (var x in new[] { 40f, 88f })
            p.FillOutlined(Capsule(new Vector2(x, 10), new Vector2(x, 32), 6), Grad(UiPalette.Grey, 4, 36), UiPalette.Outline, UiPalette.InnerLine);
        for (int row = 0; row < 3; row++)
        for (int col = 0; col < 4; col++)
        {
            // Columns start at x 24, 45, 66 and 87 and rows at y 60, 78 and 96. The last cell ends
            // at (102, 108), inside the page, which ends at (116, 120).
            var cell = Box(24 + col * 21, 60 + row * 18, 15, 12, 3);
            // Marks a single cell, the one at (66, 78), in red.
            bool today = row == 1 && col == 2;
            p.Fill(cell, today ? SpritePainter.Hex("#E0412F") : SpritePainter.Hex("#D9B98A"));
        }
        p.Gloss(header, 20, 48, 0.35f);
        return p;
    }

    /// <summary>A round coloured badge carrying a white glyph with a dark rim (the props, back and close).</summary>
    private static SpritePainter Badge((Vector4 Top, Vector4 Bottom) colour, GlyphMask glyph, float glyphShare, Vector2 nudge = default)
    {
        var p = new SpritePainter(S, S);
        var disc = Circle(C, 56);
        p.FillOutlined(disc, Grad(colour, 8, 120), UiPalette.Outline, UiPalette.Rim);
        p.Fill(Ring(C, 48, 3), new Vector4(1f, 1f, 1f, 0.35f));
        p.Gloss(disc, 8, 64, 0.4f);
        // Last, so that neither the light ring nor the sheen washes over the glyph. The share is
        // of the canvas, not of the disc: 0.62 makes the glyph's longer side about 79 pixels.
        PlaceGlyph(p, glyph, glyphShare, nudge, _ => UiPalette.White, UiPalette.Outline, 4f);
        return p;
    }

    /// <summary>A glyph filled with a gradient and rimmed like the drawn icons (settings, trophy).</summary>
    private static SpritePainter GlyphIcon(GlyphMask glyph, (Vector4 Top, Vector4 Bottom) colour, float share)
    {
        var p = new SpritePainter(S, S);
        // With a share of 0.78 the longer side is about 100 pixels, and the gradient from 14 to
        // 114 spans just that height when centred.
        PlaceGlyph(p, glyph, share, Vector2.Zero, Grad(colour, 14, 114), UiPalette.Outline, UiPalette.Rim);
        return p;
    }

    /// <summary>The pointing hand: skin inside the glyph's strokes, dark strokes, a white halo so it reads over any backdrop.</summary>
    private static SpritePainter Hand(GlyphMask glyph)
    {
        var p = new SpritePainter(S, S);
        // Leaves room for a halo of Rim on both sides plus 4 spare pixels, so the widened mask
        // still fits the canvas.
        glyph = Resample(glyph, (S - 2 * UiPalette.Rim - 4) / (float)Math.Max(glyph.Width, glyph.Height));
        var inside = glyph.Enclosed();
        var solid = new float[glyph.Alpha.Length];
        // Joins strokes and interior into one solid hand. The larger value is taken, not the sum,
        // so a soft pixel present in both masks cannot exceed full cover.
        for (int i = 0; i < solid.Length; i++) solid[i] = MathF.Max(glyph.Alpha[i], inside.Alpha[i]);
        var whole = new GlyphMask(glyph.Width, glyph.Height, solid);
        var halo = whole.Dilate(UiPalette.Rim);
        // Measures how far Dilate widened the mask on each side. Padding the other two masks by
        // the same amount lets all three share the origin (ox, oy); without it the skin and
        // strokes would slip up and left of the halo.
        int pad = (halo.Width - glyph.Width) / 2;
        int ox = (S - halo.Width) / 2, oy = (S - halo.Height) / 2;
        // The order is halo, skin, strokes, since each layer covers part of the one before.
        p.FillMask(halo.Alpha, halo.Width, halo.Height, ox, oy, _ => UiPalette.White);
        var insidePadded = inside.Pad(pad);
        p.FillMask(insidePadded.Alpha, insidePadded.Width, insidePadded.Height, ox, oy, SpritePainter.Gradient(UiPalette.Skin, SpritePainter.Hex("#F7C49A"), 10, 118));
        var strokes = glyph.Pad(pad);
        p.FillMask(strokes.Alpha, strokes.Width, strokes.Height, ox, oy, _ => UiPalette.Outline);
        return p;
    }

    /// <summary>
    /// Scales a glyph, centres it on an S by S canvas and stamps a widened copy as the rim below
    /// it. The nudge is in canvas pixels, so (-4, 0) moves both layers 4 to the left.
    /// </summary>
    private static void PlaceGlyph(SpritePainter p, GlyphMask glyph, float share, Vector2 nudge, Func<Vector2, Vector4> fill, Vector4 rim, float rimWidth)
    {
        // Fits the longer side to the share and keeps the proportions: a 200 by 160 mask at 0.62
        // gets scale 0.397 and becomes 79 by 63.
        float scale = share * S / MathF.Max(glyph.Width, glyph.Height);
        var scaled = Resample(glyph, scale);
        var outline = scaled.Dilate(rimWidth);
        int pad = (outline.Width - scaled.Width) / 2;
        // The wider rim mask is what gets centred, on whole pixels. The glyph is then offset by
        // pad inside it, so rounding cannot push the two apart.
        int ox = (int)MathF.Round((S - outline.Width) / 2f + nudge.X), oy = (int)MathF.Round((S - outline.Height) / 2f + nudge.Y);
        p.FillMask(outline.Alpha, outline.Width, outline.Height, ox, oy, _ => rim);
        p.FillMask(scaled.Alpha, scaled.Width, scaled.Height, ox + pad, oy + pad, fill);
    }

    /// <summary>Box-filtered resize of a mask (the glyphs are rendered large and brought down to size).</summary>
    private static GlyphMask Resample(GlyphMask m, float scale)
    {
        // The scale must be positive. Each side is at least 1 pixel, so a very thin glyph does not
        // shrink to an empty mask.
        int w = Math.Max(1, (int)MathF.Round(m.Width * scale)), h = Math.Max(1, (int)MathF.Round(m.Height * scale));
        var result = new float[w * h];
        float inv = 1f / scale;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            float sum = 0f;
            int n = 0;
            // Averages the source area under one result pixel in half-pixel steps. At scale 0.25
            // that area is 4 by 4, giving 64 samples with each source pixel counted four times;
            // when enlarging beyond 2 a single sample remains. If the size was rounded up, the
            // last cell can ask At for pixels past the source's edge.
            for (float sy = y * inv; sy < (y + 1) * inv; sy += 0.5f)
            for (float sx = x * inv; sx < (x + 1) * inv; sx += 0.5f)
            {
                sum += m.At((int)sx, (int)sy);
                n++;
            }
            result[y * w + x] = n == 0 ? 0f : sum / n;
        }
        return new GlyphMask(w, h, result);
    }

    private static SpritePainter Panel()
    {
        var p = new SpritePainter(96, 96);
        var outer = Box(2, 2, 92, 92, 30);
        // The colour change ends at y 40, where the recipe's top slice ends, so stretching the
        // middle does not stretch it. The corners also end before that, at 2 + 30 = 32 outside and
        // 12 + 21 = 33 inside.
        p.FillOutlined(outer, SpritePainter.Gradient(SpritePainter.Hex("#FFD07A"), UiPalette.PanelRim, 2, 40), UiPalette.Outline, 3f);
        var inner = Box(12, 12, 72, 72, 21);
        p.Fill(inner.Grow(2f), SpritePainter.Hex("#D9903F"));
        p.Fill(inner, UiPalette.Cream);
        return p;
    }

    /// <summary>
    /// How round the buttons' corners are at the edge of their rectangle, canvas units: the outline is
    /// painted 2 pixels in with a radius 2 smaller, and a nine-slice corner is drawn a unit a pixel.
    /// </summary>
    public const float ButtonCornerRadius = 36f;

    /// <summary>
    /// The outline is inset by 2, and the radius is cut by the same 2 so that it keeps the centre
    /// of the published corner curve. That curve ends at 36, within the border of 40 in the recipe.
    /// </summary>
    private static SpritePainter Button((Vector4 Top, Vector4 Bottom) face, Vector4 lip)
    {
        var p = new SpritePainter(96, 96);
        var outer = Box(2, 2, 92, 92, ButtonCornerRadius - 2f);
        p.Fill(outer.Grow(0f), UiPalette.Outline);
        // The lip ends at y 90 and the face painted over it at 82, leaving 8 pixels visible as the
        // button's lower edge.
        p.Fill(Box(6, 10, 84, 80, 30), lip);
        var top = Box(6, 6, 84, 76, 30);
        p.Fill(top, SpritePainter.Gradient(face.Top, face.Bottom, 8, 80));
        p.Fill(Box(16, 12, 64, 22, 11), new Vector4(1f, 1f, 1f, 0.28f));
        return p;
    }

    private static SpritePainter BarBack()
    {
        var p = new SpritePainter(64, 48);
        // The radius is half the height of 44, so the bar has half-circle ends; the inner pill, 4
        // pixels further in, follows the same rule with 18 of 36.
        var pill = Box(2, 2, 60, 44, 22);
        // Vector4 is a value type, so this changes the opacity of a copy and leaves the palette's
        // colour alone.
        p.Fill(pill, UiPalette.Outline with { W = 0.9f });
        p.Fill(Box(6, 6, 52, 36, 18), SpritePainter.Hex("#3A200C", 0.85f));
        return p;
    }

    private static SpritePainter BarFill()
    {
        var p = new SpritePainter(64, 48);
        // The same pill as in BarBack, so the ends of both match when drawn at equal size; change
        // the two together.
        var pill = Box(2, 2, 60, 44, 22);
        p.Fill(pill, SpritePainter.Gradient(UiPalette.Gold.Top, UiPalette.Gold.Bottom, 4, 44));
        p.Fill(Box(10, 7, 44, 12, 6), new Vector4(1f, 1f, 1f, 0.45f));
        return p;
    }
}
