using SkiaSharp;

namespace Duskward.Engine.Drawing;

public sealed partial class Painter
{
    /// <summary>Where a pose is painted to be stamped.</summary>
    internal Scratch Poses { get; } = new();

    /// <summary>Where a painted pose takes the colours or the outline of a stamp.</summary>
    internal Scratch Looks { get; } = new();

    /// <summary>The scale at which a stamp for the present transform is baked.</summary>
    internal float StampScale => Bakery.StampScale(PixelScale);

    /// <summary>The stamp kept for a key that suits the present transform, if one has been baked.</summary>
    internal Stamp? StampOf(in StampKey key) => _bakery.StampOf(key, PixelScale);

    /// <summary>Keeps pixels baked at <see cref="StampScale"/> as a key's stamp, over an area in the present units.</summary>
    internal Stamp KeepStamp(in StampKey key, SKRect area, SKImage pixels) =>
        _bakery.Keep(key, StampScale, area, pixels);

    /// <summary>The colour filter of a style, to bake into a stamp; null for one that changes no colour.</summary>
    internal SKColorFilter? FilterOf(in SpriteStyle style) => _filters.For(style);

    /// <summary>Copies a stamp over the area that it was baked for.</summary>
    internal void Draw(Stamp stamp, in SpriteStyle style)
    {
        if (IsSeen(stamp.Area, style) && Shows(DrawKind.Image))
            Draw(stamp.Piece, stamp.Area, style);
    }
}
