using Quellora.Runtime.Content;
using Quellora.Runtime.Core;
using Quellora.Runtime.UI;
using Raylib_cs;

namespace Quellora.Desktop.Interface;

/// <summary>
/// The interface's fonts: DejaVu Sans for Latin letters, digits and punctuation, Droid Sans Fallback
/// for Chinese, Font Awesome for icons (private-use characters). Faces are made per family and pixel
/// size with exactly the characters the texts have used; a character seen for the first time remakes
/// the faces of its family (once, not every frame).
/// </summary>
public sealed class UiFonts : IGlyphAdvances, IDisposable
{
    private readonly byte[][] _files = new byte[4][];
    private readonly FontMetrics[] _metrics = new FontMetrics[4];
    private readonly HashSet<int>[] _codepoints = { new(), new(), new(), new() };
    private readonly Dictionary<(FontFamily, int), FontFace> _faces = new();
    private readonly List<(FontFamily, int)> _dropped = new();
    private long _frame;

    /// <summary>Frames a face may go unused before it is let go (sizes left behind by a window resize). Default: 300.</summary>
    public int IdleFramesBeforeRelease { get; set; } = 300;

    public UiFonts(ContentLoader content)
    {
        Load(content, FontFamily.Latin, "fonts/DejaVuSans.ttf");
        Load(content, FontFamily.LatinBold, "fonts/DejaVuSans-Bold.ttf");
        Load(content, FontFamily.Chinese, "fonts/DroidSansFallbackFull.ttf");
        Load(content, FontFamily.Icons, "fonts/FontAwesome.ttf");
        for (int c = 32; c < 127; c++)
        {
            _codepoints[(int)FontFamily.Latin].Add(c);
            _codepoints[(int)FontFamily.LatinBold].Add(c);
        }
    }

    /// <summary>How many faces were made so far (a new character or size makes some; drawing alone never does).</summary>
    public int FacesMade { get; private set; }

    public static FontFamily FamilyOf(int codepoint, bool bold)
    {
        if (TextLayout.IsIcon(codepoint)) return FontFamily.Icons;
        if (IsChinese(codepoint)) return FontFamily.Chinese;
        return bold ? FontFamily.LatinBold : FontFamily.Latin;
    }

    /// <summary>CJK ideographs, kana, CJK and full-width punctuation: what DejaVu Sans does not draw.</summary>
    public static bool IsChinese(int c) => TextLayout.IsChinese(c);

    /// <summary>The advance of a character in the face of its family made for an em of <paramref name="facePixels"/>.</summary>
    public float Advance(int codepoint, bool bold, int facePixels) => Face(FamilyOf(codepoint, bold), facePixels).Advance(codepoint);

    /// <summary>Notes the characters of a text; returns true when one was new (its family's faces are remade).</summary>
    public bool Note(string text, bool bold)
    {
        bool added = false;
        var span = text.AsSpan();
        for (int i = 0; i < span.Length;)
        {
            System.Text.Rune.DecodeFromUtf16(span[i..], out var rune, out int used);
            i += Math.Max(1, used);
            int cp = rune.Value;
            if (cp < 32) continue;
            var family = FamilyOf(cp, bold);
            if (_codepoints[(int)family].Add(cp))
            {
                added = true;
                DropFaces(family);
            }
        }
        return added;
    }

    /// <summary>The face of a family at an em size in whole pixels.</summary>
    public FontFace Face(FontFamily family, int emPixels)
    {
        emPixels = Math.Clamp(emPixels, 4, 400);
        if (!_faces.TryGetValue((family, emPixels), out var face))
        {
            face = new FontFace(_files[(int)family], _metrics[(int)family], emPixels, _codepoints[(int)family]);
            _faces[(family, emPixels)] = face;
            FacesMade++;
        }
        face.LastUsedFrame = _frame;
        return face;
    }

    /// <summary>Starts a frame of drawing; now and then lets go of faces no text has used for a while.</summary>
    public void BeginFrame(long frame)
    {
        _frame = frame;
        if (frame % 60 != 0) return;
        _dropped.Clear();
        foreach (var (key, face) in _faces)
            if (frame - face.LastUsedFrame > IdleFramesBeforeRelease) _dropped.Add(key);
        foreach (var key in _dropped)
        {
            _faces[key].Dispose();
            _faces.Remove(key);
        }
    }

    private void DropFaces(FontFamily family)
    {
        _dropped.Clear();
        foreach (var key in _faces.Keys)
            if (key.Item1 == family) _dropped.Add(key);
        if (_dropped.Count == 0) return;
        Rlgl.DrawRenderBatchActive(); // glyphs queued with the old atlas must reach the screen first
        foreach (var key in _dropped)
        {
            _faces[key].Dispose();
            _faces.Remove(key);
        }
    }

    private void Load(ContentLoader content, FontFamily family, string name)
    {
        var path = content.FilePath(name) ?? throw new ContentException(Path.Combine(content.Root, name), "not found");
        var bytes = File.ReadAllBytes(path);
        try { _metrics[(int)family] = FontMetrics.Read(bytes); }
        catch (FormatException ex) { throw new ContentException(path, ex.Message); }
        _files[(int)family] = bytes;
    }

    public void Dispose()
    {
        foreach (var face in _faces.Values) face.Dispose();
        _faces.Clear();
    }
}
