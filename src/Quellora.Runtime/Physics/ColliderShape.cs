using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quellora.Runtime.Physics;

/// <summary>
/// The Jitter shape of one <see cref="BoxCollider"/>: a unit box stretched, turned and moved into the
/// frame of the body it is attached to, so size and scale changes never need a new shape.
/// </summary>
internal sealed class ColliderShape(BoxCollider collider) : TransformedShape(new BoxShape(1f), JVector.Zero, JMatrix.Identity)
{
    public BoxCollider Collider { get; } = collider;
}
