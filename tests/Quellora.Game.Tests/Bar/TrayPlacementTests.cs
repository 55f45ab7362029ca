using Quellora.Game.Bar;
using Quellora.Game.Scene;
using Quellora.Runtime.Rendering;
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

    [Fact]
    public void Every_resting_tile_shows_inside_the_window_below_the_props_row()
    {
        using var driver = GameDriver.Start();
        var camera = Camera.Main!;
        var screen = driver.Engine.Screen;
        var bar = TileBar.Instance;
        for (int k = 0; k < TileTrayLayout.SlotCount; k++)
        {
            var p = camera.WorldToScreenPoint(BarRound.Slot(k));
            Assert.Equal(TileTrayLayout.ScreenFraction, p.Y / screen.Height, 0.002f); // on the interface's bar strip
            // a resting single tile reaches half its size each way
            var half = TileTemplates.SingleSize / 2f;
            var left = camera.WorldToScreenPoint(BarRound.Slot(k) - half);
            var right = camera.WorldToScreenPoint(BarRound.Slot(k) + half);
            Assert.InRange(left.X, 0f, screen.Width);
            Assert.InRange(right.X, 0f, screen.Width);
            Assert.InRange(left.Y, 0f, screen.Height);
            Assert.InRange(right.Y / screen.Height, 0f, PropsRowBottom);
            var expected = TileTrayLayout.SlotPosition(k, bar.tile_Slots[0].Position.Z);
            Assert.Equal(expected, bar.tile_Slots[k].Position);
        }
    }
}
