using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// An image to draw, or the part of one that holds it: on the graphics card, small images share a page of the atlas.
/// </summary>
sealed class Piece : IDisposable
{
    readonly SKImage? _own;
    readonly AtlasPage? _page;
    readonly SKRectI _place;
    bool _freed;

    /// <summary>An image of its own, whole: pixels, or a texture made by <paramref name="gpu"/>.</summary>
    public Piece(SKImage own, GRContext? gpu)
    {
        (_own, Gpu) = (own, gpu);
        Source = SKRect.Create(own.Width, own.Height);
    }

    public Piece(AtlasPage page, SKRectI place, SKRect source)
    {
        (_page, _place, Source, Gpu) = (page, place, source, page.Gpu);
    }

    /// <summary>What to draw from, with <see cref="Source"/>.</summary>
    public SKImage Image => _own ?? _page!.Image;

    /// <summary>Where the piece lies in <see cref="Image"/>, in its pixels.</summary>
    public SKRect Source { get; }

    public int Width => (int)Source.Width;

    public int Height => (int)Source.Height;

    /// <summary>
    /// The graphics card's context that holds it; null for pixels. A texture can be drawn by no other, nor pixels on the
    /// card without a new upload.
    /// </summary>
    public GRContext? Gpu { get; }

    public void Dispose()
    {
        if (_freed)
            return;
        _freed = true;
        _own?.Dispose();
        _page?.Free(_place);
    }
}
