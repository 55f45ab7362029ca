namespace Quellora.Runtime.UI;

/// <summary>A stretch of hit tests with the interface held still; see <see cref="EventSystem.HoldLayout"/>.</summary>
public readonly struct LayoutHold : IDisposable
{
    private readonly EventSystem? _system;

    internal LayoutHold(EventSystem system) => _system = system;

    public void Dispose() => _system?.ReleaseLayout();
}
