namespace Quellora.Game.Shell;

/// <summary>The popups over a view; the number is the index of the popup object.</summary>
public enum GAME_POPUP
{
    /// <summary>Sound, music and vibration switches.</summary>
    SETTING = 0,
    /// <summary>The timed gift.</summary>
    GIFT = 1,
    /// <summary>The first gift, offered on returning to the menu.</summary>
    GIFT_1 = 2,
    /// <summary>The second gift, offered over the result of a won round.</summary>
    GIFT_2 = 3,
    /// <summary>Missions and achievements.</summary>
    MISSION = 4,
    /// <summary>Props for rewarded videos.</summary>
    SHOP = 5,
    RANKING = 6,
    /// <summary>The rules of the current round.</summary>
    RULE = 7,
    /// <summary>Use or get one prop.</summary>
    PROP = 8,
    /// <summary>The difficulty step notice.</summary>
    LVUP = 9,
    /// <summary>The revive offer.</summary>
    SELECTED = 10,
    /// <summary>The round result.</summary>
    RESULT = 11,
    /// <summary>Asks before a round in play is given up for the menu.</summary>
    GIVE_UP = 12,
    /// <summary>No popup: hides them.</summary>
    NONE = 13,
}
