using Quellora.Runtime.Timing;

namespace Quellora.Runtime.Routines;

/// <summary>Waits a number of game seconds (follows the time scale).</summary>
public sealed class WaitSeconds(float seconds) : IWait
{
    private double _until;
    public float Seconds { get; } = seconds;
    public void Begin(GameTime time) => _until = time.TimePrecise + Seconds;
    public bool IsDone(GameTime time) => time.TimePrecise >= _until - 1e-9;
}
