using System.Numerics;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;

namespace Quellora.Game.Ladder;

/// <summary>A marker that swells and settles again while it is shown: the part about to begin. Decoration only.</summary>
public sealed class MarkerGlow : Component
{
    /// <summary>How far it swells, and the seconds of one swell. Defaults: 1.25, 0.45.</summary>
    public const float Swell = 1.25f, SwellSeconds = 0.45f;

    protected override void OnEnable()
    {
        Engine.Tweens.KillTarget(GameObject);
        Transform.LocalScale = Vector3.One;
        Transform.DoScale(new Vector3(Swell, Swell, 1f), SwellSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo)
            .SetUpdate(realTime: true).SetTarget(GameObject);
    }

    protected override void OnDisable()
    {
        Engine.Tweens.KillTarget(GameObject);
        Transform.LocalScale = Vector3.One;
    }
}
