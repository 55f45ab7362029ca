/*
 * Pins down the tolerance of PoseStamp from both sides: rounding in a stored quaternion must not
 * count as movement, while a small real turn or shift must.
 */
using System.Numerics;
using Quellora.Runtime.Physics;

namespace Quellora.Runtime.Tests.Physics;

public sealed class PoseStampTests
{
    [Theory]
    // Nearly unit quaternions, as floats hold them: their dot with themselves falls short of 1.
    [InlineData(0.5f, 0.5f, 0.5f, 0.4999997f)]
    [InlineData(0f, 0.7071065f, 0f, 0.7071065f)]
    [InlineData(0f, 0f, 0f, 0.9999998f)]
    public void A_pose_always_matches_itself(float x, float y, float z, float w)
    {
        var stamp = new PoseStamp();
        var rotation = new Quaternion(x, y, z, w);
        stamp.Set(new Vector3(1f, 2f, 3f), rotation);
        // In the first case the squares add up to about 0.9999997, so a match may not demand a
        // full 1.
        Assert.True(stamp.Matches(new Vector3(1f, 2f, 3f), rotation));
    }

    [Fact]
    public void A_real_turn_or_shift_does_not_match()
    {
        var stamp = new PoseStamp();
        stamp.Set(Vector3.Zero, Quaternion.Identity);
        // A turn of 0.01 radians brings the dot product down only to cos(0.005), about 0.9999875,
        // so the tolerance has to be tighter than that.
        Assert.False(stamp.Matches(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.01f)));
        Assert.False(stamp.Matches(new Vector3(0f, 1e-3f, 0f), Quaternion.Identity));
        // A stamp that was not set matches nothing, not even the origin without rotation.
        Assert.False(new PoseStamp().Matches(Vector3.Zero, Quaternion.Identity));
    }
}
