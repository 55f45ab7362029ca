using Quellora.Runtime.Scene;

namespace Quellora.Game.Progression;

/// <summary>The daily challenge calendar. Its calendar and records come with the challenge feature; until then its calls do nothing.</summary>
public sealed class ChallengeMgr : Component
{
    /// <summary>The one ChallengeMgr of the game scene, set when its object is created.</summary>
    public static ChallengeMgr Instance { get; private set; } = null!;

    /// <summary>Builds the calendar of the current month at start-up.</summary>
    public void Init() { }

    /// <summary>Credits the selected date with a completed challenge.</summary>
    public void AddChallengeData() { }

    protected override void Awake() => Instance = this;

    /// <summary>Forgets the instance and class-wide values, as a new run of the game does.</summary>
    public static void ResetStatics() => Instance = null!;
}
