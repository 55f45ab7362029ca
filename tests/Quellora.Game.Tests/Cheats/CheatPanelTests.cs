/*
 * Checks when the cheat panel exists, how it opens and closes, and what it shows. Games started
 * through Drivers lack the developer's switch and those from CheatDrivers have it; one test builds
 * the engine by hand to set the switch both ways. CheatMgr.Instance carries the answer: null
 * without the switch, otherwise the owner of the panel and of the back key. Labels is the expected
 * list of entries, and CheatEntryTests takes its cases from it too.
 */
using Quellora.Game.Cheats;
using Quellora.Game.Languages;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Testing;

namespace Quellora.Game.Tests.Cheats;

/// <summary>The cheat panel is there only with the developer's switch, where it owns the back key; it lists its entries in order.</summary>
public sealed class CheatPanelTests
{
    /// <summary>
    /// Order matters here: it is compared with CheatMgr's events and with the numbers 1 to 21 on
    /// the buttons. Each label is at the same time the name of its button's object, which is how
    /// the driver and FindChild reach it.
    /// </summary>
    public static readonly string[] Labels =
    {
        "槽位占满", "时间耗尽", "清空槽位", "连击效果", "使用道具1", "使用道具2", "使用道具3", "使用道具4",
        "通用奖励", "宝箱奖励", "难度提升", "闯关成功", "上一关", "下一关",
        "解锁下阶段", "解锁下一关", "星星数量+100", "星星数量+10000", "免费奖励次数+1", "通关次数+1", "补满免费奖励",
    };

