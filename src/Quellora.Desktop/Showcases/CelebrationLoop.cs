using Quellora.Game.Results;
using Quellora.Runtime.Objects;

namespace Quellora.Desktop;

/// <summary>
/// Starts a won round's celebration over again as soon as one ends, so that every frame a frame-time
/// bench takes has the confetti in flight.
/// </summary>
public sealed class CelebrationLoop : Component
{
    /// <summary>The celebration to keep going. Set when added.</summary>
    public ResultCelebration? show;
    /// <summary>Stars the count climbs to each time. Default: 40.</summary>
    public int stars = 40;

    protected override void Update()
    {
        if (show != null && !show.Bursting) show.Play(stars, 3, null);
    }
}
