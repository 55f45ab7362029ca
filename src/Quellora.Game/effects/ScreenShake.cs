using System.Numerics;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Rendering;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Effects;

/// <summary>
/// A short shake of the board camera's picture, the desktop's stand-in for the phone's buzz: a few
/// pixels back and forth, dying away within <see cref="Seconds"/>. Only the drawn picture moves
/// (<see cref="Camera.PictureShift"/>), never the camera, so picking, the automatic player and the
/// physics see the board where it is. A shake asked for while one runs starts it again at the larger
/// of the two strengths instead of adding up.
/// </summary>
public sealed class ScreenShake : Component
{
    /// <summary>Seconds a shake lasts, real time. Default: 0.15.</summary>
    public const float Seconds = 0.15f;
    /// <summary>How far the picture swings at full strength, canvas units (5 pixels at 540 × 960). Default: 10.</summary>
    public const float Reach = 10f;
    /// <summary>Swings a second across and up; unequal, so the picture wobbles rather than sliding on a line.</summary>
    public const float AcrossHertz = 23f, UpHertz = 17f;

    private Camera? _camera;
    private Tween? _shake;
    private float _strength;
    private float _fraction = 1f;

    /// <summary>Whether a shake is running.</summary>
    public bool Shaking => _shake is { IsKilled: false, IsComplete: false };

    /// <summary>The strength a running shake has left, 0 to 1.</summary>
    public float Remaining => Shaking ? _strength * Envelope(_fraction) : 0f;

    protected override void Awake() => _camera = GetComponent<Camera>();

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    /// <summary>Shakes the picture at <paramref name="strength"/> (0 to 1), or starts the running shake again.</summary>
    public void Shake(float strength = 1f)
    {
        if (_camera == null || !GameObject.ActiveInHierarchy) return;
        _strength = MathF.Max(float.IsNaN(strength) ? 0f : Math.Clamp(strength, 0f, 1f), Remaining);
        _fraction = 0f;
        // Real time: a shake must end even while the game's clock stands still (a popup, the freeze prop).
        if (_shake is { IsKilled: false }) _shake.Restart();
        else _shake = Engine.Tweens.Value(0f, 1f, Seconds, Swing).SetEase(Ease.Linear).SetUpdate(realTime: true).SetAutoKill(false).SetTarget(GameObject);
    }

    private void Swing(float fraction)
    {
        _fraction = fraction;
        if (_camera == null) return;
        float pixels = Reach * _camera.Viewport.Height / Canvas.ReferenceHeight * _strength * Envelope(fraction);
        float t = fraction * Seconds * 2f * MathF.PI;
        // Ends on zero: the last swing leaves the picture where it belongs.
        _camera.PictureShift = pixels <= 0f ? Vector2.Zero : new Vector2(MathF.Sin(AcrossHertz * t), 0.7f * MathF.Sin(UpHertz * t + 1.3f)) * pixels;
    }

    private static float Envelope(float fraction)
    {
        float left = 1f - Math.Clamp(fraction, 0f, 1f);
        return left * left;
    }

    private void Stop()
    {
        _shake?.Kill();
        _shake = null;
        _fraction = 1f;
        if (_camera != null) _camera.PictureShift = Vector2.Zero;
    }
}
