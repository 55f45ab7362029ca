/*
 * Drives buttons with pointer events and checks their clicks, looks, hovering and what covers
 * them, and how UiLocator finds them. Each test opens a UiTestHost, adds controls under its root,
 * queues events and runs a frame so that they are handled, then reads the button's state.
 * Positions are mostly written in canvas units and turned into screen positions by ui.Screen.
 * Where controls overlap, the one added later to the same parent lies on top, and the covering
 * tests rely on that order.
 */
using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;

namespace Quellora.Runtime.Tests.UI;

public class ButtonTests
{
    /// <summary>
    /// The middle of the 1080 by 1920 canvas, where a control placed without an offset has its
    /// centre.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void A_tap_through_queued_pointer_events_clicks_once_and_a_press_and_release_in_one_frame_too()
    {
        using var ui = new UiTestHost();
        int clicks = 0;
        Ui.Button(ui.Root, "Play", "ui/button", new Vector2(300, 120), onClick: () => clicks++);

        ui.Tap(Centre);
        Assert.Equal(1, clicks);

        // Both events wait in the queue until the frame runs, so the button sees press and release
        // together and must still count one click.
        ui.Host.PointerDown(ui.Screen(Centre));
        ui.Host.PointerUp(ui.Screen(Centre));
        ui.Host.RunFrames(1);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Held_down_a_button_looks_pressed_and_sliding_off_before_release_cancels_the_click()
    {
        using var ui = new UiTestHost();
        int clicks = 0;
        var button = Ui.Button(ui.Root, "Play", "ui/button", new Vector2(300, 120), onClick: () => clicks++);
        var face = button.GetComponent<Image>()!;

        ui.Host.PointerDown(ui.Screen(Centre));
        ui.Host.RunFrames(1);
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedTint, face.StateTint);
        Assert.Equal(button.PressedScale, button.Transform.LocalScale.X, 4);

        // The button reaches 60 units up and down from its centre, so a move of 400 takes the
        // pointer well clear of it. The press still belongs to the button until the release, which
        // then comes too far away to click.
        ui.Host.PointerMove(ui.Screen(Centre + new Vector2(0, 400)));
        ui.Host.RunFrames(1);
        ui.Host.PointerUp(ui.Screen(Centre + new Vector2(0, 400)));
        ui.Host.RunFrames(1);
        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
        Assert.Equal(Color.White, face.StateTint);
        Assert.Equal(1f, button.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_mouse_resting_over_a_button_grows_it_until_it_moves_off_or_leaves_the_window_and_a_press_still_shrinks_it()
    {
        using var ui = new UiTestHost();
        var button = Ui.Button(ui.Root, "Play", "ui/button", new Vector2(300, 120));
        var events = ui.Events;

        ui.Host.PointerMove(ui.Screen(Centre));
        ui.Host.RunFrames(1);
        Assert.True(button.IsHovered);
        Assert.Same(button, events.HoveredButton);
        Assert.Equal(button.HoverScale, button.Transform.LocalScale.X, 4);

        ui.Host.PointerDown(ui.Screen(Centre));
        ui.Host.RunFrames(1);
        Assert.False(button.IsHovered); // a held button is pressed, not hovered
        Assert.Equal(button.PressedScale, button.Transform.LocalScale.X, 4);
        ui.Host.PointerUp(ui.Screen(Centre));
        ui.Host.RunFrames(1);
        // The pointer has not moved since the press, so the hover returns with the release and
        // needs no new move event.
        Assert.True(button.IsHovered);
        Assert.Equal(button.HoverScale, button.Transform.LocalScale.X, 4);

        ui.Host.PointerMove(ui.Screen(Centre + new Vector2(0, 400)));
        ui.Host.RunFrames(1);
        Assert.False(button.IsHovered);
        Assert.Equal(1f, button.Transform.LocalScale.X, 4);

        ui.Host.PointerMove(ui.Screen(Centre));
        ui.Host.RunFrames(1);
        // The event carries a position that is still over the button, so it must be the Leave
        // kind, not the position, that ends the hover.
        ui.Engine.Input.QueuePointer(Quellora.Runtime.Input.PointerEventKind.Leave, ui.Screen(Centre));
        ui.Host.RunFrames(1);
        Assert.Null(events.HoveredButton);
        Assert.Equal(1f, button.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void A_button_that_is_not_interactable_or_lies_under_another_control_is_not_hovered()
    {
        using var ui = new UiTestHost();
        // Sits 300 units away from the middle, outside the cover added below, which reaches just
        // 100 units up and down. Not being interactable is therefore the one reason it does not
        // hover.
        var locked = Ui.Button(ui.Root, "Locked", "ui/button", new Vector2(300, 120), new Vector2(0, 300));
        locked.Interactable = false;
        var below = Ui.Button(ui.Root, "Below", "ui/button", new Vector2(300, 120));
        // Added last and larger than the button, so this plain image takes the pointer although it
        // has no click handler.
        Ui.Image(ui.Root, "Cover", "ui/panel", new Vector2(400, 200));

        ui.Host.PointerMove(ui.Screen(Centre + new Vector2(0, 300)));
        ui.Host.RunFrames(1);
        Assert.False(locked.IsHovered);
        Assert.Equal(1f, locked.Transform.LocalScale.X, 4);
        ui.Host.PointerMove(ui.Screen(Centre));
        ui.Host.RunFrames(1);
        Assert.False(below.IsHovered);
    }

    [Fact]
    public void A_disabled_button_looks_greyed_ignores_taps_and_still_blocks_what_is_below()
    {
        using var ui = new UiTestHost();
        int below = 0, clicks = 0;
        // Larger than the locked button and right behind it, so a tap that fell through would be
        // counted here.
        Ui.Button(ui.Root, "Below", "ui/button", new Vector2(600, 600), onClick: () => below++);
        var button = Ui.Button(ui.Root, "Locked", "ui/button", new Vector2(300, 120), onClick: () => clicks++);
        button.Interactable = false;

        ui.Tap(Centre);
        Assert.Equal(0, clicks);
        Assert.Equal(0, below);
        Assert.Equal(button.DisabledTint, button.GetComponent<Image>()!.StateTint);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_next_handlers_still_run()
    {
        using var ui = new UiTestHost();
        // With rethrowing on, the exception would come out into the test before the log and the
        // second handler could be checked.
        ui.Engine.RethrowComponentErrors = false;
        int clicks = 0;
        var button = Ui.Button(ui.Root, "Play", "ui/button", new Vector2(300, 120), onClick: () => throw new InvalidOperationException("boom"));
        button.AddListener(() => clicks++);
        ui.Tap(Centre);
        Assert.Equal(1, clicks);
        Assert.True(ui.Engine.Log.Contains("boom"));
    }

    [Fact]
    public void The_locator_finds_the_shown_button_by_name_and_its_screen_centre()
    {
        using var ui = new UiTestHost(540, 1200);
        // Has the same name and is added first, so a search that ignored visibility would return
        // this one.
        var hidden = Ui.Button(ui.Root, "Close", "ui/button", new Vector2(100, 100), new Vector2(-300, 0));
        var shown = Ui.Button(ui.Root, "Close", "ui/button", new Vector2(100, 100), new Vector2(300, 0));
        hidden.GameObject.SetActive(false);

        Assert.Same(shown, UiLocator.FindButton(ui.Engine, "Close"));
        var centre = UiLocator.ButtonScreenCenter(ui.Engine, "Close")!.Value;
        // The canvas is scaled to the width, 540 / 1080 = 0.5, so its 1920 units take 960 of the
        // 1200 pixels and leave 120 above and below. The button's centre is then at x = (540 +
        // 300) * 0.5 = 420 and y = 120 + 480 = 600.
        Assert.Equal(new Vector2((540 + 300) * 0.5f, 120 + 960 * 0.5f), centre);
        Assert.Null(UiLocator.FindButton(ui.Engine, "Missing"));

        int clicks = 0;
        shown.AddListener(() => clicks++);
        // The locator's result is already a screen position, so it is used as it stands, without
        // ui.Screen.
        ui.Host.PointerDown(centre);
        ui.Host.PointerUp(centre);
        ui.Host.RunFrames(1);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_is_tappable_only_when_nothing_covers_its_centre()
    {
        using var ui = new UiTestHost();
        var scroll = Ui.ScrollView(ui.Root, "List", new Vector2(600, 400), 2000f);
        // The content is 2000 units tall behind a view of 400. At the top the view shows 0 to 400,
        // which includes the first button at 50 but not the last at 1950; scrolled to 0 it shows
        // 1600 to 2000, which includes the last.
        var first = Ui.Button(scroll.Content!.GameObject, "First", "ui/button", new Vector2(500, 90), new Vector2(0, -50), new Vector2(0.5f, 1f));
        var last = Ui.Button(scroll.Content.GameObject, "Last", "ui/button", new Vector2(500, 90), new Vector2(0, -1950), new Vector2(0.5f, 1f));
        Assert.True(UiLocator.IsTappable(ui.Engine, first));
        Assert.False(UiLocator.IsTappable(ui.Engine, last));

        scroll.VerticalNormalizedPosition = 0f;
        Assert.True(UiLocator.IsTappable(ui.Engine, last));

        var cover = Ui.Image(ui.Root, "Popup", null, new Vector2(1080, 1920));
        Assert.False(UiLocator.IsTappable(ui.Engine, last));
        // The cover is hidden again so that being not interactable is the one thing left that can
        // make the answer false.
        cover.GameObject.SetActive(false);
        last.Interactable = false;
        Assert.False(UiLocator.IsTappable(ui.Engine, last));
    }

    [Fact]
    public void A_button_copied_from_a_template_has_its_own_handlers()
    {
        using var ui = new UiTestHost();
        var template = ui.Engine.Scene.CreateTemplate("RowTemplate");
        template.AddComponent<RectTransform>().SizeDelta = new Vector2(300, 100);
        template.AddComponent<Image>();
        var button = template.AddComponent<Button>();
        int templateClicks = 0, copyClicks = 0;
        button.AddListener(() => templateClicks++);

        var copy = ui.Engine.Scene.Instantiate(template, ui.Root).GetComponent<Button>()!;
        copy.AddListener(() => copyClicks++);
        // A handler list shared between template and copy would hold two entries here.
        Assert.Single(button.OnClick);
        ui.Tap(Centre);
        Assert.Equal(1, copyClicks);
        Assert.Equal(1, templateClicks); // the handler copied from the template runs too
    }
}
