using Quellora.Game.Levels;
using Quellora.Game.Tiles;

namespace Quellora.Game.Round;

// How a round is dealt: levels 1 to 19 from the level table, later levels and the challenge by formula.
public sealed partial class GameMgr
{
    /// <summary>First level dealt by formula instead of from the level table.</summary>
    public const int FirstFormulaLevel = 20;

    /// <summary>Rule sets of the challenge rounds, in the order they come round.</summary>
    public static readonly RULE_TYPE[] ChallengeRules =
    {
        RULE_TYPE.PENG_GANG, RULE_TYPE.PENG_KEZI, RULE_TYPE.CHI_PENG_GANG,
        RULE_TYPE.CHI_PENG_KEZI, RULE_TYPE.PENG_GANG_KEZI, RULE_TYPE.CHI_PENG_GANG_KEZI,
    };

    /// <summary>
    /// The values of the next round of level <paramref name="L"/> in the current mode. Sets
    /// <see cref="BoxReward"/> and <see cref="Matching"/>, moves the challenge cycle on, and picks the
    /// special layout (a retry of a late special level keeps the layout it had).
    /// </summary>
    private RoundSetup Choose_RoundSetup(int L, bool retry)
    {
        var levels = LevelMgr.Instance;
        if (mode == GAME_MODE.CHALLENGE)
        {
            BoxReward = true;
            var rule = ChallengeRules[challenge_Count];
            challenge_Count = challenge_Count == ChallengeRules.Length - 1 ? 0 : challenge_Count + 1;
            return new RoundSetup(45, 60, 15, rule, matching_Type, 510);
        }

        if (L >= FirstFormulaLevel)
        {
            BoxReward = L % 5 == 0 && !levels.RewardRevived(L);
            if (L % 10 is 0 or 5)
            {
                if (!retry)
                {
                    int rows = levels.matching_Levels.Count;
                    int m = L / 5 - 1;
                    while (rows > 0 && m >= rows) m -= rows; // the table is never empty (content tests)
                    matching_Type = m;
                }
                return Special(levels, 15);
            }
            return new RoundSetup(60, 120, 15, RULE_TYPE.CHI_PENG_GANG_KEZI, matching_Type, 720);
        }

        var row = levels.levels[L - 1];
        BoxReward = row.box_Reward && !levels.RewardRevived(L);
        if (row.matching)
        {
            matching_Type = row.matching_Type;
            return Special(levels, 0);
        }
        return new RoundSetup(row.kinds_Lv1, row.groups_Lv1, row.inverses_Lv1, row.type, matching_Type, row.timer_Lv1);
    }

    private RoundSetup Special(LevelMgr levels, int inverses)
    {
        Matching = true;
        var special = levels.matching_Levels[matching_Type];
        return new RoundSetup(special.kinds, special.groups, inverses, RULE_TYPE.MATCHING, matching_Type, 690);
    }
}
