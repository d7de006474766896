using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>Draws whole frames, for the window and for screenshots. Drawing changes nothing in the simulation.</summary>
public sealed class Renderer
{
    // Made on first use, so that a game that is never drawn never loads the graphics library.
    Painter? _painter;

    Painter Painter => _painter ??= new();

    public static Renderer Current => Runtime.Get<Renderer>();

    public IOverlay? Interface { get; set; }

    /// <summary>Counts the commands of the frames drawn from now on, and leaves out the kinds it hides.</summary>
    public DrawProbe? Probe
    {
        get => Painter.Probe;
        set => Painter.Probe = value;
    }

    /// <summary>Letterboxes the canvas into a target of this many pixels, and draws the world and then the interface.</summary>
    public static void Draw(SKCanvas canvas, int width, int height) =>
        Current.DrawFrame(canvas, Letterbox.Fit(width, height));

    /// <summary>Draws a frame into a new image, without a window.</summary>
    public static SKImage Capture(int width = (int)Letterbox.CanvasWidth, int height = (int)Letterbox.CanvasHeight)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    /// <summary>
    /// Frees the images of a scene that has gone, once the next one has drawn its first frame. What that frame still
    /// shows, such as a loading picture that stays up across the change, is kept rather than baked a second time.
    /// </summary>
    internal void ForgetUnseenImages() => _painter?.ForgetUnseenImages();

    void DrawFrame(SKCanvas canvas, Letterbox letterbox)
    {
        canvas.Clear(SKColors.Black);
        var saved = canvas.Save();
        canvas.ClipRect(letterbox.Area);
        canvas.Translate(letterbox.Area.Left, letterbox.Area.Top);
        canvas.Scale(letterbox.Scale.X, letterbox.Scale.Y);
        Painter.Begin(canvas);
        var covered = Interface?.CoveredHeight ?? 0;
        var footDrawn = false;
        if (Camera.Main.Enabled && covered < Letterbox.CanvasHeight)
            // The processor draws the frame in bands once it is recorded, and gains nothing from the foot going early.
            footDrawn = Runtime.Get<WorldView>().Draw(Painter, Camera.Main, covered, Painter.OnGpu ? Interface : null);
        if (footDrawn)
            Log.Guard(static renderer => renderer.Interface?.Draw(renderer.Painter, foot: false), this);
        else
            Log.Guard(static renderer => renderer.Interface?.Draw(renderer.Painter), this);
        Painter.End();
        canvas.RestoreToCount(saved);
    }
}
