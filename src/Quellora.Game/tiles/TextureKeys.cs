namespace Quellora.Game.Tiles;

/// <summary>
/// The names of the pictures the window paints at start-up; materials and face holders refer to them.
/// Number arrays are indexed by face number − 1.
/// </summary>
public static class TextureKeys
{
    public const string TileBack = "tile/back";
    public const string TileIvory = "tile/ivory";
    public const string TileProp = "tile/prop";
    public const string TableFelt = "table/felt";

    public const string WindEast = "face/wind/east";
    public const string WindSouth = "face/wind/south";
    public const string WindWest = "face/wind/west";
    public const string WindNorth = "face/wind/north";

    public const string DragonRed = "face/dragon/red";
    public const string DragonGreen = "face/dragon/green";
    public const string DragonWhite = "face/dragon/white";

    public static readonly string[] Dots = Numbered("face/dot/", 9);
    public static readonly string[] Bamboos = Numbered("face/bam/", 9);
    public static readonly string[] Characters = Numbered("face/char/", 9);
    public static readonly string[] Flowers = Numbered("face/flower/", 4);
    public static readonly string[] Seasons = Numbered("face/season/", 4);

    /// <summary>Winds in the order players say them: east, south, west, north.</summary>
    public static readonly string[] Winds = { WindEast, WindSouth, WindWest, WindNorth };
    public static readonly string[] Dragons = { DragonRed, DragonGreen, DragonWhite };

    /// <summary>Every face key: suits, then winds, dragons, flowers and seasons.</summary>
    public static readonly string[] AllFaces =
        [.. Dots, .. Bamboos, .. Characters, .. Winds, .. Dragons, .. Flowers, .. Seasons];

    /// <summary>The textures that are not faces: back, body, prop tile and table.</summary>
    public static readonly string[] Surfaces = { TileBack, TileIvory, TileProp, TableFelt };

    public static string Dot(int n) => Numbered(Dots, "dot", n);
    public static string Bam(int n) => Numbered(Bamboos, "bam", n);
    public static string Char(int n) => Numbered(Characters, "char", n);
    public static string Flower(int n) => Numbered(Flowers, "flower", n);
    public static string Season(int n) => Numbered(Seasons, "season", n);

    private static string Numbered(string[] keys, string suit, int n) =>
        n >= 1 && n <= keys.Length ? keys[n - 1]
            : throw new ArgumentOutOfRangeException(nameof(n), n, $"The {suit} faces run from 1 to {keys.Length}.");

    private static string[] Numbered(string prefix, int count)
    {
        var keys = new string[count];
        for (int i = 0; i < count; i++) keys[i] = prefix + (i + 1);
        return keys;
    }
}
