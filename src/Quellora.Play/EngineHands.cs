using System.Numerics;
using Quellora.Game.Board;
using Quellora.Game.Results;
using Quellora.Game.Shell;
using Quellora.Runtime.Core;
using Quellora.Runtime.Input;
using Quellora.Runtime.UI;

namespace Quellora.Play;

/// <summary>
/// Hands on a running engine: the pointer and the keys queued on its input, taps on tiles and
/// clicks on named buttons through the same hit test as the mouse. The frames are run by whoever
/// hosts the engine (a headless host, the window, a showcase).
/// </summary>
public sealed class EngineHands
{
    private readonly Action<int> _runFrames;

    /// <param name="engine">The game's engine.</param>
    /// <param name="runFrames">Runs that many frames of the engine (and draws them, in a window).</param>
    /// <param name="frameSeconds">Real seconds of one frame. Default: 1/60.</param>
    public EngineHands(Engine engine, Action<int> runFrames, float frameSeconds = 1f / 60f)
    {
        Engine = engine;
        _runFrames = runFrames;
        FrameSeconds = frameSeconds;
    }

    public Engine Engine { get; }

    /// <summary>Real seconds of one frame.</summary>
    public float FrameSeconds { get; }

    /// <summary>
    /// How <see cref="Click"/> meets a button that still moves (on a popup popping open): true, it lets
    /// frames go by until the button stands still, then presses and releases there, as the command
    /// line's and the window's automatic player click; false, it presses at once and lifts where the
    /// button has grown to, as the tests click. Default: false.
    /// </summary>
    public bool WaitForStillButtons { get; init; }

    /// <summary>Lets <paramref name="frames"/> frames go by.</summary>
    public void RunFrames(int frames) => _runFrames(frames);

    public void PointerDown(Vector2 screenPoint) => Engine.Input.QueuePointer(PointerEventKind.Down, screenPoint);
    public void PointerMove(Vector2 screenPoint) => Engine.Input.QueuePointer(PointerEventKind.Move, screenPoint);
    public void PointerUp(Vector2 screenPoint) => Engine.Input.QueuePointer(PointerEventKind.Up, screenPoint);

    /// <summary>Presses the back key and runs the frame that sees it.</summary>
    public void PressBack() => PressKey(Key.Back);

    /// <summary>Presses <paramref name="key"/> and runs the frame that sees it.</summary>
    public void PressKey(Key key)
    {
        Engine.Input.QueueKey(key);
        RunFrames(1);
    }

    /// <summary>
    /// Presses the pointer at <paramref name="screenPoint"/> (pixels, bottom-left origin), runs a frame,
    /// releases it there and runs <paramref name="framesAfter"/> frames.
    /// </summary>
    public void TapAt(Vector2 screenPoint, int framesAfter = 1)
    {
        PointerDown(screenPoint);
        RunFrames(1);
        PointerUp(screenPoint);
        RunFrames(framesAfter);
    }

    /// <summary>
    /// Taps <paramref name="tile"/>, a frame each for the press and the release. The point is the
    /// first of the tile's projected centre and a few points of its top whose picking ray reaches this
    /// tile, or else one of any part of it that shows (<see cref="TileTapPoint.FindAnywhere"/>); when
    /// none does (it lies under another tile or off screen) the projected centre is used and the tap
    /// picks whatever is there.
    /// </summary>
    public void Tap(TileItem tile) => TapAt(TileTapPoint.FindAnywhere(tile) ?? TileTapPoint.Project(Engine, tile.Transform.Position));

    /// <summary>Whether a tap at the centre of the shown button of that name would press it (nothing lies over it).</summary>
    public bool CanTap(string buttonName) =>
        UiLocator.FindButton(Engine, buttonName) is { } button && UiLocator.IsTappable(Engine, button);

    /// <summary>
    /// Presses and releases the pointer at the centre of the shown button named
    /// <paramref name="buttonName"/> (the one on top when several are shown), a frame each, through
    /// the same hit test as the mouse: a popup or mask lying over it takes the tap instead. A button
    /// still moving is met as <see cref="WaitForStillButtons"/> says.
    /// </summary>
    public void Click(string buttonName)
    {
        if (WaitForStillButtons) ClickWhenStill(buttonName);
        else ClickAsItGrows(buttonName);
    }

    // A popup pops open from nothing and its buttons grow with it: a button not yet big enough to be
    // found under a finger is waited for while its popup opens, and the finger lifts where the button
    // has grown to.
    private void ClickAsItGrows(string buttonName)
    {
        for (int frame = 0; frame < 30 && !CanTap(buttonName) && PopupOpening(); frame++) RunFrames(1);
        SkipCelebration(buttonName);
        var centre = ShownCentre(buttonName);
        PointerDown(centre);
        RunFrames(1);
        PointerUp(UiLocator.ButtonScreenCenter(Engine, buttonName) ?? centre);
        RunFrames(1);
    }

    // A release off the button presses nothing, and a button on a popup still popping open moves
    // between the press and the release: as a player does, wait for it to stand still (a second at most).
    private void ClickWhenStill(string buttonName)
    {
        SkipCelebration(buttonName);
        var centre = ShownCentre(buttonName);
        for (int frame = 0; frame < MaxSettleFrames; frame++)
        {
            RunFrames(1);
            var now = UiLocator.ButtonScreenCenter(Engine, buttonName) ?? centre;
            if (Vector2.DistanceSquared(now, centre) < 0.25f) break;
            centre = now;
        }
        TapAt(centre);
    }

    /// <summary>Frames a click waits at most for its button to stop moving.</summary>
    private const int MaxSettleFrames = 60;

    /// <summary>The names of the buttons shown now, in drawing order.</summary>
    public IReadOnlyList<string> ShownButtons()
    {
        var names = new List<string>();
        foreach (var button in Engine.Scene.FindAll<Button>())
            if (button.IsActiveAndEnabled) names.Add(button.GameObject.Name);
        return names;
    }

    private Vector2 ShownCentre(string buttonName) => UiLocator.ButtonScreenCenter(Engine, buttonName)
        ?? throw new InvalidOperationException($"No button named \"{buttonName}\" is shown; shown buttons: {string.Join(", ", ShownButtons())}.");

    // A won round's confetti lies over the result's buttons, and a click on it only skips it: as a
    // player would, the hands click once to skip it, then press the button.
    private void SkipCelebration(string buttonName)
    {
        if (CanTap(buttonName) || !Celebrating()) return;
        TapAt(ShownCentre(buttonName));
    }

    private bool Celebrating() => Engine.Scene.FindAll<ResultCelebration>().Any(c => c.IsActiveAndEnabled && c.Bursting);

    private bool PopupOpening() => Engine.Scene.FindAll<PopupItem>().Any(p => p.IsActiveAndEnabled && p.Opening);
}
