/*
 * Pairs each ladder sprite key with the painter that draws it. The two road pictures take their
 * size, width and bends from LadderLayout, so a change there reshapes them too, while the level
 * faces, glow, marker and ornaments use fixed pixel coordinates. Painters lay shapes from back to
 * front, and most put a dark rim around the joined outline first, then the parts, then sheen or
 * details.
 */
using System.Numerics;
using Quellora.Game.Ladder;
using static Quellora.Game.Art.Shapes;

namespace Quellora.Game.Art;

// The level ladder's art: the winding road and its golden fill, the three level faces, the highlight's
// glow and marker, and the ornaments beside the road.
public static partial class UiSpriteArt
{
    /// <summary>Pixels of the road's picture per canvas unit: the road spans a whole stage's height.</summary>
    private const float RoadScale = 0.405f;

    private static IEnumerable<Recipe> LadderRecipes()
    {
        // Sampled once per call and captured by both road recipes, so that the plain road and its
        // golden fill follow the same line.
        var road = RoadLine();
        return new Recipe[]
        {
            new(SpriteKeys.LadderPath, () => Road(road, gold: false)),
            new(SpriteKeys.LadderPathFill, () => Road(road, gold: true)),
            new(SpriteKeys.LevelLocked, () => LevelFace((SpritePainter.Hex("#E6E0D6"), SpritePainter.Hex("#A89F92")), SpritePainter.Hex("#7B7266"), 0.3f)),
            new(SpriteKeys.LevelNormal, () => LevelFace(UiPalette.Gold, SpritePainter.Hex("#C9780F"), 0.45f)),
            new(SpriteKeys.LevelHighlight, () => LevelFace((SpritePainter.Hex("#FF9C5B"), SpritePainter.Hex("#E2402C")), SpritePainter.Hex("#A32818"), 0.55f)),
            new(SpriteKeys.LevelGlow, LadderGlow),
            new(SpriteKeys.LevelMarker, Marker),
            new(SpriteKeys.DecoBamboo, BambooClump),
            new(SpriteKeys.DecoLantern, Lantern),
            new(SpriteKeys.DecoPagoda, Pagoda),
            new(SpriteKeys.DecoCloud, Cloud),
        };
    }

    /// <summary>
    /// Rounds to whole pixels, as the canvas size is an integer: 1000 canvas units become 405.
    /// RoadLine and Road both read these two sizes, which keeps the line matched to the canvas it
    /// is painted on.
    /// </summary>
    private static int RoadWidthPixels => (int)MathF.Round(LadderLayout.PathSize.X * RoadScale);
    private static int RoadHeightPixels => (int)MathF.Round(LadderLayout.PathSize.Y * RoadScale);

    /// <summary>The road's middle line in the picture's pixels, running a little past both ends so stages join.</summary>
    private static List<Vector2> RoadLine()
    {
        float w = RoadWidthPixels, h = RoadHeightPixels;
        var points = new List<Vector2>();
        // t runs from -0.03 to 1.03 in 213 points. As y is (1 - t) * h, t = 0 lies on the bottom
        // edge and t = 1 on the top, and the extra points fall up to 3% of the height outside the
        // picture.
        for (int i = -6; i <= 206; i++)
        {
            float t = i / 200f;
            // PathX is used as an offset from the centre line in canvas units. Scaling by w /
            // PathSize.X instead of RoadScale keeps it in step with the rounded width.
            points.Add(new Vector2(w / 2f + LadderLayout.PathX(t) * w / LadderLayout.PathSize.X, (1f - t) * h));
        }
        return points;
    }

    /// <summary>The road: a dark rim, a sandy (or golden) bed with a lighter crown, and a dotted middle line.</summary>
    private static SpritePainter Road(List<Vector2> line, bool gold)
    {
        var p = new SpritePainter(RoadWidthPixels, RoadHeightPixels);
        float half = LadderLayout.RoadWidth / 2f * RoadScale;
        // Three strokes of falling width follow one line, so each leaves a border of the one
        // below: a RoadWidth of 100 gives half widths of 24.25, 20.25 and 15.25 px. RoadWidth has
        // to exceed about 25 for the crown to keep a positive width.
        p.Fill(Polyline.Stroke(line, half + 4f), UiPalette.Outline with { W = 0.9f });
        p.Fill(Polyline.Stroke(line, half), gold ? SpritePainter.Hex("#F29A12") : SpritePainter.Hex("#A8875A"));
        p.Fill(Polyline.Stroke(line, half - 5f), gold ? SpritePainter.Hex("#FFD75A") : SpritePainter.Hex("#CDB083"));
        var dot = gold ? new Vector4(1f, 1f, 0.9f, 0.95f) : SpritePainter.Hex("#F3E4C4", 0.8f);
        p.Fill(Polyline.Spots(Polyline.Every(line, 24f, 6f), gold ? 3.6f : 3f), dot);
        return p;
    }

