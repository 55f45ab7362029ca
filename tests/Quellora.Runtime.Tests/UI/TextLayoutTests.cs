using System.Numerics;
using Quellora.Runtime.UI;

namespace Quellora.Runtime.Tests.UI;

public sealed class TextLayoutTests
{
    /// <summary>Chinese characters an em wide, everything else half an em.</summary>
    private sealed class EvenAdvances : IGlyphAdvances
    {
        public float Advance(int codepoint, bool bold, int facePixels) => TextLayout.IsChinese(codepoint) ? facePixels : facePixels * 0.5f;
    }

    private static readonly TextLayout Layout = new(new EvenAdvances());

    private static Text Label(UiTestHost ui, string value, float fontSize, Vector2 size, bool wrap, bool shrink)
    {
        var text = Ui.Text(ui.Root, "Label", value, fontSize, size);
        text.Wrap = wrap;
        text.ShrinkToFit = shrink;
        return text;
    }

    [Theory]
    [InlineData("一二三", 40f, 40f)]                  // fits: its own size
    [InlineData("一二三四", 40f, 29.4f)]              // 160 wide in 120: to 120 / 4, less the 2 % margin
    [InlineData("一二三四五六七八九十", 40f, 20f)]      // would need 12: stops at half its size
    [InlineData("ab", 80f, 58.8f)]                    // 80 high in a 60-high box: to the height, less the margin
    public void A_line_that_does_not_fit_shrinks_to_its_box_but_never_below_half_its_size(string value, float fontSize, float expectedEm)
    {
        using var ui = new UiTestHost(1080, 1920); // one pixel per canvas unit
        var text = Label(ui, value, fontSize, new Vector2(120f, 60f), wrap: false, shrink: true);
        ui.Canvas.SyncLayout();
        Assert.Equal(expectedEm, Layout.DrawnEm(text, ui.Canvas.Scale), 0.6f);
    }

    [Fact]
    public void Wrapped_Chinese_breaks_between_characters_and_no_line_starts_with_closing_punctuation()
    {
        using var ui = new UiTestHost(1080, 1920);
        var text = Label(ui, "一二三四，五六", 10f, new Vector2(40f, 200f), wrap: true, shrink: false);
        ui.Canvas.SyncLayout();
        Layout.DrawnEm(text, ui.Canvas.Scale);
        var lines = Enumerable.Range(0, Layout.LineCount).Select(i => text.Value[Layout[i].Start..Layout[i].End]).ToArray();
        // "四" goes down with its comma rather than leave the comma to start the second line.
        Assert.Equal(new[] { "一二三", "四，五六" }, lines);
    }

    [Fact]
    public void The_drawn_em_follows_the_windows_scale_and_the_elements_own()
    {
        using var ui = new UiTestHost(540, 960); // half a pixel per canvas unit
        var text = Label(ui, "一", 40f, new Vector2(200f, 100f), wrap: false, shrink: true);
        ui.Canvas.SyncLayout();
        Assert.Equal(20f, Layout.DrawnEm(text, ui.Canvas.Scale), 0.5f);
        text.Transform.LocalScale = new Vector3(1.5f);
        ui.Canvas.SyncLayout();
        Assert.Equal(30f, Layout.DrawnEm(text, ui.Canvas.Scale), 0.5f);
    }
}
