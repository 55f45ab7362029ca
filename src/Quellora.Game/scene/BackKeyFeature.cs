using Quellora.Game.Ui;

namespace Quellora.Game.Scene;

/// <summary>The back key's handling, on the canvas manager's object.</summary>
public sealed class BackKeyFeature : IGameFeature
{
    public void Build(SceneBuild build) => build.Canvas.GameObject.AddComponent<BackKey>();
}
