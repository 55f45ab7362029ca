using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.Clock;
using Quellora.Testing;

namespace Quellora.Game.Tests.Progression;

/// <summary>Ways into the gift cycle: a relaunch with a stored cycle start, and menu entries through a round.</summary>
internal static class GiftDrivers
{
    /// <summary>A player past the tutorial whose stored gift cycle began <paramref name="ago"/> before now, relaunched and at the menu.</summary>
    public static GameDriver AtMenuWithCycleStarted(TimeSpan ago, bool received = false)
    {
        var driver = GameDriver.Start();
        var store = driver.Engine.Store;
        store.SetInt(SaveKeys.GameGuide, 1);
        store.SetString(GiftTimerRecord.Key, CalendarText.DateTimeText(driver.Now - ago));
        store.SetInt(SaveKeys.GiftReceived, received ? 1 : 0);
        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        return driver;
    }

    /// <summary>Enters the menu again as a player does: a round, then home through the settings.</summary>
    public static void EnterMenuAgain(GameDriver driver)
    {
        Drivers.StartLevelInPlay(driver);
        Drivers.GoHome(driver);
    }

    /// <summary>Whether the menu's gift button is shown.</summary>
    public static bool GiftButtonShown(GameDriver driver) => driver.CanTap(MenuGiftTimer.GiftButton);

    /// <summary>The stored cycle start.</summary>
    public static DateTime StoredStart(GameDriver driver)
    {
        Assert.True(CalendarText.TryParseDateTime(driver.Engine.Store.GetString(GiftTimerRecord.Key), out var start));
        return start;
    }
}
