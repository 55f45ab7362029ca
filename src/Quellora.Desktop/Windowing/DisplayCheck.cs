using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quellora.Desktop.Windowing;

/// <summary>
/// Whether a window can open. Without a display the window library fails inside native code, which
/// takes the process down with no word; so on Linux the X display (the only kind the window library
/// is built for) is opened and closed again before the window is asked for.
/// </summary>
public static class DisplayCheck
{
    public const string Advice = "set DISPLAY or run under xvfb-run";
    private const string X11Library = "libX11.so.6";

    public static void Require()
    {
        if (!OperatingSystem.IsLinux()) return;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrWhiteSpace(display)) throw new NoDisplayException($"no display: {Advice}");
        if (!NativeLibrary.TryLoad(X11Library, out var x11))
            throw new NoDisplayException($"no display: {X11Library} is not installed, and the window needs it to reach DISPLAY={display}");
        try
        {
            if (!CanOpen(x11)) throw new NoDisplayException($"no display: DISPLAY={display} cannot be reached; {Advice}");
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }

    /// <summary>After the window was asked for: whatever else kept it from standing is told the same way.</summary>
    public static void RequireWindow()
    {
        if (!Raylib.IsWindowReady()) throw new NoDisplayException($"no display: no window could be opened; {Advice}");
    }

    private static unsafe bool CanOpen(nint x11)
    {
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        nint connection = open(null); // null: the display DISPLAY names
        if (connection == 0) return false;
        close(connection);
        return true;
    }
}
