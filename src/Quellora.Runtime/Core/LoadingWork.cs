namespace Quellora.Runtime.Core;

/// <summary>
/// Work the host still does while the loading view is up (a window paints its textures on other
/// threads and takes them in a few a frame). The loading bar shows the share done and does not end
/// before the work has. With nothing expected, as in a headless run, the work reads as done.
/// Used on the engine's thread only.
/// </summary>
public sealed class LoadingWork
{
    /// <summary>Units of work announced so far.</summary>
    public int Expected { get; private set; }

    /// <summary>Units of work finished so far, never more than <see cref="Expected"/>.</summary>
    public int Finished { get; private set; }

    /// <summary>Share of the announced work finished, 0 to 1; 1 when none was announced.</summary>
    public float Progress => Expected == 0 ? 1f : (float)Finished / Expected;

    public bool IsDone => Finished >= Expected;

    /// <summary>Announces <paramref name="units"/> more units of work to wait for.</summary>
    public void Expect(int units)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(units);
        Expected += units;
    }

    /// <summary>Marks <paramref name="units"/> announced units as finished.</summary>
    public void Finish(int units = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(units);
        Finished = Math.Min(Expected, Finished + units);
    }

    /// <summary>The engine's loading work, added on first use.</summary>
    public static LoadingWork Of(Engine engine)
    {
        var work = engine.Services.Get<LoadingWork>();
        if (work == null)
        {
            work = new LoadingWork();
            engine.Services.Add(work);
        }
        return work;
    }
}
