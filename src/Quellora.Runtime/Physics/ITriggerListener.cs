namespace Quellora.Runtime.Physics;

/// <summary>
/// Implemented by components that want to hear about a trigger volume: components on the trigger's own
/// object, and on the object of the rigid body the trigger belongs to, are told when another (solid)
/// collider starts or stops overlapping it. Events arrive after the physics step, never in the middle of it.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(BoxCollider other);
    void OnTriggerExit(BoxCollider other);
}
