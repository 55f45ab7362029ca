using Quellora.Runtime.Objects;

namespace Quellora.Game;

/// <summary>A manager of the game: one object named after it, which makes itself known to the game's context when it wakes.</summary>
public sealed class ManagerFeature<T>(string name, Action<T>? setup = null) : IGameFeature
    where T : Component, new()
{
    public void Build(SceneBuild build)
    {
        var manager = build.Engine.Scene.CreateObject(name).AddComponent<T>();
        setup?.Invoke(manager);
    }
}
