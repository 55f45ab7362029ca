using System.Numerics;
using Quellora.Runtime.Scene;
using Quellora.Runtime.Tweens;

namespace Quellora.Game.Scene;

/// <summary>Makes a popup's panel spring open each time the popup is shown. Decoration only.</summary>
public sealed class PopupPop : Component
{
    /// <summary>Seconds of the spring. Default: 0.25.</summary>
    public const float Seconds = 0.25f;
    /// <summary>The size the panel starts from. Default: 0.82.</summary>
    public const float StartScale = 0.82f;

    protected override void OnEnable()
    {
        Engine.Tweens.KillTarget(GameObject);
        Transform.LocalScale = new Vector3(StartScale, StartScale, 1f);
        // Real seconds: a popup opens over a paused round as briskly as over a running one.
        Transform.DoScale(Vector3.One, Seconds).SetEase(Ease.OutBack).SetUpdate(realTime: true).SetTarget(GameObject);
    }

    protected override void OnDisable()
    {
        Engine.Tweens.KillTarget(GameObject);
        Transform.LocalScale = Vector3.One;
    }
}
