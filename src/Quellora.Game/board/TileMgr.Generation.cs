using Quellora.Game.Data;
using Quellora.Game.Tiles;

namespace Quellora.Game.Board;

/// <summary>
/// Generation of a round's faces: a kind for each group, a pool group of that kind, all faces in one
/// list, shuffled. Chi and peng groups never repeat within a round; once the budget of distinct groups
/// is spent, the recorded gang and kezi groups come round again in drawing order.
/// </summary>
public sealed partial class TileMgr
{
    /// <summary>Chance of the bonus prop tile, in tenths. 1 when made, 5 from each new round.</summary>
    public int tile_PropProb = 1;

    /// <summary>The round's chi pool.</summary>
    public readonly List<Group_Chi> types_Chi = new();
    /// <summary>The round's peng pool.</summary>
    public readonly List<Group_Peng> types_Peng = new();
    /// <summary>The round's gang pool.</summary>
    public readonly List<Group_Gang> types_Gang = new();
    /// <summary>The round's kezi pool.</summary>
    public readonly List<Group_Kezi> types_Kezi = new();

    /// <summary>Group set drawn for the round: 0 or 1.</summary>
    public int type_Group;
    /// <summary>Chi variant drawn for the round: 0 (a) or 1 (b).</summary>
    public int type_Chi;
    /// <summary>Distinct groups that may still be drawn.</summary>
    public int temp_Kinds;
    /// <summary>Most tiles the dealer may lay face down.</summary>
    public int temp_Inverses;
    /// <summary>Point layout of a special level.</summary>
    public int temp_MatchType;
    /// <summary>The budget is spent: recorded gang and kezi groups are reused.</summary>
    public bool temp_Reusable;
    /// <summary>Kind drawn for the current group.</summary>
    public MATCH_TYPE type_Random;

    /// <summary>Pool indexes of the distinct chi groups drawn this round.</summary>
    public readonly List<int> temp_Chi = new();
    public readonly List<int> temp_Peng = new();
    public readonly List<int> temp_Gang = new();
    public readonly List<int> temp_Kezi = new();
    /// <summary>Pool indexes of the distinct gang and kezi groups, in drawing order.</summary>
    public readonly List<int> temp_TypeIndexes = new();
    /// <summary>The kind of each entry of <see cref="temp_TypeIndexes"/>.</summary>
    public readonly List<MATCH_TYPE> temp_Types = new();
    /// <summary>The round's faces: built, shuffled and dealt; during play the faces not yet eliminated.</summary>
    public readonly List<TILE_TYPE> temp_Tiles = new();

    /// <summary>
    /// The level number being played (<c>Level</c> of the player data), read by the level-1 pool trim.
    /// The scene points it at the player data; until then it reads the stored "Level", never below 1.
    /// </summary>
    public Func<int>? CurrentLevel;

    private readonly List<MATCH_TYPE> _candidates = new(4);

    /// <summary>Empties the board's per-round references (live tiles, prop tile, picking targets).</summary>
    partial void Reset_RoundTiles();

    /// <summary>Starts the deal of <paramref name="faces"/>: the layout deal for MATCHING, the table deal otherwise.</summary>
    partial void Start_Deal(List<TILE_TYPE> faces, RULE_TYPE rule_type, int matchType);

    /// <summary>Generates the round's faces and starts their deal; nothing happens when kinds or groups is below 1.</summary>
    public void Create_Tiles(int kinds, int groups, int inverses, RULE_TYPE rule_type, int matchType)
    {
        if (!Generate_Tiles(kinds, groups, inverses, rule_type, matchType, ReadCurrentLevel())) return;
        Start_Deal(temp_Tiles, rule_type, matchType);
    }

