/*
 * Checks the guide one step at a time by calling it directly instead of playing through the
 * tutorial. The first tests compare the hand's position with one worked out from the tile anchors.
 * The prop test walks a pair of steps in a normal level, asking the event system which touches the
 * mask lets through. The last test seeds the stored stage, shows and hides the guide, and reads
 * back what was saved. Tests that need tiles or popups first bring the driver to a scene where
 * they exist.
 */
using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Guide;

/// <summary>Where each step of the guide points, and what ending it stores.</summary>
public sealed class GuideStepTests
{
    [Theory]
    [InlineData(0, 1.0f)] // the chi's double tile
    [InlineData(1, 0.5f)]
    [InlineData(2, 1.0f)] // the peng's double tile
    [InlineData(4, 0.5f)] // the kezi's single tiles
    [InlineData(7, 1.0f)] // the gang's two doubles
    [InlineData(8, 1.0f)]
    [InlineData(9, 0.5f)] // past the nine anchors
    [InlineData(15, 0.5f)]
    public void The_hand_points_right_of_its_anchor_by_half_the_length_of_the_tile_there(int slot, float halfLength)
    {
        using var driver = Tutorial.AtRules();
        var guide = GuideMgr.Instance;
        var tiles = TileMgr.Instance;

        var point = guide.GetScreenPos(slot);

        // The offset is set by GetScreenPos for the slot it was given, so it has to be read after
        // that call.
        Assert.Equal(halfLength, guide.offset.X);
        var anchors = tiles.tile_Trans;
        // Slots beyond the anchors fall back to the last one: with nine anchors, slot 15 uses
        // index 8.
        var anchor = anchors[Math.Min(slot, anchors.Length - 1)].Position;
        // The same route the hand takes: shift in world space first, then project to the screen,
        // then convert to canvas units. Shifting after projection would give another point.
        var screen = driver.ProjectedCentre(anchor + guide.offset);
        var expected = Canvas.Main(driver.Engine)!.ScreenToCanvas(screen);
        Assert.Equal(expected.X, point.X, 0.01f);
        Assert.Equal(expected.Y, point.Y, 0.01f);
        // Ties the expected number to the tile itself, so the table rows fail if the tutorial deal
        // changes. Slots 9 and 15 have no tile to look at.
        if (slot < tiles.tiles_Guide.Count)
            Assert.Equal(tiles.tiles_Guide[slot].length == TILE_LENGTH.DOUBLE ? 1.0f : 0.5f, halfLength);
    }

    [Fact]
    public void Past_the_last_anchor_the_hand_points_half_a_single_tile_right_of_it()
    {
        using var driver = Tutorial.AtRules();
        var guide = GuideMgr.Instance;
        var last = guide.GetScreenPos(8);
        var past = guide.GetScreenPos(9);
        // Both slots share one anchor, so only the offset differs: 1.0 for slot 8 against 0.5 for
        // slot 9.
        Assert.True(past.X < last.X, "the offset shrinks from a double tile's half to a single's");
        Assert.Equal(0.5f, guide.offset.X);
    }

    public static TheoryData<int> Props() => new() { 1, 2, 3, 4 };

    [Theory]
    [MemberData(nameof(Props))]
    public void A_prop_step_opens_only_its_prop_button_and_the_next_step_only_the_use_button_of_its_page(int prop)
    {
        using var driver = Drivers.AtMenu();
        Drivers.StartLevelInPlay(driver);
        driver.RunSeconds(3.5f); // the first-tap tip has gone
        var guide = GuideMgr.Instance;
        int before = Stock(prop);

        // Each prop owns two steps, ten apart from the next prop's: prop 3 uses 40 for its button
        // and 41 for the use button.
        guide.ShowGuide(prop * 10 + 10);
        Assert.Equal(0.5f, Tutorial.Mask.Color.A, 0.01f);
        Assert.True(guide.obj_Tips!.ActiveSelf);
        Assert.Equal("新道具解锁", guide.text_Tips!.Value);
        Assert.True(driver.CanTap("Prop_" + prop));
        var icon = UiLocator.FindButton(driver.Engine, "Prop_" + prop)!.GameObject.GetComponent<RectTransform>()!.WorldRect;
        var screen = Canvas.Main(driver.Engine)!;
        var events = driver.Engine.Services.Get<EventSystem>()!;
        // The middle of the icon's top edge lies on the circle inscribed in its rectangle, so the
        // touch must get through. The rectangle's corner, tested next, lies outside that circle
        // and must hit the mask.
        Assert.NotSame(Tutorial.Mask, events.Raycast(screen.CanvasToScreen(icon.Center + new Vector2(0f, icon.Height * 0.5f))));
        Assert.Same(Tutorial.Mask, events.Raycast(screen.CanvasToScreen(new Vector2(icon.XMax, icon.YMax)))); // the round icon's hole is a disc
        Assert.All(Enumerable.Range(1, 4).Where(k => k != prop), k => Assert.False(driver.CanTap("Prop_" + k)));
        Assert.False(driver.CanTap("Setting"));
        Assert.True(Vector2.Distance(Corner(driver, "Prop_" + prop), Tutorial.HandOnScreen(driver)) < 40f, "the hand points at the button's corner");

        driver.Click("Prop_" + prop);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.PROP));
        // The second step is shown only after the popup is open, since its hole is on a button of
        // that popup.
        guide.ShowGuide(prop * 10 + 11);
        Assert.Same(Tutorial.Mask.GameObject, CanvasMgr.Instance.popupStack.Top); // raised over the prop popup
        Assert.True(driver.CanTap("UseProp_" + prop));
        Assert.False(driver.CanTap("PropClose"));

        driver.Click("UseProp_" + prop);
        // Using the prop costs one from the stock read before the guide began. Opening its page
        // alone is not checked to cost anything.
        Assert.Equal(before - 1, Stock(prop));
        guide.HideGuide();
        Assert.False(guide.MaskShown);
    }

    [Theory]
    [InlineData(0, 1)] // the tutorial's own stage is recorded
    [InlineData(1, 1)] // recorded already: nothing is written
    [InlineData(3, 3)] // later stages are kept
    public void Ending_the_guide_records_the_first_stage_only_while_it_is_pending(int stored, int after)
    {
        using var driver = GameDriver.Start();
        driver.Engine.Store.SetInt(SaveKeys.GameGuide, stored);
        // The guide is shown first so that hiding it ends a running guide. Only a stored 0 becomes
        // 1; a stored 3 must not be pulled back to 1.
        GuideMgr.Instance.ShowGuide(1);

        GuideMgr.Instance.HideGuide();

        Assert.False(GuideMgr.Guiding);
        Assert.False(GuideMgr.Instance.MaskShown);
        Assert.Equal(after, driver.Engine.Store.GetInt(SaveKeys.GameGuide));
    }

    private static int Stock(int prop) => prop switch
    {
        1 => DataMgr.Prop1_Count,
        2 => DataMgr.Prop2_Count,
        3 => DataMgr.Prop3_Count,
        _ => DataMgr.Prop4_Count,
    };

    /// <summary>The lower-right corner of a shown button, on the screen.</summary>
    private static Vector2 Corner(GameDriver driver, string button)
    {
        var rect = UiLocator.FindButton(driver.Engine, button)!.GameObject.GetComponent<RectTransform>()!.WorldRect;
        // Canvas y grows upwards, so YMin is the bottom edge. The conversion makes the point
        // comparable with the hand's screen position.
        return Canvas.Main(driver.Engine)!.CanvasToScreen(new Vector2(rect.XMax, rect.YMin));
    }
}