    /// <summary>A level's round face on a darker lip, with a pale inner ring and a sheen.</summary>
    private static SpritePainter LevelFace((Vector4 Top, Vector4 Bottom) face, Vector4 lip, float ring)
    {
        var p = new SpritePainter(160, 160);
        // Equal circles, 10 px apart in height: the face ends at y = 140 and the lip at y = 150,
        // so a crescent of lip shows below. With the 6 px rim the shape reaches y = 156 of 160.
        var top = Circle(new Vector2(80, 74), 66);
        var under = Circle(new Vector2(80, 84), 66);
        p.Fill(Union(top, under).Grow(UiPalette.Rim), UiPalette.Outline);
        p.Fill(under, lip);
        p.Fill(top, Grad(face, 10, 140));
        // The ring parameter is the white's alpha, not a size: 0.3 for a locked level, 0.45 for a
        // normal one and 0.55 for the highlighted one.
        p.Fill(Ring(new Vector2(80, 74), 56, 4), new Vector4(1f, 1f, 1f, ring));
        p.Gloss(top, 8, 74, 0.4f);
        return p;
    }

    /// <summary>The warm glow behind the level to play next.</summary>
    private static SpritePainter LadderGlow()
    {
        var p = new SpritePainter(S, S);
        // A constant negative distance counts the whole canvas as inside the shape, so no edge is
        // drawn and the colour function's alpha alone shapes the glow.
        p.Fill(_ => -10f, q =>
        {
            float r = Vector2.Distance(q, C);
            // Alpha stays at 0.8 up to 30 px from the centre, is 0.4 at 46.5 px and reaches 0 at
            // 63 px, so the glow has no hard border.
            float a = (1f - Smooth(30f, 63f, r)) * 0.8f;
            return new Vector4(1f, 0.88f, 0.45f, a);
        });
        foreach (var angle in new[] { 20f, 140f, 260f })
        {
            float rad = angle * MathF.PI / 180f;
            p.Fill(Shapes.Star(C + new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * 50f, 9, 3, 4), new Vector4(1f, 1f, 0.9f, 0.95f));
        }
        return p;
    }

    /// <summary>A red map pin with a gold star, pointing down at the level to play next.</summary>
    private static SpritePainter Marker()
    {
        var p = new SpritePainter(96, 112);
        var head = Circle(new Vector2(48, 40), 34);
        var point = Polygon(new Vector2(22, 58), new Vector2(74, 58), new Vector2(48, 102)).Grow(3f);
        // Joined before outlining, so the rim runs round the whole pin and not across the seam
        // between head and point.
        var pin = Union(head, point);
        p.FillOutlined(pin, Grad(UiPalette.Red, 6, 104), UiPalette.Outline, UiPalette.Rim - 1f);
        p.FillOutlined(Circle(new Vector2(48, 40), 21), UiPalette.Cream, UiPalette.Outline, 2.5f);
        p.Fill(Shapes.Star(new Vector2(48, 42), 16, 7, 5, 1.5f), Grad(UiPalette.Gold, 26, 58));
        p.Gloss(head, 6, 40, 0.35f);
        return p;
    }

