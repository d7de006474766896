using System.Numerics;
using Duskward.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Duskward.Desktop.Display;

/// <summary>The game's resizable window.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Duskward";
    const float ShareOfScreen = 0.9f;
    const int IconSize = 128;

    // At this size the smallest caption of the canvas, 18 px high, still stands 10 px high on the screen.
    const int SmallestWidth = 400;
    const int SmallestHeight = 711;

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    static readonly string[] InvisibleDrivers = ["offscreen", "dummy", "evdev"];

    readonly IDrawingSurface _surface;
    readonly SKSizeI _smallest;

    /// <param name="size">Without one, the window is as tall as fits the screen comfortably.</param>
    /// <param name="imitatedGl">Whether OpenGL drawn on the processor will do; otherwise the window draws there itself.</param>
    /// <exception cref="NoDisplayException">There is nowhere to show a window.</exception>
    public Window(SKSizeI? size = null, bool imitatedGl = false)
    {
        SDL_SetAppMetadata(Title, "1", "duskward");
        // An idle game must let the screen sleep, and the click that brings it forward should also press a button.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || InvisibleDrivers.Contains(SDL_GetCurrentVideoDriver()))
            throw new NoDisplayException();

        var fitted = size ?? FitScreen();
        string? declined = null;
        if (imitatedGl || GraphicsDevice.MayBePresent)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            Handle = SDL_CreateWindow(Title, fitted.Width, fitted.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (Handle is not null && GlSurface.TryCreate(Handle, imitatedGl, out declined) is { } accelerated)
                _surface = accelerated;
            else
                SDL_DestroyWindow(Handle);
        }
        else
            LacksGraphicsDevice = true;
        if (_surface is null)
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            Handle = SDL_CreateWindow(Title, fitted.Width, fitted.Height, Flags);
            _surface = Handle is null ? throw new NoDisplayException() : new CpuSurface(Handle);
            DeclinedGl = declined;
        }
        // A screen too small for that size still gets the whole window it fits.
        _smallest = new(Math.Min(SmallestWidth, fitted.Width), Math.Min(SmallestHeight, fitted.Height));
        SDL_SetWindowMinimumSize(Handle, _smallest.Width, _smallest.Height);
    }

    public bool UsesOpenGl => _surface is GlSurface;

    /// <summary>The OpenGL driver that was passed over because it only draws on the processor itself.</summary>
    public string? DeclinedGl { get; }

    /// <summary>Whether OpenGL went untried, since the machine shows no graphics device to draw with.</summary>
    public bool LacksGraphicsDevice { get; }

    public bool IsVisible =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;

    /// <summary>Where the canvas lies, in the units that the pointer is reported in.</summary>
    public Letterbox Canvas
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Letterbox.Fit(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Shows a picture, drawn at the size in device pixels that is passed to <paramref name="draw"/>.</summary>
    public void Show(Action<SKCanvas, int, int> draw)
    {
        int width,
            height;
        if (!SDL_GetWindowSizeInPixels(Handle, &width, &height) || width * height == 0)
            return;
        draw(_surface.Begin(new(width, height)), width, height);
        _surface.Present();
    }

    /// <summary>
    /// Grows the window back to its smallest legible size. Without a window manager nothing else holds that size, and a
    /// resize may come from outside the game.
    /// </summary>
    public void KeepLegible()
    {
        int width,
            height;
        SDL_GetWindowSize(Handle, &width, &height);
        if (width < _smallest.Width || height < _smallest.Height)
            SDL_SetWindowSize(Handle, Math.Max(width, _smallest.Width), Math.Max(height, _smallest.Height));
    }

    public void SetIcon(string spriteKey)
    {
        if (Sprite.Find(spriteKey) is not { } sprite)
            return;
        using var icon = new SKBitmap(IconSize, IconSize);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        var painter = new Painter();
        painter.Begin(canvas);
        painter.Draw(sprite, SKRect.Create(IconSize, IconSize));

        var surface = CpuSurface.Wrap(icon);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Tells the player something that ends the game, and waits for their OK.</summary>
    public void Alert(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, Handle);

    public void Dispose()
    {
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static SKSizeI FitScreen()
    {
        SDL_Rect screen;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &screen)
            ? new Vector2(screen.w, screen.h) * ShareOfScreen
            : new Vector2(SmallestWidth, SmallestHeight);
        return Letterbox.Fit(room.X, room.Y).Area.Size.ToSizeI();
    }
}

/// <summary>There is no desktop to open a window on.</summary>
public sealed class NoDisplayException() : Exception("Duskward needs a desktop to open its window on, and found none.");
