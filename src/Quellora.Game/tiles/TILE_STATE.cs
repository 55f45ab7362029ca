namespace Quellora.Game.Tiles;

/// <summary>Where a tile object is in its life: on the table, under the finger, flying, in the bar, or unpickable.</summary>
public enum TILE_STATE
{
    /// <summary>Lying free on the table; can be picked.</summary>
    NORMAL = 0,
    /// <summary>Under the player's finger, outlined; can be picked.</summary>
    HIGHLIGHT = 1,
    /// <summary>Flying into the bar, back to the table, or away to be eliminated.</summary>
    MOVEMENT = 2,
    /// <summary>Resting in a bar slot.</summary>
    SUSPEND = 3,
    /// <summary>Covered, waiting as a prop tile, back in the pool, or freshly made.</summary>
    DISABLE = 4,
}
