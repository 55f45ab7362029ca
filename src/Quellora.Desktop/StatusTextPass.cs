/*
 * Draws a horizontally centred title while the engine has neither a main camera nor a canvas;
 * HasChanges compares that condition and the screen size with its last check, and the other change
 * queries answer from its result.
 */
using Quellora.Runtime.Core;
using Raylib_cs;

namespace Quellora.Desktop;

/// <summary>Shows the title while no canvas is up (a scene that has built no interface yet).</summary>
public sealed class StatusTextPass : IRenderPass
{
    public int Order => 1000;

    private (bool Shown, int Width, int Height) _drawn;
    private bool _changed;

    /// <summary>
    /// Overwrites the remembered state, so a second call with nothing altered returns false and
    /// clears the change for AddChangedAreas and FirstChanged.
    /// </summary>
    public bool HasChanges(Engine engine)
    {
        var now = (Shows(engine), engine.Screen.Width, engine.Screen.Height);
        _changed = now != _drawn;
        _drawn = now;
        return _changed;
    }

    public bool AddChangedAreas(List<Rendering.WindowArea> areas) => !_changed;

    public int FirstChanged => _changed ? 0 : int.MaxValue;

    public void Draw(Engine engine)
    {
        if (!Shows(engine)) return;
        const string title = "Quellora";
        // A tenth of the screen's width, but at least 24: 1280 gives 128, 200 gives 24.
        int size = Math.Max(24, engine.Screen.Width / 10);
        int width = Raylib.MeasureText(title, size);
        Raylib.DrawText(title, (engine.Screen.Width - width) / 2, engine.Screen.Height / 3, size, new Color(244, 238, 220, 255));
    }

    // The board or the interface draws instead.
    private static bool Shows(Engine engine) =>
        Quellora.Runtime.Rendering.RenderRegistry.Of(engine).MainCamera == null
        && engine.Services.Get<Quellora.Runtime.UI.EventSystem>() is not { Canvases.Count: > 0 };

    public void Dispose() { }
}
