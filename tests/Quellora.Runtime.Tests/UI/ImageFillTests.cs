/*
 * Checks the meshes that Image builds for filled, nine-slice and aspect-preserving drawing. The
 * tests set the image's properties, call GetMesh, and compare the vertices, the covered area or
 * single points with values worked out by hand. Positions are local to the image, with zero at its
 * centre. Tests that depend on a sprite's size or border register it with SpriteMetrics first.
 */
using System.Numerics;
using Quellora.Runtime.UI;

namespace Quellora.Runtime.Tests.UI;

public class ImageFillTests
{
    /// <summary>
    /// Hands the host over along with the image, so the caller must dispose it; the tests do so
    /// with a using block.
    /// </summary>
    private static (UiTestHost ui, Image image) Filled(FillMethod method, FillOrigin origin, float amount, Vector2 size)
    {
        var ui = new UiTestHost();
        var image = Ui.Image(ui.Root, "Fill", "ui/white", size);
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = amount;
        return (ui, image);
    }

    [Theory]
    [InlineData(FillOrigin.Left, 0.3f, -200f, -80f)]
    [InlineData(FillOrigin.Right, 0.3f, 80f, 200f)]
    [InlineData(FillOrigin.Left, 1f, -200f, 200f)]
    public void A_horizontal_fill_covers_the_amount_of_the_width_from_its_origin(FillOrigin origin, float amount, float xMin, float xMax)
    {
        var (ui, image) = Filled(FillMethod.Horizontal, origin, amount, new Vector2(400, 40));
        using (ui)
        {
            var mesh = image.GetMesh();
            float min = float.MaxValue, max = float.MinValue;
            foreach (var v in mesh.Vertices) { min = MathF.Min(min, v.Position.X); max = MathF.Max(max, v.Position.X); }
            // The image spans -200..200 and 0.3 of 400 is 120, so a left fill ends at -80 and a
            // right fill begins at 80.
            Assert.Equal(xMin, min, 3);
            Assert.Equal(xMax, max, 3);
            Assert.Equal(400f * 40f * amount, mesh.Area(), 1f);
        }
    }

    [Fact]
    public void A_fill_of_zero_draws_nothing_and_amounts_are_clamped()
    {
        var (ui, image) = Filled(FillMethod.Vertical, FillOrigin.Bottom, 0f, new Vector2(100, 100));
        using (ui)
        {
            Assert.Equal(0, image.GetMesh().TriangleCount);
            image.FillAmount = 7f;
            Assert.Equal(1f, image.FillAmount);
            // NaN fails every ordered comparison, so an ordinary clamp could let it through. The
            // property must turn it into 0.
            image.FillAmount = float.NaN;
            Assert.Equal(0f, image.FillAmount);
        }
    }

