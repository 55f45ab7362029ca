using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// A round medallion drawn in code, filling the smaller side of its rectangle: a soft shadow, a rim,
/// and a face shaded from a lighter centre to its edge. Decoration only: it lets touches through.
/// </summary>
public sealed class SoftDisc : Graphic
{
    private Color _centre = Color.White, _edge = Color.White, _rim = Color.Clear, _shadow = Color.Clear;
    private float _rimWidth;

    public SoftDisc() => RaycastTarget = false;

    /// <summary>Face colour at the centre. Default: white.</summary>
    public Color Centre { get => _centre; set => Set(ref _centre, value); }

    /// <summary>Face colour at the edge. Default: white.</summary>
    public Color Edge { get => _edge; set => Set(ref _edge, value); }

    /// <summary>Colour of the rim around the face. Default: none.</summary>
    public Color Rim { get => _rim; set => Set(ref _rim, value); }

    /// <summary>Rim width, canvas units; 0 draws none. Default: 0.</summary>
    public float RimWidth { get => _rimWidth; set => Set(ref _rimWidth, value); }

    /// <summary>Shadow colour, drawn 5 units below and softened over 12. Default: none.</summary>
    public Color Shadow { get => _shadow; set => Set(ref _shadow, value); }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var rect = RectTransform.LocalRect;
        var centre = rect.Center;
        float radius = MathF.Min(rect.Width, rect.Height) * 0.5f;
        var tint = VertexColor;
        if (_shadow.A > 0f)
            ShapeMesh.Arc(vh, centre + new Vector2(0f, -5f), 0f, radius, 0f, 360f, _shadow, _shadow, tint, softness: 12f);
        float face = radius;
        if (_rimWidth > 0f && _rim.A > 0f)
        {
            ShapeMesh.Arc(vh, centre, 0f, radius, 0f, 360f, _rim, _rim, tint);
            face = MathF.Max(0f, radius - _rimWidth);
        }
        // The lit centre sits a little above the middle, as if lit from above.
        ShapeMesh.Arc(vh, centre, 0f, face, 0f, 360f, _centre, _edge, tint);
        ShapeMesh.Arc(vh, centre + new Vector2(0f, face * 0.35f), 0f, face * 0.55f, 0f, 360f,
            Color.White with { A = 0.22f }, Color.White with { A = 0f }, tint, softness: face * 0.2f);
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetVerticesDirty();
    }
}
