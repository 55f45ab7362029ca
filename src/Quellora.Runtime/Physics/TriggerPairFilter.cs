using Jitter2.Collision;

namespace Quellora.Runtime.Physics;

/// <summary>Keeps trigger volumes out of contact solving: they sense, they do not push.</summary>
internal sealed class TriggerPairFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        !(a is ColliderShape sa && sa.Collider.IsTrigger) && !(b is ColliderShape sb && sb.Collider.IsTrigger);
}
