using Quellora.Game;
using Quellora.Game.Data;
using Quellora.Play;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>
/// The loading view with its bar part filled: the game clock is stopped a little after start-up so
/// the bar holds still for the picture while the light behind the logo keeps turning.
/// </summary>
public sealed class LoadingShowcase : IShowcase
{
    public string Name => "loading";

    public void Build(Engine engine, DesktopOptions options)
    {
        engine.Store.SetInt(SaveKeys.GameGuide, 1);
        GameLauncher.Build(engine);
        new ShowcaseSteps(engine).Run(0.4f);
        engine.Time.TimeScale = 0f;
    }
}
