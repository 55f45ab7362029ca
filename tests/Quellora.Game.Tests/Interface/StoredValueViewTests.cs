/*
 * Changes saved values through DataMgr while the menu is up and checks that the menu and the
 * switches follow. No frame runs between a write and its check, so the views must update during
 * the write itself.
 */
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Settings;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;

namespace Quellora.Game.Tests.Interface;

public sealed class StoredValueViewTests
{
    [Fact]
    public void Levels_written_while_the_menu_shows_reach_its_level_button_and_challenge_entry_at_once()
    {
        // With three levels unlocked the challenge entry starts hidden, so its appearance at
        // twelve comes from the writes below.
        using var driver = Drivers.AtMenu(unlocked: 3);
        var menu = CanvasMgr.Instance.menu_Info;
        Assert.False(menu.obj_Challenge!.ActiveSelf);

        DataMgr.Level_Unlocks = 12;
        DataMgr.Level = 12;

        Assert.Contains("12", menu.text_MenuLevel!.Value);
        Assert.True(menu.obj_Challenge.ActiveSelf);
    }

    [Fact]
    public void A_setting_written_elsewhere_shows_on_its_switch()
    {
        using var driver = Drivers.AtMenu();
        var sound = GameMgr.Instance.controls.Single(c => c.type == CONTROL_TYPE.SOUND);
        Assert.True(sound.isOn);

        DataMgr.Sound = false;

        Assert.False(sound.isOn);
        Assert.Equal(sound.img_Icons[0], sound.img_Target!.Sprite);
    }
}
