using Quellora.Game.Tests.Flow;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>
/// The window draws a frame only when what the canvases show changes, so an interface that keeps
/// moving while the player only looks at it costs a core of drawing. Once open, the menu and its
/// popups stand still, but for the gift countdown's tick each second.
/// </summary>
public sealed class IdleInterfaceTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("Setting")]
    [InlineData("Shop")]
    [InlineData("Mission")]
    [InlineData("Ranking")]
    [InlineData("Gift")]
    public void The_menu_and_its_popups_stand_still_once_open(string? button)
    {
        using var driver = Drivers.AtMenu();
        if (button != null) driver.Click(button);
        driver.RunSeconds(4.5f); // openings, fades, pops and the next level's few swells are over

        // Two seconds: at most the countdown's two or three ticks.
        Assert.InRange(FramesThatChanged(driver, 120), 0, 3);
    }

    [Fact]
    public void The_loading_bar_changes_what_is_shown_every_frame_it_fills()
    {
        using var driver = GameDriver.Start();
        driver.RunSeconds(0.1f);
        Assert.Equal(30, FramesThatChanged(driver, 30));
    }

    private static int FramesThatChanged(GameDriver driver, int frames)
    {
        var snapshot = new CanvasSnapshot();
        var canvases = driver.Engine.Services.Require<EventSystem>().Canvases;
        var screen = driver.Engine.Screen;
        snapshot.Take(canvases, screen.Width, screen.Height);
        int changed = 0;
        for (int i = 0; i < frames; i++)
        {
            driver.RunFrames(1);
            if (snapshot.Take(canvases, screen.Width, screen.Height)) changed++;
        }
        return changed;
    }
}
