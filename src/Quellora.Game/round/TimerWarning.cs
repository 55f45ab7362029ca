using System.Numerics;
using Quellora.Game.Sounds;
using Quellora.Game.Tutorial;
using Quellora.Runtime.Maths;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Tweens;
using Quellora.Runtime.UI;

namespace Quellora.Game.Round;

/// <summary>
/// Warns that the round's time is nearly up: under <see cref="WarningSeconds"/> left in a round, the
/// clock on the heads-up display turns red and pulses, and each second ticks; it calms down again when
/// time is added.
/// </summary>
public sealed class TimerWarning : Component
{
    public const float WarningSeconds = 10f;
    /// <summary>How far the pulse swells the clock, and how long one swell lasts (seconds).</summary>
    public const float PulseScale = 1.18f;
    public const float PulseSeconds = 0.4f;

    public static readonly Color WarningColour = new(0.93f, 0.22f, 0.16f);

    private Text? _clock;
    private Color _calmColour;
    private Tween? _pulse;
    private int _lastTick = -1;

    /// <summary>Whether the warning is on.</summary>
    public bool Warning => _pulse != null;

    protected override void Start()
    {
        _clock = GameObject.GetComponent<Text>();
        _calmColour = _clock?.Color ?? Color.White;
    }

    protected override void Update()
    {
        var game = GameMgr.Instance;
        // The tutorial round runs no clock: nothing to warn about.
        bool inRound = (game.CompareState(GAME_STATE.GAME) || game.CompareState(GAME_STATE.PAUSED)) && !GuideMgr.Guiding;
        bool warn = inRound && game.timer < WarningSeconds;
        Tick(warn && game.CompareState(GAME_STATE.GAME), game.timer);
        if (warn == Warning) return;
        if (warn) Begin();
        else End();
    }

    // The last seconds tick aloud, once each whole second, while the clock runs.
    private void Tick(bool running, float timeLeft)
    {
        int second = running ? (int)MathF.Ceiling(timeLeft) : -1;
        if (second == _lastTick) return;
        _lastTick = second;
        if (second > 0) SoundMgr.PlayOneShot(Clips.TICK);
    }

    private void Begin()
    {
        if (_clock != null) _clock.Color = WarningColour;
        _pulse = Transform.DoScale(new Vector3(PulseScale, PulseScale, 1f), PulseSeconds)
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(realTime: true);
    }

    private void End()
    {
        _pulse?.Kill();
        _pulse = null;
        Transform.LocalScale = Vector3.One;
        if (_clock != null) _clock.Color = _calmColour;
    }

    protected override void OnDisable() => End();
}
