using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Quellora.Runtime.Core;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Quellora.Runtime.Physics;

/// <summary>
/// The engine's rigid-body world over Jitter2. Steps at a fixed 1/60 s of game time with an
/// accumulator, single-threaded, after routines and tweens: push moved transforms into the bodies,
/// step, write dynamic poses back, then tell triggers what entered or left them. Made on first use
/// by any body or collider; found in <see cref="Core.Engine.Services"/>.
/// </summary>
public sealed class PhysicsWorld : IFrameSystem, IDisposable
{
    /// <summary>Seconds of one physics step.</summary>
    public const float FixedStep = 1f / 60f;

    /// <summary>Smallest half edge used for a collider squashed to nothing by its scale.</summary>
    private const float MinHalfExtent = 5e-4f;
    /// <summary>Smallest half edge counted for inertia, so a collider growing from zero cannot spin wildly.</summary>
    private const float MinInertiaHalfExtent = 0.1f;

    private readonly Core.Engine _engine;
    private readonly World _world;
    private readonly List<RigidBody> _bodies = new();
    private readonly List<BoxCollider> _staticColliders = new();
    private readonly List<BoxCollider> _triggers = new();
    private readonly List<TriggerEvent> _events = new();
    private readonly List<TriggerEvent> _dispatching = new();
    private readonly List<IDynamicTreeProxy> _query = new();
    private readonly List<BoxCollider> _rehome = new();
    private readonly DynamicTree.RayCastFilterPre _rayFilter;
    private int _rayMask;
    private bool _rayHitsTriggers;
    private float _accumulator;
    /// <summary><see cref="Objects.Scene.PoseVersion"/> when the bodies last matched the scene; −1 when they may not.</summary>
    private long _syncedVersion = -1;

    private PhysicsWorld(Core.Engine engine)
    {
        _engine = engine;
        _world = new World
        {
            BroadPhaseFilter = new TriggerPairFilter(),
            Gravity = new JVector(0f, -9.81f, 0f),
            // Contacts are solved in an order of their own rather than the order of Jitter's table of
            // candidate pairs, which is placed by the process's randomly seeded HashCode: the same deal
            // then settles into the same pile in every process, test host included.
            SolveMode = SolveMode.Deterministic,
        };
        _rayFilter = AcceptRayCandidate;
        SolverIterations = DefaultSolverIterations;
    }

    /// <summary>Contact solver iterations per step given to a new world.</summary>
    public const int DefaultSolverIterations = 10;

    /// <summary>
    /// Contact solver iterations per step (velocity relaxation stays at Jitter's 4). More make tall heaps
    /// stiffer, so a pile stops sliding sooner, at a cost per awake contact: over 30 deals of a 280-tile
    /// pile, 10 rather than Jitter's 6 cut the slowest fifth from 11 s to 8 s of settling. Default: 10.
    /// </summary>
    public int SolverIterations
    {
        get => _world.SolverIterations.solver;
        set => _world.SolverIterations = (Math.Max(1, value), _world.SolverIterations.relaxation);
    }

    /// <summary>The world of <paramref name="engine"/>, made and registered (service and frame system) on first use.</summary>
    public static PhysicsWorld Of(Core.Engine engine)
    {
        var world = engine.Services.Get<PhysicsWorld>();
        if (world != null) return world;
        world = new PhysicsWorld(engine);
        engine.Services.Add(world);
        engine.AddSystem(world);
        return world;
    }

    public FramePhase Phase => FramePhase.AfterTweens;

    /// <summary>Acceleration of every body that uses gravity, world units/s². Default: (0, −9.81, 0).</summary>
    public Vector3 Gravity
    {
        get => _world.Gravity;
        set => _world.Gravity = value;
    }

    /// <summary>Most steps taken in one frame; time beyond them is dropped so a slow frame cannot snowball. Default: 4.</summary>
    public int MaxStepsPerFrame { get; set; } = 4;

    /// <summary>Contact friction given to every new body. Default: 0.5.</summary>
    public float Friction { get; set; } = 0.5f;

    /// <summary>Steps taken since the world was made.</summary>
    public long StepCount { get; private set; }

    public int BodyCount => _bodies.Count;
    public IReadOnlyList<RigidBody> Bodies => _bodies;

    public void Run(Core.Engine engine)
    {
        DispatchEvents();
        _accumulator += engine.Time.DeltaTime;
        int steps = 0;
        // A small slack keeps 60 frames of 1/60 s at exactly 60 steps despite float rounding.
        while (_accumulator >= FixedStep - 1e-6f && steps < MaxStepsPerFrame)
        {
            _accumulator -= FixedStep;
            Step();
            steps++;
        }
        if (_accumulator >= FixedStep) _accumulator = 0f;
        if (steps == 0) SyncToBodies();
        DispatchEvents();
    }

