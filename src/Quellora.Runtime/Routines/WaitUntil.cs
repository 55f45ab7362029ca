using Quellora.Runtime.Timing;

namespace Quellora.Runtime.Routines;

/// <summary>Waits until the condition answers true; checked once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : IWait
{
    public void Begin(GameTime time) { }
    public bool IsDone(GameTime time) => condition();
}
