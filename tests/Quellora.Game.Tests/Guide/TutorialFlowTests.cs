using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Testing;

namespace Quellora.Game.Tests.Guide;

/// <summary>A first-time player led through the tutorial deal by the hand and the mask, and on into level 1.</summary>
public sealed class TutorialFlowTests
{
    /// <summary>The hole frames the expected tile and no other, and the hand points inside it.</summary>
    private static void AssertShowsOnly(GameDriver driver, TileItem expected)
    {
        var guide = GuideMgr.Instance;
        var hole = guide.rect_Touched!;
        Assert.Same(hole, Tutorial.Mask._target);
        Assert.True(guide.HandShown);
        Assert.True(hole.ContainsScreenPoint(driver.ProjectedCentre(expected)), $"the hole frames {expected.type}");
        Assert.True(hole.ContainsScreenPoint(Tutorial.HandOnScreen(driver)), "the hand points into the hole");
        foreach (var other in Tutorial.OnTable.Where(t => t != expected))
            Assert.False(hole.ContainsScreenPoint(driver.ProjectedCentre(other)), $"the hole leaves {other.type} out");
    }

    [Fact]
    public void A_fresh_install_is_led_tile_by_tile_through_the_tutorial_where_taps_elsewhere_do_nothing_and_then_plays_level_one()
    {
        using var driver = Tutorial.AtRules();
        var guide = GuideMgr.Instance;
        var canvas = CanvasMgr.Instance;

        // Step 0: the mask lies over the rules popup with its hole on the continue button.
        Assert.Same(Tutorial.Mask.GameObject, canvas.popupStack.Top);
        Assert.Same(guide.rect_Continue, Tutorial.Mask._target);
        Assert.True(driver.CanTap("RuleClose"));
        Assert.True(guide.HandShown);
        Assert.Equal("4", canvas.game_Info.text_Total!.Value); // one chi, one peng, one kezi and one gang
        Assert.Equal("9", canvas.game_Info.text_Remain!.Value);

        driver.Click("RuleClose");
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.Contains("点击麻将", driver.Text("text_Tips")); // the banner speaks of clicking, as the rules do

        for (int step = 1; step <= TileMgr.GuideTileCount; step++)
        {
            Assert.Equal(step, guide.index);
            var expected = Tutorial.Expected;
            AssertShowsOnly(driver, expected);
            int inBar = TileBar.Instance.tiles.Count;

            var wrong = Tutorial.OnTable.LastOrDefault(t => t != expected);
            if (wrong != null)
            {
                driver.Tap(wrong);
                driver.RunSeconds(0.3f);
                Assert.Equal(TILE_STATE.NORMAL, wrong.state);
                Assert.Equal(inBar, TileBar.Instance.tiles.Count);
                Assert.Equal(step, guide.index);
            }
            if (step == 1)
            {
                // The buttons of the heads-up display lie under the mask too; the hand swells to point the way.
                Assert.False(driver.CanTap("Setting"));
                driver.Click("Setting");
                Assert.False(canvas.IsPopupShown(GAME_POPUP.SETTING));
                Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
                Assert.True(guide.hand!.GetComponent<GuideHand>()!.picture!.LocalScale.X > 1f);
            }

            driver.Tap(expected);
            Assert.Equal(step + 1, guide.index);
            driver.RunSeconds(0.3f);
        }

        Assert.False(guide.HandShown); // every tile has gone to the bar: nothing left to point at
        driver.RunSeconds(1f);
        Assert.Equal(GAME_STATE.LVUP, GameMgr.Instance.state);
        Assert.False(GuideMgr.Guiding);
        Assert.False(guide.MaskShown);
        Assert.Equal(1, driver.Engine.Store.GetInt(SaveKeys.GameGuide));

        driver.RunSeconds(3f);
        driver.RunUntilDealt();
        driver.RunSeconds(0.25f + PopupItem.OpenSeconds + 0.1f);
        Assert.Equal(1, DataMgr.Level_Lv);
        Assert.Equal(1, DataMgr.Level);
        Assert.True(canvas.IsPopupShown(GAME_POPUP.RULE));
        Assert.False(guide.MaskShown); // level 1's rules come without the guide
        driver.Click("RuleClose");
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        Assert.True(GameMgr.Instance.RoundTimerRunning);
        Assert.True(TileMgr.Instance.tiles_All.Count > TileMgr.GuideTileCount);

        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state); // the tutorial does not come back
        Assert.Empty(driver.LoggedErrors);
    }

    [Fact]
    public void Going_home_from_the_tutorial_takes_the_mask_down_and_the_tutorial_comes_back_on_the_next_start()
    {
        using var driver = Tutorial.AtFirstTile();
        GameMgr.Instance.Change_State(GAME_STATE.PAUSED);
        CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.SETTING, true); // as losing the window's focus would
        driver.RunSeconds(PopupItem.OpenSeconds); // popped open
        Assert.True(driver.CanTap("Home")); // a popup opened over the mask is not covered by it
        driver.Click("Home");
        driver.RunSeconds(PopupItem.OpenSeconds);
        Assert.True(driver.CanTap("GiveUpConfirm")); // nor is the question it asks
        driver.Click("GiveUpConfirm");
        driver.RunSeconds(1.6f);
        if (driver.CanTap("Gift1Close")) driver.Click("Gift1Close"); // "Home" may offer the first gift

        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        Assert.False(GuideMgr.Instance.MaskShown);
        Assert.False(GuideMgr.Instance.HandShown);
        Assert.True(driver.CanTap("LevelMode"));

        driver.Restart();
        driver.RunSeconds(CanvasMgr.LoadingSeconds + 0.05f);
        Assert.True(GuideMgr.Guiding);
    }
}
