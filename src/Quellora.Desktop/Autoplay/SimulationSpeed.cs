using System.Diagnostics;

namespace Quellora.Desktop.Autoplay;

/// <summary>
/// Game seconds simulated per wall second, two ways: over the whole process, from its start to now
/// (the runtime's start, the game's building and everything between the rounds included), and over
/// the stretches of play it measured alone.
/// </summary>
public sealed class SimulationSpeed
{
    private readonly DateTime _processStartUtc;
    private double _gameSeconds;
    private long _wallTicks;

    /// <summary>Counts the whole process from the start the system recorded for it.</summary>
    public SimulationSpeed() : this(ProcessStartUtc()) { }

    /// <param name="processStartUtc">When the process started, UTC.</param>
    public SimulationSpeed(DateTime processStartUtc) => _processStartUtc = processStartUtc;

    /// <summary>Runs <paramref name="play"/>, counting the game time it advanced and the wall time it took.</summary>
    public void Measure(Quellora.Runtime.Core.Engine engine, Action play)
    {
        double before = engine.Time.RealTimePrecise;
        long start = Stopwatch.GetTimestamp();
        try
        {
            play();
        }
        finally
        {
            _wallTicks += Stopwatch.GetTimestamp() - start;
            _gameSeconds += engine.Time.RealTimePrecise - before;
        }
    }

    /// <summary>Game seconds advanced by everything measured.</summary>
    public double GameSeconds => _gameSeconds;

    /// <summary>Over the measured play alone; 0 before anything was measured.</summary>
    public double PlaySecondsPerWallSecond =>
        _wallTicks == 0 ? 0.0 : _gameSeconds / ((double)_wallTicks / Stopwatch.Frequency);

    /// <summary>Over the whole process from its start to <paramref name="nowUtc"/>; 0 before anything was measured.</summary>
    public double ProcessSecondsPerWallSecond(DateTime nowUtc)
    {
        double wall = (nowUtc - _processStartUtc).TotalSeconds;
        return _gameSeconds <= 0.0 || wall <= 0.0 ? 0.0 : _gameSeconds / wall;
    }

    private static DateTime ProcessStartUtc()
    {
        try
        {
            using var self = Process.GetCurrentProcess();
            return self.StartTime.ToUniversalTime();
        }
        catch (Exception ex) when (ex is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            // No start time to be had: count from here, the start-up before it left out.
            return DateTime.UtcNow;
        }
    }
}
