
namespace Quellora.Game.Art;

/// <summary>
/// The one place for the tile art's colours and sizes, so every face shares one look. Face drawings are
/// laid out on a design grid of <see cref="UnitsWide"/> × <see cref="UnitsTall"/> units.
/// </summary>
public static class FacePalette
{
    /// <summary>Width of a face texture in pixels. Default 192 (four times a tile's width at the default window).</summary>
    public const int FaceWidth = 192;
    /// <summary>Height of a face texture in pixels. Default 256 (3:4 with the width).</summary>
    public const int FaceHeight = 256;
    /// <summary>
    /// Faces are painted this many times larger and shrunk, which smooths their edges. Default 2: the
    /// face is then shrunk again on screen (a tile is 45–90 pixels wide), so four looked the same and
    /// held four times the memory on every painting thread.
    /// </summary>
    public const int Supersample = 2;
    /// <summary>Width of the design grid the painters lay faces out on, in units. Default 300.</summary>
    public const float UnitsWide = 300f;
    /// <summary>Height of the design grid, in units. Default 400.</summary>
    public const float UnitsTall = 400f;

    /// <summary>Side of the square tile-body texture in pixels. Default 128.</summary>
    public const int BodySize = 128;
    /// <summary>Side of the square, tileable felt texture in pixels. Default 256.</summary>
    public const int FeltSize = 256;

    /// <summary>
    /// Size at which the Chinese glyphs are rasterised before scaling, in pixels. Default 320: the
    /// largest glyph (250 units) is 320 pixels on the painting canvas, so none is enlarged.
    /// </summary>
    public const int GlyphBaseSize = 320;

    public static readonly Rgba Ivory = new(244, 238, 220, 255);          // #F4EEDC
    public static readonly Rgba IvoryShade = new(226, 216, 190, 255);
    public static readonly Rgba IvoryBorder = new(214, 201, 170, 255);

    public static readonly Rgba Blue = new(31, 95, 168, 255);             // #1F5FA8
    public static readonly Rgba Green = new(30, 138, 76, 255);            // #1E8A4C
    public static readonly Rgba Red = new(200, 50, 45, 255);              // #C8322D
    public static readonly Rgba Black = new(32, 32, 32, 255);             // #202020
    /// <summary>Numerals and winds: black with a blue cast, as printed on tiles.</summary>
    public static readonly Rgba BlueBlack = new(27, 42, 82, 255);

    public static readonly Rgba GreenDark = new(18, 96, 52, 255);
    public static readonly Rgba GreenLight = new(96, 184, 120, 255);
    public static readonly Rgba RedDark = new(140, 30, 28, 255);
    public static readonly Rgba RedLight = new(232, 112, 100, 255);

    public static readonly Rgba Jade = new(40, 142, 104, 255);
    public static readonly Rgba JadeLight = new(70, 170, 130, 255);
    public static readonly Rgba JadeBevel = new(24, 98, 70, 255);

    public static readonly Rgba GoldBright = new(255, 228, 140, 255);
    public static readonly Rgba Gold = new(222, 168, 40, 255);
    public static readonly Rgba GoldDeep = new(160, 110, 18, 255);
    public static readonly Rgba StarWhite = new(255, 252, 235, 255);
    public static readonly Rgba StarEdge = new(230, 92, 30, 255);

    public static readonly Rgba Felt = new(30, 104, 66, 255);
}
