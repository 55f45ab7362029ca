namespace Quellora.Game.Tiles;

/// <summary>A kezi group: the same plain face three times.</summary>
public sealed class Group_Kezi
{
    public TILE_TYPE type_1;
    public TILE_TYPE type_2;
    public TILE_TYPE type_3;
}
