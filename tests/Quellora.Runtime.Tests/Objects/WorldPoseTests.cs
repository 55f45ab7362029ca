/*
 * Tests world poses by comparison instead of by worked-out numbers. Chain builds the same three
 * objects twice, and Apply makes the same named change to both. The first child's pose is read
 * before the change and the second's only after it, so a difference between them means that the
 * earlier read left something stale.
 */
using System.Numerics;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Tests.Objects;

/// <summary>
/// A transform's world pose, once read, must follow every later change above it: a moved, turned or
/// scaled ancestor, a new parent. Each case reads a child's pose, changes the chain, and compares the
/// child with a chain built afresh in the changed shape.
/// </summary>
public sealed class WorldPoseTests : IDisposable
{
    private readonly EngineFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Theory]
    [InlineData("grandparent moved")]
    [InlineData("parent turned")]
    [InlineData("grandparent scaled")]
    [InlineData("parent placed in the world")]
    [InlineData("child moved to the root")]
    [InlineData("child moved under the grandparent")]
    public void A_read_pose_follows_a_change_above_it(string change)
    {
        var (top, middle, child) = Chain();
        // The values are thrown away, but the read matters: without it both children would first
        // be read after the change, and the comparison would prove nothing.
        _ = (child.Transform.Position, child.Transform.Rotation, child.Transform.LossyScale);
        Apply(change, top, middle, child);

        var (freshTop, freshMiddle, freshChild) = Chain();
        Apply(change, freshTop, freshMiddle, freshChild);
        // The fresh chain's child is read here for the first time.
        Assert.Equal(freshChild.Transform.Position, child.Transform.Position);
        // Compared exactly, with no tolerance, because both chains go through the same arithmetic
        // on the same inputs.
        Assert.Equal(freshChild.Transform.Rotation, child.Transform.Rotation);
        Assert.Equal(freshChild.Transform.LossyScale, child.Transform.LossyScale);
        // Mapping the point (1, 1, 1) brings position, rotation and scale into play together.
        Assert.Equal(freshChild.Transform.TransformPoint(Vector3.One), child.Transform.TransformPoint(Vector3.One));
    }

    private (GameObject Top, GameObject Middle, GameObject Child) Chain()
    {
        var top = _fixture.Scene.CreateObject("top");
        top.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        // The scale differs by axis and the middle object is turned, so a step left out or taken
        // in the wrong order shows in the child's pose.
        top.Transform.LocalScale = new Vector3(2f, 1f, 0.5f);
        var middle = _fixture.Scene.CreateObject("middle", top);
        middle.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f);
        middle.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var child = _fixture.Scene.CreateObject("child", middle);
        child.Transform.LocalPosition = new Vector3(0.5f, 0f, -1f);
        child.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(-0.4f, 0f, 0.25f);
        return (top, middle, child);
    }

    private static void Apply(string change, GameObject top, GameObject middle, GameObject child)
    {
        switch (change)
        {
            case "grandparent moved": top.Transform.LocalPosition = new Vector3(-4f, 0f, 2f); break;
            case "parent turned": middle.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f); break;
            case "grandparent scaled": top.Transform.LocalScale = new Vector3(3f, 3f, 1f); break;
            // This sets the world position, so the local one has to be derived through the top
            // object's own position and scale.
            case "parent placed in the world": middle.Transform.Position = new Vector3(7f, -1f, 5f); break;
            // The local values are kept, so the world pose has to change. Keeping the world
            // position would leave little for the test to notice.
            case "child moved to the root": child.SetParent(null, worldPositionStays: false); break;
            case "child moved under the grandparent": child.SetParent(top, worldPositionStays: false); break;
            // An unknown name must throw: two unchanged chains would be equal and the test would
            // pass without testing a change.
            default: throw new ArgumentOutOfRangeException(nameof(change), change, null);
        }
    }
}
