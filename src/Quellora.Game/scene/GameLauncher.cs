using Quellora.Runtime.Engine;

namespace Quellora.Game.Scene;

/// <summary>Builds the game scene on a fresh engine; the window and the test host both start here.</summary>
public static class GameLauncher
{
    public static void Build(Engine engine)
    {
        engine.Log.Info("Quellora starting.");
    }
}
