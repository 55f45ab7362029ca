using System.Numerics;
using Quellora.Runtime.Objects;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Quellora.Runtime.Physics;

/// <summary>
/// Makes its object a rigid body of the physics world. Dynamic bodies fall, collide and write their
/// pose to the transform after each step; kinematic bodies follow their transform (tweens move them)
/// and push dynamic ones. The body's origin is its object's position, which serves as centre of mass.
/// Colliders on the object and its children (down to the next body) give it its shape.
/// </summary>
public sealed class RigidBody : Component
{
    private bool _isKinematic;
    private bool _useGravity = true;
    private float _mass = 1f;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    internal JBody? Body;
    internal readonly List<BoxCollider> Attached = new();
    internal PoseStamp SyncedPose;
    internal bool MassDirty = true;
    internal int Index = -1;

    internal Vector3 PendingVelocity => _velocity;
    internal Vector3 PendingAngularVelocity => _angularVelocity;
    internal void ClearPendingVelocity() { _velocity = default; _angularVelocity = default; }

    /// <summary>A kinematic body ignores gravity and contacts and follows its transform. Default: false.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value) return;
            _isKinematic = value;
            if (Body != null) PhysicsWorld.ApplyMotion(this);
        }
    }

    /// <summary>Whether the world's gravity pulls this body. Default: true.</summary>
    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Body != null)
            {
                Body.AffectedByGravity = value;
                if (value && !_isKinematic) Body.SetActivationState(true);
            }
        }
    }

    /// <summary>Mass in kilograms, spread over the solid colliders by volume. Default: 1.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Mass must be a positive number.");
            _mass = value;
            MassDirty = true;
            GameObject?.Scene.NotePoseChange();
        }
    }

    private float _linearDamping = 0.002f;
    private float _angularDamping = 0.005f;

    /// <summary>Fraction of the linear velocity lost every physics step, in [0, 1]: air drag. Default: 0.002.</summary>
    public float LinearDamping
    {
        get => _linearDamping;
        set { _linearDamping = Math.Clamp(value, 0f, 1f); ApplyDamping(); }
    }

    /// <summary>Fraction of the angular velocity lost every physics step, in [0, 1]. Default: 0.005.</summary>
    public float AngularDamping
    {
        get => _angularDamping;
        set { _angularDamping = Math.Clamp(value, 0f, 1f); ApplyDamping(); }
    }

    internal void ApplyDamping()
    {
        if (Body != null) Body.Damping = (_linearDamping, _angularDamping);
    }

    /// <summary>Linear velocity in world units per second. Setting it wakes the body; kinematic bodies keep zero.</summary>
    public Vector3 Velocity
    {
        get => Body != null ? Body.Velocity : _velocity;
        set
        {
            _velocity = value;
            if (Body != null && !_isKinematic)
            {
                Body.Velocity = value;
                Body.SetActivationState(true);
            }
        }
    }

    /// <summary>Angular velocity in radians per second about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Body != null ? Body.AngularVelocity : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Body != null && !_isKinematic)
            {
                Body.AngularVelocity = value;
                Body.SetActivationState(true);
            }
        }
    }

    /// <summary>Changes the velocity at once by <paramref name="change"/>, whatever the mass. Ignored by kinematic bodies.</summary>
    public void AddVelocityChange(Vector3 change)
    {
        if (_isKinematic) return;
        Velocity += change;
    }

    /// <summary>True while the body rests and the world does not simulate it.</summary>
    public bool IsSleeping => Body != null && !Body.IsActive;

    /// <summary>True while the body touches another solid body or the table (triggers do not count).</summary>
    public bool IsTouching => Body != null && Body.Contacts.Count > 0;

    /// <summary>True while the body is in the world (its object active and the component enabled).</summary>
    public bool IsInWorld => Body != null;

    protected internal override void OnEnable() => PhysicsWorld.Of(Engine).AddBody(this);

    protected internal override void OnDisable()
    {
        if (Body != null) PhysicsWorld.Of(Engine).RemoveBody(this);
    }

    protected internal override void OnCloned()
    {
        Body = null;
        Attached.Clear();
        SyncedPose = default;
        MassDirty = true;
        Index = -1;
    }
}
