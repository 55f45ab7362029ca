using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;

namespace Quellora.Game.Results;

/// <summary>
/// The face of the result multiplier drawn in code: a half-round bezel, the four coloured sectors x2 to
/// x5 (their angles are the multiplier's own bounds), ivory separators and small ticks. Its centre
/// is the middle of its rectangle, where the needle turns. Decoration only: it lets touches through.
/// </summary>
public sealed class MultiplierDial : Graphic
{
    /// <summary>Colours of the x2, x3, x4 and x5 sectors.</summary>
    public static readonly Color[] SectorColours =
    {
        new(0.30f, 0.68f, 0.32f),
        new(0.22f, 0.56f, 0.88f),
        new(0.60f, 0.36f, 0.84f),
        new(0.93f, 0.36f, 0.18f),
    };

    private static readonly Color Bezel = new(0.36f, 0.22f, 0.10f);
    private static readonly Color Ivory = new(0.99f, 0.95f, 0.86f);

    /// <summary>The face spans the upper half; the needle dips one step below it at either end.</summary>
    public const float FaceFrom = 0f, FaceTo = 180f;

    private float _radius = 150f;

    public MultiplierDial() => RaycastTarget = false;

    /// <summary>Outer radius of the coloured sectors, canvas units. Default: 150.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            if (_radius == value) return;
            _radius = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Inner radius of the coloured sectors.</summary>
    public float InnerRadius => _radius * 0.52f;

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var c = RectTransform.LocalRect.Center;
        var tint = VertexColor;
        float r = _radius, inner = InnerRadius;

        // A flat foot under the half-round bezel, as a gauge stands.
        var foot = UiRect.FromMinMax(c + new Vector2(-r - 22f, -22f), c + new Vector2(r + 22f, 8f));
        ShapeMesh.RoundedRect(vh, new UiRect(foot.Min + new Vector2(0f, -6f), foot.Size), 14f, Color.Black with { A = 0.28f }, Color.Black with { A = 0.28f }, tint, softness: 16f);
        ShapeMesh.Arc(vh, c + new Vector2(0f, -6f), 0f, r + 20f, FaceFrom, FaceTo, Color.Black with { A = 0.28f }, Color.Black with { A = 0.28f }, tint, softness: 16f);
        ShapeMesh.RoundedRect(vh, foot, 14f, Bezel, ShapeMesh.Darker(Bezel, 0.3f), tint);
        ShapeMesh.Arc(vh, c, 0f, r + 16f, FaceFrom, FaceTo, ShapeMesh.Darker(Bezel, 0.3f), ShapeMesh.Lighter(Bezel, 0.12f), tint);

        float from = FaceFrom;
        for (int sector = 0; sector < SectorColours.Length; sector++)
        {
            float to = sector < MultiplierItem.Bounds.Length ? MultiplierItem.Bounds[sector] : FaceTo;
            var colour = SectorColours[sector];
            ShapeMesh.Arc(vh, c, inner, r, from, to, ShapeMesh.Darker(colour, 0.18f), ShapeMesh.Lighter(colour, 0.22f), tint);
            from = to;
        }
        ShapeMesh.Arc(vh, c, 0f, inner, FaceFrom, FaceTo, ShapeMesh.Darker(Ivory, 0.12f), Ivory, tint);

        foreach (float bound in MultiplierItem.Bounds) ShapeMesh.Line(vh, c + Dir(bound) * (inner - 2f), c + Dir(bound) * (r + 2f), 5f, Ivory, tint);
        for (float a = 0f; a <= 180f; a += 15f) ShapeMesh.Line(vh, c + Dir(a) * (r + 4f), c + Dir(a) * (r + 12f), 3f, Ivory with { A = 0.8f }, tint);
    }

    /// <summary>The middle angle of sector <paramref name="sector"/> (0 is x2), where its mark is written.</summary>
    public static float MiddleOf(int sector)
    {
        float from = sector == 0 ? FaceFrom : MultiplierItem.Bounds[sector - 1];
        float to = sector < MultiplierItem.Bounds.Length ? MultiplierItem.Bounds[sector] : FaceTo;
        return (from + to) * 0.5f;
    }

    /// <summary>The unit vector at <paramref name="degrees"/>, counter-clockwise from the right.</summary>
    public static Vector2 Dir(float degrees)
    {
        float a = degrees * (MathF.PI / 180f);
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
