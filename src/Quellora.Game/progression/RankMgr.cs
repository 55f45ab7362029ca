using Quellora.Runtime.Scene;

namespace Quellora.Game.Progression;

/// <summary>The ranking of the player among rivals by total stars; built with the ranking feature.</summary>
public sealed class RankMgr : Component
{
    /// <summary>The one RankMgr of the game scene, set when its object is created.</summary>
    public static RankMgr Instance { get; private set; } = null!;

    /// <summary>Rebuilds the ranking list from the total stars.</summary>
    public void Set_RankList() { }

    protected override void Awake()
    {
        Instance = this;
        Core.DataMgr.Changed += change =>
        {
            if (change == Core.DataChange.TotalStars) Set_RankList();
        };
    }

    /// <summary>Forgets the instance and class-wide values, as a new run of the game does.</summary>
    public static void ResetStatics() => Instance = null!;
}
