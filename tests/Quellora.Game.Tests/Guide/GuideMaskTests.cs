using System.Numerics;
using Quellora.Game.Bar;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tests.Guide;

/// <summary>The tutorial's mask in the real scene: what it draws, when it rebuilds, which touches it lets through.</summary>
public sealed class GuideMaskTests
{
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
        Assert.All(points, p => Assert.Same(mask, events.Raycast(p)));

        driver.Tap(expected);
        driver.RunSeconds(0.3f);
        Assert.Equal(TILE_STATE.NORMAL, expected.state);
        Assert.Empty(TileBar.Instance.tiles);
        Assert.Equal(1, GuideMgr.Instance.index);
    }

    [Fact]
    public void With_a_target_the_mesh_frames_a_hole_and_a_touch_in_it_reaches_the_board_while_one_outside_stops()
    {
        using var driver = Tutorial.AtFirstTile();
        var mask = Tutorial.Mask;
        var expected = Tutorial.Expected;
        var hole = GuideMgr.Instance.rect_Touched!;
        Assert.Same(hole, mask._target);

        var mesh = mask.GetMesh();
        Assert.Equal(8, mesh.CurrentVertCount);
        Assert.Equal(8, mesh.TriangleCount);
        Assert.Equal(FullScreen - hole.Size.X * hole.Size.Y, mesh.Area(), 1f);
        var holeCentre = hole.WorldCenter;
        Assert.False(mesh.Covers(mask.RectTransform.WorldToLocal(new Vector2(holeCentre.X, holeCentre.Y))));

        Assert.False(Tutorial.Blocked(driver, driver.ProjectedCentre(expected)));
        foreach (var other in Tutorial.OnTable.Where(t => t != expected))
            Assert.True(Tutorial.Blocked(driver, driver.ProjectedCentre(other)), $"{other.type} lies under the mask");

        driver.Tap(expected);
        Assert.Equal(2, GuideMgr.Instance.index);
    }

    [Fact]
    public void A_hole_that_stays_put_never_rebuilds_the_mesh_and_one_that_moves_rebuilds_it_once()
    {
        using var driver = Tutorial.AtRules();
        var mask = Tutorial.Mask;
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
        mask.SetTarget(outside);

        var mesh = mask.GetMesh();
        var outer = mask.RectTransform.LocalRect;
        Assert.Equal(outer.XMin - 150f, mesh.GetVertex(7).Position.X, 0.01f);
        Assert.Equal(outer.XMin - 150f, mesh.GetVertex(4).Position.X, 0.01f);
        Assert.Equal(outer.XMin + 150f, mesh.GetVertex(5).Position.X, 0.01f);
        Assert.False(Tutorial.Blocked(driver, new Vector2(2f, driver.Engine.Screen.Height / 2f)));
    }
}
