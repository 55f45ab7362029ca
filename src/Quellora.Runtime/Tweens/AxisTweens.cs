using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Tweens;

/// <summary>
/// Moves along one world axis, leaving the other two coordinates to whatever else moves the object
/// (physics, another tween), so "rise 10, then slide to depth 0" reads as two tweens.
/// </summary>
public static class AxisTweens
{
    public static Tween DoMoveX(this Transform t, float end, float duration) =>
        Run(t, () => t.Position.X, x => t.Position = t.Position with { X = x }, end, duration);

    public static Tween DoMoveY(this Transform t, float end, float duration) =>
        Run(t, () => t.Position.Y, y => t.Position = t.Position with { Y = y }, end, duration);

    public static Tween DoMoveZ(this Transform t, float end, float duration) =>
        Run(t, () => t.Position.Z, z => t.Position = t.Position with { Z = z }, end, duration);

    private static Tween Run(Transform t, Func<float> get, Action<float> set, float end, float duration) =>
        t.Engine.Tweens.Add(PropertyTween<float>.Make(get, set, end, duration, Lerp.Float).SetTarget(t));
}
