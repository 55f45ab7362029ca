using System.Buffers.Binary;
using Quellora.Runtime.UI;

namespace Quellora.Game.Tests.Support;

/// <summary>
/// Character advances read from the font files the game ships, sized as the window's fonts size them
/// (a face for an em of n pixels is loaded at ascent − descent scaled to that em, and each advance is
/// cut to whole pixels), so a text is laid out headless as the window lays it out; and the box each
/// glyph's outline fills, so the test can tell where the letters are drawn, not only where the pen goes.
/// </summary>
internal sealed class FontFileAdvances : IGlyphAdvances
{
    private readonly FontFile _latin, _latinBold, _chinese, _icons;

    public FontFileAdvances(string fontDirectory)
    {
        _latin = new FontFile(Path.Combine(fontDirectory, "DejaVuSans.ttf"));
        _latinBold = new FontFile(Path.Combine(fontDirectory, "DejaVuSans-Bold.ttf"));
        _chinese = new FontFile(Path.Combine(fontDirectory, "DroidSansFallbackFull.ttf"));
        _icons = new FontFile(Path.Combine(fontDirectory, "FontAwesome.ttf"));
    }

    /// <summary>The fonts shipped beside the game.</summary>
    public static FontFileAdvances Shipped { get; } = new(Path.Combine(ShippedContent.Directory, "fonts"));

    public float Advance(int codepoint, bool bold, int facePixels)
    {
        // The order of the tests decides: an icon or Chinese codepoint ignores bold, since only
        // the Latin face is loaded in two weights.
        var file = TextLayout.IsIcon(codepoint) ? _icons : TextLayout.IsChinese(codepoint) ? _chinese : bold ? _latinBold : _latin;
        return file.Advance(codepoint, facePixels);
    }

    /// <summary>
    /// The box the outline of <paramref name="codepoint"/> fills, pixels from the pen on the baseline
    /// (y up), in the face made for an em of <paramref name="facePixels"/>; null for a blank glyph.
    /// </summary>
    public GlyphInk? Ink(int codepoint, bool bold, int facePixels)
    {
        var file = TextLayout.IsIcon(codepoint) ? _icons : TextLayout.IsChinese(codepoint) ? _chinese : bold ? _latinBold : _latin;
        return file.Ink(codepoint, facePixels);
    }

    private sealed class FontFile
    {
        private readonly int _unitsPerEm, _ascent, _descent;
        private readonly ushort[] _advances;
        private readonly Dictionary<int, int> _glyphs = new();
        private readonly byte[] _data;
        private readonly int _glyf, _loca;
        private readonly bool _longOffsets;

