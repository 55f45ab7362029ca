using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tests.Guide;

/// <summary>The tutorial's mask in the real scene: what it draws, when it rebuilds, which touches it lets through.</summary>
public sealed class GuideMaskTests
{
    /// <summary>
    /// The area of the whole mask in canvas units; a hole's width times height is taken off it.
    /// </summary>
    private const float FullScreen = Canvas.ReferenceWidth * Canvas.ReferenceHeight;

    [Fact]
    public void Without_a_target_the_mask_takes_every_touch_and_draws_one_plain_rectangle()
    {
        using var driver = Tutorial.AtFirstTile();
        var mask = Tutorial.Mask;
        var expected = Tutorial.Expected;
        mask.SetTarget(null);

        var mesh = mask.GetMesh();
        Assert.Equal(4, mesh.CurrentVertCount);
        Assert.Equal(2, mesh.TriangleCount);
        Assert.Equal(FullScreen, mesh.Area(), 1f);
        var events = driver.Engine.Services.Get<EventSystem>()!;
        var screen = driver.Engine.Screen;
        Vector2[] points =
        {
            new(1, 1), new(screen.Width - 1, screen.Height - 1), new(screen.Width / 2f, screen.Height / 2f),
            driver.ProjectedCentre(expected), UiLocator.ButtonScreenCenter(driver.Engine, "Setting")!.Value,
        };
        // The points are two opposite corners, the centre, the expected tile and the Setting
        // button. The mask has to win over the button as well.
        Assert.All(points, p => Assert.Same(mask, events.Raycast(p)));

        driver.Tap(expected);
        driver.RunSeconds(0.3f);
        Assert.Equal(TILE_STATE.NORMAL, expected.state);
        Assert.Empty(TileBar.Instance.tiles);
        // The tile neither left the table nor entered the bar, so the guide is still at its first
        // step.
        Assert.Equal(1, GuideMgr.Instance.index);
    }

    [Fact]
    public void With_a_target_the_mesh_leaves_a_rounded_hole_and_a_touch_in_it_reaches_the_board_while_one_outside_stops()
    {
        using var driver = Tutorial.AtFirstTile();
        var mask = Tutorial.Mask;
        var expected = Tutorial.Expected;
        Assert.Same(GuideMgr.Instance.rect_Touched, mask._target);

        var mesh = mask.GetMesh();
        var hole = mask.Hole;
        Assert.True(hole.Radius > 0f, "a tile's hole has rounded corners");
        // The arcs are drawn as chords, so the drawn hole is a little smaller than the true one.
        Assert.Equal(FullScreen - hole.Area, mesh.Area(), 150f);
        Assert.False(mesh.Covers(hole.Bounds.Center));
        Assert.Equal(0f, Tutorial.AlphaAt(mesh, hole.Bounds.Center + new Vector2(hole.Bounds.Width * 0.5f - 1f, 0f)), 0.01f); // clear up to the outline
        Assert.Equal(mask.Color.A, Tutorial.AlphaAt(mesh, hole.Max + new Vector2(GuideMask.Feather + 2f)), 0.01f); // full past the soft edge

        Assert.False(Tutorial.Blocked(driver, driver.ProjectedCentre(expected)));
        foreach (var other in Tutorial.OnTable.Where(t => t != expected))
            Assert.True(Tutorial.Blocked(driver, driver.ProjectedCentre(other)), $"{other.type} lies under the mask");

        driver.Tap(expected);
        Assert.Equal(2, GuideMgr.Instance.index);
    }

