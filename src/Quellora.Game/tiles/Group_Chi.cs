namespace Quellora.Game.Tiles;

/// <summary>A chi group or rule pair: an S face and the plain face that extends its run.</summary>
public sealed class Group_Chi
{
    public TILE_TYPE type_1;
    public TILE_TYPE type_2;
}
