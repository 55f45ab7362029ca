/*
 * Builds the table of screens for the text-fit test. Each row pairs a start function, which takes
 * the driver options and returns a running game, with an action that brings up the screen and
 * fills in its values. The start helpers stack up: `InRound` builds on `Menu`, which writes a save
 * into the store before the scene is built. Many rows call the managers directly or overwrite
 * labels to reach a state quickly, so what they show need not match the game's own data.
 */
using Quellora.Game.Board;
using Quellora.Game.Challenge;
using Quellora.Game.Data;
using Quellora.Game.Gifts;
using Quellora.Game.Languages;
using Quellora.Game.Messages;
using Quellora.Game.Missions;
using Quellora.Game.Props;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Game.Tiles;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Clock;
using Quellora.Runtime.Core;
using Quellora.Runtime.Json;
using Quellora.Testing;

namespace Quellora.Game.Tests.Interface;

/// <summary>
/// Every view and popup of the game as a player meets it, with the longest values it shows: the table
/// the text-fit test reads, each in both languages and at every window size.
/// </summary>
internal static class FitScenes
{
    /// <summary>
    /// Static initializers run from top to bottom, so `Today` is not set yet while this array is
    /// built. Rows may read it only inside their lambdas, which run later, as the calendar rows do.
    /// `Menu(...)` and `InRound(...)` are called here but only return functions; no game starts
    /// until a row's `Start` is invoked.
    /// </summary>
    public static IReadOnlyList<FitScene> All { get; } = new FitScene[]
    {
        // Views
        new("loading", FirstRun, _ => { }, "LoadingView", Popup: false),
        new("menu, challenge locked", Menu(unlocked: 5), _ => { }, "MenuView", Popup: false),
        new("menu, far up the ladder", Menu(unlocked: 188), _ => { }, "MenuView", Popup: false),
        new("calendar, today", CalendarSave, d => d.Click("ChallengeMode"), "ChallengeView", Popup: false),
        new("calendar, a missed day", CalendarSave, d => { d.Click("ChallengeMode"); ChallengeMgr.Instance.SelectDate(Today.AddDays(-1)); }, "ChallengeView", Popup: false),
        new("calendar, a day won", CalendarSave, d => { d.Click("ChallengeMode"); ChallengeMgr.Instance.SelectDate(Today.AddDays(-2)); }, "ChallengeView", Popup: false),
        new("round, longest values", InRound(), ShowLongValues, "GameView", Popup: false),
        new("round, a set caption", InRound(), _ => CanvasMgr.Instance.text_Fxs[3]!.SetActive(true), "GameView", Popup: false),
        new("toast and tip", InRound(), ShowMessages, "Messages", Popup: false),
        new("progress not saved", Menu(), d => ShowSaveNotice(d, SaveNotice.InUseText), "SaveNotice", Popup: false),
        new("progress not saved, another window", Menu(), d => ShowSaveNotice(d, SaveNotice.InAnotherWindowText), "SaveNotice", Popup: false),
        new("tutorial, a new prop", InRound(), _ => GuideMgr.Instance.ShowGuide(20), "GuideMask", Popup: false),
        new("cheat panel, menu", Menu(debug: true), d => d.PressBack(), "CheatPanel", Popup: true),
        new("cheat panel, round", InRound(debug: true), d => d.PressBack(), "CheatPanel", Popup: true),

        // The popup table
        new("settings, menu", Menu(), d => d.Click("Setting"), "SettingPopup", Popup: true),
        new("settings, round", InRound(), d => d.Click("Setting"), "SettingPopup", Popup: true),
        new("give up", InRound(), d => { d.Click("Setting"); d.Click("Home"); }, "GiveUpPopup", Popup: true),
        new("timed gift", Menu(), d => d.Click("Gift"), "GiftPopup", Popup: true),
        new("first gift", Menu(), _ => GiftMgr.Instance.ShowGift_1(0), "Gift1Popup", Popup: true),
        new("second gift", InRound(), d => { Win(d); GiftMgr.Instance.ShowGift_2(0); }, "Gift2Popup", Popup: true),
        new("missions, daily", Menu(save: MissionSave(claimed: false)), d => d.Click("Mission"), "MissionPopup", Popup: true),
        new("missions, achievements", Menu(save: MissionSave(claimed: false)), d => { d.Click("Mission"); d.Click("MissionAchievementTab"); }, "MissionPopup", Popup: true),
        new("missions, all claimed", Menu(save: MissionSave(claimed: true)), d => d.Click("Mission"), "MissionPopup", Popup: true),
        new("shop", Menu(save: BigStocks), d => d.Click("Shop"), "ShopPopup", Popup: true),
        new("ranking", Menu(save: e => e.Store.SetInt(SaveKeys.TotalStars, 188888)), d => d.Click("Ranking"), "RankingPopup", Popup: true),
        new("rules, a level's start", Menu(), d => { d.Click("LevelMode"); d.RunSeconds(Drivers.TransitionAndDeal); d.RunUntilDealt(); }, "Rules", Popup: true),
        new("rules, every set kind", InRound(), ShowAllRules, "Rules", Popup: true),
        new("prop 1, in stock", InRound(save: BigStocks), d => CanvasMgr.Instance.Prop_Open(1), "PropPopup", Popup: true),
        new("prop 2, in stock", InRound(save: BigStocks), d => CanvasMgr.Instance.Prop_Open(2), "PropPopup", Popup: true),
        new("prop 3, in stock", InRound(save: BigStocks), d => CanvasMgr.Instance.Prop_Open(3), "PropPopup", Popup: true),
        new("prop 4, in stock", InRound(save: BigStocks), d => CanvasMgr.Instance.Prop_Open(4), "PropPopup", Popup: true),
        new("prop 1, none left", InRound(save: NoStocks), d => CanvasMgr.Instance.Prop_Open(1), "PropPopup", Popup: true),
        new("prop 4, none left", InRound(save: NoStocks), d => CanvasMgr.Instance.Prop_Open(4), "PropPopup", Popup: true),
        // Once its burst has flown: confetti crossing the title on its way is the celebration, not the layout.
        new("level-up", InRound(), d => { CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.LVUP, true); d.RunSeconds(2.5f); }, "LvUpPopup", Popup: true),
        new("time is up", InRound(), _ => GameMgr.Instance.Game_Select(true), "SelectedPopup", Popup: true),
        new("bar is full", InRound(), _ => GameMgr.Instance.Game_Select(false), "SelectedPopup", Popup: true),
        new("no set left", InRound(), _ => GameMgr.Instance.Game_DeadEnd(), "SelectedPopup", Popup: true),
        new("level won", InRound(), Win, "ResultPopup", Popup: true),
        new("challenge won", InChallenge, Win, "ResultPopup", Popup: true),
        new("level lost", InRound(), d => { GameMgr.Instance.Game_Select(true); d.Click("SelectCancle"); }, "ResultPopup", Popup: true),
        // Built in one language and switched to the other on the menu: every label laid out again for its new words.
        new("time is up, the language switched first", SwitchedThenInRound, _ => GameMgr.Instance.Game_Select(true), "SelectedPopup", Popup: true),
        new("level won, the language switched first", SwitchedThenInRound, Win, "ResultPopup", Popup: true),
        new("calendar, the language switched first", SwitchedThenCalendar, _ => { }, "ChallengeView", Popup: false),

