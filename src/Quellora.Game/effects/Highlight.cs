using Quellora.Runtime.Maths;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Effects;

/// <summary>
/// The outline that marks a tile under the finger. A tile adds one when it is set up, enables it only
/// while highlighted and removes it when it goes back to the pool. Drawing the outline comes with the
/// outline effect; for now the component carries its colour.
/// </summary>
public sealed class Highlight : Component
{
    /// <summary>Outline colour. Default: opaque white.</summary>
    public Color OutlineColor { get; set; } = Color.White;
}
