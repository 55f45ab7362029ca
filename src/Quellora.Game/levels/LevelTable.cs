namespace Quellora.Game.Levels;

/// <summary>The "LevelTable" resource: the hand-made first levels and the kinds of special level.</summary>
public sealed class LevelTable
{
    /// <summary>Row i describes level i + 1.</summary>
    public List<Level_Data> levels = new();
    /// <summary>Row m pairs with layout m of "MatchTypes".</summary>
    public List<Matching_Level> matching_Levels = new();
    /// <summary>The rating of the levels dealt by formula (20 on), which have no row.</summary>
    public Level_Rating formula_Rating = new();
}
