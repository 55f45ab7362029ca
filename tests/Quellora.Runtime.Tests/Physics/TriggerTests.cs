/*
 * Checks when a trigger volume reports other colliders entering and leaving it. The constructor
 * puts a 2-unit trigger box with a TriggerLog at the origin and a mover outside it at x = 5, then
 * runs two frames so that a test starts settled. The tests place, drop, deactivate or destroy a
 * body, run frames so that physics can notice, and compare the log's strings in order.
 */
using System.Numerics;
using Quellora.Runtime.Physics;

namespace Quellora.Runtime.Tests.Physics;

public sealed class TriggerTests : IDisposable
{
    private readonly PhysicsFixture _f = new();
    private readonly TriggerLog _log;
    private readonly RigidBody _mover;

    public TriggerTests()
    {
        var volume = _f.StaticBox(Vector3.Zero, new Vector3(2f, 2f, 2f), "Volume");
        volume.IsTrigger = true;
        _log = volume.GameObject.AddComponent<TriggerLog>();
        _mover = _f.Box(new Vector3(5f, 0f, 0f), name: "Mover");
        // A kinematic mover stays where a test puts it instead of falling out of the volume
        // between frames.
        _mover.IsKinematic = true;
        _f.Host.RunFrames(2);
    }

    [Fact]
    public void A_collider_moving_through_a_trigger_enters_once_and_exits_once()
    {
        _mover.Transform.Position = new Vector3(0.5f, 0f, 0f);
        _f.Host.RunFrames(3);
        // This position is still inside, so a second overlap in a new place must not count as a
        // second enter.
        _mover.Transform.Position = new Vector3(-0.5f, 0.2f, 0f);
        _f.Host.RunFrames(3);
        Assert.Equal(new[] { "enter:Mover" }, _log.Events);

        _mover.Transform.Position = new Vector3(-5f, 0f, 0f);
        _f.Host.RunFrames(2);
        Assert.Equal(new[] { "enter:Mover", "exit:Mover" }, _log.Events);
    }

    [Fact]
    public void A_box_that_only_touches_the_trigger_does_not_enter()
    {
        // The mover's left face is at 1.5 - 0.5 = 1, exactly the volume's right face, so the
        // overlap has no depth.
        _mover.Transform.Position = new Vector3(1.5f, 0f, 0f); // faces meet at x = 1
        _f.Host.RunFrames(3);
        Assert.Empty(_log.Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_collider_deactivated_or_destroyed_inside_the_trigger_exits(bool destroy)
    {
        _mover.Transform.Position = Vector3.Zero;
        _f.Host.RunFrames(2);
        // The exit callback reads the name of the collider's object, so that must still be
        // readable after the object is destroyed.
        if (destroy) _f.Scene.Destroy(_mover.GameObject);
        else _mover.GameObject.SetActive(false);
        _f.Host.RunFrames(2);
        Assert.Equal(new[] { "enter:Mover", "exit:Mover" }, _log.Events);

        if (destroy) return;
        // Back in place, it enters again.
        _mover.GameObject.SetActive(true);
        _f.Host.RunFrames(2);
        Assert.Equal(new[] { "enter:Mover", "exit:Mover", "enter:Mover" }, _log.Events);
    }

    [Fact]
    public void A_dynamic_body_falling_into_a_trigger_on_a_kinematic_tile_is_reported_to_the_tile_root()
    {
        // Tile layout: the root carries the body and the listener, the child "Trigger" the volume above it.
        var tile = _f.Scene.CreateObject("Tile");
        tile.Transform.Position = new Vector3(10f, 0f, 0f);
        tile.AddComponent<RigidBody>().IsKinematic = true;
        var rootLog = tile.AddComponent<TriggerLog>();
        var solid = _f.Scene.CreateObject("Collider", tile);
        solid.AddComponent<BoxCollider>();
        var triggerObj = _f.Scene.CreateObject("Trigger", tile);
        // The offset is local to the tile, so the 1-unit volume spans y 0.5 to 1.5.
        triggerObj.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var volume = triggerObj.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(1f, 1f, 1f);

        _f.Host.RunFrames(2);
        Assert.Empty(rootLog.Events); // its own solid collider is not reported

        _f.Box(new Vector3(10f, 4f, 0f), new Vector3(0.5f, 0.5f, 0.5f), "Faller");
        _f.Host.RunSeconds(2f);
        Assert.Equal(new[] { "enter:Faller" }, rootLog.Events);
        Assert.Contains(rootLog.Events, e => e == "enter:Faller");
        // The faller has to be resting inside the volume by now; falling through would have added
        // an exit.
        Assert.Single(volume.Overlapping);
    }

    public void Dispose() => _f.Dispose();
}
