using System.Buffers.Binary;

namespace Quellora.Desktop.Interface;

/// <summary>
/// A font file's vertical metrics read from its 'head' and 'hhea' tables, so faces of different
/// files can be sized to the same em and share one baseline (Raylib sizes a font by ascent − descent).
/// </summary>
public readonly record struct FontMetrics(int UnitsPerEm, int Ascent, int Descent)
{
    /// <summary>Raylib's size for a font whose em square should be <paramref name="emPixels"/> tall.</summary>
    public int RaylibSizeFor(float emPixels) => Math.Max(4, (int)MathF.Round(emPixels * (Ascent - Descent) / UnitsPerEm));

    /// <summary>Distance from the top of a Raylib glyph cell to the baseline, at a Raylib size.</summary>
    public float BaselineFromTop(int raylibSize) => (float)Ascent * raylibSize / (Ascent - Descent);

    /// <summary>Reads the metrics; a file that is not a TrueType font throws <see cref="FormatException"/>.</summary>
    public static FontMetrics Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12) throw new FormatException("too short for a font");
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        int unitsPerEm = 0, ascent = 0, descent = 0;
        bool head = false, hhea = false;
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + i * 16;
            if (record + 16 > file.Length) break;
            var tag = file.Slice(record, 4);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(record + 8)..]);
            if (tag.SequenceEqual("head"u8) && offset + 20 <= file.Length)
            {
                unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(file[(offset + 18)..]);
                head = true;
            }
            else if (tag.SequenceEqual("hhea"u8) && offset + 8 <= file.Length)
            {
                ascent = BinaryPrimitives.ReadInt16BigEndian(file[(offset + 4)..]);
                descent = BinaryPrimitives.ReadInt16BigEndian(file[(offset + 6)..]);
                hhea = true;
            }
        }
        if (!head || !hhea || unitsPerEm <= 0 || ascent - descent <= 0) throw new FormatException("no usable 'head' and 'hhea' tables");
        return new FontMetrics(unitsPerEm, ascent, descent);
    }
}