    /// <summary>One fixed step now: sync transforms in, simulate, sync poses out, update triggers.</summary>
    public void Step()
    {
        SyncToBodies();
        _world.Step(FixedStep, multiThread: false);
        StepCount++;
        SyncFromBodies();
        // The poses just written back are the bodies' own: nothing is left to push into them.
        _syncedVersion = _engine.Scene.PoseVersion;
        UpdateTriggers();
    }

    /// <summary>
    /// Nearest collider on a layer of <paramref name="layerMask"/> along <paramref name="ray"/> within
    /// <paramref name="maxDistance"/>. Triggers are skipped unless <paramref name="hitTriggers"/>.
    /// </summary>
    public bool Raycast(Ray ray, float maxDistance, int layerMask, out RaycastHit hit, bool hitTriggers = false)
    {
        hit = default;
        if (!(maxDistance > 0f)) return false;
        SyncToBodies();
        _rayMask = layerMask;
        _rayHitsTriggers = hitTriggers;
        float limit = float.IsFinite(maxDistance) ? maxDistance : 1e9f;
        if (!_world.DynamicTree.RayCast(ray.Origin, ray.Direction, limit, _rayFilter, null, out var proxy, out _, out var lambda))
            return false;
        if (proxy is not ColliderShape shape || lambda > limit) return false;
        hit = new RaycastHit(shape.Collider, ray.GetPoint(lambda), lambda);
        return true;
    }

    /// <summary>
    /// <paramref name="collider"/>'s box in the world, as a <see cref="Raycast"/> with
    /// <paramref name="layerMask"/> would meet it: with it, whether one collider stands in front of
    /// another on a ray is worked out from the two boxes rather than by a cast. False when such a cast
    /// could not hit it (not in the world, a trigger, another layer).
    /// </summary>
    public bool TryGetSolidBox(BoxCollider collider, int layerMask, out OrientedBox box)
    {
        box = default;
        if (!collider.Registered || collider.IsTrigger || (layerMask & (1 << collider.GameObject.Layer)) == 0) return false;
        SyncToBodies();
        box = WorldBox(collider);
        return true;
    }

    private bool AcceptRayCandidate(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape shape
        && (_rayMask & (1 << shape.Collider.GameObject.Layer)) != 0
        && (_rayHitsTriggers || !shape.Collider.IsTrigger);

    // ---- bodies ---------------------------------------------------------------------------------

    internal void AddBody(RigidBody body)
    {
        _syncedVersion = -1;
        if (body.Body != null) return;
        var jb = _world.CreateRigidBody();
        jb.Tag = body;
        jb.Friction = Friction;
        jb.Damping = (body.LinearDamping, body.AngularDamping);
        var t = body.Transform;
        var position = t.Position;
        var rotation = t.Rotation;
        jb.Position = position;
        jb.Orientation = rotation;
        body.SyncedPose.Set(position, rotation);
        body.Body = jb;
        body.Index = _bodies.Count;
        _bodies.Add(body);
        ApplyMotion(body);
        if (!body.IsKinematic)
        {
            if (body.PendingVelocity != Vector3.Zero) jb.Velocity = body.PendingVelocity;
            if (body.PendingAngularVelocity != Vector3.Zero) jb.AngularVelocity = body.PendingAngularVelocity;
        }

        // Colliders already in the world below this body now move with it.
        foreach (var collider in body.GameObject.GetComponentsInChildren<BoxCollider>())
        {
            if (!collider.Registered || NearestBody(collider) != body) continue;
            Detach(collider);
            Attach(collider, body);
        }
        body.MassDirty = true;
    }

    internal void RemoveBody(RigidBody body)
    {
        _syncedVersion = -1;
        var jb = body.Body;
        if (jb == null) return;
        _rehome.Clear();
        for (int i = body.Attached.Count - 1; i >= 0; i--)
        {
            var collider = body.Attached[i];
            jb.RemoveShape(collider.Shape!, MassInertiaUpdateMode.Preserve);
            collider.Owner = null;
            _rehome.Add(collider);
        }
        body.Attached.Clear();
        _world.Remove(jb);
        body.Body = null;
        body.ClearPendingVelocity();
        int index = body.Index;
        int last = _bodies.Count - 1;
        _bodies[index] = _bodies[last];
        _bodies[index].Index = index;
        _bodies.RemoveAt(last);
        body.Index = -1;

        // Colliders that stay active fall back to the next body up, or become static.
        foreach (var collider in _rehome)
            if (collider.Registered && collider.IsActiveAndEnabled) Attach(collider, NearestBody(collider));
        _rehome.Clear();
    }

    internal static void ApplyMotion(RigidBody body)
    {
        var jb = body.Body!;
        if (body.IsKinematic)
        {
            jb.MotionType = MotionType.Kinematic;
            jb.Velocity = JVector.Zero;
            jb.AngularVelocity = JVector.Zero;
        }
        else
        {
            jb.MotionType = MotionType.Dynamic;
            jb.SetActivationState(true);
        }
        jb.AffectedByGravity = body.UseGravity;
    }

    private static RigidBody? NearestBody(BoxCollider collider)
    {
        for (var o = collider.GameObject; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is RigidBody { Body: not null } body) return body;
        }
        return null;
    }

