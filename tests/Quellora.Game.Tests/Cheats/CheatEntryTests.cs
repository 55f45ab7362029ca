/*
 * Drives the cheat panel's real buttons in a running game and compares the game before and after
 * each tap. Snapshot copies the managers' state into a record, so one value comparison shows
 * whether anything in it moved. The wrong-state tests bring the game to a place, open the panel,
 * take a snapshot, tap, wait, and expect an equal one. The right-state test looks its label up in
 * Cases, which supplies the start, an optional preparation and the check. The panel is opened
 * before the snapshot, so opening it never counts as an effect of the entry.
 */
using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Cheats;
using Quellora.Game.Data;
using Quellora.Game.Effects;
using Quellora.Game.Languages;
using Quellora.Game.Rewards;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Game.Tests.Flow;
using Quellora.Testing;

namespace Quellora.Game.Tests.Cheats;

/// <summary>
/// Each entry of the cheat panel, tapped through its real button: what it does in its own state, and
/// that in the wrong state it changes nothing at all.
/// </summary>
public sealed class CheatEntryTests
{
    /// <summary>
    /// Entries that must refuse outside a round. The labels are also the names the driver clicks.
    /// Two entries stand in neither this list nor the next: 难度提升, which has its own theory below,
    /// and 补满免费奖励, which is tried only through Cases.
    /// </summary>
    private static readonly string[] RoundOnly =
        { "槽位占满", "时间耗尽", "清空槽位", "连击效果", "使用道具1", "使用道具2", "使用道具3", "使用道具4", "闯关成功", "上一关", "下一关" };

    private static readonly string[] NotInRound =
        { "通用奖励", "宝箱奖励", "解锁下阶段", "解锁下一关", "星星数量+100", "星星数量+10000", "免费奖励次数+1", "通关次数+1" };

    /// <summary>Everything an entry could change, but the round's clock (it runs on in a round).</summary>
    private sealed record Snapshot(
        GAME_STATE State, GAME_MODE Mode, int Level, int Unlocks, int LevelLv, int Stars, int Rewarded, int Completed,
        string Props, int Tiles, int BarSlots, int BarTiles, int Combo, bool Freezing, bool Redealing,
        object? TopPopup, Reward_Param? Reward, string Log)
    {
        /// <summary>
        /// Reads the managers at the moment of the call, so its place between the driver's steps
        /// decides what counts as before. Tiles are compared by number, not by face or position.
        /// The log is represented by its last line, which makes an entry that only writes a new
        /// message count as a change.
        /// </summary>
        public static Snapshot Take(GameDriver driver)
        {
            // Outside a round batter may be null; a combo of -1 then keeps "no counter" apart from
            // a counter standing at 0.
            var batter = GameMgr.Instance.batter;
            return new Snapshot(
                GameMgr.Instance.state, GameMgr.Instance.mode, DataMgr.Level, DataMgr.Level_Unlocks, DataMgr.Level_Lv,
                DataMgr.TotalStars, DataMgr.Rewarded_Count, DataMgr.Completed_Count,
                $"{DataMgr.Prop1_Count} {DataMgr.Prop2_Count} {DataMgr.Prop3_Count} {DataMgr.Prop4_Count}",
                TileMgr.Instance.tiles_All.Count, TileBar.Instance.slots, TileBar.Instance.tiles.Count,
                batter?.batter_Count ?? -1, batter?.freezing ?? false, TileMgr.Instance.redealing,
                CanvasMgr.Instance.popupStack.Top, RewardMgr.Instance.reward_Param, driver.Log.Recent.LastOrDefault() ?? "");
        }
    }

    /// <summary>
    /// Pairs each label with two places, so the 11 labels give 22 cases.
    /// </summary>
    public static TheoryData<string, string> RoundOnlyOutsideARound()
    {
        var data = new TheoryData<string, string>();
        foreach (var label in RoundOnly)
        {
            data.Add(label, "menu");
            data.Add(label, "paused round");
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(RoundOnlyOutsideARound))]
    public void A_round_only_entry_outside_a_round_changes_nothing(string label, string where)
    {
        // With three levels open there is a lower level to go back to, so 上一关 has to refuse
        // because of the state and not for want of a level.
        using var driver = where == "menu" ? CheatDrivers.AtMenu(unlocked: 3) : CheatDrivers.InRound(unlocked: 3);
        // The settings popup pauses the round, which stops its clock and allows the exact timer
        // comparison at the end.
        if (where != "menu") driver.Click("Setting");
        driver.OpenPanel();
        var before = Snapshot.Take(driver);
        float timer = GameMgr.Instance.timer;

        driver.Click(label);
        // Some entries work through a delay or a transition; checking right after the tap would
        // miss an effect that arrives late.
        driver.RunSeconds(2f);
        Assert.Equal(before, Snapshot.Take(driver));
        Assert.Equal(timer, GameMgr.Instance.timer);
    }

