using Quellora.Game.Cheats;
using Quellora.Game.Data;
using Quellora.Play;
using Quellora.Runtime.Core;

namespace Quellora.Desktop;

/// <summary>The game started as <c>--debug</c> starts it: level 1 in play, and the cheat panel opened over it with the back key.</summary>
public sealed class CheatShowcase : IShowcase
{
    public string Name => "cheat";

    public void Build(Engine engine, DesktopOptions options)
    {
        var steps = new ShowcaseSteps(engine);
        DebugLaunch.Set(engine, true);
        engine.Store.SetInt(SaveKeys.GameGuide, 1); // past the tutorial: the menu, then level 1
        steps.LaunchToMenu();
        steps.StartLevel(afterRulesSeconds: 1f);
        steps.Hands.PressBack();
    }
}
