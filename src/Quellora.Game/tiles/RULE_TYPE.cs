namespace Quellora.Game.Tiles;

/// <summary>The rule set of a level: which kinds of set the dealer builds it from. Stored as these numbers in the level table.</summary>
public enum RULE_TYPE
{
    CHI = 0,
    PENG = 1,
    GANG = 2,
    KEZI = 3,
    CHI_PENG = 4,
    CHI_GANG = 5,
    CHI_KEZI = 6,
    PENG_GANG = 7,
    PENG_KEZI = 8,
    GANG_KEZI = 9,
    CHI_PENG_GANG = 10,
    CHI_PENG_KEZI = 11,
    CHI_GANG_KEZI = 12,
    PENG_GANG_KEZI = 13,
    CHI_PENG_GANG_KEZI = 14,
    /// <summary>A special level: kezi groups laid on the fixed points of a layout.</summary>
    MATCHING = 15,
}
