using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// A canvas on the processor that pictures are baked on, kept from one bake to the next. A crowd bakes a new pose every
/// few frames, and a surface made for each would leave its wrappers to the collector every time.
/// </summary>
sealed class Scratch
{
    readonly SKPixmap _pixmap = new();
    SKSurface? _surface;
    SKCanvas? _canvas;
    SKSizeI _room;

    /// <summary>A paint to bake with, left as it was found.</summary>
    public SKPaint Paint { get; } = new();

    /// <summary>The size of the corner that is baked on.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>Clears a corner of a size, and gives the canvas with its transform reset and clipped to that corner.</summary>
    public SKCanvas Begin(SKSizeI size)
    {
        if (_canvas is null || size.Width > _room.Width || size.Height > _room.Height)
        {
            _room = new(Math.Max(size.Width, _room.Width), Math.Max(size.Height, _room.Height));
            _surface?.Dispose();
            _surface =
                SKSurface.Create(new SKImageInfo(_room.Width, _room.Height))
                ?? throw new InvalidOperationException($"No surface of {_room} to bake on.");
            _canvas = _surface.Canvas;
        }
        Size = size;
        _canvas.RestoreToCount(1);
        _canvas.ResetMatrix();
        _canvas.Save();
        _canvas.ClipRect(SKRect.Create(size.Width, size.Height));
        _canvas.Clear(SKColors.Transparent);
        return _canvas;
    }

    /// <summary>A copy of the corner.</summary>
    public SKImage Snapshot() => Surface.Snapshot(SKRectI.Create(Size));

    /// <summary>
    /// A copy of the corner without the clear rows and columns around what it holds, and where that lies in the corner.
    /// A pose is baked within the boxes of its parts, and the clear margin of every figure in a crowd costs a driver as
    /// much as its pixels do. A corner that is all clear is kept whole.
    /// </summary>
    public SKImage Trimmed(out SKRectI kept)
    {
        kept = Surface.PeekPixels(_pixmap) ? Bakery.InkedBounds(_pixmap, Size) : SKRectI.Create(Size);
        return Surface.Snapshot(kept);
    }

    SKSurface Surface => _surface ?? throw new InvalidOperationException("Nothing has been baked.");
}
