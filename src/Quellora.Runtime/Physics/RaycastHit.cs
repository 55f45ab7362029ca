using System.Numerics;
using Quellora.Runtime.Scene;

namespace Quellora.Runtime.Physics;

/// <summary>What a ray cast hit: the collider, its object, the point, the surface normal and the distance.</summary>
public readonly struct RaycastHit
{
    public RaycastHit(BoxCollider collider, Vector3 point, Vector3 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public BoxCollider Collider { get; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    /// <summary>The rigid body the collider belongs to, or null for a static collider.</summary>
    public RigidBody? RigidBody => Collider.AttachedRigidBody;
    public Vector3 Point { get; }
    public Vector3 Normal { get; }
    public float Distance { get; }
}
