using System.Numerics;

namespace Quellora.Runtime.Tests.UI;

/// <summary>
/// A hold over many hit tests lays each canvas out at its first test only; once the hold ends, hit
/// tests lay the interface out again and see what moved meanwhile.
/// </summary>
public sealed class LayoutHoldTests
{
    [Fact]
    public void Hit_tests_see_a_moved_layout_once_the_hold_ends()
    {
        using var ui = new UiTestHost();
        var panel = Quellora.Runtime.UI.Ui.Rect(ui.Root, "Panel", new Vector2(400, 400));
        // In the panel's upper-right corner: the panel growing moves it.
        var corner = Quellora.Runtime.UI.Ui.Image(panel.GameObject, "Corner", null, new Vector2(60, 60), new Vector2(-30, -30), anchor: new Vector2(1f, 1f));
        var before = new Vector2(540 + 200 - 30, 960 + 200 - 30);
        var after = new Vector2(540 + 400 - 30, 960 + 400 - 30);
        Assert.Same(corner, ui.HitAt(before));

        using (ui.Events.HoldLayout())
        {
            Assert.Same(corner, ui.HitAt(before));
            panel.SizeDelta = new Vector2(800, 800);
            Assert.Same(corner, ui.HitAt(before)); // laid out as the hold found it
        }

        Assert.NotSame(corner, ui.HitAt(before));
        Assert.Same(corner, ui.HitAt(after));
        panel.SizeDelta = new Vector2(400, 400); // and every later test lays it out again
        Assert.Same(corner, ui.HitAt(before));
    }
}
