namespace Quellora.Game.Round;

/// <summary>The flags the managers share about the round in play and the tutorial. All false in a new game.</summary>
public sealed class RoundFlags
{
    /// <summary>The round, when won, grants the box reward.</summary>
    public bool BoxReward;

    /// <summary>The current stop was caused by the timer (true) or by a full bar (false).</summary>
    public bool TimeEnd;

    /// <summary>The current stop is a dead end: no set can be formed from the tiles left.</summary>
    public bool DeadEnd;

    /// <summary>The round is a special level whose tiles lie on fixed points.</summary>
    public bool Matching;

    /// <summary>The bonus prop tile may now be created.</summary>
    public bool PropTile;

    /// <summary>The tutorial is being played.</summary>
    public bool Guiding;

    /// <summary>A daily mission's reward waits to be claimed.</summary>
    public bool Reward_Daily;

    /// <summary>An achievement's reward waits to be claimed.</summary>
    public bool Reward_Achievement;

    /// <summary>Phase of the round in play: 0 the tutorial phase, 1 ordinary play. Not stored.</summary>
    public int Level_Lv;
}
