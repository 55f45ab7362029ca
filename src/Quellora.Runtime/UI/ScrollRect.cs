using System.Numerics;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.UI;

/// <summary>
/// A vertical scroll view: <see cref="Content"/> (a child of <see cref="Viewport"/>) slides inside the
/// viewport, which clips it. Dragging moves the content with the pointer and lets it coast on
/// release; the mouse wheel steps it. The content never leaves the viewport's edges.
/// Normalized position 0 shows the bottom of the content, 1 its top.
/// </summary>
public sealed class ScrollRect : Component
{
    private Vector2 _velocity;
    private bool _dragging;
    private Vector2 _lastDragPoint;

    /// <summary>The scrolled rectangle; must be a child of <see cref="Viewport"/>.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; null uses the scroll view's own rectangle. Gets a <see cref="RectMask"/> when it has none.</summary>
    public RectTransform? Viewport { get; set; }

    /// <summary>Scrolls up and down. Default: true.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Scrolls sideways. Default: false.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Keeps moving after a drag ends, slowing down. Default: true.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the coasting speed kept after one second. Default: 0.135.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units moved per mouse-wheel notch. Default: 160.</summary>
    public float ScrollSensitivity { get; set; } = 160f;

    public Vector2 Velocity => _velocity;

    public RectTransform ViewRect => Viewport ?? GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>0 = bottom of the content in view, 1 = top; when the content fits, 1.</summary>
    public float VerticalNormalizedPosition
    {
        get
        {
            if (!TryBounds(out var view, out var content)) return 1f;
            float hidden = content.Height - view.Height;
            if (hidden <= 0f) return 1f;
            return Math.Clamp((view.YMin - content.YMin) / hidden, 0f, 1f);
        }
        set
        {
            if (!TryBounds(out var view, out var content)) return;
            float hidden = content.Height - view.Height;
            float targetMin = hidden <= 0f ? view.YMax - content.Height : view.YMin - Math.Clamp(value, 0f, 1f) * hidden;
            MoveContent(new Vector2(0f, targetMin - content.YMin));
            _velocity = Vector2.Zero;
        }
    }

    /// <summary>0 = left edge of the content in view, 1 = right edge; when the content fits, 0.</summary>
    public float HorizontalNormalizedPosition
    {
        get
        {
            if (!TryBounds(out var view, out var content)) return 0f;
            float hidden = content.Width - view.Width;
            if (hidden <= 0f) return 0f;
            return Math.Clamp((view.XMin - content.XMin) / hidden, 0f, 1f);
        }
        set
        {
            if (!TryBounds(out var view, out var content)) return;
            float hidden = content.Width - view.Width;
            float targetMin = hidden <= 0f ? view.XMin : view.XMin - Math.Clamp(value, 0f, 1f) * hidden;
            MoveContent(new Vector2(targetMin - content.XMin, 0f));
            _velocity = Vector2.Zero;
        }
    }

    /// <summary>(horizontal, vertical) normalized position.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            if (Horizontal) HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    internal void BeginDrag(Vector2 canvasPoint)
    {
        _dragging = true;
        _velocity = Vector2.Zero;
        _lastDragPoint = canvasPoint;
    }

    internal void Drag(Vector2 canvasPoint, float deltaSeconds)
    {
        if (!_dragging) return;
        var local = ToViewDelta(canvasPoint - _lastDragPoint);
        _lastDragPoint = canvasPoint;
        var applied = MoveClamped(local);
        if (deltaSeconds > 0f)
        {
            var speed = applied / deltaSeconds;
            _velocity = Vector2.Lerp(_velocity, speed, MathF.Min(1f, deltaSeconds * 10f));
        }
    }

    internal void EndDrag()
    {
        _dragging = false;
        if (!Inertia) _velocity = Vector2.Zero;
    }

    /// <summary>Wheel notches: positive shows content nearer the top.</summary>
    internal void Scroll(float notches)
    {
        _velocity = Vector2.Zero;
        MoveClamped(new Vector2(0f, -notches * ScrollSensitivity));
    }

    protected internal override void Awake()
    {
        var view = ViewRect;
        if (view.GameObject.GetComponent<RectMask>() == null) view.GameObject.AddComponent<RectMask>();
    }

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        if (!_dragging && _velocity != Vector2.Zero)
        {
            float dt = Engine.Time.UnscaledDeltaTime;
            _velocity *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), dt);
            if (_velocity.Length() < 10f) _velocity = Vector2.Zero; // under a sixth of a unit a frame: still to the eye
            var wanted = _velocity * dt;
            var applied = MoveClamped(wanted);
            if (applied.Y != wanted.Y) _velocity.Y = 0f;
            if (applied.X != wanted.X) _velocity.X = 0f;
        }
        else
        {
            MoveClamped(Vector2.Zero); // keeps the content inside when it or the viewport changed size
        }
    }

    /// <summary>Moves the content by a viewport-space delta, as far as the edges allow; returns what was applied.</summary>
    private Vector2 MoveClamped(Vector2 delta)
    {
        if (!TryBounds(out var view, out var content)) return Vector2.Zero;
        if (!Vertical) delta.Y = 0f;
        if (!Horizontal) delta.X = 0f;
        // Vertical: the content's bottom may not rise above the view's bottom, nor its top drop below the view's top.
        float minY = content.YMin + delta.Y, maxY = content.YMax + delta.Y;
        if (content.Height <= view.Height) delta.Y = view.YMax - content.YMax;
        else if (minY > view.YMin) delta.Y -= minY - view.YMin;
        else if (maxY < view.YMax) delta.Y += view.YMax - maxY;
        float minX = content.XMin + delta.X, maxX = content.XMax + delta.X;
        if (content.Width <= view.Width) delta.X = Horizontal ? view.XMin - content.XMin : 0f;
        else if (minX > view.XMin) delta.X -= minX - view.XMin;
        else if (maxX < view.XMax) delta.X += view.XMax - maxX;
        if (delta != Vector2.Zero) MoveContent(delta);
        return delta;
    }

    private void MoveContent(Vector2 viewDelta)
    {
        if (Content == null) return;
        var p = Content.Transform.LocalPosition;
        var scale = Content.Transform.Parent?.LossyScale ?? Vector3.One;
        var viewScale = ViewRect.Transform.LossyScale;
        var d = new Vector2(viewDelta.X * Safe(viewScale.X, scale.X), viewDelta.Y * Safe(viewScale.Y, scale.Y));
        Content.Transform.LocalPosition = new Vector3(p.X + d.X, p.Y + d.Y, p.Z);
    }

    private static float Safe(float a, float b) => b == 0f ? 0f : a / b;

    private Vector2 ToViewDelta(Vector2 canvasDelta)
    {
        var s = ViewRect.Transform.LossyScale;
        return new Vector2(Safe(canvasDelta.X, s.X), Safe(canvasDelta.Y, s.Y));
    }

    /// <summary>The viewport's rectangle and the content's bounds, both in the viewport's own space.</summary>
    private bool TryBounds(out UiRect view, out UiRect content)
    {
        view = default;
        content = default;
        if (Content == null) return false;
        var viewRect = ViewRect;
        view = viewRect.LocalRect;
        Span<Vector3> corners = stackalloc Vector3[4];
        Content.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < 4; i++)
        {
            var p = viewRect.WorldToLocal(new Vector2(corners[i].X, corners[i].Y));
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        content = UiRect.FromMinMax(min, max);
        return true;
    }
}
