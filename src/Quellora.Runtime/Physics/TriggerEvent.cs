namespace Quellora.Runtime.Physics;

/// <summary>One enter or exit waiting to be told to a trigger's listeners.</summary>
internal readonly record struct TriggerEvent(BoxCollider Trigger, BoxCollider Other, bool Enter);