    /// <summary>
    /// Everything <see cref="Create_Tiles"/> does before the deal, for level number <paramref name="level"/>:
    /// leaves the shuffled faces in <see cref="temp_Tiles"/>. False (and nothing reset) when kinds or
    /// groups is below 1.
    /// </summary>
    public bool Generate_Tiles(int kinds, int groups, int inverses, RULE_TYPE rule_type, int matchType, int level)
    {
        if (kinds < 1 || groups < 1) return false;

        tile_PropProb = 5;
        guide_Dealt = false;
        Reset_RoundTiles();
        temp_Tiles.Clear();
        temp_Chi.Clear();
        temp_Peng.Clear();
        temp_Gang.Clear();
        temp_Kezi.Clear();
        temp_Types.Clear();
        temp_TypeIndexes.Clear();

        temp_Kinds = kinds;
        temp_Inverses = inverses;
        temp_MatchType = matchType;
        SetTileGroups(rule_type, level);

        int cursor = 0;
        for (int g = 0; g < groups; g++)
        {
            if (temp_Reusable && temp_TypeIndexes.Count == 0)
            {
                // The budget ran out on chi and peng groups alone, so there is nothing to repeat: deal the
                // complete groups drawn so far rather than half a set.
                Engine.Log.Warning($"Tile set generation: {rule_type} with {kinds} kinds has no gang or kezi group to reuse; dealing {g} of {groups} groups.");
                break;
            }
            AddGroup(rule_type, cursor);
            if (temp_Reusable) cursor = cursor + 1 < temp_TypeIndexes.Count ? cursor + 1 : 0;
        }

        string special = rule_type == RULE_TYPE.MATCHING ? "，特殊关卡类型：" + matchType : "";
        GameDebugSwitch.Log(Engine.Log,
            $"组合类型：<{rule_type}>{special}，共{Get_TileKinds()}种类型，{groups}个组合，{temp_Tiles.Count}个麻将");

        var shuffled = RandomSort(temp_Tiles);
        temp_Tiles.Clear();
        temp_Tiles.AddRange(shuffled);
        return true;
    }

    private void AddGroup(RULE_TYPE rule_type, int cursor)
    {
        var kind = temp_Reusable ? temp_Types[cursor] : GetRandomType(rule_type);
        type_Random = kind;
        if (kind is MATCH_TYPE.CHI or MATCH_TYPE.PENG)
        {
            int index = GetRandomIndex(kind);
            var drawn = DrawnOf(kind);
            if (drawn.Count >= PoolCount(kind) || temp_Reusable)
            {
                GameDebugSwitch.Log(Engine.Log, $"创建异常：组合类型<{kind}>不可重复");
                return;
            }
            while (drawn.Contains(index)) index = GetRandomIndex(kind);
            AddTileType(kind, index);
            drawn.Add(index);
            CheckReusable(1);
        }
        else
        {
            int index = temp_Reusable ? temp_TypeIndexes[cursor] : GetRandomIndex(kind);
            if (!GetGroupFull(kind) && !temp_Reusable)
            {
                var drawn = DrawnOf(kind);
                while (drawn.Contains(index)) index = GetRandomIndex(kind);
                temp_TypeIndexes.Add(index);
                temp_Types.Add(kind);
                drawn.Add(index);
                CheckReusable(1);
            }
            AddTileType(kind, index);
        }
    }

    /// <summary>Fills the round's pools for the rule set, as the current level number asks.</summary>
    public void SetTileGroups(RULE_TYPE type) => SetTileGroups(type, ReadCurrentLevel());

