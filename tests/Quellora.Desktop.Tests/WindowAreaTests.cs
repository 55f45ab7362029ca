/*
 * Checks the arithmetic that turns changed screen rectangles into window pixels to redraw.
 * FromScreen flips the y axis, rounds outward and adds a margin; Within cuts the area to the
 * window; MergeOverlapping joins areas when one redraw costs less than two. The cases use a window
 * 540 wide and 960 high, and areas are given as left, top, width and height.
 */
using System.Numerics;
using Quellora.Desktop.Rendering;
using Quellora.Runtime.UI;

namespace Quellora.Desktop.Tests;

public class WindowAreaTests
{
    /// <summary>Screen rectangles have y up, window pixels y down; a pixel the rectangle only touches is drawn again too.</summary>
    public static TheoryData<string, UiRect, int, WindowArea> FromScreenCases => new()
    {
        { "the bottom-left corner of the screen is the window's last rows", new UiRect(Vector2.Zero, new Vector2(100, 50)), 0, new WindowArea(0, 910, 100, 50) },
        { "the top of the screen is the window's first rows", new UiRect(new Vector2(10, 900), new Vector2(20, 60)), 0, new WindowArea(10, 0, 20, 60) },
        { "part pixels count whole", new UiRect(new Vector2(10.5f, 100.2f), new Vector2(9.2f, 9.6f)), 0, new WindowArea(10, 850, 10, 10) },
        { "the margin grows every side", new UiRect(new Vector2(10, 100), new Vector2(10, 10)), 2, new WindowArea(8, 848, 14, 14) },
        { "nothing drawn is no area", new UiRect(new Vector2(10, 100), new Vector2(0, 10)), 2, WindowArea.None },
    };

    /// <summary>
    /// The window's top row is 960 less the rectangle's upper edge: y 0 with height 50 gives 960 -
    /// 50 = 910. Part pixels round outward: 10.5 to 19.7 becomes 10 to 20, and 100.2 to 109.8
    /// becomes 100 to 110, so the top is 850 and both sides are 10. A margin of 2 turns 10 to 20
    /// into 8 to 22, which is 14 wide. An empty rectangle stays None, whatever the margin.
    /// </summary>
    [Theory]
    [MemberData(nameof(FromScreenCases))]
    public void A_screen_rectangle_becomes_the_window_pixels_it_touches(string why, UiRect screen, int margin, WindowArea expected)
    {
        Assert.True(expected == WindowArea.FromScreen(screen, 960, margin), why);
    }

    [Fact]
    public void Within_the_window_an_area_is_cut_to_it_and_one_off_it_is_empty()
    {
        // Cutting moves the corner and shortens the size together: the right edge is -10 + 30 = 20
        // and the bottom -5 + 35 = 30, and both must stay where they were.
        Assert.Equal(new WindowArea(0, 0, 20, 30), new WindowArea(-10, -5, 30, 35).Within(540, 960));
        Assert.Equal(new WindowArea(530, 950, 10, 10), new WindowArea(530, 950, 40, 40).Within(540, 960));
        Assert.True(new WindowArea(600, 0, 10, 10).Within(540, 960).IsEmpty);
        // A rectangle a billion units off the screen must still come out empty after the flip and
        // the margin, and not wrap round into the window.
        Assert.True(WindowArea.FromScreen(new UiRect(new Vector2(-1e9f, -1e9f), new Vector2(10, 10)), 960, 2).Within(540, 960).IsEmpty);
    }

    /// <summary>Each area is drawn whole, so two that mostly overlap must become one, and two apart stay two.</summary>
    public static TheoryData<string, WindowArea[], WindowArea[]> MergeCases => new()
    {
        {
            "a change put off from the last frame and this frame's, one step on",
            new[] { new WindowArea(-96, 74, 732, 732), new WindowArea(-97, 73, 734, 734) },
            new[] { new WindowArea(-97, 73, 734, 734) }
        },
        {
            "two corners far apart",
            new[] { new WindowArea(0, 0, 50, 50), new WindowArea(400, 800, 50, 50) },
            new[] { new WindowArea(0, 0, 50, 50), new WindowArea(400, 800, 50, 50) }
        },
        {
            "a chain: the third joins once the first two are one",
            new[] { new WindowArea(0, 0, 100, 100), new WindowArea(300, 0, 100, 100), new WindowArea(50, 0, 300, 100) },
            new[] { new WindowArea(0, 0, 400, 100) }
        },
        {
            "a corner overlap whose union would draw more than the two apart",
            new[] { new WindowArea(0, 0, 100, 100), new WindowArea(90, 90, 100, 100) },
            new[] { new WindowArea(0, 0, 100, 100), new WindowArea(90, 90, 100, 100) }
        },
    };

    /// <summary>
    /// In the chain, the third area spans 50 to 350 and overlaps both others, so all three end as
    /// one, 400 wide. The corner pair covers 20,000 pixels apart, but its union of 190 by 190 would
    /// cover 36,100, so it stays two.
    /// </summary>
    [Theory]
    [MemberData(nameof(MergeCases))]
    public void Areas_that_mostly_overlap_are_merged_and_others_kept_apart(string why, WindowArea[] areas, WindowArea[] expected)
    {
        // MergeOverlapping changes the list it is given, and an array could not shrink, so the
        // case's areas are copied into a list first.
        var list = new List<WindowArea>(areas);
        WindowArea.MergeOverlapping(list);
        // SequenceEqual compares order too, so areas kept apart must stay in the order they came.
        Assert.True(expected.SequenceEqual(list), why + ": " + string.Join(", ", list));
    }
}
