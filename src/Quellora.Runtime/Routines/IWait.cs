namespace Quellora.Runtime.Routines;

/// <summary>Something a routine yields to pause until <see cref="IsDone"/> answers true.</summary>
public interface IWait
{
    /// <summary>Called once when the routine yields this wait.</summary>
    void Begin(Timing.GameTime time);
    bool IsDone(Timing.GameTime time);
}
