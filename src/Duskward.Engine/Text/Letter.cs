using Duskward.Engine.Drawing;

namespace Duskward.Engine.Text;

/// <summary>One character or inline picture, with what markup and layout decided for it.</summary>
struct Letter
{
    public const int Picture = 0xFFFC;

    public int CodePoint;
    public Color? Color;
    public float Size;
    public bool Bold;
    public bool Underlined;
    public string? Link;
    public string? Sprite;

    public Glyph Glyph;

    /// <summary>The width before any shrinking.</summary>
    public float Advance;

    public readonly bool IsBlank => CodePoint is ' ' or '\n';

    public readonly bool Continues(in Letter first) =>
        Glyph.Face is not null
        && (Glyph.Face, Color, Size, Underlined) == (first.Glyph.Face, first.Color, first.Size, first.Underlined);
}
