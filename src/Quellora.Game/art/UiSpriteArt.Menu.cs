/*
 * Pairs the menu's sprite keys with the methods that paint them, each on its own SpritePainter
 * canvas. Vignette and MenuRays compute a colour for every pixel, while the others stack shapes
 * from back to front, so moving a fill changes what is hidden. The logo goes through MahjongTile,
 * which paints a tile and then hands its centre and rotation to a face painter, so that the
 * pattern tilts with the tile.
 */
using System.Numerics;
using static Quellora.Game.Art.Shapes;

namespace Quellora.Game.Art;

// The loading view's and the menu's art: backdrops, the logo, bands, entry plates and the entries' pictures.
public static partial class UiSpriteArt
{
    /// <summary>
    /// Holds the painters as delegates, so building this list paints nothing.
    /// </summary>
    private static IEnumerable<Recipe> MenuRecipes() => new Recipe[]
    {
        new(SpriteKeys.Vignette, Vignette),
        new(SpriteKeys.MenuRays, MenuRays),
        new(SpriteKeys.LogoTiles, LogoTiles),
        new(SpriteKeys.MenuBand, Band, 40),
        new(SpriteKeys.EntryPlate, EntryPlate),
        new(SpriteKeys.MenuRow, MenuRow, 36),
        new(SpriteKeys.Shop, Shop),
        new(SpriteKeys.Mission, Mission),
        new(SpriteKeys.Play, Play),
        new(SpriteKeys.MenuRedDot, MenuRedDot),
    };

