using Quellora.Runtime.Maths;

namespace Quellora.Runtime.Tweens;

/// <summary>Anything with a colour that a fade tween can change (materials, interface graphics).</summary>
public interface IHasColor
{
    Color Color { get; set; }
}
