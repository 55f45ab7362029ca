using Quellora.Game;
using Quellora.Game.Board;
using Quellora.Game.Tutorial;
using Quellora.Play;
using Quellora.Runtime.Core;
using Quellora.Runtime.UI;

namespace Quellora.Desktop;

/// <summary>
/// A first run's tutorial as the player meets it: the guide over the rules popup pointing at its
/// continue button (no taps), or, after the rules are closed and <paramref name="tiles"/> tiles have
/// been tapped through the real input, the hand and the hole on the next tile the guide expects.
/// </summary>
public sealed class GuideShowcase(string name, int tiles) : IShowcase
{
    public string Name => name;

    public void Build(Engine engine, DesktopOptions options)
    {
        var steps = new ShowcaseSteps(engine);
        GameLauncher.Build(engine);
        steps.Run(1.05f); // the loading bar, then the tutorial deal
        steps.RunUntil(() => GuideMgr.Instance.MaskShown, 600);
        steps.Run(0.5f);
        if (tiles < 0) return;

        if (UiLocator.ButtonScreenCenter(engine, GuideLayer.ContinueButton) is { } continuePoint) steps.TapAt(continuePoint);
        for (int step = 0; step < tiles; step++)
        {
            var board = Quellora.Game.Board.TileMgr.Instance;
            int expected = GuideMgr.Instance.index - 1;
            if (expected < 0 || expected >= board.tiles_Guide.Count) break;
            if (!steps.TapTile(board.tiles_Guide[expected])) break;
        }
        steps.Run(1f); // sets fly off, the hand taps on
    }
}
