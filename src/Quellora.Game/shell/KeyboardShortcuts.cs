using Quellora.Game.Props;
using Quellora.Game.Settings;

namespace Quellora.Game.Shell;

/// <summary>The keyboard's shortcuts to what a tap does: the props on 1 to 4, the main button on Space and Enter, mute on M. On the canvas manager's object.</summary>
public sealed class KeyboardShortcuts : IGameFeature
{
    public void Build(SceneBuild build)
    {
        build.Canvas.GameObject.AddComponent<PropKeys>();
        build.Canvas.GameObject.AddComponent<MainButtonKey>();
        build.Canvas.GameObject.AddComponent<MuteKey>();
    }
}
