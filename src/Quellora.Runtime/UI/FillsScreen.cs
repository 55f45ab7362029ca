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
    /// <summary>
    /// Screen pixels per canvas unit below which a wide screen draws the rectangle (and its children)
    /// larger, up to what <see cref="ContentHeight"/> leaves room for; 0 never scales. Default: 0.
    /// </summary>
    public float MinimumPixelsPerUnit { get; set; }

    /// <summary>Height of the content in the rectangle's middle that must stay on the screen when scaled, canvas units. Default: 0.</summary>
    public float ContentHeight { get; set; }

    /// <summary>Share of the screen's height the scaled content may take. Default: 0.96.</summary>
    public const float ContentShare = 0.96f;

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
            Transform.LocalScale = System.Numerics.Vector3.One;
            return;
        }
        var visible = canvas.VisibleRect;
        Transform.LocalScale = new System.Numerics.Vector3(ScaleFor(canvas.Scale, visible.Height), ScaleFor(canvas.Scale, visible.Height), 1f);
        rect.SizeDelta = new System.Numerics.Vector2(
            MathF.Max(0f, visible.Width - Canvas.ReferenceWidth), MathF.Max(0f, visible.Height - Canvas.ReferenceHeight));
    }

    /// <summary>How much larger the content is drawn: enough to reach the minimum pixels per unit, never past the screen's height, never smaller.</summary>
    private float ScaleFor(float pixelsPerUnit, float visibleHeight)
    {
        if (MinimumPixelsPerUnit <= 0f || pixelsPerUnit >= MinimumPixelsPerUnit) return 1f;
        float wanted = MinimumPixelsPerUnit / pixelsPerUnit;
        float room = ContentHeight > 0f ? visibleHeight * ContentShare / ContentHeight : wanted;
        return MathF.Max(1f, MathF.Min(wanted, room));
    }
}
