using Duskward.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Duskward.Desktop.Display;

/// <summary>Draws in memory and copies the result into the window, for machines without a graphics card.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IDrawingSurface
{
    readonly SKPictureRecorder _recorder = new();
    BandedRaster? _raster;

    /// <summary>Lends a bitmap's pixels to SDL. The caller destroys the answer.</summary>
    public static SDL_Surface* Wrap(SKBitmap bitmap) =>
        SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            bitmap.ColorType == SKColorType.Bgra8888
                ? SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
                : SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );

    /// <summary>The frame is recorded here, and drawn in bands on several threads when it is presented.</summary>
    public SKCanvas Begin(SKSizeI size)
    {
        if (_raster?.Size != size)
        {
            _raster?.Dispose();
            _raster = new(size, BandedRaster.Painters);
        }
        return _recorder.BeginRecording(SKRect.Create(size), useRTree: true);
    }

    public void Present()
    {
        using (var picture = _recorder.EndRecording())
            _raster!.Draw(picture);
        var frame = Wrap(_raster.Pixels);
        SDL_SetSurfaceBlendMode(frame, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _raster?.Dispose();
        _recorder.Dispose();
    }
}
