namespace Quellora.Game.Tables;

/// <summary>
/// Bounds on the numbers of the level tables. The upper ones are generous: the biggest round the game
/// deals itself (the late levels) has 60 kinds, 120 groups and 720 s; the bounds only stop values no
/// author means, such as 100 000 groups, which would try to deal 300 000 tiles.
/// </summary>
public static class ContentLimits
{
    /// <summary>Rows of the level table: one for each of the hand-made levels 1 to 19.</summary>
    public const int HandMadeLevels = 19;
    public const int MaxGroups = 200;
    public const int MaxKinds = 200;
    /// <summary>The most tiles a round can deal: every group a three-tile kezi.</summary>
    public const int MaxTiles = 3 * MaxGroups;
    /// <summary>One hour of round time.</summary>
    public const int MaxTimerSeconds = 3600;
}
