/*
 * Draws one glyph's path twice in the constructor, at double density, and keeps the results as
 * images. Both share Bounds, so the fill lands exactly over the outline when
 * TextLayout.DrawStamped places them at the same pen. The stamp owns both images until it is
 * disposed.
 */
using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Text;

/// <summary>One glyph baked into two images, outline and fill, so that it can change size every frame cheaply.</summary>
sealed class GlyphStamp : IDisposable
{
    const float Density = 2;

    public GlyphStamp(Key key)
    {
        using var font = key.Glyph.Face.CreateFont(key.Size);
        // A glyph without a path becomes an empty shape; the margin below still gives its images a
        // size above zero.
        using var shape = font.GetGlyphPath(key.Glyph.Id) ?? new SKPath();
        float thickening = key.Style.ThickeningAt(key.Size);
        // A stroke is centred on the path, so only half of it lies outside. An outline of 4
        // without thickening gives 4 / 2 + 1 = 3, the last 1 being room for smoothed edges.
        float margin = (key.Style.Outline + thickening) / 2 + 1;
        Bounds = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, margin, margin), outwards: true);

        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            Style = SKPaintStyle.StrokeAndFill,
        };
        (paint.Color, paint.StrokeWidth) = (key.Style.OutlineColor, key.Style.Outline + thickening);
        Outline = Bake(shape, paint);

        // A colour from markup replaces both ends, which makes the gradient flat.
        var (top, bottom) = (key.Color ?? key.Style.Color, key.Color ?? key.Style.GradientTo ?? key.Style.Color);
        using var shader = SKShader.CreateLinearGradient(
            new(0, -key.Size * TextStyle.CapHeight),
            default,
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        (paint.Color, paint.StrokeWidth, paint.Shader) = (SKColors.White, thickening, shader);
        Fill = Bake(shape, paint);
    }

    /// <summary>Where the images go, measured from the glyph's origin on the baseline.</summary>
    public SKRect Bounds { get; }

    public SKImage Outline { get; }

    public SKImage Fill { get; }

    public void Dispose()
    {
        Outline.Dispose();
        Fill.Dispose();
    }

    SKImage Bake(SKPath shape, SKPaint paint)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(Bounds.Width * Density), (int)(Bounds.Height * Density))
        );
        surface.Canvas.Scale(Density);
        // The canvas applies this before the scaling, so a point at x lands on pixel (x - Left) *
        // 2 and the top left of Bounds on pixel 0.
        surface.Canvas.Translate(-Bounds.Left, -Bounds.Top);
        surface.Canvas.DrawPath(shape, paint);
        return surface.Snapshot();
    }

    public readonly record struct Key(Glyph Glyph, float Size, Color? Color, TextStyle Style);
}
