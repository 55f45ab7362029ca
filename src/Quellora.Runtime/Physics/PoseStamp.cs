using System.Numerics;

namespace Quellora.Runtime.Physics;

/// <summary>A remembered pose, compared with a small tolerance so float noise does not count as a move.</summary>
internal struct PoseStamp
{
    private const float PositionTolerance = 1e-5f;
    private const float RotationTolerance = 1e-7f;

    public Vector3 Position;
    public Quaternion Rotation;
    public bool Valid;

    // The same rotation must always match: a float quaternion is only nearly unit length, so its dot
    // with itself can fall short of 1 by more than the tolerance. A false mismatch is costly, because
    // moving a body discards its contacts and wakes its island.
    public readonly bool Matches(Vector3 position, Quaternion rotation) =>
        Valid
        && Vector3.DistanceSquared(position, Position) <= PositionTolerance * PositionTolerance
        && (rotation == Rotation || 1f - MathF.Abs(Quaternion.Dot(rotation, Rotation)) <= RotationTolerance);

    public void Set(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
        Valid = true;
    }
}
