using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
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
}
