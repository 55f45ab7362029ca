using Quellora.Runtime.Scene;

namespace Quellora.Game.Progression;

/// <summary>Daily missions and achievements. Their progress comes with the missions feature; until then its calls do nothing.</summary>
public sealed class MissionMgr : Component
{
    /// <summary>The one MissionMgr of the game scene, set when its object is created.</summary>
    public static MissionMgr Instance { get; private set; } = null!;

    /// <summary>Re-reads the counters the achievements follow.</summary>
    public void Update_Achievement() { }

    /// <summary>Advances daily mission <paramref name="index"/> by one step.</summary>
    public void Set_DailyMissionProgress(int index) { }

    protected override void Awake()
    {
        Instance = this;
        Core.DataMgr.Changed += OnDataChanged;
    }

    // Videos watched and levels won advance the achievements and their daily missions (2 and 1).
    private void OnDataChanged(Core.DataChange change)
    {
        if (change is not (Core.DataChange.Rewarded_Count or Core.DataChange.Completed_Count)) return;
        Update_Achievement();
        Set_DailyMissionProgress(change == Core.DataChange.Rewarded_Count ? 2 : 1);
    }

    /// <summary>Forgets the instance and class-wide values, as a new run of the game does.</summary>
    public static void ResetStatics() => Instance = null!;
}
