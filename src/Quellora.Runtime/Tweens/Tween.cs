namespace Quellora.Runtime.Tweens;

/// <summary>
/// A change of some value over time. A tween plays as soon as it is made; its start value is read
/// when its delay ends. Settings read as a sentence:
/// <c>transform.DoMove(target, 0.2f).SetDelay(0.1f).SetEase(Ease.OutBack).OnComplete(Land)</c>.
/// </summary>
public abstract class Tween
{
    private Action? _onComplete;
    private float _elapsed;
    private int _loopsDone;
    private bool _backwards;

    /// <summary>Seconds from start value to end value. Default: as made.</summary>
    public float Duration { get; protected set; }
    /// <summary>Seconds before the tween starts moving. Default: 0.</summary>
    public float Delay { get; private set; }
    /// <summary>Default: <see cref="Ease.OutQuad"/>.</summary>
    public Ease Ease { get; private set; } = Ease.OutQuad;
    /// <summary>Real (unscaled) time instead of game time. Default: false.</summary>
    public bool UsesRealTime { get; private set; }
    /// <summary>Removed once complete. Default: true; set false to restart it later.</summary>
    public bool AutoKill { get; private set; } = true;
    /// <summary>Rounds to play; -1 for ever. Default: 1.</summary>
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public object? Id { get; private set; }
    /// <summary>The object the tween changes; destroying it kills the tween.</summary>
    public object? Target { get; private set; }

    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    protected bool HasCaptured { get; private set; }
    internal Sequence? Owner { get; set; }
    internal float Elapsed => _elapsed;
    internal TweenRunner? Runner { get; set; }

    /// <summary>Total seconds from start to end of one round, delay included.</summary>
    public float FullDuration => Delay + Duration;

    public Tween SetDelay(float seconds) { Delay = Math.Max(0f, seconds); return this; }
    public Tween SetEase(Ease ease) { Ease = ease; return this; }
    public Tween SetId(object id) { Id = id; return this; }
    public Tween SetTarget(object target) { Target = target; return this; }
    public Tween SetAutoKill(bool autoKill) { AutoKill = autoKill; return this; }
    public Tween SetUpdate(bool realTime) { UsesRealTime = realTime; return this; }
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) { Loops = loops == 0 ? 1 : loops; LoopType = type; return this; }
    public Tween OnComplete(Action action) { _onComplete += action; return this; }

    public void Pause() => IsPlaying = false;

    public void Play()
    {
        if (IsKilled || IsComplete) return;
        IsPlaying = true;
    }

    /// <summary>Back to the start value captured the first time, and plays again.</summary>
    public void Restart()
    {
        if (IsKilled) return;
        if (HasCaptured) Apply(0f);
        _elapsed = 0f;
        _loopsDone = 0;
        _backwards = false;
        IsComplete = false;
        IsPlaying = true;
        OnRewind();
        Runner?.Revive(this);
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it jumps to the end first.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled) return;
        if (complete && !IsComplete) Complete();
        IsKilled = true;
        IsPlaying = false;
    }

    /// <summary>Jumps to the end value and runs the completion actions.</summary>
    public void Complete()
    {
        if (IsKilled || IsComplete) return;
        EnsureCaptured();
        Apply(Evaluate(LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0f : 1f));
        Finish();
    }

    /// <summary>Advances by <paramref name="delta"/> seconds; returns false once the tween is done.</summary>
    internal bool Advance(float delta)
    {
        if (IsKilled) return false;
        if (!IsPlaying || IsComplete) return !IsComplete || !AutoKill;
        _elapsed += delta;
        while (true)
        {
            if (_elapsed < Delay) return true;
            EnsureCaptured();
            float local = _elapsed - Delay;
            if (Duration <= 0f || local >= Duration)
            {
                Apply(Evaluate(_backwards ? 0f : 1f));
                _loopsDone++;
                if (Loops < 0 || _loopsDone < Loops)
                {
                    _elapsed = Delay + Math.Max(0f, local - Duration);
                    if (LoopType == LoopType.Yoyo) _backwards = !_backwards;
                    else Apply(0f);
                    if (Duration <= 0f) return true;
                    continue;
                }
                Finish();
                return !AutoKill;
            }
            float fraction = local / Duration;
            Apply(Evaluate(_backwards ? 1f - fraction : fraction));
            return true;
        }
    }

    private float Evaluate(float fraction) => Easing.Evaluate(Ease, fraction);

    private void Finish()
    {
        IsComplete = true;
        IsPlaying = false;
        _onComplete?.Invoke();
    }

    private void EnsureCaptured()
    {
        if (HasCaptured) return;
        HasCaptured = true;
        Capture();
    }

    /// <summary>Reads the start value from the target.</summary>
    protected abstract void Capture();
    /// <summary>Sets the value at an eased fraction (may leave [0, 1] for overshooting curves).</summary>
    protected internal abstract void Apply(float easedFraction);
    protected virtual void OnRewind() { }
}
