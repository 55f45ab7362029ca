/*
 * Exercises rigid bodies and box colliders in a running engine: falling and sleeping, gravity,
 * kinematic mode, velocity changes, damping, template copies, and leaving and rejoining the world.
 * Tests place boxes through PhysicsFixture, advance the host by seconds or frames, and then read
 * the transforms and velocities that the simulation wrote back. Expected positions refer to box
 * centres, so a box at rest sits half its height above the surface. Ranges leave room for contact
 * softness and damping; exact equality is used where the simulation must not touch a pose at all.
 */
using System.Numerics;
using Quellora.Runtime.Physics;

namespace Quellora.Runtime.Tests.Physics;

public sealed class RigidBodyTests : IDisposable
{
    private readonly PhysicsFixture _f = new();

    [Fact]
    public void A_box_dropped_on_the_floor_comes_to_rest_on_it_and_sleeps()
    {
        _f.Floor();
        var box = _f.Box(new Vector3(0.3f, 3f, -0.2f), new Vector3(0.75f, 0.5f, 1f));
        // In 0.2 seconds the box falls only about 0.2 from height 3, so it is still well clear of
        // the floor.
        _f.Host.RunSeconds(0.2f);
        Assert.False(box.IsTouching, "a falling box touches nothing");
        _f.Host.RunSeconds(4.8f);
        Assert.True(box.IsTouching, "a box lying on the floor touches it");

        // The box is 0.5 high, so lying flat on a floor at 0 puts its centre at 0.25.
        Assert.InRange(box.Transform.Position.Y, 0.23f, 0.27f);
        Assert.InRange(box.Transform.Position.X, 0.2f, 0.4f);
        Assert.True(box.IsSleeping);
        Assert.InRange(box.Velocity.Length(), 0f, 0.05f);
    }

