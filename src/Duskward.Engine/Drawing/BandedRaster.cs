using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// Draws a recorded picture into memory on several threads at once, each filling its own band of rows. On a machine
/// without a graphics card this is quicker, and much lighter, than a driver that imitates one.
/// </summary>
public sealed unsafe class BandedRaster : IDisposable
{
    /// <summary>
    /// Rows that each band draws beyond its own and throws away. A soft edge cut off at a band's border is shaded a
    /// little differently from the same edge whole, so no band's border falls on a row that is shown.
    /// </summary>
    const int Overlap = 8;

    /// <summary>Threads that draw a picture together: enough to share the work, and some cores left for the rest.</summary>
    public static readonly int Painters = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    readonly SKBitmap _pixels;
    readonly Band[] _bands;

    /// <param name="bands">How many threads draw; each takes an equal share of the rows.</param>
    public BandedRaster(SKSizeI size, int bands)
    {
        _pixels = new(size.Width, size.Height);
        int count = Math.Clamp(bands, 1, Math.Max(1, size.Height));
        _bands = new Band[count];
        for (int band = 0; band < count; band++)
            _bands[band] = new(_pixels.Info, size.Height * band / count, size.Height * (band + 1) / count);
    }

    public SKBitmap Pixels => _pixels;

    public SKSizeI Size => _pixels.Info.Size;

    /// <summary>A picture recorded with a bounding-box index plays back only what touches each band.</summary>
    public void Draw(SKPicture picture) => Parallel.ForEach(_bands, band => band.Draw(picture, _pixels));

    public void Dispose()
    {
        foreach (var band in _bands)
            band.Dispose();
        _pixels.Dispose();
    }

    sealed class Band : IDisposable
    {
        readonly SKBitmap _rows;
        readonly SKCanvas _canvas;
        readonly int _top;
        readonly int _shownTop;
        readonly int _shownRows;

        public Band(SKImageInfo whole, int top, int bottom)
        {
            (_top, _shownTop, _shownRows) = (Math.Max(0, top - Overlap), top, bottom - top);
            _rows = new(whole.WithSize(whole.Width, Math.Min(whole.Height, bottom + Overlap) - _top));
            _canvas = new(_rows);
        }

        public void Draw(SKPicture picture, SKBitmap into)
        {
            _canvas.Save();
            _canvas.Translate(0, -_top);
            _canvas.DrawPicture(picture);
            _canvas.Restore();
            _canvas.Flush();

            int rowBytes = into.RowBytes;
            Buffer.MemoryCopy(
                (byte*)_rows.GetPixels() + (_shownTop - _top) * rowBytes,
                (byte*)into.GetPixels() + _shownTop * rowBytes,
                (long)_shownRows * rowBytes,
                (long)_shownRows * rowBytes
            );
        }

        public void Dispose()
        {
            _canvas.Dispose();
            _rows.Dispose();
        }
    }
}
