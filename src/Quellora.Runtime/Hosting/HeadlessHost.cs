using System.Numerics;
using Quellora.Runtime.Input;

namespace Quellora.Runtime.Hosting;

/// <summary>
/// Runs an engine without a window, GPU or audio device on a virtual clock of fixed steps, and plays
/// the pointer and keys like a player would.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(Core.EngineOptions options, int framesPerSecond = 60, int screenWidth = 540, int screenHeight = 960)
    {
        Engine = new Core.Engine(options);
        Steps = new Timing.FixedSteps(Engine, framesPerSecond);
        Engine.Screen.Width = screenWidth;
        Engine.Screen.Height = screenHeight;
    }

    public Core.Engine Engine { get; }
    /// <summary>The engine's fixed steps: run here one by one, or by a window as its frames come due.</summary>
    public Timing.FixedSteps Steps { get; }

    /// <summary>Real seconds of one frame. Default: 1/60.</summary>
    public float FrameSeconds => Steps.StepSeconds;

    public void RunFrames(int frames) => Steps.Step(frames);

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> real seconds have passed.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    public void PointerDown(Vector2 screenPoint) => Engine.Input.QueuePointer(PointerEventKind.Down, screenPoint);
    public void PointerMove(Vector2 screenPoint) => Engine.Input.QueuePointer(PointerEventKind.Move, screenPoint);
    public void PointerUp(Vector2 screenPoint) => Engine.Input.QueuePointer(PointerEventKind.Up, screenPoint);
    public void PressKey(Key key) => Engine.Input.QueueKey(key);

    public void Dispose() => Engine.Dispose();
}
