using System.Numerics;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;

namespace Quellora.Game.Tutorial;

/// <summary>
/// The tutorial's pointing hand. Its object sits where the fingertip points; the picture under it
/// (<see cref="picture"/>) taps towards that point and back for as long as the hand is shown, and
/// swells once when the player touches the screen anywhere but the place it points at.
/// </summary>
public sealed class GuideHand : Component
{
    /// <summary>How far one tap travels along the finger, canvas units. Default: 28.</summary>
    public const float TapDistance = 28f;
    /// <summary>Seconds of one way of a tap. Default: 0.45.</summary>
    public const float TapSeconds = 0.45f;
    /// <summary>How much a nudge swells the hand, and the seconds of each way. Default: 1.3, 0.12.</summary>
    public const float NudgeScale = 1.3f, NudgeSeconds = 0.12f;

    /// <summary>The picture that moves; its rest position is kept from the scene.</summary>
    public Transform? picture;

    /// <summary>Direction the finger points, in the hand's own plane. Default: up and a little to the left.</summary>
    public Vector2 pointing = Vector2.Normalize(new Vector2(-0.35f, 1f));

    private Vector3 _rest;
    private bool _restTaken;
    private Tween? _tap;
    private Tween? _nudge;

    /// <summary>Whether the tap animation runs.</summary>
    public bool Tapping => _tap is { IsKilled: false, IsComplete: false };

    protected override void OnEnable()
    {
        if (picture == null) return;
        if (!_restTaken)
        {
            _rest = picture.LocalPosition;
            _restTaken = true;
        }
        picture.LocalPosition = _rest;
        picture.LocalScale = Vector3.One;
        var back = _rest - new Vector3(pointing * TapDistance, 0f);
        picture.LocalPosition = back;
        _tap = picture.DoLocalMove(_rest, TapSeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(realTime: true);
    }

    protected override void OnDisable()
    {
        _tap?.Kill();
        _tap = null;
        _nudge?.Kill();
        _nudge = null;
        if (picture == null) return;
        picture.LocalPosition = _rest;
        picture.LocalScale = Vector3.One;
    }

    /// <summary>Swells the hand once, to draw the eye back to where it points.</summary>
    public void Nudge()
    {
        if (picture == null || _nudge is { IsKilled: false, IsComplete: false }) return;
        picture.LocalScale = Vector3.One;
        _nudge = picture.DoScale(new Vector3(NudgeScale, NudgeScale, 1f), NudgeSeconds)
            .SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo).SetUpdate(realTime: true);
    }
}
