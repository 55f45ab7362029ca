using System.Numerics;

namespace Quellora.Runtime.UI;

/// <summary>An axis-aligned rectangle with y up: <see cref="Min"/> is the lower-left corner.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Size)
{
    public static UiRect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size * 0.5f;
    public float XMin => Min.X;
    public float YMin => Min.Y;
    public float XMax => Min.X + Size.X;
    public float YMax => Min.Y + Size.Y;
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Edges included, so a touch on a border counts.</summary>
    public bool Contains(Vector2 p) => p.X >= XMin && p.X <= XMax && p.Y >= YMin && p.Y <= YMax;
}
