using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// Draws one frame without allocating. It works as Skia does, y down: the interface gets it in canvas pixels from the
/// top left corner, and world renderers in their node's own units.
/// </summary>
public sealed partial class Painter
{
    readonly Stack<float> _opacities = [];
    readonly SKPaint _layerPaint = new();
    SKCanvas? _canvas;

    /// <summary>Counts, and may leave out, the commands of the frames drawn while it is set.</summary>
    public DrawProbe? Probe { get; set; }

    /// <summary>
    /// For shapes of one's own, drawn with <see cref="Fill"/>, <see cref="Stroke"/> and the like. Ask for it afresh for
    /// each command: the copies gathered before it are drawn as it is handed out.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            DrawMesh();
            _handedOut = true;
            return Held;
        }
    }

    /// <summary>The canvas, for what neither draws nor clips.</summary>
    SKCanvas Held => _canvas ?? throw new InvalidOperationException("No frame is being drawn.");

    /// <summary>Multiplies the alpha of everything that is drawn through this painter or with its paints.</summary>
    public float Opacity { get; private set; } = 1;

    /// <summary>Device pixels per unit of the present transform, along its more stretched axis.</summary>
    public float PixelScale => MathF.Max(AxisScales.X, AxisScales.Y);

    /// <summary>Whether the frame is drawn by a graphics card.</summary>
    internal bool OnGpu => _bakery.OnGpu;

    /// <summary>The number of saves that are open.</summary>
    public int Depth => _opacities.Count;

    Vector2 AxisScales
    {
        get
        {
            var matrix = Held.TotalMatrix;
            return new(
                new Vector2(matrix.ScaleX, matrix.SkewY).Length(),
                new Vector2(matrix.SkewX, matrix.ScaleY).Length()
            );
        }
    }

    /// <summary>
    /// Tells the graphics driver to start on the commands that it holds. Set by the window that draws through OpenGL.
    /// </summary>
    public static Action? StartDriver { get; set; }

    /// <summary>
    /// Hands what has been painted so far to the graphics driver, to draw while the rest of the frame is painted. A driver
    /// that draws on the processor's other cores would otherwise start only once the whole frame is painted.
    /// </summary>
    public void SendAhead()
    {
        if (Held.Context is not GRContext gpu)
            return;
        DrawMesh();
        gpu.Flush(submit: true);
        StartDriver?.Invoke();
    }

    public void Begin(SKCanvas canvas)
    {
        _canvas = canvas;
        (_copies, _meshPage, _handedOut) = (0, null, false);
        _clips.Clear();
        _opacities.Clear();
        Opacity = 1;
        var matrix = canvas.TotalMatrix;
        _restScale = new(matrix.ScaleX, matrix.ScaleY);
        _bakery.NextFrame(canvas.Context);
    }

    /// <summary>Remembers transform, clip and opacity until <see cref="Restore"/>.</summary>
    public void Save()
    {
        _opacities.Push(Opacity);
        // Only the card gathers copies, and only it needs to know when a clip goes.
        _clips.Push(new(_bakery.OnGpu ? Held.DeviceClipBounds : default, _handedOut, Layer: false));
        _handedOut = false;
        Held.Save();
    }

    /// <summary>Like <see cref="Save"/>, but what follows fades as one picture, so overlaps do not show. Costly.</summary>
    public void SaveLayer(SKRect bounds, float opacity = 1)
    {
        if (!Shows(DrawKind.Layer))
        {
            Save();
            Fade(opacity);
            return;
        }
        DrawMesh();
        _opacities.Push(Opacity);
        _clips.Push(new(Held.DeviceClipBounds, _handedOut, Layer: true));
        _handedOut = false;
        _layerPaint.Color = Color.White.WithAlpha(Opacity * opacity);
        Held.SaveLayer(bounds, _layerPaint);
        Opacity = 1;
    }

    public void Restore()
    {
        Opacity = _opacities.Pop();
        // Copies made under a clip that the restore takes away are drawn before it goes.
        var saved = _clips.Pop();
        if (_copies > 0 && (saved.Layer || _handedOut || Held.DeviceClipBounds != saved.Bounds))
            DrawMesh();
        _handedOut = saved.HandedOut;
        Held.Restore();
    }

    /// <summary>Draws what is still gathered: the frame is painted.</summary>
    public void End() => DrawMesh();

    /// <summary>Closes every save above a <see cref="Depth"/>, as after drawing code has thrown.</summary>
    public void RestoreTo(int depth)
    {
        while (Depth > depth)
            Restore();
    }

    public void Fade(float opacity) => Opacity *= Math.Clamp(opacity, 0, 1);

    public void Translate(float x, float y) => Held.Translate(x, y);

    public void Translate(Vector2 offset) => Held.Translate(offset.X, offset.Y);

    public void Scale(float x, float y) => Held.Scale(x, y);

    /// <summary>Changes from the world's units, y up, to the pixels of a picture or a text, y down.</summary>
    public void UsePixels(float pixelsPerUnit) => Scale(1 / pixelsPerUnit, -1 / pixelsPerUnit);

    /// <summary>Turns from the x axis towards the y axis.</summary>
    public void Rotate(float degrees) => Held.RotateDegrees(degrees);

    public void Transform(in Matrix3x2 matrix) => Held.Concat(ToSkia(matrix));

    public void Clip(SKRect rect) => Canvas.ClipRect(rect);

    /// <summary>Leaves out the foot of the canvas up to a height, and tells whether anything is left to draw on.</summary>
    internal bool ClipAbove(float height)
    {
        Clip(SKRect.Create(Letterbox.CanvasWidth, Letterbox.CanvasHeight - height));
        return height < Letterbox.CanvasHeight;
    }

    /// <summary>Draws a run of text with a paint from <see cref="TextFill"/> or its kin.</summary>
    internal void DrawText(SKTextBlob blob, float x, float y, SKPaint paint) => Canvas.DrawText(blob, x, y, paint);

    bool Shows(DrawKind kind) => Probe?.Take(kind) ?? true;

    internal static SKMatrix ToSkia(in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);
}
