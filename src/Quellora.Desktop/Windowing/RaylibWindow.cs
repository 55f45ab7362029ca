using Raylib_cs;

namespace Quellora.Desktop.Windowing;

/// <summary>
/// The raylib window: its place and size, the monitors, and full screen as a borderless window over the
/// whole monitor (no change of the monitor's video mode, so switching is quick and the desktop keeps
/// its resolution). Raylib restores the windowed place itself when full screen ends.
/// </summary>
public sealed class RaylibWindow : IGameWindow
{
    public ScreenArea Area
    {
        get
        {
            var at = Raylib.GetWindowPosition();
            return new ScreenArea((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        }
    }

    public bool FullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public bool Minimized => Raylib.IsWindowMinimized();

    /// <summary>The monitors' areas, in raylib's order.</summary>
    public static IReadOnlyList<ScreenArea> Monitors()
    {
        int count = Raylib.GetMonitorCount();
        var monitors = new List<ScreenArea>(count);
        for (int i = 0; i < count; i++)
        {
            var at = Raylib.GetMonitorPosition(i);
            int width = Raylib.GetMonitorWidth(i), height = Raylib.GetMonitorHeight(i);
            if (width > 0 && height > 0) monitors.Add(new ScreenArea((int)at.X, (int)at.Y, width, height));
        }
        return monitors;
    }

    /// <summary>Moves and sizes the window to <paramref name="area"/>.</summary>
    public static void Place(ScreenArea area)
    {
        Raylib.SetWindowSize(area.Width, area.Height);
        Raylib.SetWindowPosition(area.X, area.Y);
    }

    public static void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();
}