    [Fact]
    public void A_heap_of_boxes_under_a_turned_parent_comes_to_rest_and_sleeps()
    {
        // Poses written back under a parent round off; that rounding must not count as the game moving
        // a body, which would reset its contacts and keep its island awake.
        _f.Floor();
        var holder = _f.Scene.CreateObject("Holder");
        holder.Transform.Position = new Vector3(0.3f, 0.1f, -0.2f);
        holder.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);
        var boxes = new List<RigidBody>();
        for (int i = 0; i < 12; i++)
        {
            // Centres start 0.8 apart in height, from 0.6 up to 9.4, with small sideways offsets
            // so that the boxes tumble into a heap instead of forming a neat tower.
            var box = _f.Box(new Vector3(0.4f * (i % 3), 0.6f + 0.8f * i, 0.3f * (i % 2)), new Vector3(1f, 0.7f, 1.35f), $"Box{i}");
            box.GameObject.SetParent(holder, worldPositionStays: true);
            // Set after parenting and in world terms, so the stored local rotation has to be
            // derived through the holder's turn of 0.7 radians.
            box.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.37f * i, 0.05f * i, 0.02f * i);
            boxes.Add(box);
        }
        _f.Host.RunSeconds(8f);
        Assert.All(boxes, b => Assert.True(b.IsSleeping, $"{b.GameObject.Name} is still awake"));
    }

    [Fact]
    public void Gravity_can_be_switched_for_the_world_and_for_one_body()
    {
        var falling = _f.Box(new Vector3(0f, 50f, 0f), name: "Falling");
        var floating = _f.Box(new Vector3(5f, 50f, 0f), name: "Floating");
        floating.UseGravity = false;
        _f.Host.RunSeconds(1f);
        Assert.InRange(falling.Velocity.Y, -10.5f, -9f);
        Assert.InRange(floating.Transform.Position.Y, 49.99f, 50.01f);

        _f.World.Gravity = new Vector3(0f, -1f, 0f);
        // Clearing the speed gained so far makes the next reading show the new gravity alone:
        // about -1 after one second.
        falling.Velocity = Vector3.Zero;
        _f.Host.RunSeconds(1f);
        Assert.InRange(falling.Velocity.Y, -1.2f, -0.9f); // the step already prepared keeps the old pull

        _f.World.Gravity = Vector3.Zero;
        falling.Velocity = new Vector3(0f, -1f, 0f);
        // Had the pull of 1 remained, half a second would have taken the speed to about -1.5,
        // outside the range.
        _f.Host.RunSeconds(0.5f);
        Assert.InRange(falling.Velocity.Y, -1.01f, -0.9f); // no pull left, only a little damping
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_ignores_gravity_and_velocity_changes()
    {
        var body = _f.Box(new Vector3(0f, 5f, 0f));
        body.IsKinematic = true;
        body.AddVelocityChange(new Vector3(0f, 10f, 0f));
        _f.Host.RunSeconds(1f);
        // Exact equality is intended: a kinematic body's transform must not be rewritten, not even
        // with rounding.
        Assert.Equal(new Vector3(0f, 5f, 0f), body.Transform.Position);

        body.Transform.Position = new Vector3(3f, 2f, 1f);
        // One frame passes before the ray is cast straight down over the new position, showing
        // that the collider went along with the transform.
        _f.Host.RunFrames(1);
        Assert.True(_f.World.Raycast(new Maths.Ray(new Vector3(3f, 10f, 1f), -Vector3.UnitY), 20f, ~0, out var hit));
        Assert.Same(body, hit.RigidBody);

        // Released, it falls.
        body.IsKinematic = false;
        _f.Host.RunSeconds(0.5f);
        // Half a second of free fall from height 2 covers about 1.2, ending near 0.8. Had the
        // earlier upward change of 10 been stored, the body would be near 5.8 instead.
        Assert.True(body.Transform.Position.Y < 1f);
    }

    [Fact]
    public void A_velocity_change_is_immediate_whatever_the_mass()
    {
        var light = _f.Box(new Vector3(0f, 0f, 0f), name: "Light");
        var heavy = _f.Box(new Vector3(10f, 0f, 0f), name: "Heavy");
        heavy.Mass = 50f;
        _f.World.Gravity = Vector3.Zero;
        light.AddVelocityChange(new Vector3(2f, 0f, 0f));
        heavy.AddVelocityChange(new Vector3(2f, 0f, 0f));
        // Read before any frame has run, so the change must show up in the velocity at once and
        // not at the next step.
        Assert.Equal(2f, light.Velocity.X, 3);
        _f.Host.RunSeconds(1f);
        // The world damps motion slightly (a fraction of a percent per step).
        Assert.InRange(light.Transform.Position.X, 1.8f, 2.01f);
        // Taking off the starting offset of 10 leaves the distance travelled, which must agree for
        // both masses.
        Assert.InRange(heavy.Transform.Position.X - 10f, light.Transform.Position.X - 0.01f, light.Transform.Position.X + 0.01f);
    }

    [Fact]
    public void Damping_slows_a_body_by_its_fraction_every_step_and_can_change_in_flight()
    {
        _f.World.Gravity = Vector3.Zero;
        var plain = _f.Box(new Vector3(0f, 0f, 0f), name: "Plain");
        var damped = _f.Box(new Vector3(0f, 0f, 10f), name: "Damped");
        damped.LinearDamping = 0.1f;
        Assert.Equal((0.002f, 0.005f), (plain.LinearDamping, plain.AngularDamping));
        plain.AddVelocityChange(new Vector3(6f, 0f, 0f));
        damped.AddVelocityChange(new Vector3(6f, 0f, 0f));

        // Stepping the world directly gives exactly one step, so one application of the damping
        // can be checked: 6 × 0.9 = 5.4.
        _f.World.Step();
        Assert.Equal(6f * 0.9f, damped.Velocity.X, 2);
        _f.Host.RunSeconds(1f);
        // At a tenth per step, 5.4 needs about 60 more steps to drop below 0.01, whereas the
        // default of 0.002 has taken only about 0.7 off the other body's 6 by then.
        Assert.True(damped.Velocity.X < 0.01f);
        Assert.True(plain.Velocity.X > 5f);

        damped.LinearDamping = 0f;
        damped.AddVelocityChange(new Vector3(2f, 0f, 0f));
        _f.Host.RunSeconds(0.5f);
        // With damping off, the 2 just added stays as it is; the remainder from before is under
        // 0.01 and fits within the range.
        Assert.InRange(damped.Velocity.X, 1.98f, 2.02f);
        damped.AngularDamping = 1.5f;
        Assert.Equal(1f, damped.AngularDamping); // fractions stay within [0, 1]
    }

    [Fact]
    public void A_template_with_a_body_and_a_child_collider_gives_independent_copies()
    {
        _f.Floor();
        var template = _f.Scene.CreateTemplate("Tile");
        template.AddComponent<RigidBody>();
        var child = _f.Scene.CreateObject("Collider", template);
        child.AddComponent<BoxCollider>().Size = new Vector3(0.75f, 0.5f, 1f);

        var a = _f.Scene.Instantiate(template);
        var b = _f.Scene.Instantiate(template);
        // One copy starts in the air and the other already at resting height, so that a shared
        // pose or velocity would show.
        a.Transform.Position = new Vector3(-2f, 3f, 0f);
        b.Transform.Position = new Vector3(2f, 0.25f, 0f);
        var bodyA = a.GetComponent<RigidBody>()!;
        var bodyB = b.GetComponent<RigidBody>()!;
        // Only the two copies count: the template's body is not in the world, and the floor is a
        // collider without a body.
        Assert.Equal(2, _f.World.BodyCount);
        // The collider sits on a child, so it has to find the body on its parent, and in its own
        // copy.
        Assert.Same(bodyA, a.FindChild("Collider")!.GetComponent<BoxCollider>()!.AttachedRigidBody);
        Assert.Same(bodyB, b.FindChild("Collider")!.GetComponent<BoxCollider>()!.AttachedRigidBody);
        Assert.Null(child.GetComponent<BoxCollider>()!.AttachedRigidBody); // the template stays out of the world

        bodyA.AddVelocityChange(new Vector3(0f, 0f, 3f));
        _f.Host.RunSeconds(2f);
        Assert.True(a.Transform.Position.Z > 1f);
        Assert.InRange(a.Transform.Position.Y, 0.2f, 0.3f);
        // Only the first copy was pushed, so the second must not have drifted along z.
        Assert.InRange(b.Transform.Position.Z, -0.05f, 0.05f);
        Assert.InRange(b.Transform.Position.Y, 0.2f, 0.3f);
    }

    [Fact]
    public void Deactivating_a_body_takes_it_out_of_the_world_and_reactivating_puts_it_back_where_its_transform_is()
    {
        _f.Floor();
        var box = _f.Box(new Vector3(0f, 0.5f, 0f));
        _f.Host.RunFrames(5);
        Assert.Equal(1, _f.World.BodyCount);

        box.GameObject.SetActive(false);
        // The count drops as soon as the object is deactivated, with no frame in between.
        Assert.Equal(0, _f.World.BodyCount);
        Assert.False(box.IsInWorld);
        box.Transform.Position = new Vector3(4f, 2f, 0f);
        _f.Host.RunSeconds(1f);
        Assert.Equal(new Vector3(4f, 2f, 0f), box.Transform.Position); // out of the world nothing moves it

        box.GameObject.SetActive(true);
        Assert.Equal(1, _f.World.BodyCount);
        _f.Host.RunSeconds(2f);
        // The box comes back at x = 4, where the transform was moved meanwhile, not at its old
        // place at 0. It then falls from 2 to rest at 0.5, half the height of a unit cube.
        Assert.InRange(box.Transform.Position.X, 3.95f, 4.05f);
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void A_collider_left_without_its_body_becomes_static_and_a_disabled_collider_stops_colliding()
    {
        _f.Floor();
        var holder = _f.Scene.CreateObject("Holder");
        holder.Transform.Position = new Vector3(0f, 2f, 0f);
        var body = holder.AddComponent<RigidBody>();
        body.IsKinematic = true;
        var shelf = _f.Scene.CreateObject("Shelf", holder);
        var shelfCollider = shelf.AddComponent<BoxCollider>();
        shelfCollider.Size = new Vector3(3f, 0.2f, 3f);
        Assert.Same(body, shelfCollider.AttachedRigidBody);

        // Only the component is disabled; its object and the shelf below it stay active, so the
        // collider remains in the world without a body.
        body.Enabled = false;
        Assert.Null(shelfCollider.AttachedRigidBody);
        var faller = _f.Box(new Vector3(0f, 4f, 0f), new Vector3(0.5f, 0.5f, 0.5f), "Faller");
        _f.Host.RunSeconds(2f);
        // The shelf is centred at 2 and 0.2 thick, so its top is at 2.1; half the faller's height
        // on top gives 2.35.
        Assert.InRange(faller.Transform.Position.Y, 2.3f, 2.4f); // resting on the now static shelf

        // The faller is at rest when its support vanishes, and it still has to start falling. It
        // ends at 0.25 on the floor.
        shelfCollider.Enabled = false;
        _f.Host.RunSeconds(2f);
        Assert.InRange(faller.Transform.Position.Y, 0.2f, 0.3f); // fell through to the floor
    }

    public void Dispose() => _f.Dispose();
}
