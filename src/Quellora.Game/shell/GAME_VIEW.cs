namespace Quellora.Game.Shell;

/// <summary>The full-screen views; the number is the index of the view object.</summary>
public enum GAME_VIEW
{
    LOADING = 0,
    MENU = 1,
    /// <summary>The challenge calendar.</summary>
    CHALLENGE = 2,
    GAME = 3,
}
