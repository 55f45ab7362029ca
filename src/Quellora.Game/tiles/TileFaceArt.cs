namespace Quellora.Game.Tiles;

/// <summary>
/// The face art of every face: keys of the pictures the desktop draws on a tile's face holders.
/// The arrays play the role of the scene's face mesh arrays, indexed as the face rules read them.
/// </summary>
public static class TileFaceArt
{
    public static readonly string[] mesh_Bams = TextureKeys.Bamboos;
    public static readonly string[] mesh_Craks = TextureKeys.Characters;
    public static readonly string[] mesh_Dots = TextureKeys.Dots;
    public static readonly string[] mesh_Flowers = TextureKeys.Flowers;
    public static readonly string[] mesh_Seasons = TextureKeys.Seasons;
    /// <summary>In face order: east, north, south, west.</summary>
    public static readonly string[] mesh_Winds = { TextureKeys.WindEast, TextureKeys.WindNorth, TextureKeys.WindSouth, TextureKeys.WindWest };
    /// <summary>Green at 1, red at 2, white at 3; no face reads index 0, so it holds no picture.</summary>
    public static readonly string[] mesh_Dragons = { "", TextureKeys.DragonGreen, TextureKeys.DragonRed, TextureKeys.DragonWhite };

    /// <summary>
    /// A new list of the face art keys of <paramref name="type"/>, one per face holder: one for a plain
    /// face, the same key twice for a D face, both numbers for an S face, none for the prop face.
    /// </summary>
    public static List<string> Get_TileMesh(TILE_TYPE type)
    {
        int v = (int)type;
        var list = new List<string>(2);
        if (v is >= 0 and <= 77)
        {
            var suit = (v / 26) switch { 0 => mesh_Bams, 1 => mesh_Craks, _ => mesh_Dots };
            int offset = v % 26;
            if (offset < 9) list.Add(suit[offset]);
            else if (offset < 18) { list.Add(suit[offset - 9]); list.Add(suit[offset - 9]); }
            else { list.Add(suit[offset - 18]); list.Add(suit[offset - 17]); }
        }
        else if (v is >= 78 and <= 85) AddHonour(list, mesh_Flowers, (v - 78) % 4, doubled: v >= 82);
        else if (v is >= 86 and <= 93) AddHonour(list, mesh_Winds, (v - 86) % 4, doubled: v >= 90);
        else if (v is >= 94 and <= 101) AddHonour(list, mesh_Seasons, (v - 94) % 4, doubled: v >= 98);
        else if (v is >= 102 and <= 107) AddHonour(list, mesh_Dragons, (v - 102) % 3 + 1, doubled: v >= 105);
        return list;
    }

    private static void AddHonour(List<string> list, string[] meshes, int index, bool doubled)
    {
        list.Add(meshes[index]);
        if (doubled) list.Add(meshes[index]);
    }
}
