using System.Numerics;
using Quellora.Game.Data;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Shell;

/// <summary>
/// Makes a popup pop open over a darkening backdrop each time it is shown: its panel grows from
/// nothing while the backdrop fades in (over another popup it is dark at once, see <see cref="PopupBackdrop"/>). The tutorial's first step waits for the rules popup to finish
/// opening, so the guide's hole lands on a button that no longer moves.
/// </summary>
public sealed class PopupItem : Component
{
    /// <summary>Seconds a popup takes to open. Default: 0.35.</summary>
    public const float OpenSeconds = 0.35f;
    /// <summary>Alpha of the backdrop once open over the bare view. Default: <see cref="PopupBackdrop.Alpha"/>.</summary>
    public const float MaskAlpha = PopupBackdrop.Alpha;
    /// <summary>The name the tutorial knows the rules popup by.</summary>
    public const string RulesName = "Rules";

    /// <summary>Opening time, seconds. Default: <see cref="OpenSeconds"/>.</summary>
    public float duration = OpenSeconds;
    /// <summary>The popup's panel; when not set, the first image on the object or under it.</summary>
    public Transform? content;
    /// <summary>The dark backdrop behind the panel; when not set, the image on the object itself.</summary>
    public Image? mask;

    /// <summary>Whether the popup is still popping open.</summary>
    public bool Opening => Engine.Tweens.IsTweening(this);

    protected override void OnEnable()
    {
        content ??= GameObject.GetComponentInChildren<Image>()?.Transform;
        mask ??= GetComponent<Image>();
        // Opened again before the last opening ended: both start over from nothing.
        Engine.Tweens.Kill(this);
        if (content != null)
        {
            content.LocalScale = Vector3.Zero;
            content.DoScale(Vector3.One, duration).SetEase(Ease.OutBack).SetId(this);
        }
        if (mask != null)
        {
            bool over = PopupBackdrop.OpensOverAnother(GameObject);
            float alpha = PopupBackdrop.Target(over, MaskAlpha);
            mask.Color = mask.Color.WithAlpha(over ? alpha : 0f);
            mask.DoFade(Engine.Tweens, alpha, duration).SetId(this).OnComplete(CueGuide);
        }
    }

    protected override void OnDisable()
    {
        // A popup closed while it opens must not finish opening unseen (and cue the guide over nothing).
        Engine.Tweens.Kill(this);
        if (mask != null) mask.Color = mask.Color.WithAlpha(0f);
    }

    private void CueGuide()
    {
        // Only before the first tap of the tutorial: the guide never goes back to the rules once its tiles have begun.
        if (GuideMgr.Guiding && GameObject.Name == RulesName && DataMgr.GameGuide_1 && GuideMgr.Instance is { index: 0 } guide)
            guide.ShowGuide(0);
    }
}
