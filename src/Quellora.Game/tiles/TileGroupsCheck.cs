/*
 * Checks the tile group tables and reports the first problem found as a sentence, or null when
 * every check passes. FindProblem walks the rules first and, on the way, collects the chi and peng
 * pairs into two sets. Pools then tests the dealing pools and the guide's groups against those
 * sets, so the rules have to be read before the pools. Each helper returns null for sound data,
 * which lets the ?? chains run on to the next check and stop at the first message.
 */
using Quellora.Game.Tables;

namespace Quellora.Game.Tiles;

/// <summary>
/// The "TileGroups" resource: partner pairs to recognise runs and pengs with, no empty pool, and every
/// group a set that can be cleared — a chi or peng group is a pair of the rules, a gang one double face
/// twice, a kezi one plain face three times — so that no dealt round is left unwinnable.
/// </summary>
public sealed class TileGroupsCheck : IContentCheck<Tile_Groups>
{
    public string? FindProblem(Tile_Groups tables)
    {
        var rules = tables.rules;
        // Tested here because RulePairs and Faces accept an empty list; the gang and kezi rules
        // may therefore be empty.
        if (rules.chi.Count == 0) return "Tile_Groups.rules.chi is empty (or rules is missing); no run could ever be recognised";
        if (rules.peng.Count == 0) return "Tile_Groups.rules.peng is empty (or rules is missing); no peng could ever be recognised";

        var chiPairs = new HashSet<(TILE_TYPE, TILE_TYPE)>();
        var pengPairs = new HashSet<(TILE_TYPE, TILE_TYPE)>();
        // The order matters: RulePairs fills the two sets as it runs, and Pools reads them last. A
        // bad rule pair ends the chain, so Pools never sees a half-filled set.
        return RulePairs(rules.chi, "Tile_Groups.rules.chi", c => (c.type_1, c.type_2), IsChiPair, "a run face and a plain face", chiPairs)
            ?? RulePairs(rules.peng, "Tile_Groups.rules.peng", p => (p.type_1, p.type_2), IsPengPair, "a double face and a plain face", pengPairs)
            ?? Faces(rules.gang, "Tile_Groups.rules.gang", g => [g.type_1, g.type_2])
            ?? Faces(rules.kezi, "Tile_Groups.rules.kezi", k => [k.type_1, k.type_2, k.type_3])
            ?? Pools(tables.groups, chiPairs, pengPairs);
    }

    private static string? Pools(Group_Groups g, HashSet<(TILE_TYPE, TILE_TYPE)> chiPairs, HashSet<(TILE_TYPE, TILE_TYPE)> pengPairs)
    {
        const string at = "Tile_Groups.groups.";
        string? Chi(List<Group_Chi> pool, string name) => Pool(pool, at + name, c => PairOf(c.type_1, c.type_2, chiPairs, "rules.chi"));
        string? Peng(List<Group_Peng> pool, string name) => Pool(pool, at + name, p => PairOf(p.type_1, p.type_2, pengPairs, "rules.peng"));
        string? Gang(List<Group_Gang> pool, string name) => Pool(pool, at + name, GangGroup);
        string? Kezi(List<Group_Kezi> pool, string name) => Pool(pool, at + name, KeziGroup);

        var guide = g.guide;
        // The guide's entries are single groups, not lists, so they go through At and their
        // message carries no index.
        return Chi(g.chi_a1, "chi_a1") ?? Chi(g.chi_a2, "chi_a2") ?? Chi(g.chi_b1, "chi_b1") ?? Chi(g.chi_b2, "chi_b2")
            ?? Peng(g.peng_c0, "peng_c0") ?? Peng(g.peng_c1, "peng_c1") ?? Peng(g.peng_c2, "peng_c2")
            ?? Gang(g.gang, "gang")
            ?? Kezi(g.kezi_d0, "kezi_d0") ?? Kezi(g.kezi_d1, "kezi_d1") ?? Kezi(g.kezi_d2, "kezi_d2")
            ?? At(at + "guide.chi", PairOf(guide.chi.type_1, guide.chi.type_2, chiPairs, "rules.chi"))
            ?? At(at + "guide.peng", PairOf(guide.peng.type_1, guide.peng.type_2, pengPairs, "rules.peng"))
            ?? At(at + "guide.kezi", KeziGroup(guide.kezi))
            ?? At(at + "guide.gang", GangGroup(guide.gang));
    }

