namespace Quellora.Game.Tiles;

/// <summary>A peng group or rule pair: a D face and the plain face of the same symbol.</summary>
public sealed class Group_Peng
{
    public TILE_TYPE type_1;
    public TILE_TYPE type_2;
}
