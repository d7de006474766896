using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// Small images that the graphics card keeps together on a few large textures. A driver draws a run of copies from one
/// texture in a single go, while every change of texture costs about what fifty copies do: a crowd, its bars and its
/// numbers, each from a texture of its own, cost more than the rest of the frame.
/// </summary>
/// <param name="changing">Called before a page is drawn on or let go, while what it held can still be drawn.</param>
sealed class Atlas(Action changing)
{
    /// <summary>Larger images keep a texture of their own: they are few, and would crowd out the small.</summary>
    public const int LargestSide = 512;

    const int MostPages = 3;

    readonly List<AtlasPage> _pages = [];

    /// <summary>Copies colour pixels onto a page that has room; null when every page is full.</summary>
    public Piece? Place(GRContext gpu, SKImage pixels)
    {
        if (pixels.Width > LargestSide || pixels.Height > LargestSide || pixels.Info.BytesPerPixel != sizeof(uint))
            return null;

        // A window opened anew brings a context of its own, and what the old one held can no longer be drawn.
        if (_pages.Count > 0 && _pages[0].Gpu != gpu)
        {
            changing();
            foreach (var page in _pages)
                page.Dispose();
            _pages.Clear();
        }
        foreach (var page in _pages)
            if (page.TryPlace(pixels) is { } piece)
                return piece;
        if (_pages.Count >= MostPages)
            return null;

        _pages.Add(new(gpu, changing));
        return _pages[^1].TryPlace(pixels);
    }
}

/// <summary>One texture of the atlas.</summary>
sealed class AtlasPage : IDisposable
{
    /// <summary>Enough for every pose of a crowd: a driver maps its pages' memory as they are first drawn on.</summary>
    const int Side = 4096;

    /// <summary>Clear pixels around each piece, so that smoothing at its edge takes in none of its neighbour.</summary>
    const int Gap = 1;

    readonly SKSurface _surface;
    readonly Shelves _shelves = new(Side);
    SKImage? _image;

    readonly Action _changing;
    SKShader? _shader;

    public AtlasPage(GRContext gpu, Action changing)
    {
        (Gpu, _changing) = (gpu, changing);
        var info = new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        // Left uncleared: each piece clears its own place, and untouched memory costs nothing.
        _surface =
            SKSurface.Create(gpu, budgeted: false, info)
            ?? throw new InvalidOperationException("The graphics card made no texture for the atlas.");
    }

    public GRContext Gpu { get; }

    /// <summary>
    /// The page as it stands. Drawing onto the page while this is held elsewhere would copy the whole texture, so the
    /// page lets go of it before each change and hands it out afresh.
    /// </summary>
    public SKImage Image => _image ??= _surface.Snapshot();

    /// <summary>The page as a fill to copy from by its pixels, held and let go with <see cref="Image"/>.</summary>
    public SKShader Shader =>
        _shader ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Sampling);

    public Piece? TryPlace(SKImage pixels)
    {
        if (_shelves.Take(pixels.Width + 2 * Gap, pixels.Height + 2 * Gap) is not { } place)
            return null;

        LetGo();
        var canvas = _surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(place.Left, place.Top, place.Width, place.Height));
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        canvas.DrawImage(pixels, place.Left + Gap, place.Top + Gap, SKSamplingOptions.Default, paint);
        return new(this, place, SKRect.Create(place.Left + Gap, place.Top + Gap, pixels.Width, pixels.Height));
    }

    public void Free(SKRectI place) => _shelves.Give(place);

    public void Dispose()
    {
        LetGo();
        _surface.Dispose();
    }

    void LetGo()
    {
        if (_image is null)
            return;
        _changing();
        _shader?.Dispose();
        _image.Dispose();
        (_shader, _image) = (null, null);
    }
}
