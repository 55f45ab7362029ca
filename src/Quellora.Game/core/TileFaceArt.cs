namespace Quellora.Game.Core;

/// <summary>
/// The face art of every face: keys of the pictures the desktop draws on a tile's face holders.
/// The arrays play the role of the scene's face mesh arrays, indexed as the face rules read them.
/// </summary>
public static class TileFaceArt
{
    public static readonly string[] mesh_Bams = Numbered("face/bam/", 9);
    public static readonly string[] mesh_Craks = Numbered("face/char/", 9);
    public static readonly string[] mesh_Dots = Numbered("face/dot/", 9);
    public static readonly string[] mesh_Flowers = Numbered("face/flower/", 4);
    public static readonly string[] mesh_Seasons = Numbered("face/season/", 4);
    /// <summary>In face order: east, north, south, west.</summary>
    public static readonly string[] mesh_Winds = { "face/wind/east", "face/wind/north", "face/wind/south", "face/wind/west" };
    /// <summary>Green at 1, red at 2, white at 3; no face reads index 0, so it holds no picture.</summary>
    public static readonly string[] mesh_Dragons = { "", "face/dragon/green", "face/dragon/red", "face/dragon/white" };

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

    private static string[] Numbered(string prefix, int count)
    {
        var keys = new string[count];
        for (int i = 0; i < count; i++) keys[i] = prefix + (i + 1);
        return keys;
    }
}
