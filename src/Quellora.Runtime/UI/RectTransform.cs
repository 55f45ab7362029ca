using System.Numerics;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.UI;

/// <summary>
/// The rectangle of an interface element: anchors in the parent's rectangle, a pivot, a size and a
/// position. The object's <see cref="Transform.LocalPosition"/> is where the pivot sits relative to
/// the parent's pivot (so move, scale and fade tweens work on interface elements as they do on any
/// object); <see cref="AnchoredPosition"/> is the same point measured from the anchors. When a parent
/// changes size the element keeps its anchored position, as a laid-out interface should.
/// Units are reference-canvas units (1080 × 1920, y up).
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);

    private bool _synced;
    private RectTransform? _syncedParent;
    private Vector2 _syncedReference;
    private bool _placeByAnchors;
    private Vector2 _copiedAnchoredPosition;

    /// <summary>The point of the rectangle that sits at the position, as a fraction of its size. Default: centre (0.5, 0.5).</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set { var kept = AnchoredPosition; _pivot = value; Resync(kept); }
    }

    /// <summary>Size added to the span between the anchors; with equal anchors it is the size. Default: (100, 100) units.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { var kept = AnchoredPosition; _sizeDelta = value; Resync(kept); }
    }

    /// <summary>Sets both anchors to one point of the parent (a fixed-size element).</summary>
    public void SetAnchors(Vector2 anchor) => SetAnchors(anchor, anchor);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        var kept = AnchoredPosition;
        _anchorMin = min;
        _anchorMax = max;
        Resync(kept);
    }

    /// <summary>Anchors spanning the whole parent, with the edges inset by <paramref name="inset"/> units.</summary>
    public void Stretch(float inset = 0f)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = new Vector2(-2f * inset);
        Resync(Vector2.Zero);
    }

    /// <summary>The rectangle's size in its own units (the anchor span of the parent plus <see cref="SizeDelta"/>).</summary>
    public Vector2 Size
    {
        get
        {
            var parent = ParentRect;
            var parentSize = parent?.Size ?? Vector2.Zero;
            return parentSize * (_anchorMax - _anchorMin) + _sizeDelta;
        }
        set
        {
            var parent = ParentRect;
            var parentSize = parent?.Size ?? Vector2.Zero;
            SizeDelta = value - parentSize * (_anchorMax - _anchorMin);
        }
    }

    public float Width { get => Size.X; set => Size = new Vector2(value, Size.Y); }
    public float Height { get => Size.Y; set => Size = new Vector2(Size.X, value); }

    /// <summary>The pivot's position measured from the anchor reference point of the parent.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            var p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y) - _syncedReference;
        }
        set
        {
            Sync();
            var z = Transform.LocalPosition.Z;
            Transform.LocalPosition = new Vector3(_syncedReference + value, z);
        }
    }

    /// <summary>The rectangle in its own space: the pivot is the origin.</summary>
    public UiRect LocalRect
    {
        get
        {
            var size = Size;
            return new UiRect(-_pivot * size, size);
        }
    }

    /// <summary>The parent's rectangle transform, if the parent is an interface element.</summary>
    public RectTransform? ParentRect => GameObject.Parent is { } parent ? Of(parent) : null;

    /// <summary>
    /// <paramref name="obj"/>'s rectangle, as <c>GetComponent&lt;RectTransform&gt;()</c> finds it: sizes,
    /// layout and hit tests look it up for every object up or down a tree, and the generic lookup costs
    /// several times as much.
    /// </summary>
    internal static RectTransform? Of(GameObject obj)
    {
        var components = obj.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is RectTransform rect && !rect.Destroyed) return rect;
        return null;
    }

    /// <summary>The canvas this element belongs to (the nearest one above it).</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>
    /// The four corners in world space (reference-canvas units), in the order lower-left, upper-left,
    /// upper-right, lower-right.
    /// </summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Four corners are needed.", nameof(corners));
        SyncAncestors();
        var r = LocalRect;
        corners[0] = Transform.TransformPoint(new Vector3(r.XMin, r.YMin, 0f));
        corners[1] = Transform.TransformPoint(new Vector3(r.XMin, r.YMax, 0f));
        corners[2] = Transform.TransformPoint(new Vector3(r.XMax, r.YMax, 0f));
        corners[3] = Transform.TransformPoint(new Vector3(r.XMax, r.YMin, 0f));
    }

    /// <summary>Axis-aligned bounds of the corners in world space.</summary>
    public UiRect WorldRect
    {
        get
        {
            Span<Vector3> c = stackalloc Vector3[4];
            GetWorldCorners(c);
            var min = new Vector2(MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X)),
                MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y)));
            var max = new Vector2(MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X)),
                MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y)));
            return UiRect.FromMinMax(min, max);
        }
    }

    /// <summary>World (canvas) point of the rectangle's centre.</summary>
    public Vector3 WorldCenter
    {
        get
        {
            SyncAncestors();
            var r = LocalRect;
            return Transform.TransformPoint(new Vector3(r.Center, 0f));
        }
    }

    /// <summary>A world (canvas) point in this rectangle's own space.</summary>
    public Vector2 WorldToLocal(Vector2 world)
    {
        SyncAncestors();
        return WorldToLocalAsLaidOut(world);
    }

    /// <summary><see cref="WorldToLocal"/> for callers that synced the whole canvas just before (hit testing).</summary>
    internal Vector2 WorldToLocalAsLaidOut(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(new Vector3(world, 0f));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Whether a screen pixel (bottom-left origin) falls inside the rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        var canvas = Canvas;
        if (canvas == null) return false;
        return LocalRect.Contains(WorldToLocal(canvas.ScreenToCanvas(screenPoint)));
    }

    /// <summary>The rectangle's centre in screen pixels (bottom-left origin).</summary>
    public Vector2 ScreenCenter
    {
        get
        {
            var canvas = Canvas;
            var c = WorldCenter;
            return canvas == null ? new Vector2(c.X, c.Y) : canvas.CanvasToScreen(new Vector2(c.X, c.Y));
        }
    }

    /// <summary>
    /// Brings the position in line with the parent's current rectangle: when the parent changed size
    /// since the last look, the element moves with its anchors.
    /// </summary>
    public void Sync()
    {
        var parent = ParentRect;
        var reference = Reference(parent);
        if (!_synced || !ReferenceEquals(parent, _syncedParent))
        {
            _synced = true;
            _syncedParent = parent;
            _syncedReference = reference;
            if (_placeByAnchors)
            {
                _placeByAnchors = false;
                var z = Transform.LocalPosition.Z;
                Transform.LocalPosition = new Vector3(reference + _copiedAnchoredPosition, z);
            }
            return;
        }
        if (reference == _syncedReference) return;
        var delta = reference - _syncedReference;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X + delta.X, p.Y + delta.Y, p.Z);
        _syncedReference = reference;
    }

    /// <summary>Syncs every rectangle from the top down to this one.</summary>
    public void SyncAncestors()
    {
        ParentRect?.SyncAncestors();
        Sync();
    }

    protected internal override void OnCloned()
    {
        // A copy keeps its anchored position: made under a new parent, it sits at the same place
        // relative to that parent's anchors as the template did relative to its own.
        var p = Transform.LocalPosition;
        _copiedAnchoredPosition = new Vector2(p.X, p.Y) - (_synced ? _syncedReference : Vector2.Zero);
        _placeByAnchors = true;
        _synced = false;
        _syncedParent = null;
    }

    private void Resync(Vector2 anchoredPosition)
    {
        var parent = ParentRect;
        _synced = true;
        _syncedParent = parent;
        _syncedReference = Reference(parent);
        var z = Transform.LocalPosition.Z;
        Transform.LocalPosition = new Vector3(_syncedReference + anchoredPosition, z);
    }

    private Vector2 Reference(RectTransform? parent)
    {
        if (parent == null) return Vector2.Zero;
        var pr = parent.LocalRect;
        var anchor = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return pr.Min + pr.Size * anchor;
    }
}
