namespace Quellora.Game.Ranking;

/// <summary>One computed row of the ranking.</summary>
public sealed class RankInfo
{
    /// <summary>This row is the player's.</summary>
    public bool player;
    /// <summary>The rank shown.</summary>
    public int rank = 1;
    /// <summary>The name shown.</summary>
    public string name = "玩家名称";
    /// <summary>The stars shown.</summary>
    public int stars;
}
