using Quellora.Game.Data;
using Quellora.Play;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>The ranking popup opened from the menu by a player with 1 234 stars: three rivals above, three below.</summary>
public sealed class RankingShowcase : IShowcase
{
    public string Name => "ranking";

    public void Build(Engine engine, DesktopOptions options)
    {
        engine.Store.SetInt(SaveKeys.GameGuide, 1); // past the tutorial: the game opens on the menu
        engine.Store.SetInt(SaveKeys.TotalStars, 1234);
        var steps = new ShowcaseSteps(engine);
        steps.LaunchToMenu();
        ShowcaseSteps.Press("Ranking");
        steps.Run(0.5f);
    }
}
