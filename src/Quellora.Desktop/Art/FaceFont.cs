using System.Text;
using Quellora.Runtime.Content;
using Raylib_cs;

namespace Quellora.Desktop.Art;

/// <summary>
/// The Chinese glyphs of the faces, rasterised once from the shipped fallback font. Only the characters
/// the faces use are loaded, which keeps the atlas small; digits come as full-width forms because the font
/// has no Latin digits.
/// </summary>
public sealed class FaceFont : IDisposable
{
    /// <summary>The font file inside the content folder.</summary>
    public const string FileName = "fonts/DroidSansFallbackFull.ttf";

    /// <summary>Every character a face draws.</summary>
    public const string Characters = "一二三四伍六七八九萬東南西北中發梅蘭竹菊春夏秋冬１２３４";

    private readonly Font _font;
    private readonly Dictionary<string, Image> _inks = new();

    private FaceFont(Font font) => _font = font;

    /// <summary>Loads the font from the content folder; a missing or unreadable file stops start-up naming it.</summary>
    public static FaceFont Load(ContentLoader content)
    {
        var path = content.FilePath(FileName)
            ?? throw new ContentException(Path.Combine(content.Root, FileName), "not found; the tile faces need it for their Chinese characters");
        var codepoints = Characters.EnumerateRunes().Select(r => r.Value).ToArray();
        var font = Raylib.LoadFontEx(path, FacePalette.GlyphBaseSize, codepoints, codepoints.Length);
        // A file raylib cannot read silently gives back the built-in pixel font.
        if (font.GlyphCount != codepoints.Length || font.BaseSize != FacePalette.GlyphBaseSize)
        {
            if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
            throw new ContentException(path, "could not be read as a TrueType font");
        }
        return new FaceFont(font);
    }

    /// <summary>Rasterised size of a glyph's em square, in pixels.</summary>
    public int BaseSize => _font.BaseSize;

    /// <summary>
    /// The text in white, cropped to its ink, so callers can centre what is actually drawn rather than
    /// the font's em box. Made once per text and owned by this font.
    /// </summary>
    public Image Ink(string text)
    {
        if (_inks.TryGetValue(text, out var ink)) return ink;
        // A character left out of the loaded set would silently print as the font's fallback box.
        foreach (var rune in text.EnumerateRunes())
            if (!Characters.Contains(rune.ToString(), StringComparison.Ordinal))
                throw new InvalidOperationException($"The face font was not loaded with \"{rune}\"; add it to {nameof(FaceFont)}.{nameof(Characters)}.");
        ink = Raylib.ImageTextEx(_font, text, _font.BaseSize, 0f, Color.White);
        Raylib.ImageAlphaCrop(ref ink, 0.1f);
        _inks[text] = ink;
        return ink;
    }

    public void Dispose()
    {
        foreach (var ink in _inks.Values) Raylib.UnloadImage(ink);
        _inks.Clear();
        Raylib.UnloadFont(_font);
    }
}
