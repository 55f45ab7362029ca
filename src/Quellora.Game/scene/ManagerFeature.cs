using Quellora.Runtime.Scene;

namespace Quellora.Game.Scene;

/// <summary>
/// A manager of the game: one object named after it, which registers itself as the one Instance of its
/// class when it is made, and its class-wide reset.
/// </summary>
public sealed class ManagerFeature<T>(string name, Action resetStatics, Action<T>? setup = null) : IGameFeature
    where T : Component, new()
{
    public void Build(SceneBuild build)
    {
        var manager = build.Engine.Scene.CreateObject(name).AddComponent<T>();
        setup?.Invoke(manager);
    }

    public void ResetStatics() => resetStatics();
}
