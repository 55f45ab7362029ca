using Quellora.Runtime.Timing;

namespace Quellora.Desktop.Autoplay;

/// <summary>
/// The automatic player's frames in a window: each window frame owes its real length to the game's
/// <see cref="FixedSteps"/> and runs the steps come due, so a slow or uneven window shows fewer or
/// more steps between pictures but the game takes exactly the steps asked for, as headless.
/// </summary>
/// <param name="steps">The game's steps.</param>
/// <param name="beginFrame">Starts a window frame (draws the game as it stands); returns the real seconds since the previous frame began.</param>
/// <param name="endFrame">Shows the frame.</param>
public sealed class WatchedSteps(FixedSteps steps, Func<double> beginFrame, Action endFrame)
{
    /// <summary>Window frames shown so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Runs window frames until <paramref name="count"/> steps have been taken.</summary>
    public void Run(int count)
    {
        for (int left = count; left > 0; Frames++)
        {
            double seconds = beginFrame();
            left -= steps.StepDue(seconds, left);
            endFrame();
        }
    }
}
