using Quellora.Game.Board;
using Quellora.Game.Challenge;
using Quellora.Game.Data;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Progression;

/// <summary>The challenge calendar as a player reaches it, and what a player sees on it.</summary>
internal static class Calendar
{
    /// <summary>15 June 2026, a Monday, ten in the morning.</summary>
    public static readonly DateTime June15 = new(2026, 6, 15, 10, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// A player with the challenge open (level 10 reached), whose save holds <paramref name="stored"/>
    /// under SaveKeys.ChallengeData (nothing when null), launched at <paramref name="now"/> and at the menu.
    /// </summary>
    public static GameDriver AtMenu(DateTime now, string? stored = null, GameDriverOptions? options = null)
    {
        var driver = GameDriver.Start((options ?? new GameDriverOptions()) with { Now = now });
        driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
        driver.Engine.Store.SetInt(SaveKeys.LevelUnlocks, 10);
        if (stored != null) driver.Engine.Store.SetString(ChallengeMgr.DataKey, stored);
        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        return driver;
    }

    /// <summary>As <see cref="AtMenu"/>, then the challenge entry tapped: the calendar is up.</summary>
    public static GameDriver Opened(DateTime now, string? stored = null)
    {
        var driver = AtMenu(now, stored);
        driver.Click("ChallengeMode");
        return driver;
    }

    public static ChallengeMgr Mgr => ChallengeMgr.Instance;

    /// <summary>The cell showing <paramref name="date"/> in the shown month.</summary>
    public static DayItem Cell(DateTime date) =>
        Mgr.day_Items.Single(c => c.IsShow && c.dateTime == date.Date);

    /// <summary>Taps the cell of <paramref name="date"/> through the real hit test.</summary>
    public static void Tap(GameDriver driver, DateTime date) => driver.Click(Cell(date).GameObject.Name);

    public static bool CanTap(GameDriver driver, DateTime date) => driver.CanTap(Cell(date).GameObject.Name);

    /// <summary>Which of the chosen day's actions is on show: "free", "video", "completed", or several joined by "+".</summary>
    public static string Offer()
    {
        var shown = new List<string>();
        if (Mgr.obj_FreeBtn!.ActiveInHierarchy) shown.Add("free");
        if (Mgr.obj_RewardBtn!.ActiveInHierarchy) shown.Add("video");
        if (Mgr.obj_Completed!.ActiveInHierarchy) shown.Add("completed");
        return string.Join("+", shown);
    }

    /// <summary>Starts the chosen day's round with <paramref name="button"/> and wins it: the result popup is up.</summary>
    public static void PlayAndWin(GameDriver driver, string button = "ChallengeFree")
    {
        driver.Click(button);
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        driver.RunSeconds(0.3f);
        Assert.Equal(GAME_MODE.CHALLENGE, GameMgr.Instance.mode);
        driver.Click("RuleClose");
        TileMgr.Instance.Clear_Tiles();
        GameMgr.Instance.Board_Cleared();
        driver.RunSeconds(2.1f);
        Assert.Equal("挑战成功", driver.Text("text_WinTitles"));
    }

    /// <summary>From the result popup back to the menu, then the calendar again.</summary>
    public static void BackToCalendar(GameDriver driver)
    {
        // A won challenge opens its box over the result, and "Home" may offer the first gift: take and decline them.
        if (driver.CanTap("BoxReward")) driver.Click("BoxReward");
        driver.Click("Home");
        driver.RunSeconds(1.6f);
        if (driver.CanTap("Gift1Close")) driver.Click("Gift1Close");
        driver.Click("ChallengeMode");
        Assert.True(CanvasMgr.Instance.views[(int)GAME_VIEW.CHALLENGE]!.ActiveSelf);
    }

    /// <summary>The stored days, as the save holds them.</summary>
    public static string? Stored(GameDriver driver) =>
        driver.Engine.Store.HasKey(ChallengeMgr.DataKey) ? driver.Engine.Store.GetString(ChallengeMgr.DataKey) : null;
}
