using Quellora.Runtime.Timing;

namespace Quellora.Runtime.Clock;

/// <summary>
/// A local clock for headless runs: it starts at a chosen moment and moves on with the frames' real
/// seconds; setting <see cref="Now"/> jumps it.
/// </summary>
public sealed class VirtualClock(DateTime start, GameTime time) : IClock
{
    private DateTime _base = start;
    private double _baseRealTime = time.RealTimePrecise;

    public DateTime Now
    {
        get => _base.AddSeconds(time.RealTimePrecise - _baseRealTime);
        set
        {
            _base = value;
            _baseRealTime = time.RealTimePrecise;
        }
    }
}