    public static TheoryData<string> NotInRoundEntries() => new(NotInRound);

    [Theory]
    [MemberData(nameof(NotInRoundEntries))]
    public void An_entry_for_outside_a_round_changes_nothing_in_a_round(string label)
    {
        // The round is left running here, unlike the paused case above, so the clock moves between
        // the two snapshots and is judged by a range.
        using var driver = CheatDrivers.InRound(unlocked: 3);
        driver.OpenPanel();
        var before = Snapshot.Take(driver);
        float timer = GameMgr.Instance.timer;

        driver.Click(label);
        driver.RunSeconds(2f);
        Assert.Equal(before, Snapshot.Take(driver));
        // The clock counts down: from 100 it may stand anywhere between 97.5 and 100 after the two
        // seconds, with half a second to spare for the frames of the tap. An entry that added time
        // would break the upper bound.
        Assert.InRange(GameMgr.Instance.timer, timer - 2.5f, timer); // only the clock ran on
    }

    [Fact]
    public void The_previous_level_on_level_one_does_nothing()
    {
        // One open level puts level 1 in play, so the state is right for the entry and only the
        // missing lower level can stop it.
        using var driver = CheatDrivers.InRound(unlocked: 1);
        driver.OpenPanel();
        var before = Snapshot.Take(driver);

        driver.Click("上一关");
        driver.RunSeconds(2f);
        Assert.Equal(before, Snapshot.Take(driver));
        // The text on screen is checked as well, since the snapshot reads the level from the data
        // alone.
        Assert.Equal("关卡：1", driver.Text("text_Level"));
    }

    /// <summary>
    /// Each place with the state expected after the tap. Only the tutorial round, at stage 0 and
    /// running, moves on to LVUP; the other four keep the state they had.
    /// </summary>
    public static TheoryData<string, GAME_STATE> DifficultyUpPlaces() => new()
    {
        { "menu", GAME_STATE.MENU },
        { "paused round", GAME_STATE.PAUSED },
        { "paused tutorial", GAME_STATE.PAUSED },
        { "round past stage 0", GAME_STATE.GAME },
        { "tutorial round", GAME_STATE.LVUP },
    };

    [Theory]
    [MemberData(nameof(DifficultyUpPlaces))]
    public void Difficulty_up_clears_the_tiles_anywhere_and_steps_up_only_a_round_at_stage_0(string where, GAME_STATE after)
    {
        // Both tutorial places fall to the last arm; they differ only in the pause applied below.
        using var driver = where switch
        {
            "menu" => CheatDrivers.AtMenu(),
            "paused round" or "round past stage 0" => CheatDrivers.InRound(),
            _ => CheatDrivers.InTutorial(),
        };
        if (where == "paused round") driver.Click("Setting");
        if (where == "paused tutorial")
        {
            // the tutorial's mask lets only the expected tile through: pause it as the settings popup would
            GameMgr.Instance.Change_State(GAME_STATE.PAUSED);
            // Changing the state alone shows no popup, so both steps are needed to match a round
            // paused through the settings button.
            CanvasMgr.Instance.Show_GamePopup(GAME_POPUP.SETTING, true);
        }
        driver.OpenPanel();
        int stage = DataMgr.Level_Lv;

        driver.Click("难度提升");
        Assert.Empty(TileMgr.Instance.tiles_All);
        Assert.Equal(after, GameMgr.Instance.state);
        // The state is read at once and again half a second later, so a step up that starts late
        // in the wrong place is caught too.
        driver.RunSeconds(0.5f);
        Assert.Equal(after, GameMgr.Instance.state);
        // Even in the tutorial, where the state becomes LVUP, the stage number has not moved yet
        // at this point.
        Assert.Equal(stage, DataMgr.Level_Lv);
    }

    /// <summary>How one entry is tried: where the game stands first, and what its tap must have done.</summary>
    private sealed record Case(Func<GameDriver> Start, Action<GameDriver, Snapshot> Check, Action<GameDriver>? Prepare = null);

