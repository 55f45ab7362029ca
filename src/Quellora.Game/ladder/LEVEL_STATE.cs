namespace Quellora.Game.Ladder;

/// <summary>The look of a level button of the ladder.</summary>
public enum LEVEL_STATE
{
    /// <summary>Above the highest unlocked level: locked.</summary>
    DISABLED = 0,
    /// <summary>Below the highest unlocked level: passed, may be replayed.</summary>
    NORMAL = 1,
    /// <summary>The highest unlocked level, the one to play next.</summary>
    HIGHLIGHT = 2,
}
