using System.Buffers.Binary;
using Quillmoor.Engine.UI;

namespace Quillmoor.Desktop.UI;

/// <summary>
/// The UI font's measures read from its TrueType tables (the em, line spacing and each character's advance),
/// so the engine lays text out with exactly the advances the renderer places glyphs by. Sizes are ems.
/// </summary>
internal sealed class TrueTypeMetrics : IFontMetrics
{
    private readonly float[] _advances; // per glyph-set slot, in ems

    public TrueTypeMetrics(ReadOnlySpan<byte> font)
    {
        var head = Table(font, "head"u8);
        var hhea = Table(font, "hhea"u8);
        var hmtx = Table(font, "hmtx"u8);
        var cmap = Table(font, "cmap"u8);

        float unitsPerEm = U16(head, 18);
        float ascender = I16(hhea, 4), descender = I16(hhea, 6), lineGap = I16(hhea, 8);
        int longMetrics = U16(hhea, 34);
        AscentToDescent = (ascender - descender) / unitsPerEm;
        LineSpacing = (ascender - descender + lineGap) / unitsPerEm;

        var map = UnicodeMap(cmap);
        var codepoints = GlyphSet.Codepoints;
        _advances = new float[codepoints.Length];
        for (int i = 0; i < codepoints.Length; i++)
        {
            int glyph = GlyphOf(map, codepoints[i]);
            int entry = Math.Min(glyph, longMetrics - 1);
            _advances[i] = U16(hmtx, entry * 4) / unitsPerEm;
        }
    }

    /// <summary>Ascent plus descent in ems: the height the rasteriser scales a requested pixel size to.</summary>
    public float AscentToDescent { get; }

    /// <summary>Baseline to baseline, in ems.</summary>
    public float LineSpacing { get; }

    public float LineHeight(float fontSize) => LineSpacing * fontSize;

    public float Advance(char c, float fontSize) => _advances[GlyphSet.SlotOf(c)] * fontSize;

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> font, ReadOnlySpan<byte> tag)
    {
        int count = U16(font, 4);
        for (int i = 0; i < count; i++)
        {
            var record = font.Slice(12 + i * 16, 16);
            if (!record[..4].SequenceEqual(tag)) continue;
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            return font.Slice(offset, length);
        }
        throw new InvalidDataException($"the UI font has no '{System.Text.Encoding.ASCII.GetString(tag)}' table");
    }

    // The Unicode character-to-glyph subtable of the segmented kind (format 4), which covers the characters used.
    private static ReadOnlySpan<byte> UnicodeMap(ReadOnlySpan<byte> cmap)
    {
        int count = U16(cmap, 2);
        for (int i = 0; i < count; i++)
        {
            int platform = U16(cmap, 4 + i * 8), encoding = U16(cmap, 6 + i * 8);
            var sub = cmap[(int)BinaryPrimitives.ReadUInt32BigEndian(cmap[(8 + i * 8)..])..];
            bool unicode = platform == 0 || (platform == 3 && encoding == 1);
            if (unicode && U16(sub, 0) == 4) return sub;
        }
        throw new InvalidDataException("the UI font has no Unicode character map");
    }

    private static int GlyphOf(ReadOnlySpan<byte> map, int c)
    {
        int segments = U16(map, 6) / 2;
        int ends = 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, ranges = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            if (c > U16(map, ends + s * 2)) continue;
            int start = U16(map, starts + s * 2);
            if (c < start) return 0;
            int delta = I16(map, deltas + s * 2);
            int rangeAt = ranges + s * 2;
            int range = U16(map, rangeAt);
            if (range == 0) return (c + delta) & 0xFFFF;
            int glyph = U16(map, rangeAt + range + (c - start) * 2);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    private static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b[at..]);
    private static int I16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadInt16BigEndian(b[at..]);
}
