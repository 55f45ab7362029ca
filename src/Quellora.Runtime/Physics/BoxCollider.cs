using System.Numerics;
using Quellora.Runtime.Objects;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Quellora.Runtime.Physics;

/// <summary>
/// A box that collides, or, as a trigger, senses other colliders. It belongs to the nearest
/// <see cref="RigidBody"/> on its object or above it; with no body it is static. The box follows its
/// object's pose and scale.
/// </summary>
public sealed class BoxCollider : Component
{
    private Vector3 _size = Vector3.One;
    private Vector3 _center;
    private bool _isTrigger;

    // World bookkeeping; reset on copies so a clone never shares a template's handles.
    internal ColliderShape? Shape;
    internal RigidBody? Owner;
    internal JBody? StaticBody;
    internal bool Registered;
    internal bool ShapeDirty = true;
    internal List<BoxCollider>? Inside;
    internal List<BoxCollider>? InsideScratch;
    /// <summary>Box in the frame of the Jitter body it is attached to.</summary>
    internal Vector3 FrameCenter;
    internal Quaternion FrameRotation = Quaternion.Identity;
    internal Vector3 FrameHalfExtents = new(0.5f);
    internal PoseStamp StaticPose;

    /// <summary>Edge lengths of the box in its object's local units. Default: (1, 1, 1).</summary>
    public Vector3 Size
    {
        get => _size;
        set { _size = value; MarkShapeDirty(); }
    }

    /// <summary>Centre of the box in its object's local coordinates. Default: origin.</summary>
    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkShapeDirty(); }
    }

    /// <summary>A trigger does not collide; it reports colliders entering and leaving it. Default: false.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            if (Registered) PhysicsWorld.Of(Engine).Reregister(this);
        }
    }

    /// <summary>The rigid body this collider moves with, or null when it is static (or out of the world).</summary>
    public RigidBody? AttachedRigidBody => Owner;

    /// <summary>The solid colliders now inside this trigger (empty for a solid collider).</summary>
    public IReadOnlyList<BoxCollider> Overlapping => (IReadOnlyList<BoxCollider>?)Inside ?? Array.Empty<BoxCollider>();

    protected internal override void OnEnable() => PhysicsWorld.Of(Engine).AddCollider(this);

    protected internal override void OnDisable()
    {
        if (Registered) PhysicsWorld.Of(Engine).RemoveCollider(this);
    }

    private void MarkShapeDirty()
    {
        ShapeDirty = true;
        GameObject?.Scene.NotePoseChange();
    }

    protected internal override void OnCloned()
    {
        Shape = null;
        Owner = null;
        StaticBody = null;
        Registered = false;
        ShapeDirty = true;
        Inside = null;
        InsideScratch = null;
    }
}