    private static string? RulePairs<T>(List<T> pairs, string path, Func<T, (TILE_TYPE, TILE_TYPE)> faces,
        Func<TILE_TYPE, TILE_TYPE, bool> sound, string shape, HashSet<(TILE_TYPE, TILE_TYPE)> known)
    {
        for (int i = 0; i < pairs.Count; i++)
        {
            var (a, b) = faces(pairs[i]);
            if (!sound(a, b)) return $"{path}[{i}] ({(int)a}, {(int)b}) is not {shape}";
            // Stored in sorted order; a pair listed twice, or once each way round, is accepted and
            // kept once.
            known.Add(Ordered(a, b));
        }
        return null;
    }

    /// <summary>
    /// Tests only that each value is a face, the prop face included, not that a group's faces
    /// match. Array position k is reported as field type_(k + 1).
    /// </summary>
    private static string? Faces<T>(List<T> groups, string path, Func<T, TILE_TYPE[]> faces)
    {
        for (int i = 0; i < groups.Count; i++)
        {
            var f = faces(groups[i]);
            for (int k = 0; k < f.Length; k++)
                if (!TileFaces.IsFace(f[k])) return $"{path}[{i}].type_{k + 1} is {(int)f[k]}, which is no face";
        }
        return null;
    }

    /// <summary>An empty pool cannot deal the rule sets drawing from it; each group must be sound.</summary>
    private static string? Pool<T>(List<T> pool, string path, Func<T, string?> problemOf)
    {
        if (pool.Count == 0) return $"{path} is empty; the rule sets that draw from it could not deal";
        for (int i = 0; i < pool.Count; i++)
            if (problemOf(pool[i]) is { } problem) return $"{path}[{i}] {problem}";
        return null;
    }

    private static string? At(string path, string? problem) => problem == null ? null : $"{path} {problem}";

    /// <summary>
    /// Order does not matter: with a rule pair (18, 0), a group (0, 18) is found, since both become
    /// (0, 18).
    /// </summary>
    private static string? PairOf(TILE_TYPE a, TILE_TYPE b, HashSet<(TILE_TYPE, TILE_TYPE)> pairs, string rules) =>
        pairs.Contains(Ordered(a, b)) ? null
        : $"({(int)a}, {(int)b}) is not a pair of {rules}, so its tiles could never be cleared together";

    /// <summary>
    /// Once the faces are equal, testing the first covers them all; KeziGroup relies on the same.
    /// </summary>
    private static string? GangGroup(Group_Gang g) =>
        g.type_1 == g.type_2 && TileFaces.IsDouble(g.type_1) ? null
        : $"({(int)g.type_1}, {(int)g.type_2}) is not one double face twice";

    private static string? KeziGroup(Group_Kezi k) =>
        k.type_1 == k.type_2 && k.type_2 == k.type_3 && TileFaces.IsPlain(k.type_1) ? null
        : $"({(int)k.type_1}, {(int)k.type_2}, {(int)k.type_3}) is not one plain face three times";

    /// <summary>
    /// The chi range holds only run faces and plain suit numbers, so the inequality demands one of
    /// each, either way round: (18, 0) passes, (0, 1) has no run, and (18, 78) fails because 78
    /// lies outside the range.
    /// </summary>
    private static bool IsChiPair(TILE_TYPE a, TILE_TYPE b) =>
        TileFaces.CanForm(MATCH_TYPE.CHI, a) && TileFaces.CanForm(MATCH_TYPE.CHI, b) && TileFaces.IsRun(a) != TileFaces.IsRun(b);

    private static bool IsPengPair(TILE_TYPE a, TILE_TYPE b) =>
        (TileFaces.IsDouble(a) && TileFaces.IsPlain(b)) || (TileFaces.IsPlain(a) && TileFaces.IsDouble(b));

    /// <summary>
    /// Lower value first. Both storing and looking up must use this, or a reversed pair would be
    /// missed.
    /// </summary>
    private static (TILE_TYPE, TILE_TYPE) Ordered(TILE_TYPE a, TILE_TYPE b) => a <= b ? (a, b) : (b, a);
}
