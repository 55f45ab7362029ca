using System.Numerics;

namespace Quellora.Game.Board;

/// <summary>
/// Where the board camera stands in a window wider than tall. The table, its walls and the tray stay
/// where the portrait picture put them (the pile falls the same at every window shape); only the camera
/// comes nearer and moves up or down its own picture, with its tilt and field of view kept, so that the
/// tray's near edge and the band's lower edge on the table fill the height between the bottom of the
/// window and the heads-up band.
/// </summary>
public static class WideFraming
{
    /// <summary>
    /// The camera position for a picture of <paramref name="aspect"/> (width over height).
    /// <paramref name="near"/> is shown at <paramref name="nearFraction"/> of the height from the bottom and
    /// <paramref name="far"/> at <paramref name="farFraction"/>, unless the table's half width
    /// <paramref name="halfWidth"/> would then reach past <paramref name="widthLimit"/> of the picture's
    /// half width: then the camera steps back until it does not (a window not much wider than tall).
    /// </summary>
    public static Vector3 Position(Vector3 portraitPosition, Quaternion rotation, float fieldOfView, float aspect,
        Vector3 near, Vector3 far, float nearFraction, float farFraction, float halfWidth, float widthLimit)
    {
        float tanHalf = MathF.Tan(fieldOfView * MathF.PI / 360f);
        var inverse = Quaternion.Inverse(rotation);
        var nearLocal = Vector3.Transform(near - portraitPosition, inverse);
        var farLocal = Vector3.Transform(far - portraitPosition, inverse);
        float lowFraction = nearFraction;
        var offset = Vector3.Zero;
        // Two passes: the second shrinks the span by how far the first overshot the width, which lands
        // within a pixel because the span and the width scale alike with the camera's distance.
        for (int pass = 0; pass < 2; pass++)
        {
            offset = Solve(nearLocal, farLocal, lowFraction * 2f - 1f, farFraction * 2f - 1f, tanHalf);
            float depth = nearLocal.Z - offset.Z;
            if (depth <= 1e-3f) return portraitPosition;
            float reach = halfWidth / (depth * tanHalf * MathF.Max(aspect, 1e-3f));
            if (reach <= widthLimit) break;
            lowFraction = farFraction - (farFraction - lowFraction) * widthLimit / reach;
        }
        return portraitPosition + Vector3.Transform(offset, rotation);
    }

    /// <summary>
    /// The camera's move along its own up (y) and forward (z) axes that shows two points at the given
    /// heights: a point's picture height is (y − up) / ((z − forward) · tan), linear in both moves.
    /// </summary>
    private static Vector3 Solve(Vector3 nearLocal, Vector3 farLocal, float nearNdc, float farNdc, float tanHalf)
    {
        float a = nearNdc * tanHalf, b = farNdc * tanHalf;
        float cNear = nearLocal.Y - a * nearLocal.Z, cFar = farLocal.Y - b * farLocal.Z;
        if (MathF.Abs(b - a) < 1e-6f) return Vector3.Zero;
        float forward = (cNear - cFar) / (b - a);
        float up = cNear + a * forward;
        return new Vector3(0f, up, forward);
    }
}
