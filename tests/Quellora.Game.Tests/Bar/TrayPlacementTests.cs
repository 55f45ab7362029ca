/*
 * Checks the tray's geometry first by its constants alone, then by starting games at various
 * window sizes and projecting the slot places through the main camera. Tall windows must keep the
 * tiles on the interface's bar strip inside the letter-boxed picture; wide ones must fill the
 * window and show tiles at least as large as a portrait window of the same height. The last test
 * resizes one running game there and back and expects the exact starting values.
 */
using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Runtime.Rendering;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Bar;

public sealed class TrayPlacementTests
{
    // The props row of the game view starts 375 of the interface's 1920 units up from the bottom.
    private const float PropsRowBottom = 375f / 1920f;

    [Fact]
    public void Neighbouring_slot_places_hold_single_tiles_side_by_side_and_a_double_across_two()
    {
        // Distance between the centres of neighbouring places. Once it is at least a single tile's
        // width neighbours cannot overlap, and twice the pitch has to hold a double.
        float pitch = TileTrayLayout.SlotPosition(1).X - TileTrayLayout.SlotPosition(0).X;
        Assert.True(pitch >= TileTemplates.SingleSize.X);
        Assert.True(2f * pitch >= TileTemplates.DoubleSize.X);
        Assert.True(TileTrayLayout.TrayDepth >= TileTemplates.SingleSize.Z);
    }

    [Theory]
    [InlineData(540, 960)]   // the window's shape
    [InlineData(900, 960)]   // not quite square: still the portrait picture, bars left and right
    [InlineData(600, 1400)]  // narrow: bars above and below
    public void Every_resting_tile_shows_on_the_interfaces_bar_strip_below_the_props_row(int width, int height)
    {
        using var driver = GameDriver.Start(new GameDriverOptions { ScreenWidth = width, ScreenHeight = height });
        var camera = Camera.Main!;
        // The interface is letter-boxed into the window; so is the board's picture.
        var canvas = Viewport.Fit(width, height, Canvas.ReferenceWidth / Canvas.ReferenceHeight);
        Assert.Equal(canvas, camera.Viewport);
        // Turns a screen height in pixels into a fraction of the letter-boxed picture, 0 at its
        // bottom and 1 at its top, so the same limits serve every window size.
        float Up(Vector3 p) => (p.Y - canvas.Y) / canvas.Height;
        var bar = TileBar.Instance;
        for (int k = 0; k < TileTrayLayout.SlotCount; k++)
        {
            var p = camera.WorldToScreenPoint(BarRound.Slot(k));
            // The tolerance is 0.002 of the picture's height, about 2 pixels in a picture 960
            // high.
            Assert.Equal(TileTrayLayout.ScreenFraction, Up(p), 0.002f); // on the interface's bar strip
            // a resting single tile reaches half its size each way
            var half = TileTemplates.SingleSize / 2f;
            // The two points are opposite corners of the tile's box, lower on every axis and
            // higher on every axis, so together they test its reach in width, height and depth.
            var left = camera.WorldToScreenPoint(BarRound.Slot(k) - half);
            var right = camera.WorldToScreenPoint(BarRound.Slot(k) + half);
            Assert.InRange(left.X, canvas.X, canvas.X + canvas.Width);
            Assert.InRange(right.X, canvas.X, canvas.X + canvas.Width);
            Assert.InRange(Up(left), 0f, 1f);
            // The upper corner must stay below 375 / 1920, about 0.195 of the picture's height,
            // where the props begin.
            Assert.InRange(Up(right), 0f, PropsRowBottom);
            // The depth is taken from the bar's own first place, so for the later places this also
            // checks that the whole row shares one depth.
            var expected = TileTrayLayout.SlotPosition(k, bar.tile_Slots[0].Position.Z);
            Assert.Equal(expected, bar.tile_Slots[k].Position);
        }
    }

