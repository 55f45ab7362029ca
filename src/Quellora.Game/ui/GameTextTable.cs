/*
 * Holds wording as data only: a single list, built once, whose rows tie a TextId to its Chinese
 * and English text. Code elsewhere names a text by its id and not by its words, as CanvasMgr does
 * through GameTexts.Get, passing the number along when the text has a "{0}". Rewording a row
 * therefore needs no change in such callers, while a new placeholder does, because they must then
 * supply its value. The blank lines and the one heading between rows only help the reader; they
 * have no effect on the list.
 */
namespace Quellora.Game.Ui;

/// <summary>
/// Every interface text of the game in Chinese and English. The Chinese texts are the game's own, as
/// its players know them; "{0}" marks where a number goes.
/// </summary>
public static class GameTextTable
{
    /// <summary>
    /// Each row is id, Chinese, English, in that order; both languages are plain strings, so
    /// swapping them still compiles. Keep "{0}" in both texts of a row or in neither: with level
    /// 12, MenuLevel becomes "第 12 关" or "Level 12". Other numbers are fixed wording and must
    /// follow the rules they describe by hand, such as level 10 in ChallengeLocked, which matches
    /// the Level_Unlocks test in Show_Menu. The words cannot serve as keys, since DailyChallenge
    /// and MenuChallenge share their Chinese text but differ in English.
    /// </summary>
    public static IReadOnlyList<(TextId Id, string Chinese, string English)> Entries { get; } = new (TextId, string, string)[]
    {
        (TextId.MenuLevel, "第 {0} 关", "Level {0}"),
        (TextId.HudLevel, "关卡：{0}", "Level: {0}"),
        (TextId.TimeUp, "时间耗尽", "Time is up"),
        (TextId.BarFull, "空槽满了", "The bar is full"),
        (TextId.NoSetLeft, "无法再组成任何组合", "No set can be made any more"),
        (TextId.LevelCleared, "恭喜通关", "Level cleared"),
        (TextId.ChallengeWon, "挑战成功", "Challenge won"),
        (TextId.LevelFailed, "闯关失败", "Level failed"),
        (TextId.ChallengeFailed, "挑战失败", "Challenge failed"),
        (TextId.FirstTip, "点击选择麻将，进行匹配消除", "Tap the tiles to pick them and clear them in sets"),
        (TextId.NoRoomInBar, "该麻将无法放入槽位", "This tile does not fit in the bar"),
        (TextId.SaveInUse, "存档正被另一个程序使用，本次游戏的进度不会保存", "The save is in use by another program: progress of this game will not be saved"),
        (TextId.SaveCannotWrite, "存档无法写入，本次游戏的进度不会保存", "The save cannot be written: progress of this game will not be saved"),

        (TextId.Subtitle, "麻将 · 三消", "Mahjong · Match"),
        (TextId.Loading, "加载中", "Loading"),
        (TextId.Play, "开始游戏", "Play"),
        (TextId.DailyChallenge, "每日挑战", "Daily challenge"),
        (TextId.ChallengeLocked, "第 10 关解锁每日挑战", "Unlocks at level 10"),
        (TextId.Setting, "设置", "Settings"),
        (TextId.Shop, "商店", "Shop"),
        (TextId.Mission, "任务", "Missions"),
        (TextId.Ranking, "排行", "Ranking"),
        (TextId.Gift, "礼物", "Gift"),

        (TextId.StartChallenge, "开始挑战", "Start challenge"),
        (TextId.Back, "返回", "Back"),

        (TextId.Close, "关闭", "Close"),
        (TextId.Home, "主页", "Home"),
        (TextId.Retry, "重玩", "Replay"),
        (TextId.Next, "下一关", "Next level"),
        (TextId.GiveUp, "放弃", "Give up"),
        (TextId.Claim, "领取", "Claim"),
        (TextId.WatchToClaim, "看视频领取", "Watch a video to claim"),
        (TextId.WatchToRevive, "看视频复活", "Watch a video to revive"),
        (TextId.WatchToDouble, "看视频翻倍", "Watch a video to multiply"),
        (TextId.WatchForThree, "看视频 +3", "Video: +3"),
        (TextId.WatchToGet, "看视频获得", "Watch a video to get"),
        (TextId.Use, "使用", "Use"),
        (TextId.Start, "开始", "Start"),
        (TextId.Sound, "音效", "Sound"),
        (TextId.Music, "音乐", "Music"),
        (TextId.Vibration, "振动", "Vibration"),
        (TextId.TimedGift, "限时礼物", "Timed gift"),
        (TextId.FreeGift, "免费礼物", "Free gift"),
        (TextId.ClearGift, "通关礼物", "Level gift"),
        (TextId.Missions, "任务", "Missions"),
        (TextId.RankingTitle, "排行榜", "Ranking"),
        (TextId.RulesTitle, "规则", "Rules"),
        (TextId.LevelUp, "难度升级", "Difficulty up"),
        (TextId.PropTitle, "道具", "Prop"),
        (TextId.PropReward, "道具奖励", "Prop reward"),
        (TextId.RuleSlide, "滑动选牌，松开手指把麻将放入槽位。", "Slide over the pile; lift your finger to send the lit tile to the bar."),
        (TextId.RuleChi, "吃：一张两格的连号牌（如 二三）配上接续的单张（一 或 四）。", "Run: a double tile of two numbers in a row (like 2-3) with the single that extends it (1 or 4)."),
        (TextId.RulePeng, "碰：一张两格的对子牌（如 五五）配上同样的单张（五）。", "Three of a kind: a double tile of a pair (like 5-5) with the same single (5)."),
        (TextId.RuleGang, "杠：两张同样的对子牌。", "Four of a kind: two identical pair tiles."),
        (TextId.RuleKezi, "刻：三张同样的单张牌。", "Triple: three identical single tiles."),
        (TextId.RuleEnd, "消除全部麻将即可过关；槽位放满、时间用完或无法再组成任何组合则失败。", "Clear every tile to win; the round is lost when the bar is full, time runs out or no set can be made."),

        (TextId.Prop1Name, "自动匹配", "Auto-match"),
        (TextId.Prop2Name, "重新洗牌", "Reshuffle"),
        (TextId.Prop3Name, "增加时间", "More time"),
        (TextId.Prop4Name, "冻结连击", "Freeze combo"),
        (TextId.Prop1Short, "自动", "Auto"),
        (TextId.Prop2Short, "重排", "Shuffle"),
        (TextId.Prop3Short, "加时", "Time"),
        (TextId.Prop4Short, "冻结", "Freeze"),

        (TextId.Remaining, "剩余", "Left"),
        (TextId.Kinds, "种类", "Kinds"),
        (TextId.RuleIconChi, "吃", "Run"),
        (TextId.RuleIconPeng, "碰", "3x"),
        (TextId.RuleIconGang, "杠", "4x"),
        (TextId.RuleIconKezi, "刻", "Tri"),
        (TextId.CaptionChi, "吃！", "Run!"),
        (TextId.CaptionPeng, "碰！", "Three!"),
        (TextId.CaptionGang, "杠！", "Four!"),
        (TextId.CaptionKezi, "刻子！", "Triple!"),

        // Menu entries and shop
        (TextId.MenuChallenge, "每日挑战", "Challenge"),
        (TextId.ShopEffect1, "自动完成两组组合", "Completes two sets for you"),
        (TextId.ShopEffect2, "剩余麻将重新发放", "Deals the tiles left anew"),
        (TextId.ShopEffect3, "时间增加 60 秒", "Adds 60 seconds"),
        (TextId.ShopEffect4, "连击计时冻结 30 秒", "Freezes the combo for 30 s"),
    };
}
