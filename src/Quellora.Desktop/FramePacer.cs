using System.Diagnostics;

namespace Quellora.Desktop;

/// <summary>
/// Holds the window's loop to a steady rate by sleeping out what is left of each frame, drawn or
/// skipped, and measures how long each frame lasted. With vertical sync the swap has waited already
/// and the pacer sleeps little or not at all.
/// </summary>
public sealed class FramePacer(int framesPerSecond)
{
    private readonly long _period = Stopwatch.Frequency / framesPerSecond;
    private long _due = Stopwatch.GetTimestamp();
    private long _began = Stopwatch.GetTimestamp();

    /// <summary>Starts a frame; returns the real seconds since the previous one started (the first: since the pacer was made).</summary>
    public float BeginFrame()
    {
        long now = Stopwatch.GetTimestamp();
        float seconds = (float)((now - _began) / (double)Stopwatch.Frequency);
        _began = now;
        return seconds;
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Wait()
    {
        long now = Stopwatch.GetTimestamp();
        // A frame that ran a little long is made up for by the next one's shorter sleep; after a
        // longer stall (a window drag, a slow first frame) the schedule starts again from now.
        _due += _period;
        if (_due < now - _period) _due = now;
        int milliseconds = (int)((_due - now) * 1000 / Stopwatch.Frequency);
        if (milliseconds > 0) Thread.Sleep(milliseconds);
    }
}
