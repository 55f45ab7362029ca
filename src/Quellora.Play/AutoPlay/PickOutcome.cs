namespace Quellora.Play;

/// <summary>What a pick does the moment its tile lands.</summary>
public enum PickOutcome
{
    /// <summary>Nothing could be picked.</summary>
    None,
    /// <summary>It completes a set, and every tile left can still be cleared.</summary>
    Set,
    /// <summary>It joins the bar, which still has room.</summary>
    Joins,
    /// <summary>Its face is unknown (it lies face down): what it does is a guess.</summary>
    Guess,
    /// <summary>It joins the bar and fills it: the round stops.</summary>
    FillsBar,
    /// <summary>It completes a set that takes a tile another set needed: the round can no longer be cleared.</summary>
    BreaksSets,
}
