using Quellora.Game.Shell;

namespace Quellora.Game.Round;

/// <summary>The desktop's ways out of a round: the back key, and pausing when the player looks away. On the canvas manager's object.</summary>
public sealed class PlayerAttention : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Canvas.GameObject.AddComponent<BackKey>();
        build.Canvas.GameObject.AddComponent<FocusPause>();
    }
}
