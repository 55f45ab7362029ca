using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tutorial;

/// <summary>
/// The tutorial mask's mesh around its hole: clear inside the hole, then a soft edge where the colour
/// ramps from clear to full over the feather's width, then the full colour out to the mask's edges.
/// The canvas is drawn without multisampling: without the ramp a rounded outline would show its steps.
/// </summary>
public static class GuideMaskMesh
{
    /// <summary>
    /// Fills <paramref name="vh"/>: the area of <paramref name="outer"/> outside <paramref name="hole"/>,
    /// fading over <paramref name="feather"/> units at the hole's outline. A hole reaching past the
    /// outer rectangle is not clipped: the outer rectangle grows to hold it, which draws only off the
    /// screen and keeps every triangle on its own side of the hole.
    /// </summary>
    public static void Frame(VertexHelper vh, UiRect outer, GuideHole hole, float feather, Color colour)
    {
        feather = MathF.Max(0f, feather);
        var clear = colour.WithAlpha(0f);
        var reach = new Vector2(feather + 1f);
        var low = Vector2.Min(outer.Min, hole.Min - reach);
        var high = Vector2.Max(outer.Max, hole.Max + reach);
        float r = hole.Radius;
        int steps = Math.Clamp((int)((r + feather) / 4f), 2, 12);

        // The outer corners, one facing each rounded corner of the hole, counter-clockwise from the lower right.
        int first = vh.CurrentVertCount;
        vh.AddVert(new Vector3(high.X, low.Y, 0f), colour, Vector2.Zero);
        vh.AddVert(new Vector3(high.X, high.Y, 0f), colour, Vector2.Zero);
        vh.AddVert(new Vector3(low.X, high.Y, 0f), colour, Vector2.Zero);
        vh.AddVert(new Vector3(low.X, low.Y, 0f), colour, Vector2.Zero);

        // Pairs along each rounded corner: a point of the hole's outline (clear), then the feather's edge beyond it (full).
        int ring = vh.CurrentVertCount;
        for (int corner = 0; corner < 4; corner++)
        {
            var centre = new Vector2(corner is 0 or 1 ? hole.Max.X - r : hole.Min.X + r, corner is 1 or 2 ? hole.Max.Y - r : hole.Min.Y + r);
            for (int s = 0; s <= steps; s++)
            {
                float angle = (corner * 90f - 90f + 90f * s / steps) * MathF.PI / 180f;
                var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                vh.AddVert(new Vector3(centre + dir * r, 0f), clear, Vector2.Zero);
                vh.AddVert(new Vector3(centre + dir * (r + feather), 0f), colour, Vector2.Zero);
            }
        }

        int pairs = 4 * (steps + 1);
        for (int i = 0; i < pairs; i++)
        {
            int a = ring + 2 * i, b = ring + 2 * ((i + 1) % pairs);
            // The soft edge between the outline and the feather's edge.
            vh.AddTriangle(a, a + 1, b + 1);
            vh.AddTriangle(b + 1, b, a);
            // The full colour from the feather's edge out to this corner's outer corner; after a
            // corner's last point, across the straight side to the next corner's first.
            int corner = i / (steps + 1), outerCorner = first + corner;
            vh.AddTriangle(outerCorner, a + 1, b + 1);
            if ((i + 1) % (steps + 1) == 0) vh.AddTriangle(outerCorner, b + 1, first + (corner + 1) % 4);
        }
    }
}
