using System.Diagnostics;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>
/// Decides frame by frame whether the window draws: when any pass would draw something new, and once
/// a second regardless, so a window whose picture the system dropped (uncovered, on a desktop without
/// a compositor) is not left blank for long. A frame not drawn costs the game's own frame only.
/// </summary>
public sealed class FrameSkipping
{
    /// <summary>Longest a picture stands without being drawn again. Default: 1 s.</summary>
    public static readonly TimeSpan KeepAlive = TimeSpan.FromSeconds(1);

    private long _lastDrawn;

    /// <summary>Frames drawn so far.</summary>
    public long Drawn { get; private set; }

    /// <summary>Frames run without drawing so far.</summary>
    public long Skipped { get; private set; }

    /// <summary>Asks every pass (each must bring itself up to date) and counts the frame as drawn or skipped.</summary>
    public bool ShouldDraw(List<IRenderPass> passes, Engine engine)
    {
        bool changed = false;
        foreach (var pass in passes) changed |= pass.HasChanges(engine);
        if (changed || Drawn == 0 || Stopwatch.GetElapsedTime(_lastDrawn) >= KeepAlive)
        {
            Drawn++;
            _lastDrawn = Stopwatch.GetTimestamp();
            return true;
        }
        Skipped++;
        return false;
    }
}
