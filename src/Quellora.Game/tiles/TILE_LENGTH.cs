namespace Quellora.Game.Tiles;

/// <summary>Slot units a tile takes in the bar: a plain tile one, a D or S tile two.</summary>
public enum TILE_LENGTH
{
    NONE = 0,
    SINGLE = 1,
    DOUBLE = 2,
}
