using Quellora.Runtime.Scene;

namespace Quellora.Game.Bar;

/// <summary>The bar's display: the extra-slot offer. Built with the bar feature; until then its calls do nothing.</summary>
public sealed class UITileBar : Component
{
    /// <summary>Shows the extra-slot offer again for a new round.</summary>
    public void Init() { }
}
