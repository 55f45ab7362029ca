using Quellora.Game.Core;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Ui;

/// <summary>
/// The tutorial guide. The masked hand comes with the tutorial feature; what is here is what the game
/// flow relies on: whether the tutorial runs and storing its completion.
/// </summary>
public sealed class GuideMgr : Component
{
    /// <summary>The one GuideMgr, set when its object is created.</summary>
    public static GuideMgr Instance { get; private set; } = null!;

    /// <summary>True while the tutorial runs.</summary>
    public static bool Guiding;

    /// <summary>The tutorial's current step.</summary>
    public int index;

    protected override void Awake() => Instance = this;

    /// <summary>Shows step <paramref name="i"/> of the tutorial.</summary>
    public void ShowGuide(int i)
    {
        Guiding = true;
        index = i;
    }

    /// <summary>Ends the tutorial and stores that its first stage is done.</summary>
    public void HideGuide()
    {
        Guiding = false;
        if (DataMgr.GameGuide_1) DataMgr.GameGuide_1 = false;
    }

    /// <summary>Forgets the instance and the tutorial flag, as a new run of the game does.</summary>
    public static void ResetStatics()
    {
        Instance = null!;
        Guiding = false;
    }
}
