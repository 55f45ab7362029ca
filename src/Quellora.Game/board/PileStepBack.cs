using System.Numerics;
using Quellora.Runtime.Physics;
using Quellora.Runtime.Rendering;

namespace Quellora.Game.Board;

/// <summary>
/// How far the board camera steps back so that a pile stacked high against the side walls stays inside
/// the picture. The walls stand straight up at the picture's edges, but the picture narrows towards the
/// camera: a tile resting high against a wall shows past the edge. Stepping back along the view, with the
/// camera raised just enough that the near wall keeps its row, brings every tile in without moving the table.
/// </summary>
public static class PileStepBack
{
    /// <summary>
    /// The distance (world units, 0 or more) a camera standing at <paramref name="position"/> with
    /// <paramref name="rotation"/> must step back along its view for every corner of <paramref name="box"/>
    /// to show at least <paramref name="margin"/> of the half width inside the picture's left and right edges.
    /// </summary>
    public static float StepBackFor(Camera camera, Vector3 position, Quaternion rotation, BoxCollider box, float margin)
    {
        var view = camera.Viewport;
        if (view.Width <= 0f || view.Height <= 0f) return 0f;
        float reach = MathF.Tan(camera.FieldOfView * MathF.PI / 360f) * (view.Width / view.Height) * (1f - margin);
        var inverse = Quaternion.Inverse(rotation);
        var half = box.Size * 0.5f;
        var world = box.Transform.LocalToWorldMatrix;
        float needed = 0f;
        for (int c = 0; c < 8; c++)
        {
            var corner = box.Center + new Vector3((c & 1) == 0 ? -half.X : half.X, (c & 2) == 0 ? -half.Y : half.Y, (c & 4) == 0 ? -half.Z : half.Z);
            var local = Vector3.Transform(Vector3.Transform(corner, world) - position, inverse);
            // A point shows inside while |x| ≤ depth · reach; stepping back by d adds d to its depth.
            needed = MathF.Max(needed, MathF.Abs(local.X) / reach - local.Z);
        }
        return needed;
    }

    /// <summary>
    /// The camera's move for a step back of <paramref name="distance"/> from <paramref name="position"/>
    /// that keeps <paramref name="held"/> on the picture row it shows on now: back along the view, and up
    /// the picture by as much as the step would otherwise lift that point towards the middle.
    /// </summary>
    public static Vector3 Offset(float distance, Vector3 position, Quaternion rotation, Vector3 held)
    {
        if (distance <= 0f) return Vector3.Zero;
        var local = Vector3.Transform(held - position, Quaternion.Inverse(rotation));
        float up = local.Z > 1e-3f ? -local.Y * distance / local.Z : 0f;
        return Vector3.Transform(new Vector3(0f, up, -distance), rotation);
    }
}