        // Reward popups
        new("treasure box", Menu(), ShowBox, "BoxRewardPopup", Popup: true),
        new("general reward", Menu(), _ => RewardMgr.Instance.ShowOtherReward(new[] { 3, 3, 3, 3 }), "OtherRewardPopup", Popup: true),
        new("prop tile's offer", InRound(), _ => RewardMgr.Instance.ShowPropReward(new Reward_Param { items = new[] { 1, 0, 0, 0 } }), "PropRewardPopup", Popup: true),
    };

    /// <summary>The clock's day (the game driver's default start).</summary>
    private static readonly DateTime Today = new GameDriverOptions().Now.Date;

    /// <summary>
    /// Writes no save and runs no time of its own, so the game is still on its loading view when
    /// the texts are read.
    /// </summary>
    private static GameDriver FirstRun(GameDriverOptions options) => GameDriver.Start(options);

    /// <summary>A player past the tutorial at the menu, with <paramref name="save"/> written into the store first.</summary>
    private static Func<GameDriverOptions, GameDriver> Menu(int unlocked = 1, Action<Engine>? save = null, bool debug = false) =>
        options => Drivers.AtMenu(unlocked, options with { BeforeBuild = Both(options.BeforeBuild, save), Debug = debug });

    /// <summary>As <see cref="Menu"/>, then level 1 in play.</summary>
    private static Func<GameDriverOptions, GameDriver> InRound(Action<Engine>? save = null, bool debug = false) => options =>
    {
        // `Menu` returns a function, hence the second pair of brackets that starts the game. The
        // unlocked level is not passed on, so these rounds keep the default of 1.
        var driver = Menu(save: save, debug: debug)(options);
        Drivers.StartLevelInPlay(driver);
        return driver;
    };

    private static GameDriver InChallenge(GameDriverOptions options)
    {
        // Level 10 is where the challenge opens; with a lower one its menu entry would still be
        // locked.
        var driver = Menu(unlocked: 10)(options);
        Drivers.StartChallenge(driver);
        // Closes the rules that open with the round, so that they don't lie over the screen the
        // row goes on to show.
        driver.Click("RuleClose");
        return driver;
    }

    /// <summary>At the menu, the language flipped with the settings popup's switch, then level 1 in play.</summary>
    private static GameDriver SwitchedThenInRound(GameDriverOptions options)
    {
        var driver = Menu()(options);
        // Must come before the round starts: the row is about labels that were built in one
        // language and are then laid out again in the other.
        SwitchLanguage(driver);
        Drivers.StartLevelInPlay(driver);
        return driver;
    }

    private static GameDriver SwitchedThenCalendar(GameDriverOptions options)
    {
        // Reuses the calendar's save, which unlocks level 10 as well, so the challenge entry can
        // be clicked. The calendar is opened here, after the switch, and the row's own action has
        // nothing left to do.
        var driver = CalendarSave(options);
        SwitchLanguage(driver);
        driver.Click("ChallengeMode");
        return driver;
    }

    /// <summary>
    /// Goes through the real settings popup and flips the language, so the game ends up in the one
    /// the options did not ask for. The popup is closed again because the callers click menu
    /// entries next.
    /// </summary>
    private static void SwitchLanguage(GameDriver driver)
    {
        driver.Click("Setting");
        driver.Click(LanguageSwitch.ButtonName);
        driver.Click("SettingClose");
        driver.RunFrames(1);
    }

    /// <summary>
    /// Chains two hooks, either of which may be null; with both null the result is null. The
    /// options' own hook runs first, so where both write the same store key, the row's save wins.
    /// </summary>
    private static Action<Engine>? Both(Action<Engine>? first, Action<Engine>? then) =>
        first == null ? then : then == null ? first : e => { first(e); then(e); };

    private static GameDriver CalendarSave(GameDriverOptions options)
    {
        // Days before today that count as won. 2 is in the list and 1 is not, which is what the "a
        // day won" and "a missed day" rows rely on when they select those dates; today is not won
        // either.
        var won = new[] { 2, 3, 6, 9, 10 }.Select(n => "\"" + CalendarText.ShortDate(Today.AddDays(-n)) + "\"");
        // Writes the record as JSON text by hand, in the form {"datas":["day","day"]}, which is
        // why each date above is wrapped in quotes.
        return Menu(unlocked: 10, save: e => e.Store.SetString(ChallengeMgr.DataKey, "{\"datas\":[" + string.Join(",", won) + "]}"))(options);
    }

    /// <summary>A day's missions part-way done (or all claimed), and enough won in all to claim an achievement.</summary>
    private static Action<Engine> MissionSave(bool claimed) => engine =>
    {
        // The totals are the same for both variants; `claimed` only switches the three daily flags
        // between 0 and 1. The record's date comes from the engine's clock when the hook runs, so
        // it belongs to the day the game is played on.
        engine.Store.SetInt(SaveKeys.CompletedCount, 13);
        engine.Store.SetInt(SaveKeys.RewardedCount, 4);
        engine.Store.SetString(MissionMgr.ReceiveKey, JsonRecords.ToJson(new MissionReceiveInfo
        {
            daily_Date = CalendarText.ShortDate(engine.Clock.Now),
            daily_Desc = new[] { 1, 3, 1 },
            daily_Data = claimed ? new[] { 1, 1, 1 } : new[] { 0, 0, 0 },
        }));
    };

    /// <summary>
    /// Gives each prop a two-digit stock through its own store key, before the scene is built and
    /// reads it.
    /// </summary>
    private static void BigStocks(Engine engine)
    {
        foreach (var prop in PropTable.All) engine.Store.SetInt(prop.StoreKey, 99);
    }

    private static void NoStocks(Engine engine)
    {
        // Stores an explicit zero instead of leaving the key out, so no default for a missing key
        // can give the player a stock.
        foreach (var prop in PropTable.All) engine.Store.SetInt(prop.StoreKey, 0);
    }

    /// <summary>The longest values a round shows: a high level of every set kind, the longest clock, a large pile, full stocks.</summary>
    private static void ShowLongValues(GameDriver driver)
    {
        var canvas = CanvasMgr.Instance;
        var hud = canvas.game_Info;
        // The level is set before `Set_LevelInfo`, and the timer before `Update_Timer`, because
        // neither value is passed in: both methods work from what is already stored.
        DataMgr.Level = 188;
        canvas.Set_LevelInfo(RULE_TYPE.CHI_PENG_GANG_KEZI);
        // 59 minutes and 59 seconds, one second short of an hour, so both the minutes and the
        // seconds have two digits.
        GameMgr.Instance.timer = 3599f;
        canvas.Update_Timer();
        // Written straight into the labels: the tiles on the board and the stocks in the store
        // stay as they were.
        hud.text_Remain!.Value = "288";
        hud.text_Total!.Value = "60";
        DataMgr.Game_Stars = 1888;
        foreach (var prop in canvas.props) prop.text_Count!.Value = "99";
    }

    private static void ShowMessages(GameDriver driver)
    {
        // Raises both kinds of message with no frame between them, so one row covers the two. The
        // tip is asked for only 3 seconds, so its text has to be read within that time.
        MessageMgr.Instance.ShowMessage(TileItem.NoRoomMessage);
        MessageMgr.Instance.ShowTips(GameTexts.Get(TextId.FirstTip), 3f);
    }

    private static void ShowSaveNotice(GameDriver driver, string text)
    {
        // Fills and shows the banner by hand, without making a save fail. `Single` throws unless
        // the scene holds exactly one notice.
        var notice = driver.Engine.Scene.FindAll<SaveNotice>().Single();
        notice.text_Notice!.Value = text;
        notice.banner!.SetActive(true);
    }

    private static void ShowAllRules(GameDriver driver)
    {
        // Done before the click so that the popup opens on the rule with every set kind, not on
        // the one level 1 was dealt with.
        CanvasMgr.Instance.Set_LevelInfo(RULE_TYPE.CHI_PENG_GANG_KEZI);
        driver.Click("Rule");
    }

    /// <summary>Clears the board with a large haul of stars; the result is up once this returns.</summary>
    private static void Win(GameDriver driver)
    {
        // Set before the board is reported cleared, so the result is worked out with this haul.
        // The tiles are removed first too, leaving the board as empty as a real win does.
        DataMgr.Game_Stars = 1888;
        TileMgr.Instance.Clear_Tiles();
        GameMgr.Instance.Board_Cleared();
        // Lets the steps between the cleared board and the result popup play out; the celebration
        // can only be skipped once it has begun.
        driver.RunSeconds(2.1f);
        Drivers.SkipCelebration(driver); // the confetti flies over the texts for its second, on purpose
    }

    private static void ShowBox(GameDriver driver)
    {
        RewardMgr.Instance.ShowBoxReward(new Reward_Param { items = new[] { 2, 2, 2, 2 } });
        // Waits through both stages, the box opening and the buttons coming in, plus a tenth of a
        // second so that the last step is surely over.
        driver.RunSeconds(RewardMgr.BoxOpenSeconds + RewardMgr.BoxButtonsSeconds + 0.1f);
    }
}
