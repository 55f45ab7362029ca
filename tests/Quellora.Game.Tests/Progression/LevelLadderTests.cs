/*
 * Checks the menu's level ladder: how it grows, what each level button shows, where it opens, and
 * how it answers taps, the wheel and drags. AtMenu stores a player's progress and relaunches, and
 * the tests then read the ladder from GameMgr or act on it with the pointer. To change progress
 * within a test, DataMgr.Level_Unlocks is set and EnterMenu called, after which the ladder is
 * checked again.
 */
using System.Numerics;
using Quellora.Game.Data;
using Quellora.Game.Host;
using Quellora.Game.Ladder;
using Quellora.Game.Languages;
using Quellora.Game.Levels;
using Quellora.Game.Round;
using Quellora.Game.Tests.Flow;
using Quellora.Runtime.UI;
using Quellora.Testing;

namespace Quellora.Game.Tests.Progression;

/// <summary>
/// The expected numbers rest on five levels to a stage: stage 1 holds levels 1 to 5, stage 2 levels
/// 6 to 10, and the last stage shown is the one with the level to play next, unless the ladder has
/// grown further before.
/// </summary>
public sealed class LevelLadderTests
{
    /// <summary>A player past the tutorial with <paramref name="unlocked"/> levels and the boxes of <paramref name="collected"/> taken, relaunched into the menu.</summary>
    private static GameDriver AtMenu(int unlocked, params int[] collected)
    {
        var driver = GameDriver.Start();
        driver.Engine.Store.SetInt(SaveKeys.GameGuide, 1);
        driver.Engine.Store.SetInt(SaveKeys.LevelUnlocks, unlocked);
        // Written by hand in the stored form: levels 5 and 20 give {"datas":[5,20]}, and no levels
        // give an empty list. It has to be in the store before the restart, as do the values
        // above.
        driver.Engine.Store.SetString(LevelMgr.RewardKey, "{\"datas\":[" + string.Join(",", collected) + "]}");
        driver.Restart();
        driver.RunSeconds(Drivers.LoadingAndTransition);
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        return driver;
    }

    /// <summary>
    /// Present only once a game is running, so call AtMenu first.
    /// </summary>
    private static LevelItems Ladder => GameMgr.Instance.levelItems!;

    /// <summary>
    /// Single makes the lookup throw when the ladder lacks the level or holds it twice.
    /// </summary>
    private static LevelItem Button(int level) =>
        Ladder.stage_Items.SelectMany(stage => stage.levels).Single(item => item.level_Index == level);

    /// <summary>Presses and releases the pointer on the button of <paramref name="level"/>, as a player's tap.</summary>
    private static void Tap(GameDriver driver, int level)
    {
        // Nothing scrolls the ladder here, so the level has to be in view already. Press and
        // release get a frame each, so the game sees them as separate steps.
        var centre = Button(level).GetComponent<RectTransform>()!.ScreenCenter;
        driver.PointerDown(centre);
        driver.RunFrames(1);
        driver.PointerUp(centre);
        driver.RunFrames(1);
    }

    private static void EnterMenu(GameDriver driver)
    {
        // Enters the menu directly, without playing a round; the wait lets the entry finish before
        // the ladder is read.
        GameMgr.Instance.Game_Menu(false);
        driver.RunSeconds(1.7f);
    }

