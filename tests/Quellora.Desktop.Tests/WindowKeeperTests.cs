/*
 * Drives a WindowKeeper inside a running game with a fake window whose place the tests set by
 * hand, then reads back what landed in the store. Time passes only through the driver's frames, so
 * a test changes the window, runs past WindowKeeper.QuietSeconds or calls SaveNow, and compares
 * the stored record as text. The last test covers the reading side, feeding WindowOpening.Stored
 * records that it must refuse.
 */
using Quellora.Desktop.Windowing;
using Quellora.Game.Data;
using Quellora.Play;
using Quellora.Runtime.Json;

namespace Quellora.Desktop.Tests;

/// <summary>The window's place is written when a move or resize ends and as the window closes, through the store's rules for every value.</summary>
public sealed class WindowKeeperTests
{
    /// <summary>
    /// Plain settable properties with no change event, so the keeper can learn of a move only by
    /// reading them.
    /// </summary>
    private sealed class FakeWindow : IGameWindow
    {
        public ScreenArea Area { get; set; }
        public bool FullScreen { get; set; }
        public bool Minimized { get; set; }
    }

    private static readonly WindowPlacement Opened = new() { x = 100, y = 50, width = 540, height = 960 };

    /// <summary>
    /// Leaving out the stored placement makes it equal the opened one, so nothing is due to be
    /// written until the window changes; an empty placement plays a window never stored before. The
    /// caller owns the driver and must dispose it.
    /// </summary>
    private static (GameDriver driver, FakeWindow window, WindowKeeper keeper) Watching(WindowPlacement? stored = null)
    {
        var driver = GameDriver.Start();
        var window = new FakeWindow { Area = new ScreenArea(Opened.x, Opened.y, Opened.width, Opened.height) };
        var keeper = driver.Engine.Scene.CreateObject(nameof(WindowKeeper)).AddComponent<WindowKeeper>();
        keeper.Begin(window, Opened, stored ?? Opened);
        return (driver, window, keeper);
    }

    /// <summary>
    /// Null means the key is absent, which lets a test tell nothing written yet from a record with
    /// default values.
    /// </summary>
    private static WindowPlacement? Written(GameDriver driver) =>
        driver.Engine.Store.HasKey(SaveKeys.Window) ? JsonRecords.FromJson<WindowPlacement>(driver.Engine.Store.GetString(SaveKeys.Window)!) : null;

    private static string Shown(WindowPlacement? p) => p == null ? "nothing" : $"{p.x},{p.y} {p.width}x{p.height} full={p.fullScreen}";

    [Fact]
    public void A_drag_is_written_once_it_ends_not_at_each_of_its_frames()
    {
        var (driver, window, _) = Watching();
        using var _driver = driver;
        int writes = 0;
        Quellora.Game.GameContext.Of(driver.Engine).Data.Window.Changed += () => writes++;

        for (int step = 1; step <= 30; step++) // half a second of dragging, a pixel or so a frame
        {
            // The area differs on every frame, so the window is never quiet during the loop. The
            // last step leaves X at 100 + 30 * 3 = 190 and the width at 540 + 30 = 570, the values
            // expected below.
            window.Area = window.Area with { X = 100 + step * 3, Width = 540 + step };
            driver.RunFrames(1);
        }
        Assert.Null(Written(driver));

        driver.RunSeconds(WindowKeeper.QuietSeconds + 0.1f);
        Assert.Equal("190,50 570x960 full=False", Shown(Written(driver)));
        Assert.Equal(1, writes);

        driver.RunSeconds(2f);
        Assert.Equal(1, writes); // standing still writes nothing more
    }

    [Fact]
    public void Full_screen_keeps_the_windowed_place_to_come_back_to_and_a_minimized_window_is_not_looked_at()
    {
        var (driver, window, _) = Watching();
        using var _driver = driver;

        window.FullScreen = true;
        // The screen-filling area must not replace the windowed one: the record keeps 100,50
        // 540x960 and only its flag changes, so leaving full screen has a place to return to.
        window.Area = new ScreenArea(0, 0, 1920, 1080);
        driver.RunSeconds(WindowKeeper.QuietSeconds + 0.1f);
        Assert.Equal("100,50 540x960 full=True", Shown(Written(driver)));

        window.FullScreen = false;
        window.Minimized = true;
        window.Area = new ScreenArea(-32000, -32000, 160, 28); // what a folded-away window reports on some systems
        driver.RunSeconds(WindowKeeper.QuietSeconds + 0.1f);
        // The flag is still True although FullScreen is already false, because nothing is taken
        // from the window while it is minimized.
        Assert.Equal("100,50 540x960 full=True", Shown(Written(driver)));

        window.Minimized = false;
        window.Area = new ScreenArea(100, 50, 540, 960);
        driver.RunSeconds(WindowKeeper.QuietSeconds + 0.1f);
        Assert.Equal("100,50 540x960 full=False", Shown(Written(driver)));
    }

    [Fact]
    public void Closing_writes_a_change_still_waiting_and_a_window_never_stored_before()
    {
        var (driver, window, keeper) = Watching(stored: new WindowPlacement());
        using var _driver = driver;
        keeper.SaveNow(); // a first window, left as it opened, is stored as it stands
        Assert.Equal("100,50 540x960 full=False", Shown(Written(driver)));

        window.Area = window.Area with { Y = 80 };
        // Two frames are too few for the change to be written by waiting, so the new Y can reach
        // the store only through SaveNow.
        driver.RunFrames(2);
        keeper.SaveNow(); // the window closes before the move has settled
        Assert.Equal("100,80 540x960 full=False", Shown(Written(driver)));
    }

    /// <summary>
    /// The first two texts are broken JSON and an array instead of an object; for them a null
    /// problem leaves the wording of the log line unchecked. The others parse, but hold a size or
    /// position that is refused, and the log line must name it.
    /// </summary>
    [Theory]
    [InlineData("{\"x\":10,\"width\":", null)]
    [InlineData("[1,2]", null)]
    [InlineData("{\"x\":0,\"y\":0,\"width\":-5,\"height\":960}", "-5x960")]
    [InlineData("{\"x\":0,\"y\":0,\"width\":640,\"height\":0}", "640x0")]
    [InlineData("{\"x\":99999999,\"y\":0,\"width\":640,\"height\":960}", "beyond any screen")]
    public void A_stored_window_that_cannot_be_used_is_kept_aside_with_one_line_and_a_fresh_one_used(string stored, string? problem)
    {
        using var driver = GameDriver.Start();
        driver.Engine.Store.SetString(SaveKeys.Window, stored);

        var read = WindowOpening.Stored(driver.Engine);

        Assert.False(read.HasSize());
        // The refused text is kept unchanged under the key with ".damaged" added, so replacing the
        // record loses nothing.
        Assert.Equal(stored, driver.Engine.Store.GetString(SaveKeys.Window + ".damaged"));
        var line = Assert.Single(driver.Log.Recent, l => l.Contains($"\"{SaveKeys.Window}\"", StringComparison.Ordinal));
        if (problem != null) Assert.Contains(problem, line, StringComparison.Ordinal);
        Assert.False(WindowOpening.Stored(driver.Engine).HasSize()); // the fresh record took its place
        // Still a single line after the second read, which shows that the damage is reported once
        // and not at each read.
        Assert.Single(driver.Log.Recent, l => l.Contains($"\"{SaveKeys.Window}\"", StringComparison.Ordinal));
    }
}
