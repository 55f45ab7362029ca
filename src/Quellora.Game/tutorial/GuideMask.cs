using System.Numerics;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tutorial;

/// <summary>
/// The tutorial's full-screen mask: it covers the interface and takes every touch, except inside one
/// target rectangle, where it draws nothing and lets the touch through to whatever lies below (a
/// button of a popup, or the board). The hole follows its target every frame; the mesh is rebuilt
/// only when the hole moves.
/// </summary>
public sealed class GuideMask : Graphic
{
    /// <summary>The rectangle to leave open; none means no hole.</summary>
    public RectTransform? _target;
    /// <summary>Lower-left corner of the hole in the mask's own space. Default: zero.</summary>
    public Vector3 _targetMin;
    /// <summary>Upper-right corner of the hole in the mask's own space. Default: zero.</summary>
    public Vector3 _targetMax;
    /// <summary>The hole may be recomputed. Default: true.</summary>
    public bool _canRefresh = true;
    /// <summary>The mask's own rectangle, taken when the object is created.</summary>
    public RectTransform? _cacheTrans;

    private readonly Vector3[] _corners = new Vector3[4];

    protected override void Awake() => _cacheTrans = RectTransform;

    protected override void Update()
    {
        _canRefresh = true;
        _RefreshView();
    }

    /// <summary>Opens the hole over <paramref name="target"/> (none closes it) and recomputes it at once.</summary>
    public void SetTarget(RectTransform? target)
    {
        _target = target;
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
        var own = _cacheTrans ??= RectTransform;
        _target.GetWorldCorners(_corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int i = 0; i < _corners.Length; i++)
        {
            var local = own.WorldToLocal(new Vector2(_corners[i].X, _corners[i].Y));
            min = Vector2.Min(min, local);
            max = Vector2.Max(max, local);
        }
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

    /// <summary>
    /// The plain rectangle without a hole; otherwise the outer rectangle and the hole's corners joined
    /// by eight triangles framing the hole. The hole is not clipped to the outer rectangle.
    /// </summary>
    protected override void OnPopulateMesh(VertexHelper vh)
    {
        if (_targetMin == Vector3.Zero && _targetMax == Vector3.Zero)
        {
            base.OnPopulateMesh(vh);
            return;
        }
        vh.Clear();
        var rect = RectTransform;
        var size = rect.Size;
        var pivot = rect.Pivot;
        float left = -pivot.X * size.X, right = (1f - pivot.X) * size.X;
        float bottom = -pivot.Y * size.Y, top = (1f - pivot.Y) * size.Y;
        var c = VertexColor;
        vh.AddVert(new Vector3(left, top, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(right, top, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(right, bottom, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(left, bottom, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(_targetMin.X, _targetMax.Y, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(_targetMax.X, _targetMax.Y, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(_targetMax.X, _targetMin.Y, 0f), c, Vector2.Zero);
        vh.AddVert(new Vector3(_targetMin.X, _targetMin.Y, 0f), c, Vector2.Zero);
        vh.AddTriangle(4, 0, 1);
        vh.AddTriangle(4, 1, 5);
        vh.AddTriangle(5, 1, 2);
        vh.AddTriangle(5, 2, 6);
        vh.AddTriangle(6, 2, 3);
        vh.AddTriangle(6, 3, 7);
        vh.AddTriangle(7, 3, 0);
        vh.AddTriangle(7, 0, 4);
    }

    /// <summary>Without a target every touch stops here; with one, only touches outside it do.</summary>
    public override bool IsRaycastLocationValid(Vector2 screenPoint) => _target == null || !_target.ContainsScreenPoint(screenPoint);
}
