using Quellora.Runtime.Timing;

namespace Quellora.Runtime.Routines;

/// <summary>Waits a number of real seconds, unaffected by the time scale.</summary>
public sealed class WaitRealSeconds(float seconds) : IWait
{
    private double _until;
    public float Seconds { get; } = seconds;
    public void Begin(GameTime time) => _until = time.RealTimePrecise + Seconds;
    public bool IsDone(GameTime time) => time.RealTimePrecise >= _until - 1e-9;
}
