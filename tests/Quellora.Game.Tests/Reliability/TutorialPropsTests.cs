using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Reliability;

/// <summary>
/// The quarter second between the tutorial's deal and its rules popup, when no mask covers the heads-up
/// display yet: a prop pressed then must not open, nor redeal or match away the tiles the guide is
/// about to point out one by one.
/// </summary>
public sealed class TutorialPropsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_prop_pressed_before_the_tutorial_s_rules_open_does_nothing_and_the_tutorial_goes_on(int prop)
    {
        using var driver = GameDriver.Start();
        driver.RunSeconds(1.05f);
        driver.RunUntilDealt();
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        var guided = TileMgr.Instance.tiles_Guide.ToList();

        driver.Click("Prop_" + prop);
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.PROP));
        driver.RunSeconds(0.5f);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RULE));
        driver.Click("RuleClose");

        Assert.Equal(guided, TileMgr.Instance.tiles_Guide);
        Assert.Equal(guided.OrderBy(t => t.GetHashCode()), TileMgr.Instance.tiles_All.OrderBy(t => t.GetHashCode()));
        Assert.True(new AutoPlayer(driver).Play().Won); // the guide leads through its tiles to the level proper
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)] // the props stand in the side column, beside the 9:16 middle
    public void While_the_guide_points_at_a_tile_its_mask_darkens_the_whole_window_and_the_props_stay_shut(int width, int height)
    {
        using var driver = GameDriver.Start(new GameDriverOptions { ScreenWidth = width, ScreenHeight = height });
        driver.RunSeconds(1.05f);
        driver.RunUntilDealt();
        driver.RunSeconds(0.5f);
        driver.Click("RuleClose");
        driver.RunSeconds(0.5f);

        var canvas = Canvas.Main(driver.Engine)!;
        canvas.SyncLayout();
        var mask = driver.Engine.Scene.Find(Tutorial.GuideLayer.MaskName)!.GetComponent<RectTransform>()!.WorldRect;
        var window = canvas.VisibleRect;
        Assert.True(mask.XMin <= window.XMin + 0.5f && mask.XMax >= window.XMax - 0.5f && mask.YMin <= window.YMin + 0.5f && mask.YMax >= window.YMax - 0.5f,
            $"the mask {mask} leaves part of the window {window} undimmed");

        driver.Click("Prop_1");
        driver.RunSeconds(0.3f);
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.PROP));
        Assert.True(new AutoPlayer(driver).Play().Won);
    }
}