    [Fact]
    public void Without_the_switch_there_is_no_panel_and_the_back_key_opens_the_settings_in_a_round()
    {
        using var driver = Drivers.AtMenu();
        Assert.Null(CheatMgr.Instance);
        // Inactive objects are searched too, so null means the panel was never built, not that it
        // is merely hidden.
        Assert.Null(driver.Engine.Scene.Find("CheatPanel", includeInactive: true));
        Assert.DoesNotContain(CheatMgr.ToggleButton, driver.ShownButtons());

        Drivers.StartLevelInPlay(driver);
        driver.PressBack();
        Assert.Equal(GAME_STATE.PAUSED, GameMgr.Instance.state);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.SETTING));
    }

    [Fact]
    public void With_the_switch_the_back_key_shows_and_hides_the_panel_and_leaves_the_round_and_its_popups_alone()
    {
        using var driver = CheatDrivers.InRound();
        var cheat = CheatMgr.Instance!;
        Assert.False(cheat.Shown);
        // Any one entry will do as a probe: it can be tapped only while the panel is open.
        Assert.False(driver.CanTap(Labels[0]));

        driver.PressBack();
        Assert.True(cheat.Shown);
        Assert.True(driver.CanTap(Labels[0]));
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state); // no settings popup, no pause
        Assert.False(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.SETTING));

        driver.PressBack();
        Assert.False(cheat.Shown);
        Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);

        // An open popup stays open: the key belongs to the panel.
        driver.Click("Setting");
        // The round is paused under the popup now, and the key must still go to the panel instead
        // of closing the popup.
        driver.PressBack();
        Assert.True(cheat.Shown);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.SETTING));
        driver.PressBack();
        Assert.False(cheat.Shown);
        Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.SETTING));
    }

    [Fact]
    public void With_the_switch_the_back_key_on_the_calendar_is_the_panels_and_the_calendar_stays()
    {
        using var driver = CheatDrivers.AtMenu(unlocked: 10);
        driver.Click("ChallengeMode");
        var calendar = CanvasMgr.Instance.views[(int)GAME_VIEW.CHALLENGE]!;
        Assert.True(calendar.ActiveSelf);

        // Pressed twice, to open and to close, since either press could wrongly reach the calendar
        // and leave it.
        driver.PressBack();
        Assert.True(CheatMgr.Instance!.Shown);
        Assert.True(calendar.ActiveSelf);
        driver.PressBack();
        Assert.False(CheatMgr.Instance.Shown);
        Assert.True(calendar.ActiveSelf);
    }

    [Fact]
    public void The_toggle_button_shows_and_hides_the_panel_over_anything_and_the_panel_takes_the_touches_below_it()
    {
        using var driver = CheatDrivers.AtMenu();
        driver.Click("Setting"); // a popup with its darkening over the menu
        driver.Click(CheatMgr.ToggleButton);
        Assert.True(CheatMgr.Instance!.Shown);
        // The popup's close button is still there but covered by the panel. The toggle button
        // stays above both, or the second click below could not reach it.
        Assert.False(driver.CanTap("SettingClose"));
        Assert.All(Labels, label => Assert.True(driver.CanTap(label), label));

        driver.Click(CheatMgr.ToggleButton);
        Assert.False(CheatMgr.Instance.Shown);
        Assert.True(driver.CanTap("SettingClose"));
    }

    [Fact]
    public void The_panel_shows_its_entries_in_order_numbered_and_in_the_language_in_use_when_it_opens()
    {
        using var driver = CheatDrivers.AtMenu();
        // The entries are registered before the panel is first opened.
        Assert.Equal(Labels, CheatMgr.Instance!.events.Select(e => e.name));
        driver.OpenPanel();
        var panel = driver.Engine.Scene.Find("CheatFrame")!;
        // The keys are kept for the language check further down, where the same objects must show
        // new texts.
        var keys = Labels.Select(label => panel.FindChild(label)).ToList();
        Assert.All(keys, key => Assert.NotNull(key));
        Assert.Equal(Labels, keys.Select(k => k!.FindDeep("text_Label")!.GetComponent<Runtime.UI.Text>()!.Value));
        Assert.Equal(Enumerable.Range(1, Labels.Length).Select(n => n.ToString()), keys.Select(k => k!.FindDeep("text_Number")!.GetComponent<Runtime.UI.Text>()!.Value));
        Assert.Equal("状态：MENU    关卡：1    已解锁：1", driver.Text("text_CheatStatus"));
        driver.Click("解锁下一关");
        // The status line is renewed by a frame, not by the tap, so one frame has to run before it
        // is read.
        driver.RunFrames(1);
        Assert.Equal("状态：MENU    关卡：2    已解锁：2", driver.Text("text_CheatStatus")); // kept current while open

        driver.PressBack();
        // The language changes while the panel is closed and the texts follow when it opens again.
        // The buttons keep their Chinese object names, so only the label text turns English.
        GameTexts.English = true;
        driver.PressBack();
        Assert.Equal("Fill the bar", keys[0]!.FindDeep("text_Label")!.GetComponent<Runtime.UI.Text>()!.Value);
        Assert.Equal("Cheats", driver.Text("text_CheatTitle"));
        Assert.StartsWith("State: MENU", driver.Text("text_CheatStatus"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_developer_switch_decides_both_the_panel_and_the_debug_log(bool on)
    {
        // Declared before the host so that it is disposed after it; the data folder outlives the
        // engine that uses it.
        using var folder = new TempDirectory("quellora-cheat");
        using var host = new HeadlessHost(new EngineOptions { DataDirectory = folder.Path, Seed = 1, ClockStart = new DateTime(2026, 6, 15, 10, 0, 0), LogToConsole = false });
        // The switch has to be set before Build, which creates the panel or leaves it out.
        DebugLaunch.Set(host.Engine, on);
        GameLauncher.Build(host.Engine);
        host.RunFrames(1);
        Assert.Equal(on, CheatMgr.Instance != null);
        Assert.Equal(on, GameMgr.GameDebug);
        // This line stands for the debug log: it must appear with the switch on and be absent with
        // it off.
        Assert.Equal(on, host.Engine.Log.Recent.Any(l => l.Contains("麻将组合数据加载完成", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_relaunch_keeps_the_switch()
    {
        using var driver = CheatDrivers.AtMenu();
        driver.Restart();
        Assert.NotNull(CheatMgr.Instance);
        // A restart goes through loading again, and the panel is opened only once the menu is
        // there. OpenPanel asserts that the back key still works it.
        driver.RunSeconds(Drivers.LoadingAndTransition);
        driver.OpenPanel();
    }
}