    [Theory]
    [InlineData(0.125f)]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.625f)]
    [InlineData(0.875f)]
    [InlineData(1f)]
    public void A_radial_fill_of_a_square_covers_the_amount_of_its_area(float amount)
    {
        var (ui, image) = Filled(FillMethod.Radial360, FillOrigin.Top, amount, new Vector2(200, 200));
        // The amount sets an angle, and the area matches it here because the steps are eighths of
        // a square: 0.125 is a 45 degree wedge of 5000 out of 40000.
        using (ui) Assert.Equal(200f * 200f * amount, image.GetMesh().Area(), 1f);
    }

    [Theory]
    [InlineData(true, 50f, 50f, true)]    // clockwise from twelve o'clock: the upper right quarter first
    [InlineData(true, -50f, 50f, false)]
    [InlineData(false, -50f, 50f, true)]  // anticlockwise: the upper left quarter first
    [InlineData(false, 50f, 50f, false)]
    [InlineData(true, 50f, -50f, false)]
    public void A_radial_fill_sweeps_from_its_origin_in_its_direction(bool clockwise, float x, float y, bool covered)
    {
        var (ui, image) = Filled(FillMethod.Radial360, FillOrigin.Top, 0.25f, new Vector2(200, 100));
        using (ui)
        {
            image.FillClockwise = clockwise;
            // The factors pull the point off the edge. The image is 100 high, so y 50 would lie on
            // its border; (50, 50) becomes (49.5, 40).
            Assert.Equal(covered, image.GetMesh().Covers(new Vector2(x * 0.99f, y * 0.8f)));
        }
    }

    [Fact]
    public void A_nine_slice_keeps_its_corners_at_the_sprite_border_and_shrinks_them_when_too_small()
    {
        using var ui = new UiTestHost();
        SpriteMetrics.Of(ui.Engine).Set("ui/panel", new SpriteInfo(96, 96, 32));
        var panel = Ui.Panel(ui.Root, "Panel", "ui/panel", new Vector2(600, 300));
        var mesh = panel.GetMesh();
        // Three columns by three rows give nine quads of two triangles.
        Assert.Equal(9 * 2, mesh.TriangleCount);
        var first = mesh.GetVertex(0);   // lower-left corner quad, lower-left vertex
        var second = mesh.GetVertex(2);  // its upper-right vertex
        Assert.Equal(new Vector3(-300, -150, 0), first.Position);
        // The 32 border is kept at its own size: -300 + 32 = -268 and -150 + 32 = -118. In the
        // sprite it ends at 32 / 96, a third of the way across.
        Assert.Equal(new Vector3(-268, -118, 0), second.Position);
        Assert.Equal(1f / 3f, second.Uv.X, 4);

        // Two borders of 32 need 64 and there are 40, so each shrinks to 20 and the lower-left
        // corner quad ends at the centre.
        panel.RectTransform.Size = new Vector2(40, 40);
        var small = panel.GetMesh();
        Assert.Equal(new Vector3(0, 0, 0), small.GetVertex(2).Position);
        Assert.Equal(40f * 40f, small.Area(), 1f);
    }

    [Fact]
    public void Preserve_aspect_fits_the_sprite_inside_the_rectangle()
    {
        using var ui = new UiTestHost();
        SpriteMetrics.Of(ui.Engine).Set("ui/star", new SpriteInfo(128, 64));
        var image = Ui.Image(ui.Root, "Star", "ui/star", new Vector2(200, 200));
        image.PreserveAspect = true;
        // The width limits the scale: 200 / 128 = 1.5625, which makes the height 64 * 1.5625 =
        // 100.
        Assert.Equal(200f * 100f, image.GetMesh().Area(), 1f);
        image.SetNativeSize();
        Assert.Equal(new Vector2(128, 64), image.RectTransform.Size);
    }

    [Fact]
    public void A_nine_slice_bar_filled_part_way_keeps_its_rounded_start_and_is_cut_straight()
    {
        using var ui = new UiTestHost();
        SpriteMetrics.Of(ui.Engine).Set("ui/bar_fill", new SpriteInfo(64, 48, 22));
        var bar = Ui.Panel(ui.Root, "Bar", "ui/bar_fill", new Vector2(600, 48));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.5f;

        var mesh = bar.GetMesh();
        float maxX = float.MinValue;
        foreach (var v in mesh.Vertices) maxX = MathF.Max(maxX, v.Position.X);
        // Half of 600 is 300, so the fill runs from -300 to 0.
        Assert.Equal(0f, maxX, 3);
        Assert.Equal(300f * 48f, mesh.Area(), 1f);
        // The left cap keeps the sprite's border; the cut runs through the stretched middle.
        Assert.Contains(mesh.Vertices.ToArray(), v => v.Position.X == -278f && MathF.Abs(v.Uv.X - 22f / 64f) < 1e-4f);
        // The right border starts at u = 1 - 22/64. A half fill is cut in the middle section, so
        // no vertex may reach into the right cap.
        Assert.DoesNotContain(mesh.Vertices.ToArray(), v => v.Uv.X > 1f - 22f / 64f + 1e-4f);
    }
}
