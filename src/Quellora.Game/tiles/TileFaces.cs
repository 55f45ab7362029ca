namespace Quellora.Game.Tiles;

/// <summary>
/// The face ranges: which faces are plain, which are double-length, and which faces can take part in
/// each kind of set. The set searches start from these tests, so they follow the fixed numbers exactly.
/// </summary>
public static class TileFaces
{
    /// <summary>One symbol on a single-length tile: plain suit numbers and plain honours.</summary>
    public static bool IsPlain(TILE_TYPE type)
    {
        int v = (int)type;
        return v is >= 0 and <= 8 or >= 26 and <= 34 or >= 52 and <= 60
            or >= 78 and <= 81 or >= 86 and <= 89 or >= 94 and <= 97 or >= 102 and <= 104;
    }

    /// <summary>The same symbol twice on a double-length tile: D suit faces and D honours.</summary>
    public static bool IsDouble(TILE_TYPE type)
    {
        int v = (int)type;
        return v is >= 9 and <= 17 or >= 35 and <= 43 or >= 61 and <= 69
            or >= 82 and <= 85 or >= 90 and <= 93 or >= 98 and <= 101 or >= 105 and <= 107;
    }

    /// <summary>Two consecutive numbers of a suit on a double-length tile.</summary>
    public static bool IsRun(TILE_TYPE type)
    {
        int v = (int)type;
        return v is >= 18 and <= 25 or >= 44 and <= 51 or >= 70 and <= 77;
    }

    /// <summary>Whether <paramref name="type"/> names a face at all (the prop face included).</summary>
    public static bool IsFace(TILE_TYPE type) => type == TILE_TYPE.DRAGON_PROP || (int)type is >= 0 and <= 107;

    /// <summary>Whether a tile of this face can take part in a set of kind <paramref name="kind"/>.</summary>
    public static bool CanForm(MATCH_TYPE kind, TILE_TYPE type)
    {
        int v = (int)type;
        return kind switch
        {
            MATCH_TYPE.CHI => v is >= 0 and <= 8 or >= 18 and <= 34 or >= 44 and <= 60 or >= 70 and <= 77,
            MATCH_TYPE.PENG => v is >= 0 and <= 17 or >= 26 and <= 43 or >= 52 and <= 69 or >= 78 and <= 107,
            MATCH_TYPE.GANG => IsDouble(type),
            MATCH_TYPE.KEZI => IsPlain(type),
            _ => false,
        };
    }

    /// <summary>Slot units a tile of this face takes: plain faces one, every other face two.</summary>
    public static TILE_LENGTH LengthOf(TILE_TYPE type) => IsPlain(type) ? TILE_LENGTH.SINGLE : TILE_LENGTH.DOUBLE;

    /// <summary>The set kinds a rule set deals, in search order; MATCHING deals kezi only.</summary>
    public static IReadOnlyList<MATCH_TYPE> KindsOf(RULE_TYPE rule) => rule switch
    {
        RULE_TYPE.CHI => Kinds.Chi,
        RULE_TYPE.PENG => Kinds.Peng,
        RULE_TYPE.GANG => Kinds.Gang,
        RULE_TYPE.KEZI or RULE_TYPE.MATCHING => Kinds.Kezi,
        RULE_TYPE.CHI_PENG => Kinds.ChiPeng,
        RULE_TYPE.CHI_GANG => Kinds.ChiGang,
        RULE_TYPE.CHI_KEZI => Kinds.ChiKezi,
        RULE_TYPE.PENG_GANG => Kinds.PengGang,
        RULE_TYPE.PENG_KEZI => Kinds.PengKezi,
        RULE_TYPE.GANG_KEZI => Kinds.GangKezi,
        RULE_TYPE.CHI_PENG_GANG => Kinds.ChiPengGang,
        RULE_TYPE.CHI_PENG_KEZI => Kinds.ChiPengKezi,
        RULE_TYPE.CHI_GANG_KEZI => Kinds.ChiGangKezi,
        RULE_TYPE.PENG_GANG_KEZI => Kinds.PengGangKezi,
        RULE_TYPE.CHI_PENG_GANG_KEZI => Kinds.All,
        _ => Kinds.Chi,
    };

    private static class Kinds
    {
        public static readonly MATCH_TYPE[] Chi = { MATCH_TYPE.CHI };
        public static readonly MATCH_TYPE[] Peng = { MATCH_TYPE.PENG };
        public static readonly MATCH_TYPE[] Gang = { MATCH_TYPE.GANG };
        public static readonly MATCH_TYPE[] Kezi = { MATCH_TYPE.KEZI };
        public static readonly MATCH_TYPE[] ChiPeng = { MATCH_TYPE.CHI, MATCH_TYPE.PENG };
        public static readonly MATCH_TYPE[] ChiGang = { MATCH_TYPE.CHI, MATCH_TYPE.GANG };
        public static readonly MATCH_TYPE[] ChiKezi = { MATCH_TYPE.CHI, MATCH_TYPE.KEZI };
        public static readonly MATCH_TYPE[] PengGang = { MATCH_TYPE.PENG, MATCH_TYPE.GANG };
        public static readonly MATCH_TYPE[] PengKezi = { MATCH_TYPE.PENG, MATCH_TYPE.KEZI };
        public static readonly MATCH_TYPE[] GangKezi = { MATCH_TYPE.GANG, MATCH_TYPE.KEZI };
        public static readonly MATCH_TYPE[] ChiPengGang = { MATCH_TYPE.CHI, MATCH_TYPE.PENG, MATCH_TYPE.GANG };
        public static readonly MATCH_TYPE[] ChiPengKezi = { MATCH_TYPE.CHI, MATCH_TYPE.PENG, MATCH_TYPE.KEZI };
        public static readonly MATCH_TYPE[] ChiGangKezi = { MATCH_TYPE.CHI, MATCH_TYPE.GANG, MATCH_TYPE.KEZI };
        public static readonly MATCH_TYPE[] PengGangKezi = { MATCH_TYPE.PENG, MATCH_TYPE.GANG, MATCH_TYPE.KEZI };
        public static readonly MATCH_TYPE[] All = { MATCH_TYPE.CHI, MATCH_TYPE.PENG, MATCH_TYPE.GANG, MATCH_TYPE.KEZI };
    }
}
