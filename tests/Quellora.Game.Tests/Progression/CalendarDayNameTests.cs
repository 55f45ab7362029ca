/*
 * Checks that the chosen day's label is rewritten in place when the language flips: the same text
 * object is read before and after, each time once a frame has run.
 */
using Quellora.Game.Challenge;
using Quellora.Game.Languages;
using Quellora.Game.Tests.Flow;

namespace Quellora.Game.Tests.Progression;

public sealed class CalendarDayNameTests
{
    [Fact]
    public void The_chosen_day_is_named_by_month_and_day_in_either_language_and_follows_the_switch()
    {
        using var driver = Drivers.AtMenu(unlocked: 10);
        driver.Click("ChallengeMode");
        var shown = ChallengeMgr.Instance.text_SelectedDay!;
        Assert.Equal("6月15日", shown.Value);

        LanguageSwitch.Flip();
        driver.RunFrames(1);
        Assert.Equal("Jun 15", shown.Value);
        // A one-digit day gets no leading zero, and the year is left out.
        Assert.Equal("Jan 1", ChallengeMgr.DayName(new DateTime(2027, 1, 1)));

        LanguageSwitch.Flip();
        driver.RunFrames(1);
        Assert.Equal("6月15日", shown.Value);
    }
}
