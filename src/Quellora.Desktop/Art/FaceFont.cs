using System.Text;
using Quellora.Game.Art;
using Quellora.Runtime.Content;
using Raylib_cs;

namespace Quellora.Desktop.Art;

/// <summary>
/// The Chinese glyphs of the faces, rasterised once from the shipped fallback font. Only the characters
/// the faces use are loaded, which keeps the atlas small; digits come as full-width forms because the font
/// has no Latin digits. Made without the GPU, so faces can be painted on any thread; <see cref="Ink"/>
/// may be called from several at once.
/// </summary>
public sealed unsafe class FaceFont : IDisposable
{
    /// <summary>The font file inside the content folder.</summary>
    public const string FileName = "fonts/DroidSansFallbackFull.ttf";

    /// <summary>Every character a face draws.</summary>
    public const string Characters = "一二三四伍六七八九萬東南西北中發梅蘭竹菊春夏秋冬１２３４";

    /// <summary>Empty pixels round each glyph in the atlas its images are cut from, as raylib's own font loading leaves.</summary>
    private const int GlyphPadding = 4;

    private readonly Font _font;
    private readonly Dictionary<string, Image> _inks = new();

    private FaceFont(Font font) => _font = font;

    /// <summary>Loads the font from the content folder; a missing or unreadable file stops start-up naming it.</summary>
    public static FaceFont Load(ContentLoader content)
    {
        var path = content.FilePath(FileName)
            ?? throw new ContentException(Path.Combine(content.Root, FileName), "not found; the tile faces need it for their Chinese characters");
        var codepoints = Characters.EnumerateRunes().Select(r => r.Value).ToArray();
        var file = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, FacePalette.GlyphBaseSize, cps, codepoints.Length, FontType.Default);
        if (glyphs == null) throw new ContentException(path, "could not be read as a TrueType font");
        // As raylib's font loading does, minus the texture: the glyph images become white ink whose
        // alpha is the coverage, cut from the packed atlas, which is what text drawn into images needs.
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, FacePalette.GlyphBaseSize, GlyphPadding, 0);
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = Raylib.ImageFromImage(atlas, recs[i]);
        }
        Raylib.UnloadImage(atlas);
        return new FaceFont(new Font
        {
            BaseSize = FacePalette.GlyphBaseSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = GlyphPadding,
            // Raylib measures a font without a texture as empty, so text drawn into an image would come
            // out blank. Nothing draws with this id: it only has to be set, and to be no real texture's.
            Texture = new Texture2D { Id = uint.MaxValue },
            Recs = recs,
            Glyphs = glyphs,
        });
    }

    /// <summary>Rasterised size of a glyph's em square, in pixels.</summary>
    public int BaseSize => _font.BaseSize;

    /// <summary>
    /// The text in white, cropped to its ink, so callers can centre what is actually drawn rather than
    /// the font's em box. Made once per text and owned by this font.
    /// </summary>
    public Image Ink(string text)
    {
        lock (_inks)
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
    }

    public void Dispose()
    {
        lock (_inks)
        {
            foreach (var ink in _inks.Values) Raylib.UnloadImage(ink);
            _inks.Clear();
        }
        Raylib.UnloadFontData(_font.Glyphs, _font.GlyphCount);
        Raylib.MemFree(_font.Recs);
    }
}