    // ---- colliders ------------------------------------------------------------------------------

    internal void AddCollider(BoxCollider collider)
    {
        if (collider.Registered) return;
        collider.Shape ??= new ColliderShape(collider);
        collider.Registered = true;
        collider.ShapeDirty = true;
        Attach(collider, NearestBody(collider));
        if (collider.IsTrigger)
        {
            collider.Inside ??= new List<BoxCollider>();
            collider.InsideScratch ??= new List<BoxCollider>();
            collider.Inside.Clear();
            _triggers.Add(collider);
        }
    }

    internal void RemoveCollider(BoxCollider collider)
    {
        if (collider.Registered) Unregister(collider);
    }

    /// <summary>Takes a collider out and puts it back (its trigger flag changed).</summary>
    internal void Reregister(BoxCollider collider)
    {
        if (collider.Registered) Unregister(collider);
        if (collider.IsActiveAndEnabled) AddCollider(collider);
    }

    /// <summary>
    /// Takes a registered collider out of the world. It leaves the trigger list whatever its flag says
    /// now, since the flag may just have changed.
    /// </summary>
    private void Unregister(BoxCollider collider)
    {
        if (_triggers.Remove(collider)) collider.Inside?.Clear();
        Detach(collider);
        collider.Registered = false;
        // Whatever trigger held it sees it leave, on the next dispatch.
        foreach (var trigger in _triggers)
            if (trigger.Inside!.Remove(collider)) _events.Add(new TriggerEvent(trigger, collider, Enter: false));
    }

    private void Attach(BoxCollider collider, RigidBody? owner)
    {
        _syncedVersion = -1;
        var shape = collider.Shape!;
        if (owner != null)
        {
            collider.Owner = owner;
            owner.Attached.Add(collider);
            RefreshFrame(collider, owner.GameObject, force: true);
            owner.Body!.AddShape(shape, MassInertiaUpdateMode.Preserve);
            owner.MassDirty = true;
            owner.Body.SetActivationState(true);
        }
        else
        {
            var sb = _world.CreateRigidBody();
            sb.Tag = collider;
            sb.Friction = Friction;
            sb.MotionType = MotionType.Static;
            var t = collider.Transform;
            var position = t.Position;
            var rotation = t.Rotation;
            sb.Position = position;
            sb.Orientation = rotation;
            collider.StaticPose.Set(position, rotation);
            RefreshFrame(collider, collider.GameObject, force: true);
            sb.AddShape(shape, MassInertiaUpdateMode.Preserve);
            collider.StaticBody = sb;
            _staticColliders.Add(collider);
        }
    }

    private void Detach(BoxCollider collider)
    {
        _syncedVersion = -1;
        if (collider.Owner is { } owner)
        {
            owner.Body?.RemoveShape(collider.Shape!, MassInertiaUpdateMode.Preserve);
            owner.Attached.Remove(collider);
            owner.MassDirty = true;
            owner.Body?.SetActivationState(true);
            collider.Owner = null;
        }
        else if (collider.StaticBody is { } sb)
        {
            sb.RemoveShape(collider.Shape!, MassInertiaUpdateMode.Preserve);
            _world.Remove(sb);
            _staticColliders.Remove(collider);
            collider.StaticBody = null;
        }
    }

    // ---- synchronisation ------------------------------------------------------------------------

