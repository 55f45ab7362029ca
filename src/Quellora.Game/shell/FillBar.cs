using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// A rounded bar drawn in code that is full at fill amount 1 and shrinks towards its left end as the
/// amount falls: a dark track, then the fill in <see cref="Graphic.Color"/>, lit at the top.
/// Decoration only: it lets touches through.
/// </summary>
public sealed class FillBar : Graphic
{
    private float _fillAmount = 1f;
    private Color _track = new(0.12f, 0.07f, 0.03f, 0.85f);

    public FillBar() => RaycastTarget = false;

    /// <summary>Shown part of the bar, 0 (empty) to 1 (full); clamped. Default: 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            float v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (v == _fillAmount) return;
            _fillAmount = v;
            SetVerticesDirty();
        }
    }

    /// <summary>Colour of the empty track. Default: a dark brown, slightly see-through.</summary>
    public Color Track
    {
        get => _track;
        set
        {
            if (_track == value) return;
            _track = value;
            SetVerticesDirty();
        }
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var rect = RectTransform.LocalRect;
        float radius = rect.Height * 0.5f;
        var white = Color.White;
        ShapeMesh.RoundedRect(vh, rect, radius, _track, ShapeMesh.Lighter(_track, 0.08f), white);
        if (_fillAmount <= 0f) return;

        const float inset = 4f;
        var inner = UiRect.FromMinMax(rect.Min + new Vector2(inset), rect.Max - new Vector2(inset));
        var fill = new UiRect(inner.Min, new Vector2(inner.Width * _fillAmount, inner.Height));
        var colour = VertexColor;
        ShapeMesh.RoundedRect(vh, fill, inner.Height * 0.5f, ShapeMesh.Lighter(colour, 0.3f), ShapeMesh.Darker(colour, 0.25f), white);
        // The shine along the top third of the fill.
        var shine = UiRect.FromMinMax(new Vector2(fill.XMin + 6f, fill.YMax - fill.Height * 0.42f), new Vector2(fill.XMax - 6f, fill.YMax - 3f));
        if (shine.Width > 4f)
            ShapeMesh.RoundedRect(vh, shine, shine.Height * 0.5f, Color.White with { A = 0.45f }, Color.White with { A = 0.1f }, white);
    }
}
