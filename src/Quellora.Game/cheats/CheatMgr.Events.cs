using Quellora.Game.Bar;
using Quellora.Game.Board;
using Quellora.Game.Data;
using Quellora.Game.Languages;
using Quellora.Game.Props;
using Quellora.Game.Rewards;
using Quellora.Game.Round;

namespace Quellora.Game.Cheats;

// The table of the cheat panel, in the order of its buttons. Each entry runs only in its scope (see
// InScope); "上一关" and "难度提升" check a little more themselves.
public sealed partial class CheatMgr
{
    /// <summary>Seconds left on the round's clock after "时间耗尽": it runs out within a few timer steps.</summary>
    public const float TimeUpSeconds = 0.3f;

    /// <summary>Fills <see cref="events"/> with the table, in order.</summary>
    public void SetEvents()
    {
        events.Clear();
        var game = GameMgr.Instance;
        AddEvent("槽位占满", TextId.CheatBarFull, CHEAT_SCOPE.ROUND, () => game.Game_Select(false));
        AddEvent("时间耗尽", TextId.CheatTimeUp, CHEAT_SCOPE.ROUND, () => game.timer = TimeUpSeconds);
        AddEvent("清空槽位", TextId.CheatClearBar, CHEAT_SCOPE.ROUND, () => TileBar.Instance.Remove_Slots());
        AddEvent("连击效果", TextId.CheatCombo, CHEAT_SCOPE.ROUND, () => game.batter?.Battering());
        AddEvent("使用道具1", TextId.CheatProp1, CHEAT_SCOPE.ROUND, () => game.Game_Prop(1, true));
        AddEvent("使用道具2", TextId.CheatProp2, CHEAT_SCOPE.ROUND, () => game.Game_Prop(2, true));
        AddEvent("使用道具3", TextId.CheatProp3, CHEAT_SCOPE.ROUND, () => game.Game_Prop(3, true));
        AddEvent("使用道具4", TextId.CheatProp4, CHEAT_SCOPE.ROUND, () => game.Game_Prop(4, true));
        AddEvent("通用奖励", TextId.CheatGeneralReward, CHEAT_SCOPE.NOT_ROUND, () => ShowReward(box: false, 1, 1, "通用激励测试"));
        AddEvent("宝箱奖励", TextId.CheatBoxReward, CHEAT_SCOPE.NOT_ROUND, () => ShowReward(box: true, 3, 3, "宝箱激励测试"));
        AddEvent("难度提升", TextId.CheatDifficultyUp, CHEAT_SCOPE.ANY, DifficultyUp);
        AddEvent("闯关成功", TextId.CheatWin, CHEAT_SCOPE.ROUND, () => game.Game_Result(true, false));
        AddEvent("上一关", TextId.CheatPreviousLevel, CHEAT_SCOPE.ROUND, () => ReplayAt(DataMgr.Level - 1));
        AddEvent("下一关", TextId.CheatNextLevel, CHEAT_SCOPE.ROUND, () => ReplayAt(DataMgr.Level + 1));
        AddEvent("解锁下阶段", TextId.CheatUnlockStage, CHEAT_SCOPE.MENU, () => Unlock(5));
        AddEvent("解锁下一关", TextId.CheatUnlockLevel, CHEAT_SCOPE.MENU, () => Unlock(1));
        AddEvent("星星数量+100", TextId.CheatStars100, CHEAT_SCOPE.MENU, () => AddStars(100));
        AddEvent("星星数量+10000", TextId.CheatStars10000, CHEAT_SCOPE.MENU, () => AddStars(10000));
        AddEvent("免费奖励次数+1", TextId.CheatRewardedVideo, CHEAT_SCOPE.MENU, () => DataMgr.Rewarded_Count += 1);
        AddEvent("通关次数+1", TextId.CheatLevelCompleted, CHEAT_SCOPE.MENU, () => DataMgr.Completed_Count += 1);
        AddEvent("补满免费奖励", TextId.CheatRefillFreeRewards, CHEAT_SCOPE.ANY, () => GameContext.Of(Engine).FreeRewards.Refill());
    }

    /// <summary>
    /// Shows a test reward of <paramref name="prop1"/> and <paramref name="prop2"/> in the box or the
    /// general reward popup; its confirm only writes <paramref name="confirmLine"/>.
    /// </summary>
    private void ShowReward(bool box, int prop1, int prop2, string confirmLine)
    {
        var reward = new Reward_Param
        {
            items = new[] { prop1, prop2, 0, 0 },
            callback_Confirm = () => GameDebugSwitch.Log(Engine.Log, confirmLine),
        };
        var rewards = RewardMgr.Instance;
        if (box) rewards.ShowBoxReward(reward);
        else rewards.ShowOtherReward(reward);
    }

    // The table goes in any state; only the tutorial phase of a round (difficulty stage 0) steps up.
    private static void DifficultyUp()
    {
        TileMgr.Instance.Clear_Tiles();
        if (GameMgr.Instance.CompareState(GAME_STATE.GAME) && DataMgr.Level_Lv == 0) GameMgr.Instance.Game_LvUp();
    }

    // There is no level before the first.
    private static void ReplayAt(int level)
    {
        if (level < 1) return;
        DataMgr.Level_Lv = 0;
        DataMgr.Level = level;
        GameMgr.Instance.Game_Retry();
    }

    private static void Unlock(int levels)
    {
        DataMgr.Level_Unlocks += levels;
        DataMgr.Level = DataMgr.Level_Unlocks;
        GameMgr.Instance.Game_Menu(false);
    }

    private static void AddStars(int stars)
    {
        DataMgr.TotalStars += stars;
        GameMgr.Instance.Game_Menu(false);
    }
}
