using Quellora.Game;
using Quellora.Game.Data;
using Quellora.Runtime.Core;
using Raylib_cs;

namespace Quellora.Desktop.Windowing;

/// <summary>
/// Brings the window back as it was left: it is made hidden, then placed from the stored window (a
/// damaged entry is set aside with one log line, as every stored value is) or fitted to its monitor,
/// shown, made full screen if it was, and handed to a <see cref="WindowKeeper"/> in the game's scene.
/// </summary>
public static class WindowOpening
{
    /// <summary>The window as the store holds it; fresh (no window) when none is stored or it cannot be used.</summary>
    public static WindowPlacement Stored(Engine engine) => GameContext.Of(engine).Data.Window.Read(WindowPlacement.Problem);

    /// <summary>Places and shows the hidden window; <paramref name="asked"/> is a size that wins over the stored one.</summary>
    public static WindowKeeper Show(Engine engine, WindowSize? asked)
    {
        var stored = Stored(engine);
        var (area, fullScreen) = WindowFit.Opening(asked, stored, RaylibWindow.Monitors(), Raylib.GetCurrentMonitor());
        RaylibWindow.Place(area);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        // Some window managers place a window when it is first shown: it is put back where it belongs.
        Raylib.SetWindowPosition(area.X, area.Y);
        if (fullScreen) RaylibWindow.ToggleFullScreen();

        var keeper = engine.Scene.CreateObject(nameof(WindowKeeper)).AddComponent<WindowKeeper>();
        var opened = new WindowPlacement { x = area.X, y = area.Y, width = area.Width, height = area.Height, fullScreen = fullScreen };
        keeper.Begin(new RaylibWindow(), opened, stored);
        return keeper;
    }
}
