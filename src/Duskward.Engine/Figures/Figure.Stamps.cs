using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Figures;

// A crowd of one kind shows the same few poses over and over: each is painted once, from the parts' own drawings, and
// copied by every figure that takes it. Turning and filtering every part of every figure each frame cost more than the
// rest of the frame together.
public sealed partial class Figure
{
    /// <summary>A stamped figure moves in steps of this, two frames long: too short to see.</summary>
    const float StampSeconds = 1f / 30;

    /// <summary>
    /// The step of a pose whose colours are baked while it flashes or takes a tint, as a hurt figure does for a moment:
    /// each such look is another picture of every pose, and a flinch is too brief to show the coarser step.
    /// </summary>
    const float TintedStampSeconds = 2 * StampSeconds;

    /// <summary>
    /// Pixels on screen beyond which a pose is drawn part by part: a crowd's figures are small, and the poses of one
    /// that fills a page would fill memory.
    /// </summary>
    const int LargestStamp = 256 * 256;

    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>
    /// Whether it looks the same as every other figure of its skin and swaps at the same step of the same clip, or of
    /// the same fade between two: not while a clip plays over the main one.
    /// </summary>
    bool IsStamped => Overlay.Clip is null;

    /// <summary>What its stamps are kept under: its skin, or with parts swapped, the skin as it is dressed now.</summary>
    object StampOwnerOf(FigureModel model) => _swaps.Count == 0 ? model : _dressing ??= new();

    /// <summary>On the card a tint goes with the copy, so only a flash makes another picture of every pose.</summary>
    float StampStepOf(Painter painter, Color tint) =>
        Flash > 0 || !painter.OnGpu && tint.WithAlpha(1) != Color.White ? TintedStampSeconds : StampSeconds;

    /// <returns>False for a pose too large to keep, which is then drawn part by part.</returns>
    bool DrawStamped(
        Painter painter,
        FigureModel model,
        ReadOnlySpan<Placement> placements,
        float opacity,
        Color tint,
        bool grey,
        float step
    )
    {
        var (clip, clipStep, before, beforeStep, fade) = Main.SteppedPoseOf(step);
        var pose = new StampKey(StampOwnerOf(model), clip, clipStep, step, before, beforeStep, fade);
        var body = new SpriteStyle(tint.WithAlpha(1)) { Flash = Flash, Grey = grey };
        if (Stamp(painter, model, placements, pose, body) is not var (bodyStamp, bodyStyle))
            return false;
        if (Outline.A <= 0)
        {
            painter.Draw(bodyStamp, bodyStyle with { Tint = bodyStyle.Tint.WithAlpha(opacity) });
            return true;
        }

        var ring = SpriteStyle.Silhouette(Outline);
        if (
            Stamp(painter, model, placements, pose with { Outline = OutlineWidth }, ring)
            is not var (ringStamp, ringStyle)
        )
            return false;

        // Faded apart, the outline would show through the body.
        var fades = opacity * painter.Opacity < 1;
        if (fades)
            painter.SaveLayer(ringStamp.Area, opacity);
        painter.Draw(ringStamp, ringStyle);
        painter.Draw(bodyStamp, bodyStyle);
        if (fades)
            painter.Restore();
        return true;
    }

    /// <summary>
    /// A look of the pose in a style's colours, and the style to draw it in. Filtering as it is drawn would cost the
    /// processor several times what a copy does, and keep a graphics driver from drawing a crowd in one go; but the card
    /// scales a copy's colours by a tint for nothing, so there a tint is left to the copy and every tint shares one look.
    /// </summary>
    (Stamp Stamp, SpriteStyle Style)? Stamp(
        Painter painter,
        FigureModel model,
        ReadOnlySpan<Placement> placements,
        StampKey key,
        in SpriteStyle style
    )
    {
        var tintsCopy = painter.OnGpu && !style.Grey && style.Flash <= 0;
        var baked = tintsCopy ? new SpriteStyle(Color.White) : style;
        key = key with { Colours = ColorFilters.KeyOf(baked) };
        var stamp = painter.StampOf(key) ?? Bake(painter, model, placements, key, painter.FilterOf(baked));
        return stamp is null ? null : (stamp, tintsCopy ? new(style.Tint) : new(Color.White.WithAlpha(style.Tint.A)));
    }

    Stamp? Bake(
        Painter painter,
        FigureModel model,
        ReadOnlySpan<Placement> placements,
        in StampKey key,
        SKColorFilter? filter
    )
    {
        if (Paint(painter, model, placements) is not var (posed, area))
            return null;

        var baked = posed;
        var width = key.Outline * painter.StampScale;
        if (width > 0 || filter is not null)
        {
            using var pixels = posed.Snapshot();
            baked = painter.Looks;
            var canvas = baked.Begin(posed.Size);
            baked.Paint.ColorFilter = filter;
            for (var i = 0; i < (width > 0 ? OutlineCopies : 1); i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / OutlineCopies);
                canvas.DrawImage(pixels, cos * width, sin * width, Sampling, baked.Paint);
            }
            baked.Paint.ColorFilter = null;
        }
        var kept = baked.Trimmed(out var pixelsKept);
        var scale = painter.StampScale;
        var keptArea = new SKRect(
            area.Left + pixelsKept.Left / scale,
            area.Top + pixelsKept.Top / scale,
            area.Left + pixelsKept.Right / scale,
            area.Top + pixelsKept.Bottom / scale
        );
        return painter.KeepStamp(key, keptArea, kept);
    }

    /// <summary>
    /// The pose at the painter's stamp scale, on whole pixels, on the painter's scratch for poses; and the area that the
    /// scratch's corner covers in the SVG's pixels.
    /// </summary>
    (Scratch Posed, SKRect Area)? Paint(Painter painter, FigureModel model, ReadOnlySpan<Placement> placements)
    {
        var scale = painter.StampScale;
        var bounds = BoundsOf(model, placements);
        var pixels = new SKRectI(
            (int)MathF.Floor(bounds.Left * scale),
            (int)MathF.Floor(bounds.Top * scale),
            (int)MathF.Ceiling(bounds.Right * scale),
            (int)MathF.Ceiling(bounds.Bottom * scale)
        );
        if (pixels.IsEmpty || pixels.Width * pixels.Height > LargestStamp)
            return null;

        var posed = painter.Poses;
        var canvas = posed.Begin(pixels.Size);
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);
        var faded = posed.Paint;
        for (var i = 0; i < placements.Length; i++)
        {
            if (placements[i].Alpha <= 0 || SpriteOf(model.Parts[i]) is not { Picture: { } picture } sprite)
                continue;

            canvas.Save();
            canvas.Concat(Painter.ToSkia(placements[i].Matrix));
            canvas.ClipRect(sprite.Bounds);
            canvas.Translate(-sprite.Origin.X - sprite.Pivot.X, -sprite.Origin.Y - sprite.Pivot.Y);
            faded.Color = SKColors.White.WithAlpha((byte)MathF.Round(placements[i].Alpha * byte.MaxValue));
            canvas.DrawPicture(picture, placements[i].Alpha < 1 ? faded : null);
            canvas.Restore();
        }
        faded.Color = SKColors.White;
        var area = new SKRect(pixels.Left / scale, pixels.Top / scale, pixels.Right / scale, pixels.Bottom / scale);
        return (posed, area);
    }
}
