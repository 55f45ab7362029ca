namespace Quellora.Game.Missions;

/// <summary>
/// The stored progress of the daily missions and the achievements ("MissionReceiveData"). The members
/// are written in this order; a member missing from the stored text keeps its fresh value.
/// </summary>
public sealed class MissionReceiveInfo
{
    /// <summary>The day the daily fields belong to ("yyyy-MM-dd"); empty before the first day.</summary>
    public string daily_Date = "";
    /// <summary>Progress of each daily mission. Fresh: 1, 0, 0 (the first needs nothing more than the day).</summary>
    public int[] daily_Desc = { 1, 0, 0 };
    /// <summary>Target of each daily mission. Fresh: 1, 5, 1.</summary>
    public int[] daily_Target = { 1, 5, 1 };
    /// <summary>1 where the mission's reward was claimed on <see cref="daily_Date"/>, else 0.</summary>
    public int[] daily_Data = { 0, 0, 0 };
    /// <summary>Claim level of each achievement, from 1; its target is ten times the level.</summary>
    public int[] achievement_data = { 1, 1 };
}
