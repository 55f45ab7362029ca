/*
 * Checks how a ScrollRect moves its content by normalized position, drag, flick and wheel. Most
 * tests start from the list built by List, send pointer or wheel input through the host, run
 * frames so it takes effect, and read the content's top edge. That edge is at 1160 when the list
 * is at its top and rises as the list scrolls down. Normalized positions run the other way, from 1
 * at the top to 0 at the bottom.
 */
using System.Numerics;
using Quellora.Runtime.UI;

namespace Quellora.Runtime.Tests.UI;

public class ScrollRectTests
{
    // A 400-tall view centred on the canvas (y 760..1160) over 2000 units of content.
    private static (UiTestHost ui, ScrollRect scroll) List()
    {
        // The caller takes over the host and must dispose it.
        var ui = new UiTestHost();
        var scroll = Ui.ScrollView(ui.Root, "List", new Vector2(600, 400), 2000f);
        return (ui, scroll);
    }

    [Theory]
    [InlineData(1f, 1160f)]
    [InlineData(0f, 760f + 2000f)]
    [InlineData(0.5f, 1160f + 800f)]
    [InlineData(0.25f, 1160f + 1200f)]
    public void The_normalized_position_places_the_content_top(float position, float contentTop)
    {
        var (ui, scroll) = List();
        using (ui)
        {
            scroll.VerticalNormalizedPosition = position;
            // The content can travel 2000 - 400 = 1600, so its top is 1160 + (1 - position) *
            // 1600; at 0.25 that adds 1200.
            Assert.Equal(contentTop, scroll.Content!.WorldRect.YMax, 2);
            Assert.Equal(position, scroll.VerticalNormalizedPosition, 4);
            Assert.Equal(position, scroll.NormalizedPosition.Y, 4);
        }
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_within_its_edges_and_does_not_click_a_row()
    {
        var (ui, scroll) = List();
        using (ui)
        {
            int clicks = 0;
            Ui.Button(scroll.Content!.GameObject, "Row", "ui/button", new Vector2(560, 90), new Vector2(0, -50), new Vector2(0.5f, 1f), onClick: () => clicks++);
            // With inertia off the content stays where the pointer leaves it, so the distance can
            // be checked exactly.
            scroll.Inertia = false;
            // 1110 is the row's centre. The press lands on the button, and the drag that follows
            // must keep it from being clicked.
            ui.Host.PointerDown(ui.Screen(new Vector2(540, 1110)));
            ui.Host.RunFrames(1);
            for (int i = 1; i <= 10; i++)
            {
                ui.Host.PointerMove(ui.Screen(new Vector2(540, 1110 + i * 30)));
                ui.Host.RunFrames(1);
            }
            ui.Host.PointerUp(ui.Screen(new Vector2(540, 1410)));
            ui.Host.RunFrames(1);
            Assert.Equal(0, clicks);
            Assert.Equal(1160f + 300f, scroll.Content.WorldRect.YMax, 1);

            // Dragging down past the top edge stops at the edge.
            ui.Host.PointerDown(ui.Screen(new Vector2(540, 1000)));
            ui.Host.RunFrames(1);
            // A pull of 800 downwards is more than the 300 scrolled so far, so the content has to
            // stop at its edge.
            ui.Host.PointerMove(ui.Screen(new Vector2(540, 200)));
            ui.Host.RunFrames(1);
            ui.Host.PointerUp(ui.Screen(new Vector2(540, 200)));
            ui.Host.RunFrames(1);
            Assert.Equal(1f, scroll.VerticalNormalizedPosition, 4);
        }
    }

    [Fact]
    public void A_flick_coasts_on_and_slows_to_a_stop()
    {
        var (ui, scroll) = List();
        using (ui)
        {
            ui.Host.PointerDown(ui.Screen(new Vector2(540, 800)));
            ui.Host.RunFrames(1);
            for (int i = 1; i <= 5; i++)
            {
                // Moves of 40 units a frame right up to the release leave the list with a speed to
                // coast on.
                ui.Host.PointerMove(ui.Screen(new Vector2(540, 800 + i * 40)));
                ui.Host.RunFrames(1);
            }
            ui.Host.PointerUp(ui.Screen(new Vector2(540, 1000)));
            ui.Host.RunFrames(1);
            float released = scroll.Content!.WorldRect.YMax;
            Assert.True(scroll.Velocity.Y > 0f);
            ui.Host.RunSeconds(3f);
            float settled = scroll.Content.WorldRect.YMax;
            Assert.True(settled > released + 50f, $"coasted from {released} to {settled}");
            // The speed must become exactly zero within the three seconds, not merely small.
            Assert.Equal(Vector2.Zero, scroll.Velocity);
        }
    }

    [Fact]
    public void The_wheel_over_the_list_scrolls_it_and_elsewhere_does_nothing()
    {
        var (ui, scroll) = List();
        using (ui)
        {
            scroll.VerticalNormalizedPosition = 0.5f;
            ui.Host.PointerMove(ui.Screen(new Vector2(540, 960)));
            ui.Engine.Input.QueueScroll(-1f); // wheel towards the user: further down the list
            ui.Host.RunFrames(1);
            // Position 0.5 puts the top at 1160 + 800 = 1960, and one step of the wheel adds
            // ScrollSensitivity.
            Assert.Equal(1960f + scroll.ScrollSensitivity, scroll.Content!.WorldRect.YMax, 2);

            // 1700 is above the view's top edge at 1160, so the wheel has no list under it.
            ui.Host.PointerMove(ui.Screen(new Vector2(540, 1700)));
            ui.Engine.Input.QueueScroll(3f);
            ui.Host.RunFrames(1);
            Assert.Equal(1960f + scroll.ScrollSensitivity, scroll.Content.WorldRect.YMax, 2);
        }
    }

    [Fact]
    public void Content_shorter_than_the_view_stays_at_the_top()
    {
        using var ui = new UiTestHost();
        var scroll = Ui.ScrollView(ui.Root, "Short", new Vector2(600, 400), 300f);
        // Content of 300 in a view of 400 has no room to travel, so even the bottom position must
        // leave its top at 1160.
        scroll.VerticalNormalizedPosition = 0f;
        Assert.Equal(1160f, scroll.Content!.WorldRect.YMax, 2);
        ui.Engine.Input.QueueScroll(-2f);
        ui.Host.PointerMove(ui.Screen(new Vector2(540, 960)));
        ui.Host.RunFrames(2);
        Assert.Equal(1160f, scroll.Content.WorldRect.YMax, 2);
    }
}
