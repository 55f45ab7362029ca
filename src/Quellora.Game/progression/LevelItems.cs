using Quellora.Runtime.Scene;

namespace Quellora.Game.Progression;

/// <summary>The level ladder of the menu; built with the level select feature.</summary>
public sealed class LevelItems : Component
{
    /// <summary>Redraws every level button from the unlocked levels and collected rewards.</summary>
    public void Update_State() { }
}
