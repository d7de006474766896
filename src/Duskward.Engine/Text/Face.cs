using System.Collections.Concurrent;
using SkiaSharp;

namespace Duskward.Engine.Text;

/// <summary>One typeface and the measures of its glyphs, in ems. Safe to share between games.</summary>
sealed class Face(SKTypeface typeface, Kerning? kerning = null)
{
    const float MeasuringSize = 256;

    readonly ConcurrentDictionary<int, Glyph> _glyphs = new();

    public Glyph Find(int codePoint) => _glyphs.GetOrAdd(codePoint, static (code, face) => face.Measure(code), this);

    public float Kern(ushort left, ushort right) => kerning?.Between(left, right) ?? 0;

    public SKFont CreateFont(float size) =>
        new(typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    Glyph Measure(int codePoint)
    {
        using var font = CreateFont(MeasuringSize);
        ReadOnlySpan<ushort> id = [font.GetGlyph(codePoint)];
        return new(this, id[0], font.GetGlyphWidths(id)[0] / MeasuringSize);
    }
}

/// <summary>A drawable shape of a face; id 0 is the box that stands for a missing one.</summary>
readonly record struct Glyph(Face Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
