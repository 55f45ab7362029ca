using Quellora.Runtime.Scene;

namespace Quellora.Game.Progression;

/// <summary>Timed and free gifts. The gift cycle comes with the gifts feature; until then its calls do nothing.</summary>
public sealed class GiftMgr : Component
{
    /// <summary>The one GiftMgr of the game scene, set when its object is created.</summary>
    public static GiftMgr Instance { get; private set; } = null!;

    /// <summary>Runs when the first gift is claimed; set by the gift logic.</summary>
    public Action? action_G1;

    /// <summary>Runs when the second gift is claimed; set by the gift logic.</summary>
    public Action? action_G2;

    /// <summary>Checks whether the gift period has run out and shows the gift state.</summary>
    public void CheckGiftState() { }

    /// <summary>Starts (true) or stops (false) the gift countdown.</summary>
    public void SetTimerState(bool on) { }

    /// <summary>Offers the first gift on returning to the menu.</summary>
    public void ShowGift_1() { }

    protected override void Awake() => Instance = this;

    /// <summary>Forgets the instance and class-wide values, as a new run of the game does.</summary>
    public static void ResetStatics() => Instance = null!;
}
