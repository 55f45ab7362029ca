using Quellora.Runtime.Scene;

namespace Quellora.Game.Progression;

/// <summary>The reward popups (box, prop and other rewards); built with the reward popups.</summary>
public sealed class RewardMgr : Component
{
    /// <summary>The one RewardMgr of the game scene, set when its object is created.</summary>
    public static RewardMgr Instance { get; private set; } = null!;

    /// <summary>Shows the prop reward of four amounts (props 1 to 4).</summary>
    public void ShowOtherReward(int[] items) { }

    /// <summary>Shows the prop offer of <paramref name="param"/> (the bonus prop tile's offer).</summary>
    public void ShowPropReward(Reward_Param param) { }

    protected override void Awake() => Instance = this;

    /// <summary>Forgets the instance and class-wide values, as a new run of the game does.</summary>
    public static void ResetStatics() => Instance = null!;
}
