namespace Quellora.Runtime.Timing;

/// <summary>
/// Runs an engine's frames as steps of one fixed length, whatever its host's frames last: the headless
/// host asks for steps outright, a window owes each of its frames' real seconds and runs the steps
/// that have come due. The game sees the same steps in the same order either way, so a seed plays
/// the same in a window as without one; only how many steps fall between two pictures differs.
/// </summary>
public sealed class FixedSteps
{
    /// <summary>Most steps a window may owe at once: after a longer stall (a drag, a slow first frame) it goes on from now instead of racing to catch up.</summary>
    public const int MostOwed = 6;

    private readonly Core.Engine _engine;
    private double _owed;

    /// <param name="engine">The engine whose frames these are.</param>
    /// <param name="stepsPerSecond">Steps a second. Default: 60.</param>
    public FixedSteps(Core.Engine engine, int stepsPerSecond = 60)
    {
        _engine = engine;
        StepSeconds = 1f / stepsPerSecond;
    }

    /// <summary>Real seconds of one step.</summary>
    public float StepSeconds { get; }

    /// <summary>Steps run so far.</summary>
    public long Count { get; private set; }

    /// <summary>Runs <paramref name="steps"/> steps now.</summary>
    public void Step(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            _engine.Frame(StepSeconds);
            Count++;
        }
    }

    /// <summary>
    /// Owes a frame's <paramref name="realSeconds"/> and runs the steps due, at most <paramref name="most"/>;
    /// what is left over stays owed to the next frame. Returns the steps run.
    /// </summary>
    public int StepDue(double realSeconds, int most = int.MaxValue)
    {
        if (realSeconds > 0) _owed = Math.Min(_owed + realSeconds, MostOwed * (double)StepSeconds);
        // A frame of exactly one step's length must run it, though the sum of a few falls a hair short in floats.
        int due = (int)Math.Floor(_owed / StepSeconds + 1e-6);
        int steps = Math.Clamp(due, 0, Math.Max(0, most));
        _owed = Math.Max(0, _owed - steps * (double)StepSeconds);
        Step(steps);
        return steps;
    }
}
