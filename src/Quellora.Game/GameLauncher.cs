using Quellora.Game.Cheats;
using Quellora.Runtime.Core;

namespace Quellora.Game;

/// <summary>
/// Builds the game scene on a fresh engine, with the game's context (managers, round flags, stored
/// values) of its own; the window and the test host both start here. Broken shipped content stops the
/// build with a <see cref="Quellora.Runtime.Content.ContentException"/>.
/// </summary>
public static class GameLauncher
{
    public static void Build(Engine engine)
    {
        var context = GameContext.Of(engine);
        if (DebugLaunch.Of(engine) is { } launch) context.DebugOn = launch.On;
        engine.Log.Info("Quellora starting.");
        var build = new SceneBuild(engine);
        foreach (var feature in GameFeatures.All) feature.Build(build);
    }
}
