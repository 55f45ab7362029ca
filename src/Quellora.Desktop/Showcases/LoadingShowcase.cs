using Quellora.Game.Scene;
using Quellora.Runtime.Engine;

namespace Quellora.Desktop;

/// <summary>
/// The loading view with its bar part filled: the game clock is stopped a little after start-up so
/// the bar holds still for the picture while the light behind the logo keeps turning.
/// </summary>
public sealed class LoadingShowcase : IShowcase
{
    private const float Frame = 1f / 60f;

    public string Name => "loading";

    public void Build(Engine engine, DesktopOptions options)
    {
        engine.Store.SetInt("GameGuide", 1);
        GameLauncher.Build(engine);
        for (float t = 0f; t < 0.4f; t += Frame) engine.Frame(Frame);
        engine.Time.TimeScale = 0f;
    }
}
