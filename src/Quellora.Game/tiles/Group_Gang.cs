namespace Quellora.Game.Tiles;

/// <summary>A gang group: the same D face twice.</summary>
public sealed class Group_Gang
{
    public TILE_TYPE type_1;
    public TILE_TYPE type_2;
}
