using System.Collections;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Routines;

namespace Quellora.Game.Results;

/// <summary>
/// What a won round's result does as it opens: a second of confetti over the popup, the round's stars
/// counted up from nothing (ending in the count's pop) and the rating's stars filling their slots. A
/// click anywhere while the confetti flies ends all three at once; that click is spent on the skip and
/// presses no button under it, so a player who clicks to hurry the show does not leave the result
/// unseen. Once the confetti is gone the popup's buttons take clicks as before.
/// </summary>
public sealed class ResultCelebration : Component
{
    /// <summary>Seconds the confetti flies, and the skip can be clicked. Default: 1.</summary>
    public const float BurstSeconds = 1f;

    private const string EndName = "EndBurst";

    /// <summary>The confetti over the popup, with its click catcher. Set with the scene.</summary>
    public GameObject? burst;
    /// <summary>The round's star count. Set with the scene.</summary>
    public StarCountUp? countUp;
    /// <summary>The rating's three slots. Set with the scene.</summary>
    public RatingStars? ratingStars;

    /// <summary>Whether the confetti is flying (and a click would skip it).</summary>
    public bool Bursting => burst != null && burst.ActiveSelf;

    /// <summary>
    /// Starts the show for a round of <paramref name="stars"/> stars rated <paramref name="rating"/>
    /// (0: no rating, the slots are hidden); <paramref name="counted"/> runs when the count stands.
    /// </summary>
    public void Play(int stars, int rating, Action? counted)
    {
        StopRoutine(EndName);
        if (ratingStars != null)
        {
            ratingStars.GameObject.SetActive(rating > 0);
            if (rating > 0) ratingStars.Show(rating, animate: true);
        }
        countUp?.Count(stars, counted);
        if (burst == null) return;
        // Shown afresh, every piece starts its flight again from the middle.
        burst.SetActive(false);
        burst.SetActive(true);
        StartRoutine(EndBurst(), EndName);
    }

    /// <summary>Ends the show at once: the confetti goes, the count and the rating stand at their end.</summary>
    public void Skip()
    {
        StopRoutine(EndName);
        burst?.SetActive(false);
        countUp?.Finish();
        ratingStars?.Finish();
    }

    private IEnumerator EndBurst()
    {
        yield return new WaitSeconds(BurstSeconds);
        burst?.SetActive(false);
    }

    // A result closed mid-show leaves nothing flying for the next one.
    protected override void OnDisable() => burst?.SetActive(false);
}
