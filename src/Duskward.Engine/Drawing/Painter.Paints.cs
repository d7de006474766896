using SkiaSharp;

namespace Duskward.Engine.Drawing;

// Every method here hands out the same paint: use it at once, and set nothing on it.
public sealed partial class Painter
{
    readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKRoundRect _irisHole = new();

    readonly NativeCache<(Color Top, Color Bottom, float From, float To), SKShader> _gradients = new(key =>
        SKShader.CreateLinearGradient(new(0, key.From), new(0, key.To), [key.Top, key.Bottom], SKShaderTileMode.Clamp)
    );

    readonly NativeCache<(Color Inner, Color Outer, float Core), SKShader> _radials = new(key =>
        SKShader.CreateRadialGradient(default, 1, [key.Inner, key.Outer], [key.Core, 1], SKShaderTileMode.Clamp)
    );

    public SKPaint Fill(Color color, bool additive = false) => ShapePaint(color, null, additive, DrawKind.Shape);

    public SKPaint Stroke(Color color, float width, bool additive = false, SKStrokeCap cap = SKStrokeCap.Round) =>
        Outlined(Fill(color, additive), width, cap);

    /// <summary>A fill that runs from one colour to another between two heights. Move it by the transform.</summary>
    public SKPaint Gradient(Color top, Color bottom, float fromY, float toY) =>
        Shaded(_gradients[(top, bottom, fromY, toY)]);

    internal SKPaint TextFill(Color color) => ShapePaint(color, null, additive: false, DrawKind.Text);

    internal SKPaint TextStroke(Color color, float width) => Outlined(TextFill(color), width, SKStrokeCap.Round);

    internal SKPaint TextGradient(Color top, Color bottom, float fromY, float toY) =>
        ShapePaint(Color.White, _gradients[(top, bottom, fromY, toY)], additive: false, DrawKind.Text);

    /// <summary>A fill for the circle of radius 1 around the origin, blending outwards from the radius <paramref name="core"/>.</summary>
    public SKPaint Radial(Color inner, Color outer, float core = 0, float opacity = 1, bool additive = false) =>
        Shaded(_radials[(inner, outer, core)], opacity, additive);

    /// <summary>A fill with a shader that the caller keeps.</summary>
    public SKPaint Shaded(SKShader shader, float opacity = 1, bool additive = false) =>
        ShapePaint(Color.White.WithAlpha(opacity), shader, additive, DrawKind.Shape);

    /// <summary>An ellipse that is solid up to the share <paramref name="core"/> of its radii and then fades out.</summary>
    public void DrawGlow(Vector2 center, Vector2 radii, Color color, float core = 0, bool additive = false)
    {
        Held.Save();
        Translate(center);
        Scale(radii.X, radii.Y);
        // On the card a glow is copied from a mask, in one batch with the rest; the processor paints the gradient
        // itself for less than it costs to stretch a picture.
        if (_bakery.OnGpu)
            DrawMask(Mask.Glow(core), color, additive);
        else
        {
            var paint = Radial(color.WithAlpha(1), color.WithAlpha(0), core, color.A, additive);
            paint.IsAntialias = false;
            Canvas.DrawRect(-1, -1, 2, 2, paint);
        }
        Held.Restore();
    }

    /// <summary>Covers an area except for a round hole: shrink the radius to close on a point.</summary>
    public void DrawIris(SKRect area, Vector2 center, float radius, Color color)
    {
        Canvas.Save();
        if (radius > 0)
        {
            _irisHole.SetOval(new(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius));
            Canvas.ClipRoundRect(_irisHole, SKClipOperation.Difference, antialias: true);
        }
        Canvas.DrawRect(area, Fill(color));
        Canvas.Restore();
    }

    static SKPaint Outlined(SKPaint paint, float width, SKStrokeCap cap)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = cap;
        return paint;
    }

    SKPaint ShapePaint(Color color, SKShader? shader, bool additive, DrawKind kind)
    {
        _shapePaint.Color = color.Faded(Opacity);
        _shapePaint.Shader = shader;
        _shapePaint.Style = SKPaintStyle.Fill;
        _shapePaint.IsAntialias = true;
        // A probe that leaves the kind out gets a paint that the canvas knows to draw nothing with.
        _shapePaint.BlendMode = Shows(kind) ? BlendOf(additive) : SKBlendMode.Dst;
        return _shapePaint;
    }

    static SKBlendMode BlendOf(bool additive) => additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
}