    /// <summary>
    /// One fill per stage, with every stage before the last at 1. The last depends on the level's
    /// place in its stage: first 0.125, third 0.5, fourth 0.675, fifth 0.875. The fourth is not
    /// midway between its neighbours, which would be 0.6875, so even steps do not give these
    /// values.
    /// </summary>
    public static TheoryData<int, float[]> Fills => new()
    {
        { 1, new[] { 0.125f } },
        { 3, new[] { 0.5f } },
        { 5, new[] { 0.875f } },
        { 6, new[] { 1f, 0.125f } },
        { 11, new[] { 1f, 1f, 0.125f } },
        { 14, new[] { 1f, 1f, 0.675f } },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void Each_stage_is_filled_to_the_level_to_play_next_and_every_level_shows_its_state(int unlocked, float[] fills)
    {
        using var driver = AtMenu(unlocked);

        Assert.Equal(fills.Length, Ladder.stages);
        Assert.Equal(fills, Ladder.stage_Items.Select(stage => stage.fill!.FillAmount));
        foreach (var item in Ladder.stage_Items.SelectMany(stage => stage.levels))
        {
            int level = item.level_Index;
            // With 14 unlocked, levels 1 to 13 are normal, 14 is highlighted and 15 is disabled. A
            // disabled level shares the dark number and normal clip of a passed one, and differs
            // in its state and in not being interactable.
            var expected = level < unlocked ? LEVEL_STATE.NORMAL : level == unlocked ? LEVEL_STATE.HIGHLIGHT : LEVEL_STATE.DISABLED;
            Assert.Equal(expected, item.state);
            Assert.Equal(level.ToString(), item.text_Level!.Value);
            Assert.Equal(expected != LEVEL_STATE.DISABLED, item.button!.Interactable);
            Assert.Equal(expected == LEVEL_STATE.HIGHLIGHT, item.obj_Highlight!.ActiveSelf);
            Assert.Equal(expected == LEVEL_STATE.HIGHLIGHT ? LevelItem.LightNumber : LevelItem.DarkNumber, item.text_Level.Color);
            Assert.Equal(expected == LEVEL_STATE.HIGHLIGHT ? LevelItem.ClipHighlight : LevelItem.ClipNormal, item.animation!.CurrentClip);
        }
        Assert.Equal(Enumerable.Range(1, fills.Length * 5), Ladder.stage_Items.SelectMany(stage => stage.levels).Select(item => item.level_Index));
    }

    [Fact]
    public void The_ladder_grows_by_whole_stages_stacked_two_thousand_units_apart_and_never_shrinks()
    {
        using var driver = AtMenu(5);
        Assert.Equal(1, Ladder.stages);
        // The content is 300 units plus 2000 a stage: 2300 for one, 4300 for two, 8300 for four.
        // Stages sit at 1300, 3300 and so on.
        Assert.Equal(2300f, Ladder.content!.Height);

        DataMgr.Level_Unlocks = 6;
        EnterMenu(driver);
        Assert.Equal(2, Ladder.stages);
        Assert.Equal(3300f, Ladder.stage_Items[1].Transform.LocalPosition.Y);
        Assert.Equal(4300f, Ladder.content!.Height);

        DataMgr.Level_Unlocks = 9;
        EnterMenu(driver);
        Assert.Equal(2, Ladder.stages);

        // Level 16 is the first of stage 4, so two stages have to be added in one entry.
        DataMgr.Level_Unlocks = 16; // several stages at once
        EnterMenu(driver);
        Assert.Equal(4, Ladder.stages);
        Assert.Equal(new[] { 1300f, 3300f, 5300f, 7300f }, Ladder.stage_Items.Select(stage => stage.Transform.LocalPosition.Y));
        Assert.Equal(8300f, Ladder.content!.Height);

        DataMgr.Level_Unlocks = 2;
        EnterMenu(driver);
        Assert.Equal(4, Ladder.stages);
        // Counts the stages in the scene, inactive ones included, so a leftover or duplicate
        // missing from stage_Items would show.
        Assert.Equal(4, driver.Engine.Scene.FindAll<LevelStageItem>(includeInactive: true).Count);
        Assert.Equal(Enumerable.Range(1, 20), Ladder.stage_Items.SelectMany(stage => stage.levels).Select(item => item.level_Index));
        Assert.Equal(LEVEL_STATE.HIGHLIGHT, Button(2).state);
        Assert.Equal(LEVEL_STATE.DISABLED, Button(17).state);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(11)]
    [InlineData(23)]
    [InlineData(41)]
    [InlineData(100)]
    public void The_menu_opens_with_the_level_to_play_next_in_view_and_free_to_tap(int unlocked)
    {
        using var driver = AtMenu(unlocked);
        // Integer division rounds down, so level 5 stays on stage 1 and level 6 opens stage 2. For
        // level 23 that is 22 / 5 + 1 = 5 stages and a scroll position of 23 / 25 = 0.92.
        int stages = (unlocked - 1) / 5 + 1;

        Assert.Equal((float)unlocked / (stages * 5), Ladder.scrollPos);
        Assert.Equal(Ladder.scrollPos, Ladder.com_Scroll!.VerticalNormalizedPosition, 3);
        Assert.True(UiLocator.IsTappable(driver.Engine, Button(unlocked).button!), $"level {unlocked} is out of view or covered");
    }

    [Fact]
    public void The_boxes_show_on_the_levels_that_carry_one_and_open_once_collected()
    {
        using var driver = AtMenu(30, 5, 20);
        var levels = LevelMgr.Instance.levels;

        foreach (var item in Ladder.stage_Items.SelectMany(stage => stage.levels))
        {
            int level = item.level_Index;
            // Below level 20 the level data decides which levels carry a box; from 20 on it is
            // every fifth level.
            bool carries = level < 20 ? levels[level - 1].box_Reward : level % 5 == 0;
            Assert.Equal(carries, item.level_Reward);
            Assert.Equal(carries, item.img_BoxReward!.GameObject.ActiveSelf);
        }
        Assert.All(new[] { 21, 22, 23, 24 }, level => Assert.False(Button(level).level_Reward));
        Assert.Equal(Icon(5, opened: true), Button(5).img_BoxReward!.Sprite);
        Assert.Equal(Icon(20, opened: true), Button(20).img_BoxReward!.Sprite);
        Assert.Equal(Icon(3, opened: false), Button(3).img_BoxReward!.Sprite);
        Assert.Equal(Icon(25, opened: false), Button(25).img_BoxReward!.Sprite);

        // The first icon is the closed box and the second the opened one.
        static string? Icon(int level, bool opened) => Button(level).img_Icons[opened ? 1 : 0];
    }

    [Fact]
    public void A_locked_level_does_nothing_when_tapped()
    {
        using var driver = AtMenu(3);
        // Counted before the tap because launching may already have logged such lines; only an
        // increase would mean that the tap started something.
        int reports = driver.Log.Recent.Count(line => line.EndsWith("changeState2", StringComparison.Ordinal));

        Tap(driver, 4);
        driver.RunSeconds(2f);

        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        Assert.Equal(3, DataMgr.Level);
        Assert.Equal(reports, driver.Log.Recent.Count(line => line.EndsWith("changeState2", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(4, 2)] // passed: a replay
    [InlineData(4, 4)] // the level to play next
    [InlineData(7, 6)] // on a stage the ladder grew
    [InlineData(7, 7)]
    public void Tapping_an_unlocked_level_starts_that_level(int unlocked, int level)
    {
        using var driver = AtMenu(unlocked);

        Tap(driver, level);

        // Checked straight after the tap, before any transition time has run: the level, mode and
        // state are already set by then.
        Assert.Equal(2, Constant.instance.LastState);
        Assert.Equal(level, DataMgr.Level);
        Assert.Equal(GAME_MODE.LEVEL, GameMgr.Instance.mode);
        Assert.Equal(GAME_STATE.READY, GameMgr.Instance.state);
        driver.RunSeconds(Drivers.TransitionAndDeal);
        Assert.Equal(GameTexts.Get(TextId.HudLevel, level), driver.Text("text_Level"));
        Assert.Equal(unlocked, DataMgr.Level_Unlocks);
    }

    [Fact]
    public void Winning_a_replayed_level_leaves_the_unlocked_levels_as_they_were()
    {
        using var driver = AtMenu(4);
        Tap(driver, 2);
        driver.RunSeconds(Drivers.TransitionAndDeal);

        // Ends the round as a win without playing it out. Level 2 lies below the four unlocked, so
        // the win must not change that number.
        GameMgr.Instance.Game_Result(true, false);

        Assert.Equal(4, DataMgr.Level_Unlocks);
    }

    [Fact]
    public void The_wheel_over_the_ladder_scrolls_it_a_step_a_notch()
    {
        using var driver = AtMenu(11);
        var content = Ladder.content!.Transform;
        float before = content.LocalPosition.Y;
        var middle = new Vector2(driver.Engine.Screen.Width / 2f, driver.Engine.Screen.Height / 2f);

        driver.PointerMove(middle);
        driver.Engine.Input.QueueScroll(-1f); // towards the lower levels
        driver.RunFrames(1);

        // A negative notch raises the content's Y by one step, and a single frame is enough for it
        // to arrive.
        Assert.Equal(before + LevelLadder.WheelStep, content.LocalPosition.Y, 2);
    }

    [Fact]
    public void A_long_ladder_keeps_on_only_the_stages_in_or_near_the_window_as_it_scrolls()
    {
        using var driver = AtMenu(100);
        var middle = new Vector2(driver.Engine.Screen.Width / 2f, driver.Engine.Screen.Height / 2f);
        driver.PointerMove(middle);

        // 100 levels make 20 stages and the ladder opens at the top. The last check comes after
        // seven scrolls, about ten and a half stages down, so the window is still moving over
        // fresh stages and has not reached the bottom.
        for (int turn = 0; turn < 8; turn++)
        {
            var view = Ladder.com_Scroll!.ViewRect.WorldRect;
            var stages = Ladder.stage_Items.Select(stage => (stage.GameObject.ActiveSelf, rect: stage.GetComponent<RectTransform>()!.WorldRect)).ToList();
            // A stage that overlaps the window even partly must be on; the count below then limits
            // how many may be on in all.
            Assert.All(stages.Where(s => s.rect.YMax > view.YMin && s.rect.YMin < view.YMax), s => Assert.True(s.ActiveSelf));
            Assert.InRange(stages.Count(s => s.ActiveSelf), 1, 3);

            driver.Engine.Input.QueueScroll(-5f); // a stage and a half further down each turn
            driver.RunFrames(2);
        }
    }

    [Fact]
    public void A_save_unlocking_more_levels_than_the_ladder_holds_opens_on_a_full_ladder()
    {
        using var driver = AtMenu(int.MaxValue);

        Assert.Equal(LevelItems.MaxStages, Ladder.stages);
        Assert.Equal(LevelItems.MaxStages, Ladder.stage_Items.Count);
        // The last level on the ladder is far below the unlocked number, so it shows as passed.
        Assert.Equal(LEVEL_STATE.NORMAL, Button(LevelItems.MaxStages * 5).state);
        // The 5000 is MaxStages * 5 written out, so a change to that limit has to be made in this
        // text too.
        Assert.Contains(driver.Log.Recent, line => line.Contains("the ladder shows the first 5000 levels", StringComparison.Ordinal));
        Assert.InRange(Ladder.stage_Items.Count(stage => stage.GameObject.ActiveSelf), 1, 3);
    }

    [Fact]
    public void A_drag_that_starts_on_a_level_scrolls_the_ladder_and_starts_nothing()
    {
        using var driver = AtMenu(11);
        var content = Ladder.content!.Transform;
        float before = content.LocalPosition.Y;
        var start = Button(11).GetComponent<RectTransform>()!.ScreenCenter;

        driver.PointerDown(start);
        driver.RunFrames(1);
        // Ten moves of 15 units, a frame each, make a drag of 150. The check below asks for more
        // than 100, which leaves a margin for distance that does not reach the content.
        for (int step = 1; step <= 10; step++)
        {
            driver.PointerMove(start - new Vector2(0f, 15f * step)); // down the screen: higher levels come into view
            driver.RunFrames(1);
        }
        driver.PointerUp(start - new Vector2(0f, 150f));
        driver.RunFrames(1);

        Assert.True(content.LocalPosition.Y < before - 100f, $"the content moved from {before} to {content.LocalPosition.Y}");
        Assert.Equal(GAME_STATE.MENU, GameMgr.Instance.state);
        // Still the level the menu opened with, so the release did not count as a tap.
        Assert.Equal(11, DataMgr.Level);
    }
}
