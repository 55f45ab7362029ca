using System.Numerics;
using Quellora.Runtime.Maths;

namespace Quellora.Runtime.UI;

/// <summary>The meshes of an image: nine-slice frames, fill bars and radial sweeps, with sprite coordinates.</summary>
public static class ImageGeometry
{
    /// <summary>The largest rectangle of the given aspect (width / height) centred in <paramref name="rect"/>.</summary>
    public static UiRect FitAspect(UiRect rect, float aspect)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || aspect <= 0f) return rect;
        var size = rect.Width / rect.Height > aspect
            ? new Vector2(rect.Height * aspect, rect.Height)
            : new Vector2(rect.Width, rect.Width / aspect);
        return new UiRect(rect.Center - size * 0.5f, size);
    }

    /// <summary>Sides of the polygon <see cref="Round"/> lays about an ellipse. Default: 32.</summary>
    public const int RoundSides = 32;

    /// <summary>
    /// The sprite over <paramref name="rect"/> drawn only within a polygon about the ellipse of
    /// <paramref name="reach"/> of its half sizes: a round sprite, clear outside that ellipse, looks the
    /// same as its whole rectangle and fills fewer pixels.
    /// </summary>
    public static void Round(VertexHelper vh, UiRect rect, float reach, Color color)
    {
        int first = vh.CurrentVertCount;
        var centre = rect.Center;
        // The polygon's sides touch the ellipse from outside, so none of it is cut off.
        var radii = rect.Size * 0.5f * (reach / MathF.Cos(MathF.PI / RoundSides));
        vh.AddVert(new Vector3(centre, 0f), color, UvOf(centre, rect));
        for (int i = 0; i < RoundSides; i++)
        {
            float angle = i * MathF.Tau / RoundSides;
            var p = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radii;
            vh.AddVert(new Vector3(p, 0f), color, UvOf(p, rect));
        }
        for (int i = 0; i < RoundSides; i++) vh.AddTriangle(first, first + 1 + i, first + 1 + (i + 1) % RoundSides);
    }

    private static Vector2 UvOf(Vector2 point, UiRect rect) => (point - rect.Min) / rect.Size;

    /// <summary>
    /// Nine quads: the corners keep the sprite's border (one canvas unit per sprite pixel), shrunk
    /// together when the rectangle is smaller than two borders.
    /// </summary>
    public static void Sliced(VertexHelper vh, UiRect rect, SpriteInfo info, Color color) =>
        SlicedWithin(vh, rect, info, rect, color);

    /// <summary>
    /// A nine-slice frame cut off at the fill amount along a bar (horizontal or vertical): the frame's
    /// rounded start stays whole and the cut edge is straight, as a progress bar should look.
    /// </summary>
    public static void SlicedFilled(VertexHelper vh, UiRect rect, SpriteInfo info, FillMethod method, FillOrigin origin, float amount, Color color)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return;
        var keep = method switch
        {
            FillMethod.Horizontal when origin == FillOrigin.Right => UiRect.FromMinMax(new Vector2(rect.XMax - rect.Width * amount, rect.YMin), rect.Max),
            FillMethod.Horizontal => UiRect.FromMinMax(rect.Min, new Vector2(rect.XMin + rect.Width * amount, rect.YMax)),
            FillMethod.Vertical when origin == FillOrigin.Top => UiRect.FromMinMax(new Vector2(rect.XMin, rect.YMax - rect.Height * amount), rect.Max),
            _ => UiRect.FromMinMax(rect.Min, new Vector2(rect.XMax, rect.YMin + rect.Height * amount)),
        };
        SlicedWithin(vh, rect, info, keep, color);
    }

    /// <summary>The nine slices of <paramref name="rect"/>, each cut to <paramref name="keep"/> with its sprite coordinates cut alike.</summary>
    private static void SlicedWithin(VertexHelper vh, UiRect rect, SpriteInfo info, UiRect keep, Color color)
    {
        float border = info.Border;
        float bx = MathF.Min(border, rect.Width * 0.5f);
        float by = MathF.Min(border, rect.Height * 0.5f);
        float ux = info.Width > 0 ? (float)info.Border / info.Width : 0f;
        float uy = info.Height > 0 ? (float)info.Border / info.Height : 0f;
        Span<float> xs = stackalloc float[] { rect.XMin, rect.XMin + bx, rect.XMax - bx, rect.XMax };
        Span<float> ys = stackalloc float[] { rect.YMin, rect.YMin + by, rect.YMax - by, rect.YMax };
        Span<float> us = stackalloc float[] { 0f, ux, 1f - ux, 1f };
        Span<float> vs = stackalloc float[] { 0f, uy, 1f - uy, 1f };
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
        {
            var min = new Vector2(xs[i], ys[j]);
            var max = new Vector2(xs[i + 1], ys[j + 1]);
            if (max.X - min.X <= 0f || max.Y - min.Y <= 0f) continue;
            var cutMin = Vector2.Max(min, keep.Min);
            var cutMax = Vector2.Min(max, keep.Max);
            if (cutMax.X - cutMin.X <= 0f || cutMax.Y - cutMin.Y <= 0f) continue;
            var uv0 = new Vector2(us[i], vs[j]);
            var uv1 = new Vector2(us[i + 1], vs[j + 1]);
            var size = max - min;
            vh.AddRect(cutMin, cutMax, uv0 + (uv1 - uv0) * ((cutMin - min) / size), uv0 + (uv1 - uv0) * ((cutMax - min) / size), color);
        }
    }

    /// <summary>The shown part of a filled image.</summary>
    public static void Filled(VertexHelper vh, UiRect rect, FillMethod method, FillOrigin origin, bool clockwise, float amount, Color color)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return;
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                bool fromRight = origin == FillOrigin.Right;
                float u0 = fromRight ? 1f - amount : 0f, u1 = fromRight ? 1f : amount;
                vh.AddRect(new Vector2(rect.XMin + rect.Width * u0, rect.YMin), new Vector2(rect.XMin + rect.Width * u1, rect.YMax),
                    new Vector2(u0, 0f), new Vector2(u1, 1f), color);
                break;
            }
            case FillMethod.Vertical:
            {
                bool fromTop = origin == FillOrigin.Top;
                float v0 = fromTop ? 1f - amount : 0f, v1 = fromTop ? 1f : amount;
                vh.AddRect(new Vector2(rect.XMin, rect.YMin + rect.Height * v0), new Vector2(rect.XMax, rect.YMin + rect.Height * v1),
                    new Vector2(0f, v0), new Vector2(1f, v1), color);
                break;
            }
            default:
                Radial(vh, rect, origin, clockwise, amount, color);
                break;
        }
    }

    /// <summary>
    /// A sweep around the centre from the origin direction through amount × 360°, cut to the
    /// rectangle: a fan of triangles from the centre to points on the edge, with a point at every
    /// corner crossed so the edges stay straight.
    /// </summary>
    public static void Radial(VertexHelper vh, UiRect rect, FillOrigin origin, bool clockwise, float amount, Color color)
    {
        if (amount >= 1f)
        {
            vh.AddRect(rect.Min, rect.Max, Vector2.Zero, Vector2.One, color);
            return;
        }
        float start = origin switch
        {
            FillOrigin.Right => 0f,
            FillOrigin.Top => MathF.PI * 0.5f,
            FillOrigin.Left => MathF.PI,
            _ => -MathF.PI * 0.5f,
        };
        float sign = clockwise ? -1f : 1f;
        float sweep = amount * MathF.PI * 2f;
        var c = rect.Center;
        var half = rect.Size * 0.5f;

        int centre = vh.CurrentVertCount;
        vh.AddVert(new Vector3(c, 0f), color, new Vector2(0.5f));
        int previous = AddEdgePoint(vh, rect, c, half, start, color);
        // Corners in sweep order: the angle of each corner measured from the start, in the sweep's direction.
        Span<float> cornerSweeps = stackalloc float[4];
        int n = 0;
        for (int k = 0; k < 4; k++)
        {
            var corner = new Vector2(k is 0 or 3 ? half.X : -half.X, k < 2 ? half.Y : -half.Y);
            float a = MathF.Atan2(corner.Y, corner.X);
            float rel = Wrap((a - start) * sign);
            if (rel > 1e-5f && rel < sweep - 1e-5f) cornerSweeps[n++] = rel;
        }
        cornerSweeps[..n].Sort();
        for (int k = 0; k <= n; k++)
        {
            float rel = k < n ? cornerSweeps[k] : sweep;
            int next = AddEdgePoint(vh, rect, c, half, start + sign * rel, color);
            vh.AddTriangle(centre, previous, next);
            previous = next;
        }
    }

    private static int AddEdgePoint(VertexHelper vh, UiRect rect, Vector2 c, Vector2 half, float angle, Color color)
    {
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float tx = MathF.Abs(dir.X) > 1e-6f ? half.X / MathF.Abs(dir.X) : float.MaxValue;
        float ty = MathF.Abs(dir.Y) > 1e-6f ? half.Y / MathF.Abs(dir.Y) : float.MaxValue;
        var p = c + dir * MathF.Min(tx, ty);
        var uv = rect.Width > 0f && rect.Height > 0f ? (p - rect.Min) / rect.Size : new Vector2(0.5f);
        int index = vh.CurrentVertCount;
        vh.AddVert(new Vector3(p, 0f), color, uv);
        return index;
    }

    private static float Wrap(float a)
    {
        const float tau = MathF.PI * 2f;
        a %= tau;
        return a < 0f ? a + tau : a;
    }
}
