using System.Buffers.Binary;

namespace Parapet.Engine;

/// <summary>
/// One of the built-in fonts. The engine reads just the widths from the file, so that text is laid out the same with
/// and without a window; the outlines are for whoever draws.
/// </summary>
public sealed class Typeface : Asset
{
    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.714f;

    private readonly byte[] _file;
    private readonly Dictionary<char, float> _widths = [];

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        stream.ReadExactly(_file = new byte[stream.Length]);
        ReadWidths();
    }

    public static Typeface Heavy => field ??= new Typeface("heavy.ttf");

    /// <summary>For long or small text. The bold tag turns it into <see cref="Heavy"/>.</summary>
    public static Typeface Plain => field ??= new Typeface("plain.ttf");

    /// <summary>The TrueType file.</summary>
    public ReadOnlySpan<byte> File => _file;

    public bool Has(char character) => _widths.ContainsKey(character);

    /// <summary>How far the pen moves on, as a share of the font size.</summary>
    public float WidthOf(char character) => _widths.GetValueOrDefault(character);

    /// <summary>Walks the segments of the 16-bit character map (format 4) and looks each glyph up in "hmtx".</summary>
    private void ReadWidths()
    {
        float unitsPerEm = Word(Table("head"u8) + 18);
        var (metrics, metricCount) = (Table("hmtx"u8), Word(Table("hhea"u8) + 34));
        var maps = Table("cmap"u8);
        var map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i))
            .First(at => Word(at) == 4);

        var stride = Word(map + 6);
        for (var entry = map + 14; entry < map + 14 + stride; entry += 2)
        {
            var (last, first, shift) = (Word(entry), Word(entry + 2 + stride), Word(entry + 2 + 2 * stride));
            var indirection = entry + 2 + 3 * stride;
            for (var code = first; code <= last && code < char.MaxValue; code++)
            {
                var glyph = Word(indirection) == 0 ? code : Word(indirection + Word(indirection) + 2 * (code - first));
                if (glyph != 0)
                    _widths[(char)code] =
                        Word(metrics + 4 * Math.Min((ushort)(glyph + shift), metricCount - 1)) / unitsPerEm;
            }
        }
    }

    private int Table(ReadOnlySpan<byte> tag) => Long(_file.AsSpan(0, 12 + 16 * Word(4)).IndexOf(tag) + 8);

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_file.AsSpan(offset));

    private int Long(int offset) => BinaryPrimitives.ReadInt32BigEndian(_file.AsSpan(offset));
}
