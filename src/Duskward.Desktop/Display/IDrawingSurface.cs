using SkiaSharp;

namespace Duskward.Desktop.Display;

/// <summary>The pixels of a window, as something Skia can draw on.</summary>
interface IDrawingSurface : IDisposable
{
    SKCanvas Begin(SKSizeI size);

    void Present();
}