    /// <summary>
    /// Fills the round's pools for the rule set from the group tables and switches the reuse phase off.
    /// Rule sets with chi (and GANG) draw a group set and a chi variant; level 1 drops the last four peng
    /// and gang groups of pools big enough to spare them.
    /// </summary>
    public void SetTileGroups(RULE_TYPE type, int level)
    {
        types_Chi.Clear();
        types_Peng.Clear();
        types_Gang.Clear();
        types_Kezi.Clear();
        temp_Reusable = false;

        var pools = tile_Groups.groups;
        switch (type)
        {
            case RULE_TYPE.PENG or RULE_TYPE.PENG_GANG or RULE_TYPE.GANG_KEZI or RULE_TYPE.PENG_GANG_KEZI:
                types_Peng.AddRange(pools.peng_c1);
                types_Peng.AddRange(pools.peng_c2);
                types_Peng.AddRange(pools.peng_c0);
                types_Gang.AddRange(pools.gang);
                types_Kezi.AddRange(pools.kezi_d1);
                types_Kezi.AddRange(pools.kezi_d2);
                break;
            case RULE_TYPE.KEZI or RULE_TYPE.PENG_KEZI:
                types_Peng.AddRange(pools.peng_c1);
                types_Peng.AddRange(pools.peng_c2);
                types_Peng.AddRange(pools.peng_c0);
                types_Kezi.AddRange(pools.kezi_d1);
                types_Kezi.AddRange(pools.kezi_d2);
                types_Kezi.AddRange(pools.kezi_d0);
                break;
            case RULE_TYPE.MATCHING:
                types_Kezi.AddRange(pools.kezi_d1);
                types_Kezi.AddRange(pools.kezi_d2);
                types_Kezi.AddRange(pools.kezi_d0);
                break;
            default:
                type_Group = Engine.Random.Range(0, 2);
                type_Chi = Engine.Random.Range(0, 2);
                if (type_Group == 0)
                {
                    types_Chi.AddRange(type_Chi == 0 ? pools.chi_a1 : pools.chi_b1);
                    types_Peng.AddRange(pools.peng_c1);
                    types_Peng.AddRange(pools.peng_c0);
                    types_Kezi.AddRange(pools.kezi_d1);
                }
                else
                {
                    types_Chi.AddRange(type_Chi == 0 ? pools.chi_a2 : pools.chi_b2);
                    types_Peng.AddRange(pools.peng_c2);
                    types_Peng.AddRange(pools.peng_c0);
                    types_Kezi.AddRange(pools.kezi_d2);
                }
                types_Gang.AddRange(pools.gang);
                break;
        }

        if (level == 1)
        {
            if (types_Peng.Count >= 5) types_Peng.RemoveRange(types_Peng.Count - 4, 4);
            if (types_Gang.Count >= 5) types_Gang.RemoveRange(types_Gang.Count - 4, 4);
        }
    }

    /// <summary>The kind of the next group, outside the reuse phase.</summary>
    public MATCH_TYPE GetRandomType(RULE_TYPE type)
    {
        switch (type)
        {
            case RULE_TYPE.CHI: return MATCH_TYPE.CHI;
            case RULE_TYPE.PENG: return MATCH_TYPE.PENG;
            case RULE_TYPE.GANG: return MATCH_TYPE.GANG;
            case RULE_TYPE.KEZI or RULE_TYPE.MATCHING: return MATCH_TYPE.KEZI;
        }
        if (!Enum.IsDefined(type)) return MATCH_TYPE.CHI;

        _candidates.Clear();
        foreach (var kind in TileFaces.KindsOf(type))
            if (!GetGroupFull(kind)) _candidates.Add(kind);

        switch (_candidates.Count)
        {
            case 1: return _candidates[0];
            case 2: return GetRandomMatchType(_candidates[0], _candidates[1]);
            case 3: return GetRandomMatchType(_candidates[0], _candidates[1], _candidates[2]);
            case 4: return GetRandomMatchType(_candidates[0], _candidates[1], _candidates[2], _candidates[3]);
        }

        return type switch
        {
            RULE_TYPE.CHI_PENG => Engine.Random.Range(0, 2) == 0 ? MATCH_TYPE.CHI : MATCH_TYPE.PENG,
            RULE_TYPE.CHI_GANG or RULE_TYPE.PENG_GANG or RULE_TYPE.CHI_PENG_GANG => MATCH_TYPE.GANG,
            RULE_TYPE.CHI_KEZI or RULE_TYPE.PENG_KEZI or RULE_TYPE.CHI_PENG_KEZI => MATCH_TYPE.KEZI,
            _ => Engine.Random.Range(0, 2) == 0 ? MATCH_TYPE.GANG : MATCH_TYPE.KEZI,
        };
    }

    /// <summary>One of two to four candidate kinds, uniformly: a draw r in [0, n) takes candidate r + 1.</summary>
    public MATCH_TYPE GetRandomMatchType(MATCH_TYPE t1, MATCH_TYPE t2, MATCH_TYPE? t3 = null, MATCH_TYPE? t4 = null)
    {
        int n = 2 + (t3.HasValue ? 1 : 0) + (t4.HasValue ? 1 : 0);
        return Engine.Random.Range(0, n) switch
        {
            0 => t1,
            1 => t2,
            2 => t3 ?? t4!.Value,
            _ => t4!.Value,
        };
    }

    /// <summary>Whether every group of the kind's pool has been drawn; never in the reuse phase.</summary>
    public bool GetGroupFull(MATCH_TYPE type)
    {
        if (temp_Reusable) return false;
        return type switch
        {
            MATCH_TYPE.CHI or MATCH_TYPE.PENG or MATCH_TYPE.GANG or MATCH_TYPE.KEZI => DrawnOf(type).Count >= PoolCount(type),
            _ => false,
        };
    }

