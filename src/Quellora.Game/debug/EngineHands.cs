using Quellora.Game.Board;
using Quellora.Runtime.Engine;
using Quellora.Runtime.Input;
using Quellora.Runtime.UI;

namespace Quellora.Game.Debug;

/// <summary>Hands on a running engine: pointer events queued on its input, frames run by whoever hosts it (a headless loop or the window).</summary>
public sealed class EngineHands : IAutoPlayHands
{
    private readonly Engine _engine;
    private readonly Action<int> _runFrames;

    /// <param name="engine">The game's engine.</param>
    /// <param name="runFrames">Runs that many frames of the engine (and draws them, in a window).</param>
    /// <param name="frameSeconds">Real seconds of one frame. Default: 1/60.</param>
    public EngineHands(Engine engine, Action<int> runFrames, float frameSeconds = 1f / 60f)
    {
        _engine = engine;
        _runFrames = runFrames;
        FrameSeconds = frameSeconds;
    }

    public float FrameSeconds { get; }

    public void RunFrames(int frames) => _runFrames(frames);

    public void Tap(TileItem tile)
    {
        var point = TileTapPoint.Find(tile) ?? TileTapPoint.Project(_engine, tile.Transform.Position);
        Press(point);
    }

    public bool CanTap(string buttonName) =>
        UiLocator.FindButton(_engine, buttonName) is { } button && UiLocator.IsTappable(_engine, button);

    public void Click(string buttonName)
    {
        var centre = UiLocator.ButtonScreenCenter(_engine, buttonName)
            ?? throw new InvalidOperationException($"No button named \"{buttonName}\" is shown.");
        // A button on a popup that is still popping open moves between the press and the release, and
        // a release off the button presses nothing: as a player does, wait for it to stand still.
        for (int frame = 0; frame < MaxSettleFrames; frame++)
        {
            _runFrames(1);
            var now = UiLocator.ButtonScreenCenter(_engine, buttonName) ?? centre;
            if (System.Numerics.Vector2.DistanceSquared(now, centre) < 0.25f) break;
            centre = now;
        }
        Press(centre);
    }

    /// <summary>Frames a click waits at most for its button to stop moving.</summary>
    private const int MaxSettleFrames = 60;

    private void Press(System.Numerics.Vector2 point)
    {
        _engine.Input.QueuePointer(PointerEventKind.Down, point);
        _runFrames(1);
        _engine.Input.QueuePointer(PointerEventKind.Up, point);
        _runFrames(1);
    }
}
