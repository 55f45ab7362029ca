using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quellora.Runtime.Physics;

/// <summary>
/// The Jitter shape of one <see cref="BoxCollider"/>: a box of the collider's size (its scale
/// applied), turned and moved into the frame of the body it is attached to. Size and pose changes
/// update it in place; a pure rotation keeps Jitter on its fast path for boxes.
/// </summary>
internal sealed class ColliderShape : TransformedShape
{
    public ColliderShape(BoxCollider collider) : this(collider, new BoxShape(1f)) { }

    private ColliderShape(BoxCollider collider, BoxShape box) : base(box, JVector.Zero, JMatrix.Identity)
    {
        Collider = collider;
        Box = box;
    }

    public BoxCollider Collider { get; }
    public BoxShape Box { get; }
}
