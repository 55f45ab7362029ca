using System.Numerics;
using Quellora.Game.Shell;
using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;

namespace Quellora.Game.Results;

/// <summary>
/// The multiplier's needle drawn in code: a tapered blade pointing along its local x axis from the
/// middle of its rectangle (the pivot it turns about), with a soft shadow. Decoration only.
/// </summary>
public sealed class DialNeedle : Graphic
{
    private static readonly Color Blade = new(0.80f, 0.12f, 0.10f);
    private static readonly Color Spine = new(1f, 0.55f, 0.45f);

    private float _length = 140f;

    public DialNeedle() => RaycastTarget = false;

    /// <summary>Length from the pivot to the tip, canvas units. Default: 140.</summary>
    public float Length
    {
        get => _length;
        set
        {
            if (_length == value) return;
            _length = value;
            SetVerticesDirty();
        }
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var tint = VertexColor;
        float tip = _length;
        Span<Vector2> blade = stackalloc Vector2[]
        {
            new(-26f, -9f), new(tip - 10f, -3f), new(tip, 0f), new(tip - 10f, 3f), new(-26f, 9f),
        };
        Span<Vector2> shadow = stackalloc Vector2[blade.Length];
        for (int i = 0; i < blade.Length; i++) shadow[i] = blade[i] + new Vector2(3f, -5f);
        ShapeMesh.Convex(vh, shadow, Color.Black with { A = 0.3f }, tint, softness: 7f);
        ShapeMesh.Convex(vh, blade, Blade, tint);
        ShapeMesh.Line(vh, new Vector2(-16f, 1.5f), new Vector2(tip - 14f, 0.8f), 3f, Spine, tint);
    }
}
