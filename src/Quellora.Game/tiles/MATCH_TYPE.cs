namespace Quellora.Game.Tiles;

/// <summary>The kinds of set that eliminate tiles; searches try them in this order.</summary>
public enum MATCH_TYPE
{
    /// <summary>An S tile and the plain tile that extends its run.</summary>
    CHI = 0,
    /// <summary>A D tile and the plain tile of the same symbol.</summary>
    PENG = 1,
    /// <summary>Two identical D tiles.</summary>
    GANG = 2,
    /// <summary>Three identical plain tiles.</summary>
    KEZI = 3,
}
