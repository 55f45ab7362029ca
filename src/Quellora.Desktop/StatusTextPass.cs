using Quellora.Runtime.Engine;
using Raylib_cs;

namespace Quellora.Desktop;

/// <summary>Shows the title while no canvas is up (a scene that has built no interface yet).</summary>
public sealed class StatusTextPass : IRenderPass
{
    public int Order => 1000;

    public void Draw(Engine engine)
    {
        // The board or the interface draws instead.
        if (Quellora.Runtime.Rendering.RenderRegistry.Of(engine).MainCamera != null) return;
        if (engine.Services.Get<Quellora.Runtime.UI.EventSystem>() is { Canvases.Count: > 0 }) return;
        const string title = "Quellora";
        int size = Math.Max(24, engine.Screen.Width / 10);
        int width = Raylib.MeasureText(title, size);
        Raylib.DrawText(title, (engine.Screen.Width - width) / 2, engine.Screen.Height / 3, size, new Color(244, 238, 220, 255));
    }

    public void Dispose() { }
}
