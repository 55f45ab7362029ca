using Quellora.Game;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>The game as a player starts it.</summary>
public sealed class GameShowcase : IShowcase
{
    public string Name => "game";
    public void Build(Engine engine, DesktopOptions options) => GameLauncher.Build(engine);
}
