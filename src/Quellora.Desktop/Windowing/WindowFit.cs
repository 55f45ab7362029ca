using Quellora.Game.Data;

namespace Quellora.Desktop.Windowing;

/// <summary>
/// Where the window opens and how big: the size asked on the command line, else the window as it was
/// left, else a window fitted to the screen it opens on. Whatever it comes from, it is at least the
/// minimum size and lies on a monitor: a window left on a monitor that is gone, or pushed off the
/// edge, comes back on one.
/// </summary>
public static class WindowFit
{
    /// <summary>Smallest window, pixels.</summary>
    public const int MinimumWidth = DesktopCommandLine.MinimumWidth, MinimumHeight = DesktopCommandLine.MinimumHeight;

    private static readonly DesktopOptions Defaults = new();

    /// <summary>Share of the monitor's width and height a first window takes: 1280 × 720 on a 1920 × 1080 screen.</summary>
    public const float ScreenShare = 2f / 3f;

    /// <summary>
    /// The window's opening place and whether it opens full screen. <paramref name="asked"/> is the
    /// command line's size (null when none was given), <paramref name="stored"/> the window as it was
    /// left, <paramref name="monitors"/> the monitors and <paramref name="current"/> the index of the one
    /// the window first appears on. With no monitor known the size is used as it is.
    /// </summary>
    public static (ScreenArea area, bool fullScreen) Opening(WindowSize? asked, WindowPlacement stored, IReadOnlyList<ScreenArea> monitors, int current)
    {
        (int X, int Y)? left = stored.HasSize() ? (stored.x, stored.y) : null;
        // An asked size is a window of that size: it opens windowed, where the last one stood.
        if (asked is { } size) return (Place(size.Width, size.Height, left, monitors, current), false);
        if (stored.HasSize()) return (Place(stored.width, stored.height, left, monitors, current), stored.fullScreen);
        var fitted = monitors.Count == 0 ? new WindowSize(Defaults.Width, Defaults.Height) : Fitted(Pick(monitors, current));
        return (Place(fitted.Width, fitted.Height, null, monitors, current), false);
    }

    /// <summary>A first window on <paramref name="monitor"/>: its shape, <see cref="ScreenShare"/> of its size, at least the minimum.</summary>
    public static WindowSize Fitted(ScreenArea monitor) => new(
        Math.Max(MinimumWidth, (int)MathF.Round(monitor.Width * ScreenShare)),
        Math.Max(MinimumHeight, (int)MathF.Round(monitor.Height * ScreenShare)));

    /// <summary>
    /// A window of that size at <paramref name="at"/>, on the monitor it overlaps most, shrunk to that
    /// monitor and moved inside it; without a position, or off every monitor, centred on the current one.
    /// </summary>
    public static ScreenArea Place(int width, int height, (int X, int Y)? at, IReadOnlyList<ScreenArea> monitors, int current)
    {
        width = Math.Max(width, MinimumWidth);
        height = Math.Max(height, MinimumHeight);
        if (monitors.Count == 0) return new ScreenArea(at?.X ?? 0, at?.Y ?? 0, width, height);

        ScreenArea? home = at is { } point ? MostOverlapped(new ScreenArea(point.X, point.Y, width, height), monitors) : null;
        var monitor = home ?? Pick(monitors, current);
        width = Math.Min(width, Math.Max(MinimumWidth, monitor.Width));
        height = Math.Min(height, Math.Max(MinimumHeight, monitor.Height));
        if (home == null || at is not { } kept)
            return new ScreenArea(monitor.X + (monitor.Width - width) / 2, monitor.Y + (monitor.Height - height) / 2, width, height);
        return new ScreenArea(Inside(kept.X, monitor.X, monitor.Right - width), Inside(kept.Y, monitor.Y, monitor.Bottom - height), width, height);
    }

    private static int Inside(int value, int low, int high) => Math.Max(low, Math.Min(value, high));

    private static ScreenArea Pick(IReadOnlyList<ScreenArea> monitors, int current) => monitors[Math.Clamp(current, 0, monitors.Count - 1)];

    private static ScreenArea? MostOverlapped(ScreenArea window, IReadOnlyList<ScreenArea> monitors)
    {
        ScreenArea? best = null;
        long most = 0;
        foreach (var monitor in monitors)
        {
            long overlap = window.Overlap(monitor);
            if (overlap <= most) continue;
            most = overlap;
            best = monitor;
        }
        return best;
    }
}
