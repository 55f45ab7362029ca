using Quellora.Runtime.Objects;

namespace Quellora.Runtime.UI;

/// <summary>
/// Stretches a rectangle that spans its canvas over the whole of a screen wider than tall, the bars
/// beside the reference canvas included: a popup's darkening then covers (and takes the touches on)
/// everything a wide layout draws there, and a view's backdrop hides the table beside it. A portrait
/// screen keeps the reference canvas, so its bars show the felt as before. The rectangle stays
/// centred, so children anchored to its middle keep their places.
/// </summary>
public sealed class FillsScreen : Component
{
    private int _width = -1, _height = -1;

    protected internal override void OnEnable() => Fit();

    protected internal override void LateUpdate()
    {
        if (Engine.Screen.Width != _width || Engine.Screen.Height != _height) Fit();
    }

    private void Fit()
    {
        var rect = GameObject.GetComponent<RectTransform>();
        var canvas = GameObject.GetComponentInParent<Canvas>();
        if (rect == null || canvas == null) return;
        _width = Engine.Screen.Width;
        _height = Engine.Screen.Height;
        if (!canvas.IsLandscape)
        {
            rect.SizeDelta = System.Numerics.Vector2.Zero;
            return;
        }
        var visible = canvas.VisibleRect;
        rect.SizeDelta = new System.Numerics.Vector2(
            MathF.Max(0f, visible.Width - Canvas.ReferenceWidth), MathF.Max(0f, visible.Height - Canvas.ReferenceHeight));
    }
}
