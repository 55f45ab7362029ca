using System.Numerics;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>
/// Makes a set's caption land with a bounce when it is shown and fade in its last moments (it is hidden
/// a second after it is shown). Decoration only.
/// </summary>
public sealed class CaptionPop : Component
{
    /// <summary>Seconds of the bounce in. Default: 0.3.</summary>
    public const float PopSeconds = 0.3f;
    /// <summary>Seconds after showing when the fade starts, and how long it lasts. Defaults: 0.8, 0.2.</summary>
    public const float FadeDelay = 0.8f, FadeSeconds = 0.2f;

    private Text? _text;

    protected override void OnEnable()
    {
        _text ??= GameObject.GetComponent<Text>();
        Engine.Tweens.KillTarget(GameObject);
        Transform.LocalScale = new Vector3(0.4f);
        Transform.DoScale(Vector3.One, PopSeconds).SetEase(Ease.OutBack).SetTarget(GameObject);
        if (_text == null) return;
        _text.Color = _text.Color.WithAlpha(1f);
        _text.DoFade(Engine.Tweens, 0f, FadeSeconds).SetEase(Ease.InQuad).SetDelay(FadeDelay).SetTarget(GameObject);
    }

    protected override void OnDisable()
    {
        Engine.Tweens.KillTarget(GameObject);
        Transform.LocalScale = Vector3.One;
        if (_text != null) _text.Color = _text.Color.WithAlpha(1f);
    }
}
