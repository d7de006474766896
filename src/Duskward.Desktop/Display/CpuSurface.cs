using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Duskward.Desktop.Display;

/// <summary>Draws in memory and copies the result into the window, for machines without working OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : IDrawingSurface
{
    SKBitmap? _pixels;
    SKCanvas? _canvas;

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

    public SKCanvas Begin(SKSizeI size)
    {
        if (_canvas is null || _pixels?.Info.Size != size)
        {
            Dispose();
            _pixels = new(size.Width, size.Height);
            _canvas = new(_pixels);
        }
        return _canvas;
    }

    public void Present()
    {
        var picture = Wrap(_pixels!);
        SDL_SetSurfaceBlendMode(picture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_BlitSurface(picture, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(picture);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _pixels?.Dispose();
    }
}
