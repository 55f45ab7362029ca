using Quellora.Game.Scene;
using Quellora.Game.Ui;
using Quellora.Runtime.Engine;

namespace Quellora.Desktop;

/// <summary>The ranking popup opened from the menu by a player with 1 234 stars: three rivals above, three below.</summary>
public sealed class RankingShowcase : IShowcase
{
    private const float Frame = 1f / 60f;

    public string Name => "ranking";

    public void Build(Engine engine, DesktopOptions options)
    {
        engine.Store.SetInt("GameGuide", 1); // past the tutorial: the game opens on the menu
        engine.Store.SetInt("TotalStars", 1234);
        GameLauncher.Build(engine);
        for (float t = 0f; t < 3f; t += Frame) engine.Frame(Frame);
        CanvasMgr.Instance.Button_Click("Ranking");
        for (float t = 0f; t < 0.5f; t += Frame) engine.Frame(Frame);
    }
}
