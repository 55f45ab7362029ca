namespace Quellora.Play;

/// <summary>The planner's answer.</summary>
/// <param name="Index">Index of the tile to pick in <see cref="PlanBoard.Tiles"/>; −1 when none can be picked.</param>
/// <param name="Outcome">What that pick does at once.</param>
/// <param name="Score">How good the planner judges the pick, looking ahead; higher is better.</param>
public readonly record struct PlanChoice(int Index, PickOutcome Outcome, float Score)
{
    public static readonly PlanChoice Nothing = new(-1, PickOutcome.None, float.NegativeInfinity);

    /// <summary>Every pick in reach stops the round or spoils it: the moment a player reaches for a prop.</summary>
    public bool Cornered => Outcome is PickOutcome.FillsBar or PickOutcome.BreaksSets;
}
