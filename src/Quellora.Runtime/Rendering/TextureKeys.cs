/*
 * Builds the text keys by which materials name their textures: fixed keys for the tile and table
 * surfaces, and face keys made from a suit and a number. The numbered methods share one range
 * check, and the full face list is assembled once, when the class is initialised, from those
 * methods and the wind and dragon arrays.
 */
namespace Quellora.Runtime.Rendering;

/// <summary>Names of the textures the window knows how to make; materials refer to them by these keys.</summary>
public static class TextureKeys
{
    public const string TileBack = "tile/back";
    public const string TileIvory = "tile/ivory";
    public const string TileProp = "tile/prop";
    public const string TableFelt = "table/felt";

    /// <summary>"face/dot/1" … "face/dot/9".</summary>
    public static string Dot(int n) => NumberKey("dot", n, 9);
    /// <summary>"face/bam/1" … "face/bam/9".</summary>
    public static string Bam(int n) => NumberKey("bam", n, 9);
    /// <summary>"face/char/1" … "face/char/9".</summary>
    public static string Char(int n) => NumberKey("char", n, 9);
    /// <summary>"face/flower/1" … "face/flower/4".</summary>
    public static string Flower(int n) => NumberKey("flower", n, 4);
    /// <summary>"face/season/1" … "face/season/4".</summary>
    public static string Season(int n) => NumberKey("season", n, 4);

    /// <summary>
    /// Must stay above AllFaces: static initialisers run in textual order, and a null array there
    /// would make AddRange throw.
    /// </summary>
    public static readonly string[] Winds = { "face/wind/east", "face/wind/south", "face/wind/west", "face/wind/north" };
    public static readonly string[] Dragons = { "face/dragon/red", "face/dragon/green", "face/dragon/white" };

    /// <summary>Every plain face key: 27 numbers, 4 winds, 3 dragons, 4 flowers, 4 seasons.</summary>
    public static IReadOnlyList<string> AllFaces { get; } = BuildAllFaces();

    private static string NumberKey(string suit, int n, int max) =>
        n >= 1 && n <= max ? $"face/{suit}/{n}" : throw new ArgumentOutOfRangeException(nameof(n), n, $"The {suit} faces run from 1 to {max}.");

    /// <summary>
    /// The order fixes each key's index: dot 0–8, bam 9–17, char 18–26, winds 27–30, dragons 31–33,
    /// flowers 34–37, seasons 38–41.
    /// </summary>
    private static string[] BuildAllFaces()
    {
        var keys = new List<string>();
        for (int n = 1; n <= 9; n++) keys.Add(Dot(n));
        for (int n = 1; n <= 9; n++) keys.Add(Bam(n));
        for (int n = 1; n <= 9; n++) keys.Add(Char(n));
        keys.AddRange(Winds);
        keys.AddRange(Dragons);
        for (int n = 1; n <= 4; n++) keys.Add(Flower(n));
        for (int n = 1; n <= 4; n++) keys.Add(Season(n));
        return keys.ToArray();
    }
}
