/*
 * Follows the opening animation of popups by reading the scale of the panel and the opacity of the
 * backdrop at chosen moments. Pop fetches the PopupItem of a popup, the tests show or close that
 * popup through CanvasMgr, and the driver moves the clock in between. Since the waits are
 * fractions of PopupItem.OpenSeconds, they follow a change of that duration. The last test goes
 * through a fresh game's first deal and ties the tutorial guide's appearance to the end of the
 * rules popup's opening.
 */
using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tutorial;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>Every popup pops open over a darkening backdrop, from nothing each time it is shown; the rules popup's opening starts the tutorial guide.</summary>
public sealed class PopupPopTests
{
    /// <summary>
    /// Uses the enum value as index into the canvas's popups. A popup without the component fails
    /// with its own name in the message instead of a bare null reference.
    /// </summary>
    private static PopupItem Pop(GAME_POPUP popup) =>
        CanvasMgr.Instance.popups[(int)popup]!.GetComponent<PopupItem>() ?? throw new Xunit.Sdk.XunitException($"{popup} has no pop.");

    private static float Backdrop(PopupItem pop) => pop.mask!.Color.A;
    private static float PanelScale(PopupItem pop) => pop.content!.LocalScale.X;

    /// <summary>
    /// Reads the popups from the enum, so a newly added one is tested without a change here. NONE
    /// is left out because it stands for no popup and has no panel to grow.
    /// </summary>
    public static TheoryData<GAME_POPUP> EveryPopup()
    {
        var data = new TheoryData<GAME_POPUP>();
        foreach (var popup in Enum.GetValues<GAME_POPUP>().Where(p => p != GAME_POPUP.NONE)) data.Add(popup);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryPopup))]
    public void Every_popup_grows_its_panel_from_nothing_while_its_backdrop_darkens(GAME_POPUP popup)
    {
        using var driver = Drivers.AtMenu();
        var pop = Pop(popup);
        Assert.NotSame(pop.Transform, pop.content); // the panel grows, not the whole screen

        CanvasMgr.Instance.Show_GamePopup(popup, true);
        // No frame has run since the popup was shown, so showing it must itself reset scale and
        // backdrop; otherwise one frame could be drawn at the old size.
        Assert.Equal(Vector3.Zero, pop.content!.LocalScale);
        Assert.Equal(0f, Backdrop(pop));

        driver.RunSeconds(PopupItem.OpenSeconds * 0.5f);
        // Halfway through, the backdrop must have left zero and not yet have reached its full
        // opacity, which rules out both a late start and a jump to the end.
        Assert.InRange(Backdrop(pop), 0.1f, PopupItem.MaskAlpha - 0.05f);
        Assert.True(pop.Opening);

        // The second half plus 0.02 seconds carries the clock just past the end, where panel and
        // backdrop must rest at their exact final values.
        driver.RunSeconds(PopupItem.OpenSeconds * 0.5f + 0.02f);
        Assert.False(pop.Opening);
        Assert.Equal(Vector3.One, pop.content.LocalScale);
        Assert.Equal(PopupItem.MaskAlpha, Backdrop(pop), 3);
    }

    [Theory]
    [InlineData(0.2f)] // closed while it still opens
    [InlineData(1f)]   // closed once open
    public void A_popup_opened_twice_starts_its_pop_and_its_darkening_over_from_nothing(float closedAfter)
    {
        using var driver = Drivers.AtMenu();
        var canvas = CanvasMgr.Instance;
        var pop = Pop(GAME_POPUP.SETTING);
        canvas.Show_GamePopup(GAME_POPUP.SETTING, true);
        driver.RunSeconds(closedAfter);
        canvas.Show_GamePopup(GAME_POPUP.NONE, true);
        Assert.Equal(0f, Backdrop(pop)); // gone at once with the popup

        driver.RunSeconds(0.1f);
        canvas.Show_GamePopup(GAME_POPUP.SETTING, true);
        Assert.Equal(Vector3.Zero, pop.content!.LocalScale);
        Assert.Equal(0f, Backdrop(pop));

        // What was left of the first opening does not carry on: the second takes its full time.
        driver.RunSeconds(PopupItem.OpenSeconds - 0.1f);
        // If 0.2 seconds of the first opening still counted, the pop would have ended 0.2 seconds
        // before OpenSeconds, and Opening would already be false at this point, 0.1 seconds before
        // it.
        Assert.True(pop.Opening);
        Assert.True(Backdrop(pop) < PopupItem.MaskAlpha - 0.01f);
        // Brings the second opening to OpenSeconds + 0.02 in total, just past its own end.
        driver.RunSeconds(0.12f);
        Assert.False(pop.Opening);
        Assert.Equal(Vector3.One, pop.content.LocalScale);
        Assert.Equal(PopupItem.MaskAlpha, Backdrop(pop), 3);
    }

    [Fact]
    public void A_popup_closed_while_it_opens_stays_dark_and_undone_until_shown_again()
    {
        using var driver = Drivers.AtMenu();
        var pop = Pop(GAME_POPUP.SHOP);
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.SHOP, true);
        driver.RunSeconds(0.1f);
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.NONE, true);
        // A full second is enough for an animation left running to finish, so a backdrop that
        // darkened after the close would show up in the checks below.
        driver.RunSeconds(1f);
        Assert.Equal(0f, Backdrop(pop));
        Assert.False(pop.Opening);
    }

    [Fact]
    public void The_tutorial_guide_appears_over_the_rules_once_they_have_popped_open()
    {
        // Starts the game itself instead of going to the menu, because the guide belongs to what a
        // fresh game shows after its first deal.
        using var driver = GameDriver.Start();
        driver.RunSeconds(CanvasMgr.LoadingSeconds + 0.05f);
        driver.RunUntilDealt();
        var rules = Pop(GAME_POPUP.RULE);
        // Waits at most 300 frames for the rules; the assertion after it turns a timeout into a
        // clear failure.
        for (int frame = 0; frame < 300 && !CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RULE); frame++) driver.RunFrames(1);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RULE));
        var guide = GuideMgr.Instance;
        var clock = driver.Engine.Time;
        double openedAt = clock.TimePrecise;

        // Catches a wrong moment on both sides. If the guide comes late, the pop ends first and
        // the assertion in the loop fails; if it comes early, the loop ends and the check that the
        // pop is over fails. The one-second limit keeps a missing guide from looping forever.
        while (!guide.MaskShown && clock.TimePrecise - openedAt < 1.0)
        {
            Assert.True(rules.Opening, "the guide waits for the whole pop");
            driver.RunFrames(1);
        }

        Assert.True(guide.MaskShown);
        Assert.False(rules.Opening);
        // Opened part-way through a frame: the pop's time is up within a frame either side.
        Assert.InRange(clock.TimePrecise - openedAt, PopupItem.OpenSeconds - driver.FrameSeconds - 1e-4, PopupItem.OpenSeconds + driver.FrameSeconds + 1e-4);
        Assert.Equal(Vector3.One, rules.content!.LocalScale); // the hole lands on a button that no longer moves
        Assert.Equal(0, guide.index);
        Assert.True(driver.CanTap(Quellora.Game.Tutorial.GuideLayer.ContinueButton));
        Assert.Empty(driver.LoggedErrors);
    }
}
