using System.Runtime.InteropServices;
using Duskward.Engine.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Duskward.Desktop.Display;

/// <summary>Draws into a window through OpenGL.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IDrawingSurface
{
    /// <summary>Skia clips and fills paths with the stencil buffer.</summary>
    public const int StencilBits = 8;

    /// <summary>
    /// Left alone, Skia would keep every texture until they came to 256 MB. Its atlases for paths and layers come in many
    /// sizes, and one that has not been wanted for a second is seldom wanted again soon.
    /// </summary>
    const long IdleTextureMilliseconds = 1_000;

    static delegate* unmanaged<void> _flush;

    GRBackendRenderTarget? _target;
    SKSurface? _surface;

    const uint RendererName = 0x1F01;
    const StringComparison IgnoreCase = StringComparison.OrdinalIgnoreCase;

    /// <summary>Drivers that only imitate a graphics card on the processor, by the start of their name.</summary>
    static readonly string[] Imitations = ["llvmpipe", "softpipe", "Software Rasterizer", "SwiftShader", "GDI Generic"];

    /// <param name="imitated">Whether a driver that draws on the processor will do.</param>
    /// <param name="declined">The name of such a driver, when it would not do.</param>
    public static GlSurface? TryCreate(SDL_Window* window, bool imitated, out string? declined)
    {
        declined = null;
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        if (!imitated && Renderer() is { } name && Imitations.Any(start => name.StartsWith(start, IgnoreCase)))
        {
            declined = name;
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // Under X11 the loader answers for any name at all, and Skia would call the bogus EGL entries.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        _flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        Painter.StartDriver = _flush is null ? null : StartDriver;
        return new(window, gl, context);
    }

    static void StartDriver() => _flush();

    static string? Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (_surface is null || _target?.Size != size)
        {
            Release();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            _target = new(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return _surface.Canvas;
    }

    public void Present()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
        context.PurgeUnusedResources(IdleTextureMilliseconds);
    }

    public void Dispose()
    {
        Release();
        Painter.StartDriver = null;
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void Release()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
