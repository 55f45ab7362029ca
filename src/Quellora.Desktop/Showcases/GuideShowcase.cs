using Quellora.Play;
using Quellora.Game.Scene;
using Quellora.Game.Ui;
using Quellora.Runtime.Engine;
using Quellora.Runtime.Input;
using Quellora.Runtime.UI;

namespace Quellora.Desktop;

/// <summary>
/// A first run's tutorial as the player meets it: the guide over the rules popup pointing at its
/// continue button (no taps), or, after the rules are closed and <paramref name="tiles"/> tiles have
/// been tapped through the real input, the hand and the hole on the next tile the guide expects.
/// </summary>
public sealed class GuideShowcase(string name, int tiles) : IShowcase
{
    private const float Frame = 1f / 60f;

    public string Name => name;

    public void Build(Engine engine, DesktopOptions options)
    {
        GameLauncher.Build(engine);
        Run(engine, 1.05f); // the loading bar, then the tutorial deal
        for (int i = 0; i < 600 && !GuideMgr.Instance.MaskShown; i++) Run(engine, Frame);
        Run(engine, 0.5f);
        if (tiles < 0) return;

        if (UiLocator.ButtonScreenCenter(engine, GuideLayer.ContinueButton) is { } continuePoint) TapAt(engine, continuePoint);
        for (int step = 0; step < tiles; step++)
        {
            var board = Quellora.Game.Board.TileMgr.Instance;
            int expected = GuideMgr.Instance.index - 1;
            if (expected < 0 || expected >= board.tiles_Guide.Count) break;
            if (TileTapPoint.Find(board.tiles_Guide[expected]) is not { } point) break;
            TapAt(engine, point);
        }
        Run(engine, 1f); // sets fly off, the hand taps on
    }

    private static void TapAt(Engine engine, System.Numerics.Vector2 point)
    {
        engine.Input.QueuePointer(PointerEventKind.Down, point);
        Run(engine, Frame);
        engine.Input.QueuePointer(PointerEventKind.Up, point);
        Run(engine, 0.4f);
    }

    private static void Run(Engine engine, float seconds)
    {
        for (float t = 0f; t < seconds; t += Frame) engine.Frame(Frame);
    }
}
