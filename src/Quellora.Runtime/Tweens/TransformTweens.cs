/*
 * Builds tweens from a getter and a setter and hands them to a runner, which advances them each
 * frame. Transforms use their own engine's runner, while the fade is passed one because IHasColor
 * exposes no engine. Start values are read when the delay ends, not at the call.
 */
using System.Numerics;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Tweens;

/// <summary>Tween shortcuts on transforms and coloured things; each starts playing at once.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Writes all three world coordinates each update, so it overrides an axis tween running before
    /// it in the same frame.
    /// </summary>
    public static Tween DoMove(this Transform t, Vector3 end, float duration) =>
        Run(t, () => t.Position, v => t.Position = v, end, duration);

    public static Tween DoLocalMove(this Transform t, Vector3 end, float duration) =>
        Run(t, () => t.LocalPosition, v => t.LocalPosition = v, end, duration);

    public static Tween DoScale(this Transform t, Vector3 end, float duration) =>
        Run(t, () => t.LocalScale, v => t.LocalScale = v, end, duration);

    /// <summary>
    /// Sets an absolute scale on all axes: 2 ends at (2, 2, 2) whatever the start.
    /// </summary>
    public static Tween DoScale(this Transform t, float end, float duration) => t.DoScale(new Vector3(end), duration);

    /// <summary>Turns to a world rotation the shortest way.</summary>
    public static Tween DoRotate(this Transform t, Quaternion end, float duration) =>
        t.Engine.Tweens.Add(PropertyTween<Quaternion>.Make(() => t.Rotation, q => t.Rotation = q, end, duration, Quaternion.Slerp)
            .SetTarget(t));

    /// <summary>
    /// The angles become one quaternion first, so whole turns are lost: from no rotation, 270
    /// degrees about one axis turns 90 backwards, and 360 does not turn.
    /// </summary>
    public static Tween DoRotate(this Transform t, Vector3 endEulerDegrees, float duration) =>
        t.DoRotate(QuaternionEuler.FromEuler(endEulerDegrees), duration);

    /// <summary>Fades the colour's alpha to <paramref name="endAlpha"/>.</summary>
    public static Tween DoFade(this IHasColor target, TweenRunner runner, float endAlpha, float duration) =>
        runner.Add(PropertyTween<float>.Make(() => target.Color.A, a => target.Color = target.Color.WithAlpha(a), endAlpha, duration, Lerp.Float)
            .SetTarget(target));

    /// <summary>
    /// Vector3.Lerp does not clamp, so overshooting eases pass the end.
    /// </summary>
    private static Tween Run(Transform t, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        t.Engine.Tweens.Add(PropertyTween<Vector3>.Make(get, set, end, duration, Vector3.Lerp).SetTarget(t));
}
