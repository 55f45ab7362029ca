using Quellora.Game.Tiles;

namespace Quellora.Game.Tests.Board;

/// <summary>Small hand-made group tables whose groups all show different faces, so a dealt face names its group.</summary>
internal static class GroupTablesFixture
{
    public static Group_Chi Chi(int i) => new() { type_1 = (TILE_TYPE)(500 + i), type_2 = (TILE_TYPE)(1000 + i) };
    public static Group_Peng Peng(int i) => new() { type_1 = (TILE_TYPE)(2000 + i), type_2 = (TILE_TYPE)(2500 + i) };
    public static Group_Gang Gang(int i) => new() { type_1 = (TILE_TYPE)(3000 + i), type_2 = (TILE_TYPE)(3000 + i) };
    public static Group_Kezi Kezi(int i) => new() { type_1 = (TILE_TYPE)(4000 + i), type_2 = (TILE_TYPE)(4000 + i), type_3 = (TILE_TYPE)(4000 + i) };

    private static List<T> Many<T>(int from, int count, Func<int, T> make) => Enumerable.Range(from, count).Select(make).ToList();

    /// <summary>
    /// Every pool with its own faces: <paramref name="chi"/> groups in each chi variant, peng pools of
    /// <paramref name="peng"/> groups each, and so on.
    /// </summary>
    public static Tile_Groups Make(int chi = 10, int peng = 5, int gang = 10, int kezi = 5) => new()
    {
        groups = new Group_Groups
        {
            chi_a1 = Many(0, chi, Chi),
            chi_a2 = Many(100, chi, Chi),
            chi_b1 = Many(200, chi, Chi),
            chi_b2 = Many(300, chi, Chi),
            peng_c0 = Many(0, peng, Peng),
            peng_c1 = Many(100, peng, Peng),
            peng_c2 = Many(200, peng, Peng),
            gang = Many(0, gang, Gang),
            kezi_d0 = Many(0, kezi, Kezi),
            kezi_d1 = Many(100, kezi, Kezi),
            kezi_d2 = Many(200, kezi, Kezi),
        },
    };
}
