namespace Quellora.Runtime.Timing;

/// <summary>
/// The frame clocks. Game time follows <see cref="TimeScale"/>; real time does not. Both are advanced
/// by the host once per frame, so a headless test owns them completely.
/// </summary>
public sealed class GameTime
{
    private double _time;
    private double _realTime;

    /// <summary>Multiplier of game time. Default: 1.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Game seconds since the previous frame.</summary>
    public float DeltaTime { get; private set; }
    /// <summary>Real seconds since the previous frame.</summary>
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Real seconds since the engine started.</summary>
    public float RealTime => (float)_realTime;
    /// <summary>Game seconds since the engine started.</summary>
    public double TimePrecise => _time;
    public double RealTimePrecise => _realTime;
    /// <summary>Frames completed so far.</summary>
    public long FrameCount { get; private set; }

    internal void Advance(float realDelta)
    {
        if (realDelta < 0f) realDelta = 0f;
        UnscaledDeltaTime = realDelta;
        DeltaTime = realDelta * TimeScale;
        _realTime += realDelta;
        _time += DeltaTime;
        FrameCount++;
    }
}
