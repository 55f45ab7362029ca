namespace Quellora.Game.Round;

/// <summary>Where the game is in its flow; other parts compare with these numbers.</summary>
public enum GAME_STATE
{
    /// <summary>Loading view shown after start-up.</summary>
    LOADING = 0,
    /// <summary>Menu view with the level ladder.</summary>
    MENU = 1,
    /// <summary>A round is being set up and dealt; taps on tiles are ignored.</summary>
    READY = 2,
    /// <summary>Play: taps accepted, the round timer counts down.</summary>
    GAME = 3,
    /// <summary>A popup lies over the game view; the timer holds.</summary>
    PAUSED = 4,
    /// <summary>The difficulty step between the two phases of a round.</summary>
    LVUP = 5,
    /// <summary>The round is stopped and the revive offer is shown.</summary>
    SELECTED = 6,
    /// <summary>The round is over; the result popup is shown.</summary>
    RESULT = 7,
    /// <summary>Kept for its number; nothing enters it.</summary>
    POPUP = 8,
}
