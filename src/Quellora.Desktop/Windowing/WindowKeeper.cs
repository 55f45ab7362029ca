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
/// Looking costs no allocation, as it happens every frame.
/// </summary>
public sealed class WindowKeeper : Component
{
    /// <summary>Real seconds the window must stand still before its place is written. Default: 0.5.</summary>
    public const float QuietSeconds = 0.5f;

    private const string SaveRoutine = "SaveWindow";

    /// <summary>The window watched. Set by <see cref="Begin"/>; none watches nothing.</summary>
    public IGameWindow? window;

    private Placement _seen;
    private Placement? _written;

    /// <summary>Starts from the window as it opened (<paramref name="opened"/>) and what the store holds (<paramref name="stored"/>).</summary>
    public void Begin(IGameWindow watched, WindowPlacement opened, WindowPlacement stored)
    {
        window = watched;
        _seen = Placement.Of(opened);
        _written = stored.HasSize() ? Placement.Of(stored) : null;
    }

    protected override void Update()
    {
        if (!Look(out var now) || now == _seen) return;
        _seen = now;
        StopRoutine(SaveRoutine);
        if (now != _written) StartRoutine(SaveWhenStill(), SaveRoutine);
    }

    /// <summary>Writes the window as it stands now if that is not what the store holds (the window is closing).</summary>
    public void SaveNow()
    {
        StopRoutine(SaveRoutine);
        if (Look(out var now)) _seen = now;
        Save();
    }

    private IEnumerator SaveWhenStill()
    {
        yield return new WaitRealSeconds(QuietSeconds);
        Save();
    }

    private void Save()
    {
        if (_seen == _written) return;
        GameContext.Of(Engine).Data.Window.Write(_seen.ToRecord());
        _written = _seen;
    }

    /// <summary>The window as the store would keep it; false when it cannot be told (none, or minimized).</summary>
    private bool Look(out Placement now)
    {
        now = _seen;
        if (window is not { Minimized: false } watched) return false;
        // Full screen covers the monitor: the place to come back to is the one it left.
        if (watched.FullScreen) now = _seen with { FullScreen = true };
        else
        {
            var area = watched.Area;
            now = new Placement(area.X, area.Y, area.Width, area.Height, false);
        }
        return true;
    }

    private readonly record struct Placement(int X, int Y, int Width, int Height, bool FullScreen)
    {
        public static Placement Of(WindowPlacement p) => new(p.x, p.y, p.width, p.height, p.fullScreen);

        public WindowPlacement ToRecord() => new() { x = X, y = Y, width = Width, height = Height, fullScreen = FullScreen };
    }
}