        public FontFile(string path)
        {
            var data = _data = File.ReadAllBytes(path);
            var tables = new Dictionary<string, int>();
            int count = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
            for (int i = 0; i < count; i++)
            {
                int record = 12 + i * 16;
                var tag = System.Text.Encoding.ASCII.GetString(data, record, 4);
                tables[tag] = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 8));
            }
            _unitsPerEm = U16(data, tables["head"] + 18);
            int hhea = tables["hhea"];
            _ascent = (short)U16(data, hhea + 4);
            _descent = (short)U16(data, hhea + 6);
            int metrics = U16(data, hhea + 34);
            _advances = new ushort[metrics];
            for (int g = 0; g < metrics; g++) _advances[g] = (ushort)U16(data, tables["hmtx"] + g * 4);
            ReadCharacterMap(data, tables["cmap"]);
            _glyf = tables["glyf"];
            _loca = tables["loca"];
            _longOffsets = U16(data, tables["head"] + 50) == 1;
        }

        /// <summary>The outline's bounding box of the face made for an em of <paramref name="emPixels"/>, pixels; null when blank.</summary>
        public GlyphInk? Ink(int codepoint, int emPixels)
        {
            int glyph = _glyphs.GetValueOrDefault(codepoint);
            int start = _longOffsets ? (int)BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(_loca + glyph * 4)) : U16(_data, _loca + glyph * 2) * 2;
            int end = _longOffsets ? (int)BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(_loca + glyph * 4 + 4)) : U16(_data, _loca + glyph * 2 + 2) * 2;
            if (end <= start) return null;
            int at = _glyf + start;
            float pixels = Math.Max(4, (int)MathF.Round(emPixels * (float)(_ascent - _descent) / _unitsPerEm)) / (float)(_ascent - _descent);
            return new GlyphInk((short)U16(_data, at + 2) * pixels, (short)U16(_data, at + 4) * pixels,
                (short)U16(_data, at + 6) * pixels, (short)U16(_data, at + 8) * pixels);
        }

        /// <summary>The advance in whole pixels of the face made for an em of <paramref name="emPixels"/>.</summary>
        public float Advance(int codepoint, int emPixels)
        {
            // With 2048 units per em, ascent 1900 and descent -500, an em of 20 gives 20 * 2400 /
            // 2048 = 23.4, so size 23. An advance of 1024 units is then 1024 * 23 / 2400 = 9.8,
            // cut to 9.
            int size = Math.Max(4, (int)MathF.Round(emPixels * (float)(_ascent - _descent) / _unitsPerEm));
            // A character the font lacks is drawn as its missing-glyph box (glyph 0), with that box's advance.
            int glyph = _glyphs.GetValueOrDefault(codepoint);
            // The table may hold fewer entries than there are glyphs; glyphs past its end share
            // the last advance.
            int units = _advances[Math.Min(glyph, _advances.Length - 1)];
            return (int)(units * (float)size / (_ascent - _descent));
        }

        private void ReadCharacterMap(byte[] data, int cmap)
        {
            int subtables = U16(data, cmap + 2);
            int best = -1, bestFormat = 0;
            for (int i = 0; i < subtables; i++)
            {
                int record = cmap + 4 + i * 8;
                int platform = U16(data, record), encoding = U16(data, record + 2);
                int offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 4));
                int format = U16(data, offset);
                bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
                if (!unicode || format is not (4 or 12)) continue;
                // Format 12 beats format 4 because it can reach codepoints above 0xFFFF; between
                // equal formats the first one stays.
                if (format > bestFormat) { best = offset; bestFormat = format; }
            }
            if (best < 0) throw new InvalidDataException("no Unicode character map");
            if (bestFormat == 12) ReadFormat12(data, best);
            else ReadFormat4(data, best);
        }

        private void ReadFormat4(byte[] data, int at)
        {
            int segments = U16(data, at + 6) / 2;
            // The extra 2 skips a padding field between the end codes and the start codes.
            int ends = at + 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, ranges = deltas + segments * 2;
            for (int s = 0; s < segments; s++)
            {
                int end = U16(data, ends + s * 2), start = U16(data, starts + s * 2);
                int delta = (short)U16(data, deltas + s * 2), rangeAt = ranges + s * 2, range = U16(data, rangeAt);
                // 0xFFFF is left out because the closing segment holds it only as an end mark.
                for (int c = start; c <= end && c != 0xFFFF; c++)
                {
                    // A zero range means glyph = code + delta modulo 65536, so code 65 with delta
                    // -29 gives 36. Otherwise the range is a byte distance counted from its own
                    // position in the file, and delta is added only to a nonzero result.
                    int glyph = range == 0 ? (c + delta) & 0xFFFF : U16(data, rangeAt + range + (c - start) * 2);
                    if (range != 0 && glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                    if (glyph != 0) _glyphs[c] = glyph;
                }
            }
        }

        private void ReadFormat12(byte[] data, int at)
        {
            int groups = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at + 12));
            for (int g = 0; g < groups; g++)
            {
                int record = at + 16 + g * 12;
                int start = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record));
                int end = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 4));
                int glyph = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 8));
                // Glyphs run in step with the codes: a group starting at 100 with glyph 50 maps
                // 103 to 53.
                for (int c = start; c <= end; c++) _glyphs[c] = glyph + (c - start);
            }
        }

        private static int U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
    }
}
