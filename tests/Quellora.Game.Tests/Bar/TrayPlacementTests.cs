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
        float pitch = TileTrayLayout.SlotPosition(1).X - TileTrayLayout.SlotPosition(0).X;
        Assert.True(pitch >= TileTemplates.SingleSize.X);
        Assert.True(2f * pitch >= TileTemplates.DoubleSize.X);
        Assert.True(TileTrayLayout.TrayDepth >= TileTemplates.SingleSize.Z);
    }

    [Theory]
    [InlineData(540, 960)]   // the window's shape
    [InlineData(1600, 900)]  // wide: bars left and right
    [InlineData(600, 1400)]  // narrow: bars above and below
    public void Every_resting_tile_shows_on_the_interfaces_bar_strip_below_the_props_row(int width, int height)
    {
        using var driver = GameDriver.Start(new GameDriverOptions { ScreenWidth = width, ScreenHeight = height });
        var camera = Camera.Main!;
        // The interface is letter-boxed into the window; so is the board's picture.
        var canvas = Viewport.Fit(width, height, Canvas.ReferenceWidth / Canvas.ReferenceHeight);
        Assert.Equal(canvas, camera.Viewport);
        float Up(Vector3 p) => (p.Y - canvas.Y) / canvas.Height;
        var bar = TileBar.Instance;
        for (int k = 0; k < TileTrayLayout.SlotCount; k++)
        {
            var p = camera.WorldToScreenPoint(BarRound.Slot(k));
            Assert.Equal(TileTrayLayout.ScreenFraction, Up(p), 0.002f); // on the interface's bar strip
            // a resting single tile reaches half its size each way
            var half = TileTemplates.SingleSize / 2f;
            var left = camera.WorldToScreenPoint(BarRound.Slot(k) - half);
            var right = camera.WorldToScreenPoint(BarRound.Slot(k) + half);
            Assert.InRange(left.X, canvas.X, canvas.X + canvas.Width);
            Assert.InRange(right.X, canvas.X, canvas.X + canvas.Width);
            Assert.InRange(Up(left), 0f, 1f);
            Assert.InRange(Up(right), 0f, PropsRowBottom);
            var expected = TileTrayLayout.SlotPosition(k, bar.tile_Slots[0].Position.Z);
            Assert.Equal(expected, bar.tile_Slots[k].Position);
        }
    }
}
