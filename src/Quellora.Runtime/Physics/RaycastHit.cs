using System.Numerics;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Physics;

/// <summary>What a ray cast hit: the collider, its object, the point and the distance.</summary>
public readonly struct RaycastHit
{
    public RaycastHit(BoxCollider collider, Vector3 point, float distance)
    {
        Collider = collider;
        Point = point;
        Distance = distance;
    }

    public BoxCollider Collider { get; }
    public GameObject GameObject => Collider.GameObject;
    /// <summary>The rigid body the collider belongs to, or null for a static collider.</summary>
    public RigidBody? RigidBody => Collider.AttachedRigidBody;
    public Vector3 Point { get; }
    public float Distance { get; }
}
