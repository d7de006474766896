/*
 * Looks up kerning in the raw bytes of the font's table, without building any structure from them.
 * The constructor walks the lookup list and keeps the offsets of usable pair subtables; Between
 * then searches those in order. Positions are plain indexes into _table, and -1 stands for not
 * found.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Duskward.Engine.Text;

/// <summary>Reads pair spacing ("To", "Wa") straight from a font's OpenType GPOS table.</summary>
sealed class Kerning
{
    const uint PositioningTable = 0x47504F53; // "GPOS"
    const int PairLookup = 2;
    const int ExtensionLookup = 9;
    /// <summary>
    /// With only an advance for the left glyph and nothing for the right, each value is a single
    /// 16-bit word. The stride in ListedPair and the cell size in ClassPair rely on that, so other
    /// formats are passed over.
    /// </summary>
    const int AdvanceOnly = 4;

    readonly byte[] _table;
    readonly float _unitsPerEm;
    readonly List<int> _subtables = [];

    public Kerning(SKTypeface typeface)
    {
        _unitsPerEm = typeface.UnitsPerEm;
        _table = typeface.GetTableData(PositioningTable);
        int lookups = Word(8);
        for (int i = 0; i < Word(lookups); i++)
            AddPairSubtables(lookups + Word(lookups + 2 + 2 * i));
    }

    /// <summary>What to add to the left glyph's advance, in ems.</summary>
    public float Between(ushort left, ushort right)
    {
        // The first value found wins. A listed pair that is absent lets the search go on, while a
        // class subtable that covers the left glyph ends it, even with a value of 0.
        foreach (int subtable in _subtables)
        {
            int covered = CoverageIndex(subtable + Word(subtable + 2), left);
            if (covered < 0)
                continue;
            int value = Word(subtable) == 1 ? ListedPair(subtable, covered, right) : ClassPair(subtable, left, right);
            // Values are signed: 0xFF38 is -200, which in a font of 2000 units per em gives -0.1.
            if (value >= 0)
                return (short)Word(value) / _unitsPerEm;
        }
        return 0;
    }

    void AddPairSubtables(int lookup)
    {
        for (int i = 0; i < Word(lookup + 4); i++)
        {
            int type = Word(lookup);
            int subtable = lookup + Word(lookup + 6 + 2 * i);
            // An extension only wraps another subtable: it names the real type and a 32-bit
            // offset, counted from its own start.
            if (type == ExtensionLookup)
            {
                type = Word(subtable + 2);
                subtable += BinaryPrimitives.ReadInt32BigEndian(_table.AsSpan(subtable + 4));
            }
            if (type == PairLookup && Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0)
                _subtables.Add(subtable);
        }
    }

    int ListedPair(int subtable, int covered, ushort right)
    {
        int pairs = subtable + Word(subtable + 10 + 2 * covered);
        int pair = Search(pairs, stride: 4, lastGlyphAt: 0, right);
        return pair < 0 ? -1 : pair + 2;
    }

    /// <summary>
    /// Returns the position of a cell in a matrix stored row by row. With 5 columns, row 2 and
    /// column 3 lie 16 + 2 * 13 = 42 bytes into the subtable.
    /// </summary>
    int ClassPair(int subtable, ushort left, ushort right)
    {
        int row = ClassOf(subtable + Word(subtable + 8), left);
        int column = ClassOf(subtable + Word(subtable + 10), right);
        return subtable + 16 + 2 * (row * Word(subtable + 14) + column);
    }

    int CoverageIndex(int coverage, ushort glyph)
    {
        bool listed = Word(coverage) == 1;
        int entry = Search(coverage + 2, stride: listed ? 2 : 6, lastGlyphAt: listed ? 0 : 2, glyph);
        if (entry < 0)
            return -1;
        // In a list the index is the glyph's place. A range stores the index of its first glyph,
        // so glyph 43 in a range from 40 with index 7 gives 10.
        return listed ? (entry - coverage - 4) / 2 : Word(entry + 4) + glyph - Word(entry);
    }

    /// <summary>
    /// A glyph that is not listed belongs to class 0, which is a real row or column and not a
    /// failure.
    /// </summary>
    int ClassOf(int classes, ushort glyph)
    {
        if (Word(classes) == 1)
        {
            int index = glyph - Word(classes + 2);
            return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
        }
        int range = Search(classes + 2, stride: 6, lastGlyphAt: 2, glyph);
        return range < 0 ? 0 : Word(range + 4);
    }

    /// <summary>Finds the record holding a glyph in a counted, sorted array of single glyphs or ranges.</summary>
    int Search(int array, int stride, int lastGlyphAt, ushort glyph)
    {
        // Halves the range each time, so the records must be sorted. For single glyphs lastGlyphAt
        // is 0, which makes the first and last glyph the same word.
        for (int low = 0, high = Word(array) - 1; low <= high; )
        {
            int middle = (low + high) / 2;
            int record = array + 2 + middle * stride;
            if (glyph < Word(record))
                high = middle - 1;
            else if (glyph > Word(record + lastGlyphAt))
                low = middle + 1;
            else
                return record;
        }
        return -1;
    }

    int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(offset));
}
