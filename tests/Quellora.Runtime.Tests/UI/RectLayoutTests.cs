using System.Numerics;
using Quellora.Runtime.UI;

namespace Quellora.Runtime.Tests.UI;

public class RectLayoutTests
{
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

        var expected = ui.Canvas.ScreenOffset + new Vector2(1080 - 20 - 100, 1920 - 30 - 50) * ui.Canvas.Scale;
        Assert.Equal(expected.X, rect.ScreenCenter.X, 2);
        Assert.Equal(expected.Y, rect.ScreenCenter.Y, 2);
        Assert.True(rect.ContainsScreenPoint(expected));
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
        Assert.Equal(960f + 300f - 20f, title.WorldRect.YMax, 3);

        panel.Height = 1000;
        Assert.Equal(new Vector2(780, 980), fill.Size);
        Assert.Equal(960f + 500f - 20f, title.WorldRect.YMax, 3);
        Assert.Equal(new Vector2(0, -20), title.AnchoredPosition);
    }

    [Fact]
    public void Scale_tweens_on_the_transform_scale_the_rectangle_about_its_pivot()
    {
        using var ui = new UiTestHost();
        var rect = Ui.Rect(ui.Root, "Pop", new Vector2(200, 200), Vector2.Zero, new Vector2(0.5f), new Vector2(0f, 0f));
        rect.Transform.LocalScale = new Vector3(2f);
        var world = rect.WorldRect;
        Assert.Equal(540f, world.XMin, 3);
        Assert.Equal(960f, world.YMin, 3);
        Assert.Equal(940f, world.XMax, 3);
    }
}
