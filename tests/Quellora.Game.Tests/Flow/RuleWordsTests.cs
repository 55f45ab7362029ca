/*
 * Drives the rules popup through one level and checks the word on its closing button. A round that
 * opens the rules by itself offers to start, while rules the player opens mid-round pause the game
 * and offer to continue. The label is read from the live popup at each check, so a language flip
 * or a retry shows up in it.
 */
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tests.Flow;

public sealed class RuleWordsTests
{
    private static string PlayButton() =>
        CanvasMgr.Instance.popups[(int)GAME_POPUP.RULE]!.FindDeep("RuleClose")!.FindChild("Label")!.GetComponent<Text>()!.Value;

    [Fact]
    public void The_rules_start_a_round_but_only_continue_one_the_player_opened_them_in_in_either_language()
    {
        using var driver = Drivers.AtMenu();
        driver.Click("LevelMode");
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RULE));
        Assert.Equal("开始", PlayButton());
        driver.Click("RuleClose");

        driver.Click("Rule");
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        Assert.Equal("继续", PlayButton());
        // The flip happens while the popup is open, so the label has to change within one frame
        // without being reopened.
        LanguageSwitch.Flip();
        driver.RunFrames(1);
        Assert.Equal("Continue", PlayButton());
        driver.Click("RuleClose");
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);

        GameMgr.Instance.Game_Retry(); // a new round of the same level opens its rules again
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RULE));
        Assert.Equal("Start", PlayButton());
    }
}
