using Quellora.Game.Tables;
using Quellora.Game.Tiles;
using static Quellora.Game.Tables.ContentLimits;

namespace Quellora.Game.Levels;

/// <summary>
/// The "LevelTable" resource: enough rows for the hand-made levels, at least one kind of special level,
/// every count and time in range, every special row pointing at a special-level row, rule sets the dealer
/// knows, and ratings whose three stars ask for more clock left than two.
/// </summary>
public sealed class LevelTableCheck : IContentCheck<LevelTable>
{
    public string? FindProblem(LevelTable table)
    {
        if (table.levels.Count < HandMadeLevels)
            return $"LevelTable.levels has {table.levels.Count} rows; levels 1 to {HandMadeLevels} need one each";
        if (table.matching_Levels.Count == 0)
            return "LevelTable.matching_Levels is empty; the special levels need at least one row";

        for (int i = 0; i < table.levels.Count; i++)
            if (Row(table.levels[i], $"LevelTable.levels[{i}]", table.matching_Levels.Count) is { } problem)
                return problem;
        if (Rating(table.formula_Rating, "LevelTable.formula_Rating") is { } formula)
            return formula;
        for (int m = 0; m < table.matching_Levels.Count; m++)
            if (SpecialRow(table.matching_Levels[m], $"LevelTable.matching_Levels[{m}]") is { } problem)
                return problem;
        return null;
    }

    private static string? Row(Level_Data row, string path, int specialRows)
    {
        if (!Enum.IsDefined(row.type)) return $"{path}.type is {(int)row.type}, which is no rule set";
        if (Rating(row.rating, path + ".rating") is { } rating) return rating;
        var unread = ContentRange.Check(path + ".groups_Lv0", row.groups_Lv0, 0, MaxGroups)
            ?? ContentRange.Check(path + ".timer_Lv0", row.timer_Lv0, 0, MaxTimerSeconds);
        if (unread != null) return unread;

        if (row.matching)
        {
            // A special row takes its counts from matching_Levels; its own four are ignored but still sane.
            return ContentRange.Check(path + ".matching_Type", row.matching_Type, 0, specialRows - 1)
                ?? ContentRange.Check(path + ".kinds_Lv1", row.kinds_Lv1, 0, MaxKinds)
                ?? ContentRange.Check(path + ".groups_Lv1", row.groups_Lv1, 0, MaxGroups)
                ?? ContentRange.Check(path + ".timer_Lv1", row.timer_Lv1, 0, MaxTimerSeconds)
                ?? ContentRange.Check(path + ".inverses_Lv1", row.inverses_Lv1, 0, MaxTiles);
        }

        if (row.type == RULE_TYPE.MATCHING)
            return $"{path}.type is MATCHING but matching is false; only a special row deals on a layout";
        var range = ContentRange.Check(path + ".kinds_Lv1", row.kinds_Lv1, 1, MaxKinds)
            ?? ContentRange.Check(path + ".groups_Lv1", row.groups_Lv1, 1, MaxGroups)
            ?? ContentRange.Check(path + ".timer_Lv1", row.timer_Lv1, 1, MaxTimerSeconds)
            ?? ContentRange.Check(path + ".inverses_Lv1", row.inverses_Lv1, 0, MaxTiles);
        if (range != null) return range;

        // Chi and peng groups never repeat, so without gang or kezi groups to reuse the budget must cover every group.
        bool onlyChiAndPeng = TileFaces.KindsOf(row.type).All(k => k is MATCH_TYPE.CHI or MATCH_TYPE.PENG);
        if (onlyChiAndPeng && row.kinds_Lv1 < row.groups_Lv1)
            return $"{path}.kinds_Lv1 is {row.kinds_Lv1}; a {row.type} level repeats no group, so it must be at least groups_Lv1 ({row.groups_Lv1})";
        return null;
    }

    // Two stars must ask for less clock than three, or a round could never earn two.
    private static string? Rating(Level_Rating? rating, string path)
    {
        if (rating == null) return $"{path} is missing; every level needs the shares of clock left for two and three stars";
        return ContentRange.Check(path + ".two", rating.two, 1, 99)
            ?? ContentRange.Check(path + ".three", rating.three, rating.two + 1, 100);
    }

    private static string? SpecialRow(Matching_Level row, string path) =>
        ContentRange.Check(path + ".kinds", row.kinds, 1, MaxKinds)
        ?? ContentRange.Check(path + ".groups", row.groups, 1, MaxGroups);
}
