/*
 * Checks where rectangles end up on the canvas and in the window. Anchors, pivot, offset and size
 * are set through Ui helpers or on RectTransform, then WorldRect, Size or the screen position is
 * read back. Expected values are in canvas units on a 1080 by 1920 canvas with its origin at the
 * lower left, so a centred element sits at (540, 960). Several tests change a parent or a scale
 * afterwards and read again, to show that the results follow.
 */
using System.Numerics;
using Quellora.Runtime.UI;

namespace Quellora.Runtime.Tests.UI;

public class RectLayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920, and the space left over is
    /// halved. For 1000 by 960 that is 0.5, a drawn width of 540 and (1000 - 540) / 2 = 230 on the
    /// left.
    /// </summary>
    public static TheoryData<int, int, float, float, float> Windows => new()
    {
        // width, height, expected scale, expected offset x, expected offset y
        { 540, 960, 0.5f, 0f, 0f },
        { 1000, 960, 0.5f, 230f, 0f },   // too wide: bars left and right
        { 540, 1200, 0.5f, 0f, 120f },   // too tall: bars above and below
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_canvas_is_scaled_to_fit_and_centred_in_the_window(int w, int h, float scale, float ox, float oy)
    {
        using var ui = new UiTestHost(w, h);
        Assert.Equal(scale, ui.Canvas.Scale, 4);
        Assert.Equal(new Vector2(ox, oy), ui.Canvas.ScreenOffset);
        var back = ui.Canvas.ScreenToCanvas(ui.Canvas.CanvasToScreen(new Vector2(123, 456)));
        Assert.Equal(123f, back.X, 3);
        Assert.Equal(456f, back.Y, 3);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 1300)]
    public void A_corner_anchored_element_keeps_its_canvas_place_and_its_pivot_at_any_window_size(int w, int h)
    {
        using var ui = new UiTestHost(w, h);
        // Top-right corner, pivot at the element's top-right, 20 in from the right and 30 down.
        var rect = Ui.Rect(ui.Root, "Badge", new Vector2(200, 100), new Vector2(-20, -30), new Vector2(1, 1), new Vector2(1, 1));
        var world = rect.WorldRect;
        Assert.Equal(1080f - 20f - 200f, world.XMin, 3);
        Assert.Equal(1920f - 30f - 100f, world.YMin, 3);
        Assert.Equal(1080f - 20f, world.XMax, 3);

        // The centre is half the size in from the top-right pivot, (960, 1840) on the canvas, then
        // scaled and shifted into the window.
        var expected = ui.Canvas.ScreenOffset + new Vector2(1080 - 20 - 100, 1920 - 30 - 50) * ui.Canvas.Scale;
        Assert.Equal(expected.X, rect.ScreenCenter.X, 2);
        Assert.Equal(expected.Y, rect.ScreenCenter.Y, 2);
        Assert.True(rect.ContainsScreenPoint(expected));
        // The element reaches 50 above its centre, so 60 is just outside. The step is scaled to
        // mean the same at both window sizes.
        Assert.False(rect.ContainsScreenPoint(expected + new Vector2(0, 60 * ui.Canvas.Scale)));
    }

    [Fact]
    public void Stretched_children_follow_their_parents_size_and_anchored_children_keep_their_offset()
    {
        using var ui = new UiTestHost();
        var panel = Ui.Rect(ui.Root, "Panel", new Vector2(800, 600));
        var fill = Ui.Stretch(panel.GameObject, "Fill", inset: 10);
        var title = Ui.Rect(panel.GameObject, "Title", new Vector2(400, 80), new Vector2(0, -20), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));

        Assert.Equal(new Vector2(780, 580), fill.Size);
        // The title's pivot is its top edge, hung 20 below the panel's top at 960 + 300.
        Assert.Equal(960f + 300f - 20f, title.WorldRect.YMax, 3);

        var titleImage = title.GameObject.AddComponent<Image>();
        panel.Height = 1000;
        // The panel's top is now at 1460 and the title spans 1360..1440, so the probe at 1400
        // finds it only if hit testing uses the new layout.
        Assert.Same(titleImage, ui.HitAt(new Vector2(540, 960 + 500 - 60)));
        Assert.Equal(new Vector2(780, 980), fill.Size);
        Assert.Equal(960f + 500f - 20f, title.WorldRect.YMax, 3);
        Assert.Equal(new Vector2(0, -20), title.AnchoredPosition);
    }

    [Fact]
    public void Scale_tweens_on_the_transform_scale_the_rectangle_about_its_pivot()
    {
        using var ui = new UiTestHost();
        var rect = Ui.Rect(ui.Root, "Pop", new Vector2(200, 200), Vector2.Zero, new Vector2(0.5f), new Vector2(0f, 0f));
        // The pivot is the lower-left corner and sits at the canvas centre. That corner stays at
        // (540, 960) while the width doubles to 400, giving a right edge of 940.
        rect.Transform.LocalScale = new Vector3(2f);
        var world = rect.WorldRect;
        Assert.Equal(540f, world.XMin, 3);
        Assert.Equal(960f, world.YMin, 3);
        Assert.Equal(940f, world.XMax, 3);
    }

    [Fact]
    public void A_copy_of_a_template_sits_at_its_anchored_place_in_the_new_parent()
    {
        using var ui = new UiTestHost();
        var template = ui.Engine.Scene.CreateTemplate("Badge");
        var rect = template.AddComponent<RectTransform>();
        // Anchor and pivot are both the top-right corner, so the offset (-10, -20) is measured
        // inwards from that corner of whatever parent the copy gets.
        rect.SetAnchors(new Vector2(1f, 1f));
        rect.Pivot = new Vector2(1f, 1f);
        rect.SizeDelta = new Vector2(100, 50);
        rect.AnchoredPosition = new Vector2(-10, -20);
        var inner = Ui.Rect(template, "Dot", new Vector2(20, 20), new Vector2(5, 5), new Vector2(0f, 0f), new Vector2(0f, 0f));

        var panel = Ui.Rect(ui.Root, "Panel", new Vector2(600, 400));
        var copy = ui.Engine.Scene.Instantiate(template, panel.GameObject).GetComponent<RectTransform>()!;

        Assert.Equal(new Vector2(-10, -20), copy.AnchoredPosition);
        // The panel's right edge is at 840 and its top at 1160; the copy's corner lies 10 and 20
        // inside them.
        Assert.Equal(540f + 300f - 10f, copy.WorldRect.XMax, 3);
        Assert.Equal(960f + 200f - 20f, copy.WorldRect.YMax, 3);
        var dot = copy.GameObject.FindChild("Dot")!.GetComponent<RectTransform>()!;
        Assert.Equal(copy.WorldRect.XMin + 5f, dot.WorldRect.XMin, 3);
        Assert.Equal(copy.WorldRect.YMin + 5f, dot.WorldRect.YMin, 3);
        // The template's own child must be left as it was by the copying.
        Assert.Equal(new Vector2(5, 5), inner.AnchoredPosition);
    }

    [Fact]
    public void Moving_an_element_to_another_parent_keeps_it_where_it_was_on_screen()
    {
        using var ui = new UiTestHost();
        var left = Ui.Rect(ui.Root, "Left", new Vector2(300, 300), new Vector2(-300, 0));
        var right = Ui.Rect(ui.Root, "Right", new Vector2(300, 300), new Vector2(300, 0));
        var item = Ui.Rect(left.GameObject, "Item", new Vector2(50, 50), new Vector2(20, 30));
        var before = item.WorldRect;
        item.GameObject.SetParent(right.GameObject);
        Assert.Equal(before, item.WorldRect);
        // The item's centre is at x 260. Right's centre is at 840, so the offset becomes 260 - 840
        // = -580, which is 20 - 600.
        Assert.Equal(new Vector2(20 - 600, 30), item.AnchoredPosition);
    }
}
