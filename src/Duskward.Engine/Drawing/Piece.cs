using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// An image to draw, or the part of one that holds it: on the graphics card, small images share a page of the atlas.
/// </summary>
sealed class Piece : IDisposable
{
    const float Hair = 1f / 512;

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

    /// <summary>The atlas page that holds it; null for an image of its own.</summary>
    public AtlasPage? Page => _page;

    /// <summary>What to draw from, with <see cref="Source"/>.</summary>
    public SKImage Image => _own ?? _page!.Image;

    /// <summary>Where the piece lies in <see cref="Image"/>, in its pixels.</summary>
    public SKRect Source { get; }

    /// <summary>
    /// What to copy from. On the atlas that is <see cref="Source"/> a hair inside: a driver that is told to keep to a
    /// part of a texture does so in a batch of its own unless it can see that no copy strays, which it sees for copies
    /// that land pixel for pixel and not for the rest. A copy from a hair inside never lands pixel for pixel, so all
    /// copies keep to their parts alike and go out in one batch; the hair moves nothing by as much as a shade.
    /// </summary>
    public SKRect Sample => _page is null ? Source : SKRect.Inflate(Source, -Hair, -Hair);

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
