/*
 * Runs WindowFit.Opening over a table of start situations and checks both the rectangle and the
 * full-screen flag it returns. Each row gives the asked size, the stored placement and the
 * monitors, followed by the expected result; a null size means none was asked for, and an
 * untouched WindowPlacement stands for a first start.
 */
using Quellora.Desktop.Windowing;
using Quellora.Game.Data;

namespace Quellora.Desktop.Tests;

/// <summary>Where the window opens: the asked size, else as it was left, else fitted to its screen; always on a monitor and at least the minimum size.</summary>
public sealed class WindowFitTests
{
    private static readonly ScreenArea Wide = new(0, 0, 1920, 1080);
    private static readonly ScreenArea Tall = new(0, 0, 1080, 1920);
    /// <summary>
    /// Begins at x 1920, exactly where Wide ends, so a window left at x 2100 lies on this monitor
    /// and on no part of Wide.
    /// </summary>
    private static readonly ScreenArea SecondWide = new(1920, 0, 1920, 1080);

    private static WindowPlacement Left(int x, int y, int width, int height, bool fullScreen = false) =>
        new() { x = x, y = y, width = width, height = height, fullScreen = fullScreen };

    /// <summary>
    /// Fitted sizes can be checked by hand: two thirds of 1920x1080 is 1280x720, centred at (1920 -
    /// 1280) / 2 = 320 and (1080 - 720) / 2 = 180. On the 200x300 screen the 180x320 minimum wins,
    /// so y becomes (300 - 320) / 2 = -10. A window pushed off the edge moves only as far as
    /// needed: 1920 - 540 = 1380 and 1080 - 960 = 120.
    /// </summary>
    public static TheoryData<string, WindowSize?, WindowPlacement, ScreenArea[], ScreenArea, bool> Openings => new()
    {
        { "a first start on a landscape screen: two thirds of it, landscape, centred",
            null, new WindowPlacement(), [Wide], new ScreenArea(320, 180, 1280, 720), false },
        { "a first start on a portrait screen: portrait",
            null, new WindowPlacement(), [Tall], new ScreenArea(180, 320, 720, 1280), false },
        { "a first start on a tiny screen: never below the minimum",
            null, new WindowPlacement(), [new ScreenArea(0, 0, 200, 300)], new ScreenArea(10, -10, 180, 320), false },
        { "as it was left, full screen included",
            null, Left(100, 50, 600, 900, fullScreen: true), [Wide], new ScreenArea(100, 50, 600, 900), true },
        { "left on the second monitor: back there",
            null, Left(2100, 100, 800, 600), [Wide, SecondWide], new ScreenArea(2100, 100, 800, 600), false },
        { "left on a monitor that is gone: centred on the one it opens on, its size kept",
            null, Left(2100, 100, 800, 600), [Wide], new ScreenArea(560, 240, 800, 600), false },
        { "pushed half off the right edge: moved back inside",
            null, Left(1700, 900, 540, 960), [Wide], new ScreenArea(1380, 120, 540, 960), false },
        { "left smaller than the minimum: the minimum",
            null, Left(10, 10, 100, 100), [Wide], new ScreenArea(10, 10, 180, 320), false },
        { "left larger than its monitor: shrunk to it",
            null, Left(0, 0, 4000, 3000), [Wide], new ScreenArea(0, 0, 1920, 1080), false },
        { "an asked size wins over the one left, opens windowed where the last stood",
            new WindowSize(540, 960), Left(100, 50, 1280, 720, fullScreen: true), [Wide], new ScreenArea(100, 50, 540, 960), false },
        { "an asked size on a first start: centred",
            new WindowSize(540, 960), new WindowPlacement(), [Wide], new ScreenArea(690, 60, 540, 960), false },
        { "no monitor known: the default size as it is",
            null, new WindowPlacement(), [], new ScreenArea(0, 0, 540, 960), false },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_window_opens_where_it_belongs(string because, WindowSize? asked, WindowPlacement stored, ScreenArea[] monitors, ScreenArea area, bool fullScreen)
    {
        // The current monitor is 0 in every row, including the one with an empty monitor list,
        // where 0 refers to nothing and the default size must still come back.
        var opening = WindowFit.Opening(asked, stored, monitors, current: 0);
        // Comparing tuples checks area and flag together, and the message carries the row's
        // description with the actual result.
        Assert.True((area, fullScreen) == opening, $"{because}: {opening}");
    }
}