    /// <summary>A leaf between two crossing circles, about <paramref name="at"/> and turned by <paramref name="degrees"/>.</summary>
    private static Sdf Leaf(Vector2 at, float length, float width, float degrees)
    {
        // Solves for two equal circles whose overlap has the wanted size: radius - offset is width
        // / 2, and radius² - offset² is (length / 2)². For length 44 and width 13, sum is 74.5,
        // radius 40.5 and offset 34, giving half sizes of 6.5 and 22. Width must be above zero and
        // below length.
        float sum = length * length / (2f * width);
        float radius = (width / 2f + sum) / 2f, offset = (sum - width / 2f) / 2f;
        var lens = Circle(at + new Vector2(0, offset), radius).Intersect(Circle(at - new Vector2(0, offset), radius));
        // The lens lies along the x axis until this turn, so degrees is measured from the
        // horizontal.
        return lens.Rotate(at, degrees);
    }

    /// <summary>
    /// Stalks are painted over the common rim and leaves over the stalks, so the leaves hang in
    /// front without dark lines of their own.
    /// </summary>
    private static SpritePainter BambooClump()
    {
        var p = new SpritePainter(128, 200);
        var stalks = new[] { (x: 40f, top: 22f, r: 8.5f), (x: 66f, top: 40f, r: 10f), (x: 92f, top: 64f, r: 8f) };
        var leaves = new[]
        {
            Leaf(new Vector2(22, 44), 44, 13, 60), Leaf(new Vector2(60, 30), 40, 12, -55), Leaf(new Vector2(88, 56), 44, 13, -62),
            Leaf(new Vector2(108, 82), 40, 12, -40), Leaf(new Vector2(20, 92), 38, 11, 48),
        };
        var all = new List<Sdf>(leaves);
        // The round foot reaches below the 200 px canvas (196 + 8.5 for the first stalk), so the
        // picture's edge cuts the stalks off flat.
        foreach (var s in stalks) all.Add(Capsule(new Vector2(s.x, 196), new Vector2(s.x, s.top), s.r));
        p.Fill(Union(all.ToArray()).Grow(UiPalette.Rim - 1f), UiPalette.Outline);
        foreach (var s in stalks)
        {
            // Shades across the stalk, not down it: for x = 40 and r = 8.5 the blend goes from 0
            // at x = 31.5 to 1 at x = 48.5. The clamp stops Lerp from running past its end colours
            // outside that span.
            p.Fill(Capsule(new Vector2(s.x, 196), new Vector2(s.x, s.top), s.r), q =>
                Vector4.Lerp(SpritePainter.Hex("#A8E06E"), SpritePainter.Hex("#4E9B3C"), Math.Clamp((q.X - s.x + s.r) / (2f * s.r), 0f, 1f)));
            // Joints start 30 px under the stalk's top: with top = 22 they fall at y = 52, 86,
            // 120, 154 and 188. Each is 1 px wider than the stalk on both sides.
            for (float y = s.top + 30f; y < 190f; y += 34f)
                p.Fill(Box(s.x - s.r - 1f, y, 2f * s.r + 2f, 3f, 1f), SpritePainter.Hex("#2E6B2A"));
        }
        foreach (var leaf in leaves) p.Fill(leaf, SpritePainter.Gradient(SpritePainter.Hex("#7FCB57"), SpritePainter.Hex("#2F7A33"), 20, 110));
        return p;
    }

    private static SpritePainter Lantern()
    {
        var p = new SpritePainter(96, 140);
        var body = RoundBox(new Vector2(48, 70), new Vector2(38, 42), 34);
        var cap = Box(30, 20, 36, 12, 4);
        var foot = Box(32, 106, 32, 10, 4);
        var cord = Capsule(new Vector2(48, 2), new Vector2(48, 22), 2.5f);
        var tassel = Capsule(new Vector2(48, 116), new Vector2(48, 134), 4f);
        p.Fill(Union(body, cap, foot, cord, tassel).Grow(UiPalette.Rim - 1.5f), UiPalette.Outline);
        p.Fill(cord, UiPalette.Outline);
        // The blend follows the distance from the middle line x = 48, bright there and darkest 38
        // px out at either side, which makes the body look round.
        p.Fill(body, q => Vector4.Lerp(SpritePainter.Hex("#FF7A4D"), SpritePainter.Hex("#C7261C"), Math.Clamp(MathF.Abs(q.X - 48) / 38f, 0f, 1f)));
        // Ribs sit at x = 28.2, 48 and 67.8. They start at y = 30, but the body's rounded shoulder
        // begins near y = 32 at the outer two, so the intersection trims what would stick out.
        foreach (var dx in new[] { -22f, 0f, 22f })
            p.Fill(RoundBox(new Vector2(48 + dx * 0.9f, 70), new Vector2(1.4f, 40), 1.4f).Intersect(body), SpritePainter.Hex("#8E1A12", 0.55f));
        p.Fill(RoundBox(new Vector2(48, 66), new Vector2(14, 22), 12), new Vector4(1f, 0.9f, 0.5f, 0.35f));
        // Cap and foot come after the body because they overlap it: the cap ends at y = 32 and the
        // body starts at y = 28.
        p.FillOutlined(cap, Grad(UiPalette.Gold, 20, 32), UiPalette.Outline, 2f);
        p.FillOutlined(foot, Grad(UiPalette.Gold, 106, 116), UiPalette.Outline, 2f);
        p.Fill(tassel, Grad(UiPalette.Gold, 116, 134));
        return p;
    }

