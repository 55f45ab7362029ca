/*
 * Drives iterators as cooperative routines. Start runs a body at once up to its first wait, and
 * each Update resumes those whose wait Ready finds over; both advance a routine through Step,
 * which keeps nested iterators on the routine's own stack. Stopping or failing only clears
 * IsRunning, and the entry stays listed until the sweep that ends Update.
 */
using System.Collections;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Timing;

namespace Quellora.Runtime.Routines;

/// <summary>
/// Runs routines on the main thread. A routine runs to its first wait when started, then resumes on
/// the first frame after its wait ends. Deactivating or destroying its object stops it.
/// </summary>
public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = new();
    private readonly GameTime _time;
    private readonly Logging.Logger _log;

    internal RoutineRunner(GameTime time, Logging.Logger log)
    {
        _time = time;
        _log = log;
    }

    public int Count => _routines.Count;

    public Routine? Start(Component owner, IEnumerator body, string? name)
    {
        if (owner.Destroyed || owner.GameObject.IsTemplate || !owner.GameObject.ActiveInHierarchy)
        {
            _log.Warning($"Routine {name ?? body.GetType().Name} not started: \"{owner.GameObject.Name}\" is inactive.");
            return null;
        }
        var routine = new Routine(owner, body, name);
        // Listed before its first step, so the body can already be found or stopped by name while
        // that step runs. A body that never waits comes back with IsRunning false.
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    public void Stop(Component owner, string name)
    {
        foreach (var r in _routines)
            if (r.IsRunning && r.Owner == owner && r.Name == name) r.IsRunning = false;
    }

    public void Stop(Routine routine) => routine.IsRunning = false;

    public void StopAll(Component owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.IsRunning = false;
    }

    public bool IsRunning(Component owner, string name)
    {
        foreach (var r in _routines)
            if (r.IsRunning && r.Owner == owner && r.Name == name) return true;
        return false;
    }

    internal void Update()
    {
        // Routines started during this pass have already run their first step.
        int count = _routines.Count;
        // Bodies run here may append to the list but stopping removes nothing, so the indexes stay
        // valid until the sweep.
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (!r.IsRunning || !Ready(r)) continue;
            Step(r);
        }
        _routines.RemoveAll(static r => !r.IsRunning);
    }

    /// <summary>
    /// A routine that yielded null in frame 7 has ResumeFrame 7 and is ready from frame 8. One
    /// waiting on a routine later in the list sees it end only at the next Update.
    /// </summary>
    private bool Ready(Routine r) => r.Waiting switch
    {
        null => _time.FrameCount > r.ResumeFrame,
        IWait wait => wait.IsDone(_time),
        Routine inner => !inner.IsRunning,
        _ => true,
    };

    private void Step(Routine r)
    {
        r.Waiting = null;
        while (r.IsRunning && r.Frames.Count > 0)
        {
            var frame = r.Frames.Peek();
            bool moved;
            try { moved = frame.MoveNext(); }
            catch (Exception ex)
            {
                _log.Error($"Routine {r.Name ?? frame.GetType().Name} on \"{r.Owner.GameObject.Name}\" failed: {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");
                // A failure in a nested iterator ends the whole routine; the outer iterators are
                // not resumed.
                r.IsRunning = false;
                return;
            }
            // The iterator beneath a finished one continues in this same call, without losing a
            // frame.
            if (!moved) { r.Frames.Pop(); continue; }
            switch (frame.Current)
            {
                case IEnumerator nested:
                    r.Frames.Push(nested);
                    continue;
                case IWait wait:
                    wait.Begin(_time);
                    r.Waiting = wait;
                    return;
                case Routine inner:
                    r.Waiting = inner;
                    return;
                default:
                    r.ResumeFrame = _time.FrameCount;
                    return;
            }
        }
        r.IsRunning = false;
    }
}
