using SkiaSharp;

namespace Duskward.Engine.Drawing;

public sealed partial class Painter
{
    const float ShineWidth = 0.22f;
    const float ShineSlant = -0.45f;
    const float ShineStrength = 0.7f;

    /// <summary>Light is soft and soon gone, so a blast that fills the screen is stretched rather than baked anew.</summary>
    const float LongestLightSide = 512;

    internal static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    readonly Bakery _bakery;
    readonly ColorFilters _filters = new();
    readonly SKPaint _imagePaint = new();

    /// <summary>Draws a sprite at its own size with its pivot on the origin.</summary>
    public void Draw(Sprite sprite, in SpriteStyle style = default) => Draw(sprite, sprite.Bounds, style);

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Draw(Sprite sprite, SKRect target, in SpriteStyle style = default)
    {
        if (!IsSeen(target, style) || !Shows(DrawKind.Image))
            return;

        var scales = AxisScales * new Vector2(target.Width, target.Height) / sprite.Size;
        var scale = MathF.Max(scales.X, scales.Y);
        if (style.Additive)
            scale = MathF.Min(scale, LongestLightSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        // On the card a sprite in a colour of its own is baked in it, and light is baked as light, so that it goes out
        // in one batch with the rest.
        if (!_bakery.OnGpu)
        {
            if (_bakery.ImageOf(sprite, scale) is { } plain)
                Draw(plain, target, style);
            return;
        }
        var colours = ColorFilters.KeyOf(style);
        if (_bakery.ImageOf(sprite, scale, colours, _filters.For(colours), style.Additive) is { } piece)
            Draw(piece, target, new(Color.White.WithAlpha(style.Tint.A)));
    }

    /// <summary>Draws an image that the caller has baked and keeps.</summary>
    public void Draw(SKImage image, SKRect target, in SpriteStyle style = default)
    {
        if (!Shows(DrawKind.Image))
            return;
        if (_bakery.PieceOf(image) is { } piece)
            Draw(piece, target, style);
        else
            Canvas.DrawImage(image, target, Sampling, ImagePaint(style));
    }

    /// <summary>Stretches only a sprite's middle; a frame of <paramref name="border"/> sprite pixels keeps its size.</summary>
    public void DrawSliced(Sprite sprite, SKRect target, float border, in SpriteStyle style = default)
    {
        if (!IsSeen(target, style) || !Shows(DrawKind.Sliced) || _bakery.ImageOf(sprite, PixelScale) is not { } piece)
            return;

        // Nine copies rather than one patch: copies out of the atlas go to the driver in one batch with their neighbours.
        var density = piece.Width / sprite.Size.X;
        var edge = Math.Min((int)MathF.Round(border * density), (Math.Min(piece.Width, piece.Height) - 1) / 2);
        var source = piece.Source;
        var size = new SKSize(target.Width * density, target.Height * density);
        ReadOnlySpan<float> sourceColumns = [source.Left, source.Left + edge, source.Right - edge, source.Right];
        ReadOnlySpan<float> sourceRows = [source.Top, source.Top + edge, source.Bottom - edge, source.Bottom];
        ReadOnlySpan<float> columns = [0, edge, size.Width - edge, size.Width];
        ReadOnlySpan<float> rows = [0, edge, size.Height - edge, size.Height];
        Held.Save();
        Translate(target.Left, target.Top);
        Scale(1 / density, 1 / density);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            if (columns[column + 1] > columns[column] && rows[row + 1] > rows[row])
                Copy(
                    piece,
                    new SKRect(sourceColumns[column], sourceRows[row], sourceColumns[column + 1], sourceRows[row + 1]),
                    new SKRect(columns[column], rows[row], columns[column + 1], rows[row + 1]),
                    style
                );
        Held.Restore();
    }

    /// <summary>
    /// Sweeps a slanted band of light over a rectangle as <paramref name="progress"/> goes from 0 to 1. Inside a
    /// <see cref="SaveLayer"/> it lights only what the layer holds.
    /// </summary>
    public void DrawShine(SKRect area, float progress)
    {
        if (progress is <= 0 or >= 1)
            return;

        var halfWidth = MathF.Max(area.Width, area.Height) * ShineWidth;
        var reach = area.Width / 2 + halfWidth + MathF.Abs(ShineSlant) * area.Height / 2;
        Save();
        Clip(area);
        Translate(area.MidX + float.Lerp(-reach, reach, progress), area.MidY);
        Canvas.Skew(ShineSlant, 0);
        Scale(halfWidth, area.Height * 4);
        var paint = Radial(Color.White, Color.White.WithAlpha(0), 0.2f, ShineStrength);
        paint.BlendMode = SKBlendMode.SrcATop;
        Canvas.DrawRect(-1, -1, 2, 2, paint);
        Restore();
    }

    /// <summary>Draws a sprite out of a sheet baked at <paramref name="scale"/>; by itself if the sheet lacks it.</summary>
    internal void Draw(Sprite sprite, SpriteSheet sheet, float scale, in SpriteStyle style)
    {
        if (!sheet.TryFind(sprite, out var place))
            Draw(sprite, style);
        else if (
            IsSeen(sprite.Bounds, style)
            && Shows(DrawKind.Image)
            && _bakery.ImageOf(sheet.Whole, scale) is { } piece
        )
        {
            var (x, y) = (piece.Width / sheet.Whole.Size.X, piece.Height / sheet.Whole.Size.Y);
            var source = new SKRect(place.Left * x, place.Top * y, place.Right * x, place.Bottom * y);
            source.Offset(piece.Source.Location);
            Copy(piece, source, sprite.Bounds, style);
        }
    }

    /// <summary>Stretches a baked piece over a rectangle.</summary>
    void Draw(Piece piece, SKRect target, in SpriteStyle style) => Copy(piece, piece.Sample, target, style);

    internal void ForgetUnseenImages() => _bakery.ForgetUnseen();

    bool IsSeen(SKRect target, in SpriteStyle style) => style.Tint.A * Opacity > 0 && !Held.QuickReject(target);

    SKPaint ImagePaint(in SpriteStyle style, bool filtered = true)
    {
        _imagePaint.Color = Color.White.WithAlpha(style.Tint.A * Opacity);
        _imagePaint.ColorFilter = filtered ? _filters.For(style) : null;
        _imagePaint.BlendMode = BlendOf(style.Additive);
        return _imagePaint;
    }
}
