namespace Quellora.Game.Sounds;

/// <summary>The game's sounds; the number is the index into the clip list.</summary>
public enum Clips
{
    BGM = 0,
    CLICK = 1,
    BOXOPEN = 2,
    TRANSITION = 3,
    TILE = 4,
    MATCH = 5,
    CREATE = 6,
    COLLIDER = 7,
    POPUP = 8,
    LVUP = 9,
    WIN = 10,
    FAIL = 11,
    CHI = 12,
    PENG = 13,
    GANG = 14,
    KEZI = 15,
    BARWARN = 16,
    TICK = 17,
}
