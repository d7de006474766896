using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>Where the portrait canvas lies in a window: as large as fits, centred, on whole pixels.</summary>
public readonly record struct Letterbox(SKRect Area)
{
    public const float CanvasWidth = 720;
    public const float CanvasHeight = 1280;

    public static Vector2 CanvasSize => new(CanvasWidth, CanvasHeight);

    /// <summary>Window pixels per canvas pixel.</summary>
    public Vector2 Scale => new Vector2(Area.Width, Area.Height) / CanvasSize;

    public static Letterbox Fit(float width, float height)
    {
        var window = new Vector2(width, height);
        var size = Vector2.Max(
            Vector2.One,
            Vector2.Round(CanvasSize * MathF.Min(width / CanvasWidth, height / CanvasHeight))
        );
        var corner = Vector2.Truncate((window - size) / 2);
        return new(SKRect.Create(corner.X, corner.Y, size.X, size.Y));
    }

    /// <summary>From a window point (y down) to the canvas (y up from its bottom left corner).</summary>
    public Vector2 ToCanvas(Vector2 point) => new Vector2(point.X - Area.Left, Area.Bottom - point.Y) / Scale;

    public Vector2 ToWindow(Vector2 point) => new(Area.Left + point.X * Scale.X, Area.Bottom - point.Y * Scale.Y);
}
