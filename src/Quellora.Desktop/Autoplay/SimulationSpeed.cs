using System.Diagnostics;

namespace Quellora.Desktop.Autoplay;

/// <summary>Game seconds simulated per wall second, summed over the stretches of play it measured.</summary>
public sealed class SimulationSpeed
{
    private double _gameSeconds;
    private long _wallTicks;

    /// <summary>Runs <paramref name="play"/>, counting the game time it advanced and the wall time it took.</summary>
    public void Measure(Quellora.Runtime.Core.Engine engine, Action play)
    {
        double before = engine.Time.RealTimePrecise;
        long start = Stopwatch.GetTimestamp();
        play();
        _wallTicks += Stopwatch.GetTimestamp() - start;
        _gameSeconds += engine.Time.RealTimePrecise - before;
    }

    /// <summary>0 before anything was measured.</summary>
    public double GameSecondsPerWallSecond =>
        _wallTicks == 0 ? 0.0 : _gameSeconds / ((double)_wallTicks / Stopwatch.Frequency);
}
