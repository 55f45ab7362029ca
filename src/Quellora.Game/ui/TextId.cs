namespace Quellora.Game.Ui;

/// <summary>The interface's texts, by what they say; <see cref="GameTexts"/> gives each in the language in use.</summary>
public enum TextId
{
    // Texts the code writes
    MenuLevel,
    HudLevel,
    TimeUp,
    BarFull,
    NoSetLeft,
    LevelCleared,
    ChallengeWon,
    LevelFailed,
    ChallengeFailed,
    FirstTip,
    NoRoomInBar,
    SaveInUse,
    SaveCannotWrite,

    // Loading and menu
    Subtitle,
    Loading,
    Play,
    DailyChallenge,
    ChallengeLocked,
    Setting,
    Shop,
    Mission,
    Ranking,
    Gift,

    // Challenge view
    StartChallenge,
    Back,

    // Popups
    Close,
    Home,
    Retry,
    Next,
    GiveUp,
    Claim,
    WatchToClaim,
    WatchToRevive,
    WatchToDouble,
    WatchForThree,
    WatchToGet,
    Use,
    Start,
    Sound,
    Music,
    Vibration,
    TimedGift,
    FreeGift,
    ClearGift,
    Missions,
    RankingTitle,
    RulesTitle,
    LevelUp,
    PropTitle,
    PropReward,
    RuleSlide,
    RuleChi,
    RulePeng,
    RuleGang,
    RuleKezi,
    RuleEnd,

    // Props, by prop
    Prop1Name,
    Prop2Name,
    Prop3Name,
    Prop4Name,
    Prop1Short,
    Prop2Short,
    Prop3Short,
    Prop4Short,

    // Heads-up display
    Remaining,
    Kinds,
    RuleIconChi,
    RuleIconPeng,
    RuleIconGang,
    RuleIconKezi,
    CaptionChi,
    CaptionPeng,
    CaptionGang,
    CaptionKezi,

    // Menu entries and shop
    MenuChallenge,
    ShopEffect1,
    ShopEffect2,
    ShopEffect3,
    ShopEffect4,
}
