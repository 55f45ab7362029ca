using System.Numerics;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tutorial;

/// <summary>
/// The tutorial's full-screen mask: it covers the interface and takes every touch, except inside a
/// hole over one target, where it draws nothing and lets the touch through to whatever lies below (a
/// button of a popup, or the board). The hole takes the target's shape, a rectangle rounded like the
/// target's corners, a little larger than it and with a soft edge. It follows its target every
/// frame; the mesh is rebuilt only when the hole moves.
/// </summary>
public sealed class GuideMask : Graphic
{
    /// <summary>Room left around the target inside the hole, canvas units. Default: 10.</summary>
    public const float Padding = 10f;
    /// <summary>Width of the soft edge, where the mask's colour ramps from clear to full, canvas units. Default: 14.</summary>
    public const float Feather = 14f;
    /// <summary>A corner radius that rounds a target into a disc (a square) or a pill.</summary>
    public const float Round = float.PositiveInfinity;

    /// <summary>The rectangle to leave open; none means no hole.</summary>
    public RectTransform? _target;
    /// <summary>Lower-left corner of the target in the mask's own space. Default: zero.</summary>
    public Vector3 _targetMin;
    /// <summary>Upper-right corner of the target in the mask's own space. Default: zero.</summary>
    public Vector3 _targetMax;
    /// <summary>The hole may be recomputed. Default: true.</summary>
    public bool _canRefresh = true;
    /// <summary>The mask's own rectangle, taken when the object is created.</summary>
    public RectTransform? _cacheTrans;
    /// <summary>How round the target's corners are, canvas units; <see cref="Round"/> for a round target. Default: 0.</summary>
    public float _cornerRadius;

    private readonly Vector3[] _corners = new Vector3[4];

    /// <summary>The open part as drawn: the target's corners, padded and rounded.</summary>
    public GuideHole Hole => GuideHole.Around(new Vector2(_targetMin.X, _targetMin.Y), new Vector2(_targetMax.X, _targetMax.Y), _cornerRadius, Padding);

    private bool HasHole => _targetMin != Vector3.Zero || _targetMax != Vector3.Zero;

    protected override void Awake() => _cacheTrans = RectTransform;

    protected override void Update()
    {
        _canRefresh = true;
        _RefreshView();
    }

    /// <summary>
    /// Opens the hole over <paramref name="target"/> (none closes it), rounded like a target whose
    /// corners have <paramref name="cornerRadius"/>, and recomputes it at once.
    /// </summary>
    public void SetTarget(RectTransform? target, float cornerRadius = 0f)
    {
        _target = target;
        if (!_cornerRadius.Equals(cornerRadius))
        {
            _cornerRadius = cornerRadius;
            SetAllDirty();
        }
        _canRefresh = true;
        _RefreshView();
    }

    /// <summary>Recomputes the hole from the target's corners, when allowed.</summary>
    public void _RefreshView()
    {
        if (!_canRefresh) return;
        _canRefresh = false;
        if (_target == null)
        {
            _SetTarget(Vector3.Zero, Vector3.Zero);
            return;
        }
        TargetBounds(_target, out var min, out var max);
        _SetTarget(new Vector3(min, 0f), new Vector3(max, 0f));
    }

    /// <summary>Stores a new hole; the same corners again change nothing, so a still target never rebuilds the mesh.</summary>
    public void _SetTarget(Vector3 tarMin, Vector3 tarMax)
    {
        if (tarMin == _targetMin && tarMax == _targetMax) return;
        _targetMin = tarMin;
        _targetMax = tarMax;
        SetAllDirty();
    }

    /// <summary>The plain rectangle without a hole; otherwise the mask around the rounded, soft-edged hole.</summary>
    protected override void OnPopulateMesh(VertexHelper vh)
    {
        if (!HasHole)
        {
            base.OnPopulateMesh(vh);
            return;
        }
        vh.Clear();
        GuideMaskMesh.Frame(vh, RectTransform.LocalRect, Hole, Feather, VertexColor);
    }

    /// <summary>
    /// Without a target every touch stops here; with one, only touches outside its rounded hole do.
    /// The target is read as it stands now, so a touch in the frame it moved still finds it.
    /// </summary>
    public override bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        if (_target == null) return true;
        var canvas = RectTransform.Canvas;
        if (canvas == null) return !_target.ContainsScreenPoint(screenPoint);
        TargetBounds(_target, out var min, out var max);
        var hole = GuideHole.Around(min, max, _cornerRadius, Padding);
        return !hole.Contains(RectTransform.WorldToLocal(canvas.ScreenToCanvas(screenPoint)));
    }

    /// <summary>The axis-aligned box of the target's corners in the mask's own space.</summary>
    private void TargetBounds(RectTransform target, out Vector2 min, out Vector2 max)
    {
        var own = _cacheTrans ??= RectTransform;
        target.GetWorldCorners(_corners);
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        for (int i = 0; i < _corners.Length; i++)
        {
            var local = own.WorldToLocal(new Vector2(_corners[i].X, _corners[i].Y));
            min = Vector2.Min(min, local);
            max = Vector2.Max(max, local);
        }
    }
}