    /// <summary>
    /// Points around the rules popup's rounded button, in canvas units from a spot of its rectangle
    /// (0 to 1 across and up): whether the mask takes a touch there, and how much of its colour it shows.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0f, 0f, false, 0f)]                 // the button's middle
    [InlineData(0.5f, 1f, 0f, GuideMask.Padding - 2f, false, 0f)] // the room above its top edge is open
    [InlineData(1f, 0.5f, GuideMask.Padding - 2f, 0f, false, 0f)] // and right of its right edge
    [InlineData(0f, 0f, 0f, 0f, true, 0.2f)]                    // the rectangle's corners are rounded off: dimmed, not a white box
    [InlineData(1f, 1f, 0f, 0f, true, 0.2f)]
    [InlineData(0f, 1f, 0f, 0f, true, 0.2f)]
    [InlineData(0.5f, 0f, 0f, -GuideMask.Padding - GuideMask.Feather - 2f, true, 1f)] // below the soft edge: full colour
    public void The_hole_over_a_rounded_button_follows_its_corners(float fx, float fy, float dx, float dy, bool taken, float leastShade)
    {
        using var driver = Tutorial.AtRules();
        var mask = Tutorial.Mask;
        var button = GuideMgr.Instance.rect_Continue!.WorldRect;
        var canvasPoint = button.Min + button.Size * new Vector2(fx, fy) + new Vector2(dx, dy);
        var screen = Canvas.Main(driver.Engine)!.CanvasToScreen(canvasPoint);
        var events = driver.Engine.Services.Get<EventSystem>()!;

        Assert.Equal(taken, events.Raycast(screen) == mask);
        float alpha = Tutorial.AlphaAt(mask.GetMesh(), mask.RectTransform.WorldToLocal(canvasPoint)) / mask.Color.A;
        if (taken) Assert.InRange(alpha, leastShade, 1.001f);
        else Assert.Equal(0f, alpha, 0.01f);
    }

    [Fact]
    public void A_hole_that_stays_put_never_rebuilds_the_mesh_and_one_that_moves_rebuilds_it_once()
    {
        using var driver = Tutorial.AtRules();
        var mask = Tutorial.Mask;
        // Builds whatever is still pending, so that the count below starts from a settled mesh.
        // Asking for the mesh again in each frame makes an unwanted rebuild show in the count.
        mask.GetMesh();
        int builds = mask.MeshRebuildCount;
        for (int i = 0; i < 30; i++) { driver.RunFrames(1); mask.GetMesh(); }
        Assert.Equal(builds, mask.MeshRebuildCount); // the rules popup's button stands still

        driver.Click("RuleClose");
        mask.GetMesh();
        Assert.Equal(builds + 1, mask.MeshRebuildCount); // the hole went to the first tile
        builds = mask.MeshRebuildCount;
        for (int i = 0; i < 60; i++) { driver.RunFrames(1); mask.GetMesh(); }
        Assert.Equal(builds, mask.MeshRebuildCount); // the tile rests on the table: its hole does not creep
    }

    [Fact]
    public void A_target_reaching_past_the_screen_edge_opens_a_hole_past_the_mask_edge()
    {
        using var driver = Tutorial.AtFirstTile();
        var mask = Tutorial.Mask;
        var outside = Runtime.UI.Ui.Rect(mask.GameObject, "PastTheEdge", new Vector2(300f, 200f), new Vector2(-Canvas.ReferenceWidth / 2f, 0f));
        mask.SetTarget(outside, cornerRadius: 30f);

        var mesh = mask.GetMesh();
        var outer = mask.RectTransform.LocalRect;
        var hole = mask.Hole;
        Assert.Equal(outer.XMin - 150f - GuideMask.Padding, hole.Min.X, 0.01f);
        // Nothing folds over the open part, on either side of the edge; the mask goes on beyond it.
        Assert.False(mesh.Covers(new Vector2(outer.XMin + 5f, outer.Center.Y)));
        Assert.False(mesh.Covers(new Vector2(outer.XMin - 5f, outer.Center.Y)));
        Assert.True(mesh.Covers(new Vector2(outer.XMin + 200f, outer.Center.Y)));
        Assert.False(Tutorial.Blocked(driver, new Vector2(2f, driver.Engine.Screen.Height / 2f)));
    }
}