    /// <summary>
    /// Eases from 0 to 1 between from and to with flat ends, and holds those values outside.
    /// Smooth(30, 63, 46.5) gives t = 0.5 and so 0.5. The bounds must differ, since their
    /// difference is the divisor.
    /// </summary>
    private static float Smooth(float from, float to, float x)
    {
        float t = Math.Clamp((x - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Darkening towards the edges of a 9:16 screen, clear in the middle.</summary>
    private static SpritePainter Vignette()
    {
        var p = new SpritePainter(90, 160);
        // The constant -10 puts every pixel inside the shape, which leaves the shading to the
        // alpha computed below.
        p.Fill(_ => -10f, q =>
        {
            // Maps the canvas to -1..1 across and -0.9..0.9 down, so 90 and 160 must match its
            // size. The centre has length 0 and stays clear, the middle of a side has length 1 and
            // alpha near 0.37, and a corner has about 1.345 and almost the full 0.62.
            var d = new Vector2(q.X / 90f - 0.5f, (q.Y / 160f - 0.5f) * 0.9f) * 2f;
            return new Vector4(0.01f, 0.05f, 0.03f, 0.62f * Smooth(0.55f, 1.35f, d.Length()));
        });
        return p;
    }

    /// <summary>Twelve soft beams fading out from the centre (tinted and turned by the loading view).</summary>
    private static SpritePainter MenuRays()
    {
        var p = new SpritePainter(256, 256);
        var c = new Vector2(128, 128);
        p.Fill(_ => -10f, q =>
        {
            var d = q - c;
            // cos(12 * angle) peaks every 30 degrees, and the easing turns each peak into a beam
            // about 15 degrees wide at half strength. The factor has to be a whole number for the
            // beams to stay evenly spaced all the way round.
            float beam = Smooth(0.3f, 0.7f, 0.5f + 0.5f * MathF.Cos(MathF.Atan2(d.Y, d.X) * 12f));
            // Falls from 1 at the centre through about 0.41 at 64 px to 0 at 128 px. Corners lie
            // farther out than 128 px, and without the clamp a negative base raised to 1.3 would
            // give NaN there.
            float fade = MathF.Pow(1f - Math.Clamp(d.Length() / 128f, 0f, 1f), 1.3f);
            return new Vector4(1f, 1f, 1f, beam * fade);
        });
        return p;
    }

    /// <summary>Three mahjong tiles fanned out: dots on the left, bamboo on the right, the red centre tile in front.</summary>
    private static SpritePainter LogoTiles()
    {
        var p = new SpritePainter(384, 256);
        // The middle tile has to come last: before tilting, the left tile reaches x = 156 and the
        // middle one starts at x = 134, so it covers their inner edges.
        MahjongTile(p, new Vector2(98, 140), -17f, DotFace);
        MahjongTile(p, new Vector2(286, 140), 17f, BambooFace);
        MahjongTile(p, new Vector2(192, 120), 0f, CentreFace);
        return p;
    }

    /// <summary>
    /// Paints a tile's pattern about centre c. Shapes are built upright and each must pass through
    /// turn before it is filled, or it would stand straight on a tilted tile.
    /// </summary>
    private delegate void FacePainter(SpritePainter p, Vector2 c, Func<Sdf, Sdf> turn);

    private static void MahjongTile(SpritePainter p, Vector2 c, float degrees, FacePainter face)
    {
        // Rotates about the tile's centre, so all layers and the pattern keep their places
        // relative to each other. An upright tile uses the shape as it is.
        Sdf Turn(Sdf s) => degrees == 0f ? s : s.Rotate(c, degrees);
        var front = Turn(Box(c.X - 58, c.Y - 78, 116, 150, 18));
        var back = Turn(Box(c.X - 58, c.Y - 66, 116, 150, 18));
        p.Fill(Union(front, back).Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(back, SpritePainter.Gradient(SpritePainter.Hex("#4FBF6A"), SpritePainter.Hex("#1F6B3A"), c.Y, c.Y + 90));
        // Steps give the tile its thickness: the front ends at c.Y + 72, this ivory side at c.Y +
        // 78 and the jade back at c.Y + 84, so about 6 px of each show below the one above.
        p.Fill(Turn(Box(c.X - 58, c.Y - 72, 116, 150, 18)), SpritePainter.Hex("#E9DDBF"));
        p.FillOutlined(front, SpritePainter.Gradient(SpritePainter.Hex("#FFFDF6"), SpritePainter.Hex("#EFE3C6"), c.Y - 78, c.Y + 72), UiPalette.Outline, UiPalette.InnerLine);
        face(p, c, Turn);
        p.Gloss(front, c.Y - 78, c.Y - 10, 0.35f);
    }

    private static void DotFace(SpritePainter p, Vector2 c, Func<Sdf, Sdf> turn)
    {
        // Colours and places are matched by index and the loop counts places, so a dot added there
        // needs a colour too.
        var colours = new[] { UiPalette.Blue, UiPalette.Green, UiPalette.Red, UiPalette.Green, UiPalette.Blue };
        var places = new[] { new Vector2(-28, -44), new Vector2(28, -44), new Vector2(0, -3), new Vector2(-28, 38), new Vector2(28, 38) };
        for (int i = 0; i < places.Length; i++)
        {
            var at = c + places[i];
            p.FillOutlined(turn(Circle(at, 15)), Grad(colours[i], at.Y - 15, at.Y + 15), UiPalette.Outline, 2.5f);
            p.Fill(turn(Ring(at, 8, 3)), new Vector4(1f, 1f, 1f, 0.8f));
        }
    }

    private static void BambooFace(SpritePainter p, Vector2 c, Func<Sdf, Sdf> turn)
    {
        foreach (var dx in new[] { -28f, 0f, 28f })
        {
            // Stalks are 18 px wide and 28 px apart, leaving 10 px between them before the
            // outlines. With its round ends a stalk spans c.Y - 59 to c.Y + 53, which the
            // gradient's range just covers.
            var stalk = turn(Capsule(c + new Vector2(dx, -50), c + new Vector2(dx, 44), 9));
            p.FillOutlined(stalk, Grad(UiPalette.Green, c.Y - 60, c.Y + 54), UiPalette.Outline, 2.5f);
            foreach (var dy in new[] { -18f, 14f })
                p.Fill(turn(Box(c.X + dx - 10, c.Y + dy - 1.5f, 20, 3, 1)), SpritePainter.Hex("#2C6B2A"));
        }
    }

    private static void CentreFace(SpritePainter p, Vector2 c, Func<Sdf, Sdf> turn)
    {
        // The character for "middle": a square mouth with one stroke through it.
        var mouth = Box(c.X - 36, c.Y - 26, 72, 46, 7).Subtract(Box(c.X - 23, c.Y - 14, 46, 22, 2));
        var stroke = Box(c.X - 8, c.Y - 60, 16, 118, 5);
        // Mouth and stroke are joined before they are turned and outlined, so the character gets
        // one outline and no lines where the stroke crosses the frame.
        var glyph = turn(Union(mouth, stroke));
        p.FillOutlined(glyph, Grad(UiPalette.Red, c.Y - 60, c.Y + 58), UiPalette.Outline, 2.5f);
    }

    /// <summary>The menu's top and bottom bands: deep green with a gold line inside a dark rim.</summary>
    private static SpritePainter Band()
    {
        var p = new SpritePainter(96, 96);
        var outer = Box(2, 2, 92, 92, 30);
        p.Fill(outer, UiPalette.Outline);
        var body = Box(5, 5, 86, 86, 27);
        p.Fill(body, SpritePainter.Gradient(SpritePainter.Hex("#2F7049"), SpritePainter.Hex("#17402A"), 5, 91));
        var trim = Box(11, 11, 74, 74, 21);
        // Taking the shape shrunk by 3 px out of itself leaves a 3 px line along its inner edge,
        // with corners that follow the band's.
        p.Fill(trim.Subtract(trim.Grow(-3f)), SpritePainter.Gradient(UiPalette.Gold.Top, UiPalette.Gold.Bottom, 11, 85));
        return p;
    }

    /// <summary>The round plate of a menu entry: a gold ring around a warm cream face.</summary>
    private static SpritePainter EntryPlate()
    {
        var p = new SpritePainter(S, S);
        var ring = Circle(C, 57);
        p.FillOutlined(ring, Grad(UiPalette.Gold, 8, 120), UiPalette.Outline, UiPalette.Rim - 1f);
        var face = Circle(C, 47);
        // A brown disc of radius 49 under the face of 47 draws a 2 px edge and leaves 8 px of the
        // gold ring visible.
        p.Fill(face.Grow(2f), SpritePainter.Hex("#C9862F"));
        p.Fill(face, q =>
        {
            // The light is centred 14 px above the plate's middle, so the top edge, 33 px away,
            // has t = 0.55 while the bottom edge, 61 px away, is clamped to 1.
            float t = Math.Clamp(Vector2.Distance(q, C + new Vector2(0, -14)) / 60f, 0f, 1f);
            return Vector4.Lerp(SpritePainter.Hex("#FFF8E8"), SpritePainter.Hex("#FFD49A"), t);
        });
        p.Gloss(ring, 8, 60, 0.3f);
        return p;
    }

    /// <summary>A row inside a popup panel: a paler cream with a soft gold edge.</summary>
    private static SpritePainter MenuRow()
    {
        var p = new SpritePainter(96, 96);
        var outer = Box(2, 2, 92, 92, 26);
        p.Fill(outer, SpritePainter.Hex("#E0B274"));
        p.Fill(Box(5, 5, 86, 86, 23), SpritePainter.Gradient(SpritePainter.Hex("#FFF8E6"), SpritePainter.Hex("#FBE2B6"), 5, 91));
        // The strip's own corners have a radius of only 5, so it is cut to the plate's shape to
        // keep it from spilling past the rounded corners of 23.
        p.Fill(Box(5, 80, 86, 11, 5).Intersect(Box(5, 5, 86, 86, 23)), SpritePainter.Hex("#E8C48A", 0.35f));
        return p;
    }

    /// <summary>A market stall: a striped awning on two posts over a counter with fruit.</summary>
    private static SpritePainter Shop()
    {
        var p = new SpritePainter(S, S);
        var awning = Box(10, 20, 108, 34, 9);
        var scallops = new List<Sdf>();
        // Six circles of radius 9 at x = 19, 37 and on to 109 touch each other and span x = 10 to
        // 118, exactly the awning's width.
        for (int i = 0; i < 6; i++) scallops.Add(Circle(new Vector2(19 + i * 18, 54), 9));
        var fringe = Union(scallops.ToArray());
        var posts = Union(Capsule(new Vector2(22, 56), new Vector2(22, 100), 5), Capsule(new Vector2(106, 56), new Vector2(106, 100), 5));
        var counter = Box(10, 84, 108, 34, 8);
        var fruit = Union(Circle(new Vector2(46, 80), 11), Circle(new Vector2(68, 78), 12), Circle(new Vector2(88, 81), 10));
        p.Fill(Union(awning, fringe, posts, counter, fruit).Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(posts, Grad(UiPalette.Wood, 56, 100));
        // Fruit comes before the counter, which starts at y = 84 and hides the lower part of each
        // piece, so that they seem to lie behind its edge.
        p.FillOutlined(Circle(new Vector2(46, 80), 11), Grad(UiPalette.Red, 69, 91), UiPalette.Outline, 2f);
        p.FillOutlined(Circle(new Vector2(68, 78), 12), Grad(UiPalette.Orange, 66, 90), UiPalette.Outline, 2f);
        p.FillOutlined(Circle(new Vector2(88, 81), 10), Grad(UiPalette.Green, 71, 91), UiPalette.Outline, 2f);
        p.FillOutlined(counter, Grad(UiPalette.Wood, 84, 118), UiPalette.Outline, UiPalette.InnerLine);
        p.Fill(Box(18, 96, 92, 4, 2), SpritePainter.Hex("#7A4520", 0.6f));
        var cloth = Union(awning, fringe);
        // Stripes are 18 px wide from x = 10, the same step as the scallops, so each scallop has
        // one colour: red for x = 10 to 28, cream for 28 to 46. The cloth comes after the posts to
        // cover their tops.
        p.Fill(cloth, q => ((int)((q.X - 10) / 18f) % 2 == 0) ? Vector4.Lerp(UiPalette.Red.Top, UiPalette.Red.Bottom, (q.Y - 20) / 44f) : UiPalette.Cream);
        p.Fill(Box(10, 20, 108, 7, 4), Grad(UiPalette.Gold, 20, 27));
        p.Gloss(awning, 20, 44, 0.35f);
        return p;
    }

    /// <summary>A clipboard with three ticked lines.</summary>
    private static SpritePainter Mission()
    {
        var p = new SpritePainter(S, S);
        var board = Box(20, 16, 88, 106, 14);
        var clip = Box(44, 6, 40, 22, 8);
        p.Fill(Union(board, clip).Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(board, Grad(UiPalette.Wood, 16, 122));
        p.FillOutlined(Box(30, 30, 68, 82, 6), SpritePainter.Gradient(UiPalette.Cream, UiPalette.CreamShade, 30, 112), UiPalette.Outline, 2.5f);
        p.FillOutlined(clip, Grad(UiPalette.Grey, 6, 28), UiPalette.Outline, UiPalette.InnerLine);
        p.Fill(Box(56, 11, 16, 6, 3), UiPalette.Outline);
        foreach (var y in new[] { 50f, 72f, 94f })
        {
            // The two strokes share the point (44, y + 6): for y = 50 the tick goes from (38, 50)
            // down to (44, 56) and up to (54, 43).
            var tick = Union(Capsule(new Vector2(38, y), new Vector2(44, y + 6), 3.5f), Capsule(new Vector2(44, y + 6), new Vector2(54, y - 7), 3.5f));
            p.Fill(tick, SpritePainter.Hex("#3C9E2E"));
            p.Fill(Capsule(new Vector2(62, y), new Vector2(88, y), 3.5f), SpritePainter.Hex("#C4A27A"));
        }
        p.Gloss(board, 16, 60, 0.25f);
        return p;
    }

    /// <summary>A rounded white triangle pointing right (the play button's arrow).</summary>
    private static SpritePainter Play()
    {
        var p = new SpritePainter(S, S);
        // Growing by 10 px rounds the corners and moves the edges outwards: the left side from x =
        // 40 to 30, and the height from 30..98 to the 20..108 that the gradient uses.
        var arrow = Polygon(new Vector2(40, 30), new Vector2(40, 98), new Vector2(100, 64)).Grow(10f);
        p.FillOutlined(arrow, SpritePainter.Gradient(UiPalette.White, SpritePainter.Hex("#E4F6CF"), 20, 108), SpritePainter.Hex("#2B6620"), UiPalette.Rim);
        return p;
    }

    /// <summary>The red mark that says something can be claimed.</summary>
    private static SpritePainter MenuRedDot()
    {
        var p = new SpritePainter(64, 64);
        var dot = Circle(new Vector2(32, 32), 22);
        // Discs of radius 29, 27 and 22 are stacked from large to small, which leaves a 2 px dark
        // rim and a 5 px white ring. The largest keeps 3 px clear of the canvas edge.
        p.Fill(dot.Grow(7f), UiPalette.Outline);
        p.Fill(dot.Grow(5f), UiPalette.White);
        p.Fill(dot, Grad(UiPalette.Red, 10, 54));
        p.Gloss(dot, 10, 34, 0.45f);
        return p;
    }
}
