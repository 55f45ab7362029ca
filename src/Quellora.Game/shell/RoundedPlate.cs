using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// A plate with rounded corners drawn in code: a soft shadow under it, a rim, and a body shaded from
/// top to bottom. Decoration only: it lets touches through.
/// </summary>
public sealed class RoundedPlate : Graphic
{
    private float _radius = 24f;
    private Color _top = Color.White, _bottom = Color.White, _rim = Color.Clear, _shadow = Color.Clear;
    private float _rimWidth;

    public RoundedPlate() => RaycastTarget = false;

    /// <summary>Corner radius, canvas units. Default: 24.</summary>
    public float Radius { get => _radius; set => Set(ref _radius, value); }

    /// <summary>Body colour at the top edge. Default: white.</summary>
    public Color Top { get => _top; set => Set(ref _top, value); }

    /// <summary>Body colour at the bottom edge. Default: white.</summary>
    public Color Bottom { get => _bottom; set => Set(ref _bottom, value); }

    /// <summary>Colour of the rim around the body. Default: none.</summary>
    public Color Rim { get => _rim; set => Set(ref _rim, value); }

    /// <summary>Rim width, canvas units; 0 draws none. Default: 0.</summary>
    public float RimWidth { get => _rimWidth; set => Set(ref _rimWidth, value); }

    /// <summary>Shadow colour, drawn 6 units below and softened over 14. Default: none.</summary>
    public Color Shadow { get => _shadow; set => Set(ref _shadow, value); }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var rect = RectTransform.LocalRect;
        var tint = VertexColor;
        if (_shadow.A > 0f)
        {
            var shadow = new UiRect(rect.Min + new Vector2(0f, -6f), rect.Size);
            ShapeMesh.RoundedRect(vh, shadow, _radius, _shadow, _shadow, tint, softness: 14f);
        }
        var body = rect;
        if (_rimWidth > 0f && _rim.A > 0f)
        {
            ShapeMesh.RoundedRect(vh, rect, _radius, _rim, _rim, tint);
            body = UiRect.FromMinMax(rect.Min + new Vector2(_rimWidth), rect.Max - new Vector2(_rimWidth));
        }
        ShapeMesh.RoundedRect(vh, body, MathF.Max(0f, _radius - _rimWidth), _top, _bottom, tint);
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetVerticesDirty();
    }
}
