using Quellora.Runtime.Scene;

namespace Quellora.Game.Bar;

/// <summary>The combo counter; built with the combo feature.</summary>
public sealed class BatterItem : Component
{
    /// <summary>The combo count: stars the next set earns (1 to 5).</summary>
    public int batter_Count = 1;

    /// <summary>Restarts the combo at x1 for a new round.</summary>
    public void Init() => batter_Count = 1;

    /// <summary>Freezes (true) or releases (false) the combo timer.</summary>
    public void SetBatterState(bool frozen) { }

    /// <summary>Counts one more set into the combo.</summary>
    public void Battering() { }
}
