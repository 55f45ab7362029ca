namespace Quellora.Game.Round;

/// <summary>What kind of round is being set up or played.</summary>
public enum GAME_MODE
{
    /// <summary>A level of the ladder.</summary>
    LEVEL = 0,
    /// <summary>The daily challenge round.</summary>
    CHALLENGE = 1,
}
