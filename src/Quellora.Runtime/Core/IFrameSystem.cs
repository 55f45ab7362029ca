namespace Quellora.Runtime.Core;

/// <summary>
/// A part of the frame that is not a component: the interface event pass, the physics step.
/// Systems run in the phase they ask for, in order of registration.
/// </summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }
    void Run(Engine engine);
}