    /// <summary>
    /// The last column is the least ratio between a tile's width here and in the portrait window:
    /// 1.06 asks for 6 percent more, 1 only for no loss.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1.06f)]
    [InlineData(1920, 1080, 1.06f)]
    [InlineData(960, 540, 1.06f)]
    [InlineData(1000, 900, 1f)]  // barely wide: the tip bubble stays under the tray, which then stands higher
    public void A_wide_window_shows_the_whole_tray_at_its_bottom_and_the_tiles_larger_than_the_portrait_column(int width, int height, float gain)
    {
        // Starts a 9:16 game of the same height, for example 405 by 720, and measures the tile in
        // the middle of the row.
        float PortraitTileWidth()
        {
            using var portrait = GameDriver.Start(new GameDriverOptions { ScreenWidth = height * 9 / 16, ScreenHeight = height });
            return TileWidth(Camera.Main!, BarRound.Slot(3));
        }
        // Measured before the wide game starts, because Camera.Main is static and the portrait
        // game has to be disposed of first.
        float portraitWidth = PortraitTileWidth();

        using var driver = GameDriver.Start(new GameDriverOptions { ScreenWidth = width, ScreenHeight = height });
        var camera = Camera.Main!;
        Assert.Equal(new Viewport(0f, 0f, width, height), camera.Viewport); // the picture fills the window
        var canvas = Canvas.Main(driver.Engine)!;
        for (int k = 0; k < TileTrayLayout.SlotCount; k++)
        {
            var half = TileTemplates.SingleSize / 2f;
            // Both opposite corners are projected, so a tile partly cut off by the window's edge
            // fails even when its centre is visible.
            foreach (var corner in new[] { BarRound.Slot(k) - half, BarRound.Slot(k) + half })
            {
                var p = camera.WorldToScreenPoint(corner);
                Assert.InRange(p.X, 0f, width);
                // above the window's bottom, under the lowest prop of the left column
                Assert.InRange(canvas.ScreenToCanvas(new Vector2(p.X, p.Y)).Y, 0f, 500f);
            }
        }
        Assert.True(TileWidth(camera, BarRound.Slot(3)) >= portraitWidth * gain,
            $"a tile {TileWidth(camera, BarRound.Slot(3)):0.0} px wide, {portraitWidth:0.0} px in the portrait column");
    }

    [Fact]
    public void Resizing_across_the_square_and_back_puts_the_camera_and_the_props_back_exactly()
    {
        using var driver = GameDriver.Start(new GameDriverOptions { ScreenWidth = 540, ScreenHeight = 960 });
        driver.RunSeconds(1.5f); // a first run goes straight into the tutorial's round
        var camera = Camera.Main!;
        var prop = driver.Engine.Scene.Find("Prop_4", includeInactive: true)!.Transform;
        // Recorded before any resize; these are the values the last four assertions compare with.
        var (position, fieldOfView, viewport, propAt) = (camera.Transform.Position, camera.FieldOfView, camera.Viewport, prop.Position);

        SetScreen(driver, 1280, 720);
        // Proves that the wide window really moved the camera; otherwise finding it at its old
        // position later would show nothing.
        Assert.NotEqual(position, camera.Transform.Position);
        Assert.True(prop.Position.X < 0f, "the props stand in a column left of the portrait column");
        SetScreen(driver, 540, 960);

        // Compared without a tolerance, so any remainder left behind by the two changes of layout
        // fails.
        Assert.Equal(position, camera.Transform.Position);
        Assert.Equal(fieldOfView, camera.FieldOfView);
        Assert.Equal(viewport, camera.Viewport);
        Assert.Equal(propAt, prop.Position);
    }

    /// <summary>
    /// Changes the size of the running game's screen, then runs two frames so that the layout can
    /// respond before anything is read.
    /// </summary>
    private static void SetScreen(GameDriver driver, int width, int height)
    {
        driver.Engine.Screen.Width = width;
        driver.Engine.Screen.Height = height;
        driver.RunFrames(2);
    }

    /// <summary>
    /// Width in pixels of a single tile centred at the given point. Only X is offset, so both edges
    /// are measured at the same height and depth.
    /// </summary>
    private static float TileWidth(Camera camera, Vector3 at)
    {
        var half = new Vector3(TileTemplates.SingleSize.X / 2f, 0f, 0f);
        return camera.WorldToScreenPoint(at + half).X - camera.WorldToScreenPoint(at - half).X;
    }
}