    /// <summary>
    /// A pool index for the kind: a uniform draw over the pool, or, for gang and kezi in the reuse
    /// phase, one of the indexes already drawn.
    /// </summary>
    public int GetRandomIndex(MATCH_TYPE type)
    {
        switch (type)
        {
            case MATCH_TYPE.CHI or MATCH_TYPE.PENG:
                return Engine.Random.Range(0, PoolCount(type));
            case MATCH_TYPE.GANG or MATCH_TYPE.KEZI:
                if (!temp_Reusable) return Engine.Random.Range(0, PoolCount(type));
                var drawn = DrawnOf(type);
                return drawn.Count == 0 ? 0 : drawn[Engine.Random.Range(0, drawn.Count)];
            default:
                return 0;
        }
    }

    /// <summary>Appends the faces of group <paramref name="index"/> of the kind's pool to <see cref="temp_Tiles"/>.</summary>
    public void AddTileType(MATCH_TYPE type, int index)
    {
        if (index < 0 || index >= PoolCount(type))
        {
            // Only an empty pool gets here (broken group tables); half a set could never be cleared.
            Engine.Log.Warning($"Tile set generation: the {type} pool has no group {index}; nothing dealt for it.");
            return;
        }
        switch (type)
        {
            case MATCH_TYPE.CHI: Add(types_Chi[index].type_1, types_Chi[index].type_2); break;
            case MATCH_TYPE.PENG: Add(types_Peng[index].type_1, types_Peng[index].type_2); break;
            case MATCH_TYPE.GANG: Add(types_Gang[index].type_1, types_Gang[index].type_2); break;
            case MATCH_TYPE.KEZI:
                Add(types_Kezi[index].type_1, types_Kezi[index].type_2);
                temp_Tiles.Add(types_Kezi[index].type_3);
                break;
        }
    }

    private void Add(TILE_TYPE first, TILE_TYPE second)
    {
        temp_Tiles.Add(first);
        temp_Tiles.Add(second);
    }

    /// <summary>Spends <paramref name="num"/> of the budget; the reuse phase starts when it reaches 0.</summary>
    public void CheckReusable(int num)
    {
        temp_Kinds = Math.Clamp(temp_Kinds - num, 0, 9999);
        temp_Reusable = temp_Kinds == 0;
    }

    /// <summary>
    /// A new, shuffled copy of <paramref name="list"/>: each face is inserted at a uniform position
    /// before the end of the result, so the first face always ends up last. Its generator is seeded
    /// from the game clock and is independent of the shared one.
    /// </summary>
    public List<TILE_TYPE> RandomSort(List<TILE_TYPE> list)
    {
        long ticks = Engine.Clock.Now.Ticks;
        var random = new Random(unchecked((int)ticks ^ (int)(ticks >> 32)));
        var result = new List<TILE_TYPE>(list.Count);
        foreach (var face in list)
            result.Insert(result.Count == 0 ? 0 : random.Next(0, result.Count), face);
        return result;
    }

    /// <summary>Distinct groups drawn in the last generated round; after the tutorial deal, its four groups.</summary>
    public int Get_TileKinds() => guide_Dealt ? GuideGroupKinds : temp_Chi.Count + temp_Peng.Count + temp_Gang.Count + temp_Kezi.Count;

    private int ReadCurrentLevel() =>
        CurrentLevel?.Invoke() ?? Math.Max(1, Engine.Store.GetInt(SaveKeys.Level, 1));

    private List<int> DrawnOf(MATCH_TYPE type) => type switch
    {
        MATCH_TYPE.CHI => temp_Chi,
        MATCH_TYPE.PENG => temp_Peng,
        MATCH_TYPE.GANG => temp_Gang,
        _ => temp_Kezi,
    };

    private int PoolCount(MATCH_TYPE type) => type switch
    {
        MATCH_TYPE.CHI => types_Chi.Count,
        MATCH_TYPE.PENG => types_Peng.Count,
        MATCH_TYPE.GANG => types_Gang.Count,
        MATCH_TYPE.KEZI => types_Kezi.Count,
        _ => 0,
    };
}
