namespace Quellora.Game.Core;

/// <summary>The player's values whose writes others follow, announced by <see cref="DataMgr.Changed"/>.</summary>
public enum DataChange
{
    Prop1_Count,
    Prop2_Count,
    Prop3_Count,
    Prop4_Count,
    Music,
    TotalStars,
    Rewarded_Count,
    Completed_Count,
    Game_Stars,
}
