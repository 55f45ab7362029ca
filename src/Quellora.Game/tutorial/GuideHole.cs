using System.Numerics;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tutorial;

/// <summary>
/// The open part of the tutorial's mask, in the mask's own space: a rectangle with rounded corners,
/// so the hole takes the shape of the rounded button or tile it frames instead of the box around it.
/// </summary>
public readonly record struct GuideHole(Vector2 Min, Vector2 Max, float Radius)
{
    /// <summary>
    /// The hole around a target from <paramref name="min"/> to <paramref name="max"/> whose own corners
    /// are rounded by <paramref name="cornerRadius"/>, grown by <paramref name="padding"/> on every side
    /// with its corners grown alike, so hole and target stay concentric. A radius past half the smaller
    /// side makes a disc or a pill.
    /// </summary>
    public static GuideHole Around(Vector2 min, Vector2 max, float cornerRadius, float padding)
    {
        var low = Vector2.Min(min, max) - new Vector2(padding);
        var high = Vector2.Max(min, max) + new Vector2(padding);
        float half = MathF.Max(0f, MathF.Min(high.X - low.X, high.Y - low.Y) * 0.5f);
        float radius = float.IsNaN(cornerRadius) ? 0f : Math.Clamp(cornerRadius + padding, 0f, half);
        return new GuideHole(low, high, radius);
    }

    public UiRect Bounds => UiRect.FromMinMax(Min, Max);

    /// <summary>Whether a point lies in the hole: inside the rectangle and not out in one of its rounded-off corners.</summary>
    public bool Contains(Vector2 p)
    {
        // How far the point lies outside the rectangle that the corners' centres span.
        float dx = MathF.Max(0f, MathF.Max(Min.X + Radius - p.X, p.X - (Max.X - Radius)));
        float dy = MathF.Max(0f, MathF.Max(Min.Y + Radius - p.Y, p.Y - (Max.Y - Radius)));
        return dx * dx + dy * dy <= Radius * Radius;
    }

    /// <summary>The hole's area, canvas units².</summary>
    public float Area => (Max.X - Min.X) * (Max.Y - Min.Y) - (4f - MathF.PI) * Radius * Radius;
}
