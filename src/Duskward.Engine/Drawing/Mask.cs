using SkiaSharp;

namespace Duskward.Engine.Drawing;

/// <summary>
/// A shape of one colour within the square from -1 to 1, tinted as it is drawn. It is baked once as an alpha mask for
/// each size it is shown at, so that a spray of sparks in many colours goes to a graphics driver as one batch of copies.
/// </summary>
public sealed class Mask
{
    /// <summary>Steps in which a glow's solid core is told apart: finer ones would look no different.</summary>
    const int CoreSteps = 32;

    static readonly Dictionary<int, Mask> Glows = [];

    readonly Action<SKCanvas> _paint;

    Mask(Action<SKCanvas> paint, bool soft) => (_paint, IsSoft) = (paint, soft);

    /// <summary>A soft picture loses nothing when stretched, so it is baked small.</summary>
    internal bool IsSoft { get; }

    /// <summary>A path that lies within the square, filled.</summary>
    public static Mask Of(SKPath path)
    {
        var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        return new(canvas => canvas.DrawPath(path, fill), soft: false);
    }

    /// <summary>The circle of radius 1, solid up to the share <paramref name="core"/> of its radius and then fading out.</summary>
    public static Mask Glow(float core)
    {
        var step = (int)MathF.Round(Math.Clamp(core, 0, 1) * CoreSteps);
        return Glows.TryGetValue(step, out var glow) ? glow : Glows[step] = MakeGlow((float)step / CoreSteps);
    }

    static Mask MakeGlow(float core)
    {
        var paint = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(
                default,
                1,
                [SKColors.White, SKColors.White.WithAlpha(0)],
                [core, 1],
                SKShaderTileMode.Clamp
            ),
        };
        return new(canvas => canvas.DrawRect(-1, -1, 2, 2, paint), soft: true);
    }

    /// <summary>The mask at a side of so many pixels.</summary>
    /// <summary>The mask at a side of so many pixels; in a colour, or as alpha alone for a colour given as it is drawn.</summary>
    internal SKImage Bake(int side, SKColor? color = null)
    {
        var type = color is null ? SKColorType.Alpha8 : SKImageInfo.PlatformColorType;
        using var surface = SKSurface.Create(new SKImageInfo(side, side, type, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(side / 2f);
        surface.Canvas.Translate(1, 1);
        if (color is { } tint)
        {
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.SrcIn) };
            surface.Canvas.SaveLayer(paint);
            _paint(surface.Canvas);
            surface.Canvas.Restore();
        }
        else
            _paint(surface.Canvas);
        return surface.Snapshot();
    }
}