    /// <summary>
    /// Overlapping storeys make the order matter: one rim for the whole silhouette, then spire,
    /// base and walls, and the roofs last. Thinner 2 px lines then part the pieces from each other.
    /// </summary>
    private static SpritePainter Pagoda()
    {
        var p = new SpritePainter(160, 170);
        var teal = (SpritePainter.Hex("#3E9C86"), SpritePainter.Hex("#1D5447"));
        var walls = (SpritePainter.Hex("#E25A45"), SpritePainter.Hex("#A82E24"));
        var baseStone = Box(26, 148, 108, 16, 4);
        var floor1 = Box(46, 102, 68, 48, 3);
        var roof1 = Union(Polygon(new Vector2(10, 110), new Vector2(150, 110), new Vector2(120, 86), new Vector2(40, 86)).Grow(2f),
            Circle(new Vector2(10, 105), 6), Circle(new Vector2(150, 105), 6));
        var floor2 = Box(56, 62, 48, 28, 3);
        var roof2 = Union(Polygon(new Vector2(26, 68), new Vector2(134, 68), new Vector2(110, 46), new Vector2(50, 46)).Grow(2f),
            Circle(new Vector2(26, 63), 5), Circle(new Vector2(134, 63), 5));
        var spire = Capsule(new Vector2(80, 8), new Vector2(80, 46), 4f);
        p.Fill(Union(baseStone, floor1, roof1, floor2, roof2, spire).Grow(UiPalette.Rim - 1.5f), UiPalette.Outline);
        p.Fill(spire, Grad(UiPalette.Gold, 8, 46));
        p.FillOutlined(baseStone, Grad(UiPalette.Grey, 148, 164), UiPalette.Outline, 2f);
        p.FillOutlined(floor1, Grad(walls, 102, 150), UiPalette.Outline, 2f);
        p.Fill(Box(70, 118, 20, 32, 9), UiPalette.Outline);
        p.FillOutlined(floor2, Grad(walls, 62, 90), UiPalette.Outline, 2f);
        p.Fill(Box(72, 68, 16, 18, 7), SpritePainter.Hex("#FFE08A"));
        // Each roof hides the joins at its level: the lower one covers the foot of the upper walls
        // and the top of the lower walls, and the upper one covers the spire's foot.
        p.FillOutlined(roof1, Grad(teal, 86, 112), UiPalette.Outline, 2f);
        p.FillOutlined(roof2, Grad(teal, 46, 70), UiPalette.Outline, 2f);
        p.Gloss(roof1, 86, 100, 0.3f);
        p.Gloss(roof2, 46, 58, 0.3f);
        return p;
    }

    private static SpritePainter Cloud()
    {
        var p = new SpritePainter(160, 96);
        // The box ends at y = 86, lower than the lowest circle at y = 82, and so gives the cloud a
        // flat underside.
        var puff = Union(Circle(new Vector2(44, 58), 24), Circle(new Vector2(76, 42), 30), Circle(new Vector2(110, 52), 26),
            Circle(new Vector2(134, 64), 16), Box(22, 56, 122, 30, 15));
        p.Fill(puff.Grow(4f), UiPalette.Outline with { W = 0.35f });
        p.Fill(puff, SpritePainter.Gradient(new Vector4(1f, 1f, 1f, 0.95f), SpritePainter.Hex("#D7E6EE", 0.95f), 20, 88));
        return p;
    }
}
