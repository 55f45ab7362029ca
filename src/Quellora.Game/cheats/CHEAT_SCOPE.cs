namespace Quellora.Game.Cheats;

/// <summary>Where a cheat may act, by the game state (<c>GAME</c> is a round, <c>MENU</c> the menu).</summary>
public enum CHEAT_SCOPE
{
    /// <summary>Only in a round (state <c>GAME</c>).</summary>
    ROUND,
    /// <summary>In any state but a round.</summary>
    NOT_ROUND,
    /// <summary>In every state; the action itself decides what it does where.</summary>
    ANY,
    /// <summary>Only on the menu (state <c>MENU</c>).</summary>
    MENU,
}
