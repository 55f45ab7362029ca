using Quellora.Runtime.Scene;

namespace Quellora.Game.Bar;

/// <summary>The result multiplier; built with the combo feature.</summary>
public sealed class MultiplierItem : Component
{
    /// <summary>The multiplier under the needle. Default: 1.</summary>
    public int currentBase = 1;

    /// <summary>Starts (true) or stops (false) the needle.</summary>
    public void SetMultiplier(bool running) { }
}
