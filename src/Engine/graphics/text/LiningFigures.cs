using System.Buffers.Binary;
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>
/// Book faces default to old-style figures, whose 1 reads as an I and whose 0 as an o. This finds the full-height ones, which
/// the OpenType feature "lnum" lists in a font's table of glyph substitutions.
/// </summary>
internal sealed class LiningFigures
{
    private const int SingleSubstitution = 1;
    private const int ListedGlyphs = 1;
    private const int ByOffset = 1;

    private readonly byte[] table;

    private LiningFigures(byte[] table) => this.table = table;

    /// <summary>The lining form of a digit's glyph, or the glyph itself when the font has no other.</summary>
    public static ushort Of(SKTypeface typeface, ushort glyph) =>
        typeface.TryGetTableData(BinaryPrimitives.ReadUInt32BigEndian("GSUB"u8), out byte[] table)
            ? new LiningFigures(table).Substitute(glyph)
            : glyph;

    private ushort Substitute(ushort glyph)
    {
        foreach (int subtable in Subtables())
        {
            int rank = Covered(subtable + Word(subtable + 2)).ToList().IndexOf(glyph);
            if (rank >= 0)
                return (ushort)(Word(subtable) == ByOffset ? glyph + Word(subtable + 4) : Word(subtable + 6 + 2 * rank));
        }

        return glyph;
    }

    private IEnumerable<int> Subtables()
    {
        int features = Word(6);
        int lookups = Word(8);
        return from record in Entries(features, size: 6)
               where table.AsSpan(record).StartsWith("lnum"u8)
               from index in Entries(features + Word(record + 4) + 2, size: 2)
               let lookup = lookups + Word(lookups + 2 + 2 * Word(index))
               where Word(lookup) == SingleSubstitution
               from offset in Entries(lookup + 4, size: 2)
               select lookup + Word(offset);
    }

    /// <summary>The glyphs that a subtable applies to: a plain list, or ranges.</summary>
    private IEnumerable<int> Covered(int coverage) => Word(coverage) == ListedGlyphs
        ? Entries(coverage + 2, size: 2).Select(Word)
        : Entries(coverage + 2, size: 6).SelectMany(range => Enumerable.Range(Word(range), Word(range + 2) - Word(range) + 1));

    /// <summary>Where each entry of a list begins; the list starts with its count.</summary>
    private IEnumerable<int> Entries(int list, int size) => Enumerable.Range(0, Word(list)).Select(i => list + 2 + i * size);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));
}
