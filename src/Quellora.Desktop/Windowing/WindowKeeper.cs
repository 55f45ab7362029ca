using System.Collections;
using Quellora.Game;
using Quellora.Game.Data;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Routines;

namespace Quellora.Desktop.Windowing;

/// <summary>
/// Keeps the window's place, size and full-screen state in the store ("Window"), so the next start
/// opens it as it was left. It writes once the window has stood still for <see cref="QuietSeconds"/>
/// (the end of a move or a resize, not each of its frames), and at once when asked to, as the window
/// closes. A full-screen window keeps the windowed place it came from; a minimized one is not looked at.
/// </summary>
public sealed class WindowKeeper : Component
{
    /// <summary>Real seconds the window must stand still before its place is written. Default: 0.5.</summary>
    public const float QuietSeconds = 0.5f;

    private const string SaveRoutine = "SaveWindow";

    /// <summary>The window watched. Set when the keeper is added; none watches nothing.</summary>
    public IGameWindow? window;

    private WindowPlacement? _seen;
    private WindowPlacement? _written;

    /// <summary>Starts from the window as it opened (<paramref name="opened"/>) and what the store holds (<paramref name="stored"/>).</summary>
    public void Begin(IGameWindow watched, WindowPlacement opened, WindowPlacement stored)
    {
        window = watched;
        _seen = Copy(opened);
        _written = Copy(stored);
    }

    protected override void Update()
    {
        if (Look() is not { } now || Same(now, _seen)) return;
        _seen = now;
        StopRoutine(SaveRoutine);
        if (!Same(now, _written)) StartRoutine(SaveWhenStill(), SaveRoutine);
    }

    /// <summary>Writes the window as it stands now if that is not what the store holds (the window is closing).</summary>
    public void SaveNow()
    {
        StopRoutine(SaveRoutine);
        if (Look() is { } now) _seen = now;
        Save();
    }

    private IEnumerator SaveWhenStill()
    {
        yield return new WaitRealSeconds(QuietSeconds);
        Save();
    }

    private void Save()
    {
        if (_seen == null || Same(_seen, _written)) return;
        GameContext.Of(Engine).Data.Window.Write(_seen);
        _written = Copy(_seen);
    }

    /// <summary>The window as the store would keep it, or null when it cannot be told (none, or minimized).</summary>
    private WindowPlacement? Look()
    {
        if (window is not { Minimized: false } watched) return null;
        if (watched.FullScreen)
        {
            // Full screen covers the monitor: the place to come back to is the one it left.
            var kept = Copy(_seen) ?? new WindowPlacement();
            kept.fullScreen = true;
            return kept;
        }
        var area = watched.Area;
        return new WindowPlacement { x = area.X, y = area.Y, width = area.Width, height = area.Height };
    }

    private static bool Same(WindowPlacement? a, WindowPlacement? b) =>
        a != null && b != null && (a.x, a.y, a.width, a.height, a.fullScreen) == (b.x, b.y, b.width, b.height, b.fullScreen);

    private static WindowPlacement? Copy(WindowPlacement? from) => from == null ? null
        : new WindowPlacement { x = from.x, y = from.y, width = from.width, height = from.height, fullScreen = from.fullScreen };
}