    /// <summary>
    /// One case for each label of the panel, looked up by the label itself; a label without a case
    /// fails its test with a missing key. Check runs right after the tap, so a check whose effect
    /// needs time runs the driver itself. Whatever Prepare does is already part of the snapshot
    /// handed to Check.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["槽位占满"] = new(() => CheatDrivers.InRound(), (driver, _) =>
        {
            Assert.Equal(GAME_STATE.SELECTED, GameMgr.Instance.state);
            // A full bar and a spent clock both end in SELECTED with its popup; TimeEnd tells the
            // two apart.
            Assert.False(GameMgr.TimeEnd);
            Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.SELECTED));
        }),
        ["时间耗尽"] = new(() => CheatDrivers.InRound(), (driver, _) =>
        {
            // The entry does not end the round, it cuts the clock to TimeUpSeconds and lets it run
            // out. The tolerance covers the frames that pass during the tap, and the 0.6 seconds
            // after it carry the clock to zero.
            Assert.Equal(CheatMgr.TimeUpSeconds, GameMgr.Instance.timer, 0.11f);
            driver.RunSeconds(0.6f);
            Assert.Equal(GAME_STATE.SELECTED, GameMgr.Instance.state);
            Assert.True(GameMgr.TimeEnd);
        }),
        ["清空槽位"] = new(() => CheatDrivers.InRound(), (driver, before) =>
        {
            driver.RunSeconds(1f);
            Assert.Equal(0, TileBar.Instance.slots);
            Assert.Empty(TileBar.Instance.tiles);
            Assert.Equal(before.Tiles, TileMgr.Instance.tiles_All.Count); // back on the table, not gone
            Assert.Equal(GAME_STATE.GAME, GameMgr.Instance.state);
        }, Prepare: driver =>
        {
            driver.Tap(CarefulChoice.Pickable()[0]); // one tile alone makes no set
            driver.RunSeconds(0.5f);
            // Without a tile in the bar beforehand, the check for an empty bar would pass even if
            // the entry did nothing.
            Assert.True(TileBar.Instance.slots > 0);
        }),
        ["连击效果"] = new(() => CheatDrivers.InRound(), (_, before) => Assert.Equal(before.Combo + 1, GameMgr.Instance.batter!.batter_Count)),
        ["使用道具1"] = new(() => CheatDrivers.InRound(), (driver, before) =>
        {
            driver.RunSeconds(1.5f);
            Assert.True(TileMgr.Instance.tiles_All.Count < before.Tiles);
            Assert.Equal(before.Props, Snapshot.Take(driver).Props); // no stock spent
        }),
        ["使用道具2"] = new(() => CheatDrivers.InRound(), (driver, before) =>
        {
            // Read before any further running, while the redeal is still under way.
            Assert.True(TileMgr.Instance.redealing);
            Assert.Equal(before.Props, Snapshot.Take(driver).Props);
        }),
        ["使用道具3"] = new(() => CheatDrivers.InRound(), (driver, before) =>
        {
            // Read after the tap but before the extra seconds arrive. With a reading of T, the
            // clock should end near T + PropExtraSeconds - 1.5, which lies inside the two-second
            // range below.
            float timer = GameMgr.Instance.timer;
            driver.RunSeconds(1.5f);
            Assert.InRange(GameMgr.Instance.timer, timer + GameMgr.PropExtraSeconds - 2f, timer + GameMgr.PropExtraSeconds);
            Assert.Equal(before.Props, Snapshot.Take(driver).Props);
        }),
        ["使用道具4"] = new(() => CheatDrivers.InRound(), (driver, before) =>
        {
            driver.RunSeconds(1.5f);
            Assert.True(GameMgr.Instance.batter!.freezing);
            Assert.Equal(before.Props, Snapshot.Take(driver).Props);
        }),
        ["通用奖励"] = new(() => CheatDrivers.AtMenu(), (driver, _) => AssertTestReward(driver, new[] { 1, 1, 0, 0 }, "通用激励测试")),
        ["宝箱奖励"] = new(() => CheatDrivers.AtMenu(), (driver, _) => AssertTestReward(driver, new[] { 3, 3, 0, 0 }, "宝箱激励测试")),
        ["难度提升"] = new(CheatDrivers.InTutorial, (driver, _) =>
        {
            Assert.Empty(TileMgr.Instance.tiles_All);
            Assert.Equal(GAME_STATE.LVUP, GameMgr.Instance.state);
        }),
        ["闯关成功"] = new(() => CheatDrivers.InRound(), (driver, before) =>
        {
            Assert.Equal(GAME_STATE.RESULT, GameMgr.Instance.state);
            Assert.True(CanvasMgr.Instance.IsPopupShown(GAME_POPUP.RESULT)); // at once, not two seconds on
            Assert.Equal(before.Unlocks + 1, DataMgr.Level_Unlocks);
            Assert.Equal(before.Completed + 1, DataMgr.Completed_Count);
        }),
        ["上一关"] = new(() => CheatDrivers.InRound(unlocked: 3), (driver, _) => AssertReplayedAt(driver, 2)),
        ["下一关"] = new(() => CheatDrivers.InRound(unlocked: 3), (driver, _) => AssertReplayedAt(driver, 4)),
        ["解锁下阶段"] = new(() => CheatDrivers.AtMenu(unlocked: 3), (driver, _) => AssertMenuAt(driver, 8)),
        ["解锁下一关"] = new(() => CheatDrivers.AtMenu(unlocked: 3), (driver, _) => AssertMenuAt(driver, 4)),
        ["星星数量+100"] = new(() => CheatDrivers.AtMenu(), (driver, before) =>
        {
            // The stars are compared before AssertMenuAt, which runs the menu's transition and
            // expects the unlocked levels to be as they were.
            Assert.Equal(before.Stars + 100, DataMgr.TotalStars);
            AssertMenuAt(driver, before.Unlocks);
        }),
        ["星星数量+10000"] = new(() => CheatDrivers.AtMenu(), (driver, before) =>
        {
            Assert.Equal(before.Stars + 10000, DataMgr.TotalStars);
            AssertMenuAt(driver, before.Unlocks);
        }),
        ["免费奖励次数+1"] = new(() => CheatDrivers.AtMenu(), (_, before) => Assert.Equal(before.Rewarded + 1, DataMgr.Rewarded_Count)),
        ["通关次数+1"] = new(() => CheatDrivers.AtMenu(), (_, before) => Assert.Equal(before.Completed + 1, DataMgr.Completed_Count)),
        ["补满免费奖励"] = new(() => CheatDrivers.InRound(), (driver, before) =>
        {
            Assert.Equal(GameContext.Current.FreeRewards.PerDay, GameContext.Current.FreeRewards.Left);
            Assert.Equal(before.State, GameMgr.Instance.state); // the round plays on
        }, Prepare: driver =>
        {
            var allowance = GameContext.Current.FreeRewards;
            // Takes free rewards until none is left, so that the refill has something to fill; a
            // full allowance would pass the check untouched.
            while (allowance.TryTake()) { }
        }),
    };

    /// <summary>
    /// Built from the panel's own label list, so an entry added there is tried here as well.
    /// </summary>
    public static TheoryData<string> AllEntries() => new(CheatPanelTests.Labels);

    [Theory]
    [MemberData(nameof(AllEntries))]
    public void Each_entry_acts_in_its_state(string label)
    {
        var entry = Cases[label];
        using var driver = entry.Start();
        // Preparation comes before the panel opens, because the open panel takes the touches meant
        // for the table below it.
        entry.Prepare?.Invoke(driver);
        driver.OpenPanel();
        var before = Snapshot.Take(driver);

        driver.Click(label);
        entry.Check(driver, before);
        Assert.True(CheatMgr.Instance!.Shown); // the panel stays open for the next entry
    }

    // The reward is handed over with its amounts; confirming it only writes its line.
    private static void AssertTestReward(GameDriver driver, int[] amounts, string line)
    {
        // The tap itself must set the reward; no time is run before it is read.
        var reward = RewardMgr.Instance.reward_Param!;
        Assert.Equal(amounts, reward.items);
        var stored = Snapshot.Take(driver);
        reward.callback_Confirm!();
        Assert.EndsWith(line, driver.Log.Recent.Last());
        // Log is blanked on both sides because the confirmation is meant to write a line; all else
        // in the snapshot has to match, so no amount was paid out.
        Assert.Equal(stored with { Log = "" }, Snapshot.Take(driver) with { Log = "" });
    }

    // The round starts again on the other level, at its first difficulty stage.
    private static void AssertReplayedAt(GameDriver driver, int level)
    {
        // The level changes with the tap, before the transition. 下一关 expects 4 with only three
        // levels open, so it is not held back by what is unlocked.
        Assert.Equal(level, DataMgr.Level);
        driver.RunSeconds(Drivers.TransitionAndDeal);
        driver.RunUntilDealt();
        Assert.Equal(1, DataMgr.Level_Lv);
        Assert.Equal(GameTexts.Get(TextId.HudLevel, level), driver.Text("text_Level"));
        Assert.NotEmpty(TileMgr.Instance.tiles_All);
    }

    // The menu comes back (through its transition) offering the highest unlocked level.
    private static void AssertMenuAt(GameDriver driver, int unlocked)
    {
        // The unlock count changes with the tap, while the menu needs the transition. From three
        // open levels, 解锁下一关 gives 4 and 解锁下阶段 gives 8.
        Assert.Equal(unlocked, DataMgr.Level_Unlocks);
        driver.RunSeconds(1.6f);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        Assert.Equal(unlocked, DataMgr.Level);
        Assert.Equal(GameTexts.Get(TextId.MenuLevel, unlocked), driver.Text("text_MenuLevel"));
    }
}
