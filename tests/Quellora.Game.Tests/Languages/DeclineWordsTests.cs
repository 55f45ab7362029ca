/*
 * Reads two decline buttons' labels in Chinese, flips the language, and reads them again after one
 * frame so that the bound texts can refresh.
 */
using Quellora.Game.Languages;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tests.Languages;

public sealed class DeclineWordsTests
{
    /// <summary>
    /// Includes inactive objects, since the popups holding these buttons are closed.
    /// </summary>
    private static string Label(GameDriver driver, string button) =>
        driver.Engine.Scene.Find(button, includeInactive: true)!.FindChild("Label")!.GetComponent<Text>()!.Value;

    [Fact]
    public void Declining_the_bonus_props_offer_is_not_called_giving_up_in_either_language()
    {
        using var driver = GameDriver.Start();
        Assert.Equal(("不用了", "放弃"), (Label(driver, "PropCancel"), Label(driver, "SelectCancle")));

        LanguageSwitch.Flip();
        driver.RunFrames(1);
        Assert.Equal(("No thanks", "Give up"), (Label(driver, "PropCancel"), Label(driver, "SelectCancle")));
    }
}
