/*
 * Checks the round name on the heads-up display for a daily challenge, in both languages, and for
 * a ladder round.
 */
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;

namespace Quellora.Game.Tests.Flow;

public sealed class RoundNameTests
{
    private static string Shown() => CanvasMgr.Instance.game_Info.text_Level!.Value;

    [Fact]
    public void The_heads_up_display_names_a_challenge_round_the_daily_challenge_and_a_ladder_round_by_its_level()
    {
        using var driver = Drivers.AtMenu(unlocked: 12);
        Drivers.StartChallenge(driver);
        Assert.Equal("每日挑战", Shown());
        LanguageSwitch.Flip();
        // The text is already on screen and gets a frame to follow the new language.
        driver.RunFrames(1);
        Assert.Equal("Daily challenge", Shown());

        GameMgr.Instance.Game_Menu(false);
        driver.RunSeconds(2f);
        Drivers.StartLevelInPlay(driver);
        Assert.Equal("Level: 12", Shown());
    }
}
