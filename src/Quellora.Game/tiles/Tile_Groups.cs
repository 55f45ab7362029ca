namespace Quellora.Game.Tiles;

/// <summary>The "TileGroups" resource: partner pairs and group pools.</summary>
public sealed class Tile_Groups
{
    public Group_Rules rules = new();
    public Group_Groups groups = new();
}
