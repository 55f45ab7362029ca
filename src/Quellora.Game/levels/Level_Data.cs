using Quellora.Game.Tiles;

namespace Quellora.Game.Levels;

/// <summary>One row of the level table: how one of the first levels is dealt.</summary>
public sealed class Level_Data
{
    /// <summary>Label of the row; nothing reads it.</summary>
    public string name = "";
    /// <summary>Groups of a first phase; kept for the table's shape, not read by the round setup.</summary>
    public int groups_Lv0;
    /// <summary>Seconds of a first phase; not read by the round setup.</summary>
    public int timer_Lv0;
    /// <summary>Distinct groups drawn before drawn groups are reused.</summary>
    public int kinds_Lv1;
    /// <summary>Groups (sets) dealt.</summary>
    public int groups_Lv1;
    /// <summary>Round time in seconds.</summary>
    public int timer_Lv1;
    /// <summary>Most tiles the dealer may lay face down.</summary>
    public int inverses_Lv1;
    /// <summary>A special level: the four values above are ignored and <see cref="matching_Type"/> picks the row.</summary>
    public bool matching;
    /// <summary>Row of the special-level table and of the point layouts, for a special level.</summary>
    public int matching_Type;
    /// <summary>Winning grants the box reward unless it was collected for this level.</summary>
    public bool box_Reward;
    /// <summary>Which set kinds are dealt.</summary>
    public RULE_TYPE type;
    /// <summary>How a won round of the level is rated from the clock it has left.</summary>
    public Level_Rating rating = new();
}
