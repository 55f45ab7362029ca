using Quellora.Game.Scene;

namespace Quellora.Game.Core;

/// <summary>
/// Starting a game (the window or a test's relaunch) begins like a new process: no instance, cache or
/// round flag survives from the last run. Every feature of the scene forgets its class-wide values.
/// </summary>
public static class GameStatics
{
    public static void ResetAll()
    {
        foreach (var feature in GameFeatures.All) feature.ResetStatics();
    }
}