    /// <summary>Moves bodies whose transforms were moved by the game, and reshapes changed colliders.</summary>
    private void SyncToBodies()
    {
        // Ray casts come many to a frame (picking, the automatic player's every candidate point), and
        // between two of them the scene has mostly not moved at all.
        long version = _engine.Scene.PoseVersion;
        if (version == _syncedVersion) return;
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var jb = body.Body!;
            var t = body.Transform;
            var position = t.Position;
            var rotation = t.Rotation;
            if (!body.SyncedPose.Matches(position, rotation))
            {
                jb.Position = position;
                jb.Orientation = rotation;
                body.SyncedPose.Set(position, rotation);
            }
            bool reshaped = false;
            var attached = body.Attached;
            for (int c = 0; c < attached.Count; c++)
                reshaped |= RefreshFrame(attached[c], body.GameObject, force: false);
            if (reshaped)
            {
                body.MassDirty = true;
                jb.SetActivationState(true);
            }
            if (body.MassDirty) UpdateMass(body);
        }
        for (int i = 0; i < _staticColliders.Count; i++)
        {
            var collider = _staticColliders[i];
            var t = collider.Transform;
            var position = t.Position;
            var rotation = t.Rotation;
            if (!collider.StaticPose.Matches(position, rotation))
            {
                collider.StaticBody!.Position = position;
                collider.StaticBody.Orientation = rotation;
                collider.StaticPose.Set(position, rotation);
            }
            RefreshFrame(collider, collider.GameObject, force: false);
        }
        _syncedVersion = version;
    }

    private void SyncFromBodies()
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var jb = body.Body!;
            if (body.IsKinematic || !jb.IsActive) continue;
            Vector3 position = jb.Position;
            Quaternion rotation = jb.Orientation;
            var t = body.Transform;
            t.Position = position;
            t.Rotation = rotation;
            // Remember what the transform holds, not what was written: under a parent the round trip
            // rounds, and the next sync would take that rounding for a move by the game (and a move
            // resets the body's contacts and wakes its island).
            body.SyncedPose.Set(t.Position, t.Rotation);
        }
    }

    /// <summary>
    /// Recomputes where a collider's box sits in the frame of the object whose body carries it, and
    /// updates its shape when that changed. Returns true when the shape changed.
    /// </summary>
    private static bool RefreshFrame(BoxCollider collider, GameObject frame, bool force)
    {
        var position = Vector3.Zero;
        var rotation = Quaternion.Identity;
        var scale = Vector3.One;
        for (var o = collider.GameObject; o != frame && o != null; o = o.Parent)
        {
            var t = o.Transform;
            position = t.LocalPosition + Vector3.Transform(t.LocalScale * position, t.LocalRotation);
            rotation = t.LocalRotation * rotation;
            scale = t.LocalScale * scale;
        }
        var frameScale = frame.Transform.LossyScale;
        position *= frameScale;
        scale *= frameScale;
        var center = position + Vector3.Transform(scale * collider.Center, rotation);
        var half = Vector3.Max(Vector3.Abs(scale * collider.Size) * 0.5f, new Vector3(MinHalfExtent));

        if (!force && !collider.ShapeDirty
            && Vector3.DistanceSquared(center, collider.FrameCenter) < 1e-12f
            && Vector3.DistanceSquared(half, collider.FrameHalfExtents) < 1e-12f
            && 1f - MathF.Abs(Quaternion.Dot(rotation, collider.FrameRotation)) < 1e-7f)
            return false;

        collider.FrameCenter = center;
        collider.FrameRotation = rotation;
        collider.FrameHalfExtents = half;
        collider.ShapeDirty = false;
        var shape = collider.Shape!;
        shape.Box.Size = half * 2f;
        shape.Translation = center;
        shape.Transformation = JMatrix.CreateFromQuaternion(rotation);
        return true;
    }

    /// <summary>Mass spread over the solid boxes by volume; inertia of solid boxes about the body's origin.</summary>
    private static void UpdateMass(RigidBody body)
    {
        body.MassDirty = false;
        var jb = body.Body!;
        float totalVolume = 0f;
        foreach (var c in body.Attached)
            if (!c.IsTrigger) totalVolume += Volume(c);

        float mass = body.Mass;
        float xx = 0, yy = 0, zz = 0, xy = 0, xz = 0, yz = 0;
        if (totalVolume <= 0f)
        {
            // No solid shape: behave like a unit cube of that mass.
            xx = yy = zz = mass / 6f;
        }
        else
        {
            foreach (var c in body.Attached)
            {
                if (c.IsTrigger) continue;
                float m = mass * Volume(c) / totalVolume;
                var h = Vector3.Max(c.FrameHalfExtents, new Vector3(MinInertiaHalfExtent));
                // Solid box about its centre, in its own axes: m/3 (b² + c²) for half edges.
                var local = new Vector3(m / 3f * (h.Y * h.Y + h.Z * h.Z), m / 3f * (h.X * h.X + h.Z * h.Z), m / 3f * (h.X * h.X + h.Y * h.Y));
                var r = Matrix4x4.CreateFromQuaternion(c.FrameRotation);
                // World-frame tensor R·diag·Rᵀ (rows of r are the box axes in System.Numerics' row-vector form).
                float R(int row, int col) => row switch
                {
                    0 => col == 0 ? r.M11 : col == 1 ? r.M21 : r.M31,
                    1 => col == 0 ? r.M12 : col == 1 ? r.M22 : r.M32,
                    _ => col == 0 ? r.M13 : col == 1 ? r.M23 : r.M33,
                };
                float I(int a, int b) => R(a, 0) * R(b, 0) * local.X + R(a, 1) * R(b, 1) * local.Y + R(a, 2) * R(b, 2) * local.Z;
                var d = c.FrameCenter;
                float d2 = d.LengthSquared();
                xx += I(0, 0) + m * (d2 - d.X * d.X);
                yy += I(1, 1) + m * (d2 - d.Y * d.Y);
                zz += I(2, 2) + m * (d2 - d.Z * d.Z);
                xy += I(0, 1) - m * d.X * d.Y;
                xz += I(0, 2) - m * d.X * d.Z;
                yz += I(1, 2) - m * d.Y * d.Z;
            }
        }
        var inertia = new JSymmetricMatrix(xx, xy, xz, yy, yz, zz);
        jb.SetMassInertia(inertia, mass, false);
    }

    private static float Volume(BoxCollider c)
    {
        var h = Vector3.Max(c.FrameHalfExtents, new Vector3(MinInertiaHalfExtent));
        return 8f * h.X * h.Y * h.Z;
    }

    // ---- triggers -------------------------------------------------------------------------------

    private OrientedBox WorldBox(BoxCollider collider)
    {
        var jb = collider.Owner?.Body ?? collider.StaticBody!;
        Vector3 bodyPosition = jb.Position;
        Quaternion bodyRotation = jb.Orientation;
        return new OrientedBox(
            bodyPosition + Vector3.Transform(collider.FrameCenter, bodyRotation),
            bodyRotation * collider.FrameRotation,
            collider.FrameHalfExtents);
    }

    private void UpdateTriggers()
    {
        for (int i = 0; i < _triggers.Count; i++)
        {
            var trigger = _triggers[i];
            var box = WorldBox(trigger);
            box.Bounds(out var min, out var max);
            var bounds = new JBoundingBox(min, max);
            _query.Clear();
            _world.DynamicTree.Query(_query, bounds);

            var now = trigger.InsideScratch!;
            now.Clear();
            foreach (var proxy in _query)
            {
                if (proxy is not ColliderShape { Collider: var other } || other == trigger || other.IsTrigger || !other.Registered) continue;
                if (trigger.Owner != null && other.Owner == trigger.Owner) continue;
                if (now.Contains(other)) continue;
                var otherBox = WorldBox(other);
                if (OrientedBox.Overlap(box, otherBox)) now.Add(other);
            }

            var before = trigger.Inside!;
            foreach (var other in before)
                if (!now.Contains(other)) _events.Add(new TriggerEvent(trigger, other, Enter: false));
            foreach (var other in now)
                if (!before.Contains(other)) _events.Add(new TriggerEvent(trigger, other, Enter: true));
            trigger.Inside = now;
            trigger.InsideScratch = before;
        }
    }

    private void DispatchEvents()
    {
        if (_events.Count == 0) return;
        _dispatching.Clear();
        _dispatching.AddRange(_events);
        _events.Clear();
        foreach (var e in _dispatching)
        {
            if (!e.Trigger.Registered) continue;
            Notify(e.Trigger.GameObject, e);
            var ownerObject = e.Trigger.Owner?.GameObject;
            if (ownerObject != null && ownerObject != e.Trigger.GameObject) Notify(ownerObject, e);
        }
        _dispatching.Clear();
    }

    private void Notify(GameObject target, TriggerEvent e)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ITriggerListener listener || !components[i].IsActiveAndEnabled) continue;
            try
            {
                if (e.Enter) listener.OnTriggerEnter(e.Other);
                else listener.OnTriggerExit(e.Other);
            }
            catch (Exception ex) when (!_engine.RethrowComponentErrors)
            {
                _engine.Log.Error($"{components[i]}: trigger {(e.Enter ? "enter" : "exit")} failed: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
            }
        }
    }

    public void Dispose() => _world.Dispose();
}
