using System.Numerics;
using SkiaSharp;

namespace Duskward.Engine.Drawing;

public sealed partial class Painter
{
    const int SmallestMask = 16;
    const int LargestMask = 256;
    const int LargestSoftMask = 64;

    static readonly SKRect MaskSquare = SKRect.Create(-1, -1, 2, 2);

    /// <summary>The circle of radius 1: halved, it makes the round ends of a line.</summary>
    static readonly Mask Disc = Mask.Of(SKPath.ParseSvgPathData("M1 0A1 1 0 1 1 -1 0A1 1 0 1 1 1 0Z"));

    /// <summary>Draws a mask over the square from -1 to 1 of the present units, in a colour.</summary>
    public void DrawMask(Mask mask, Color color, bool additive = false)
    {
        if (color.A * Opacity <= 0 || !Shows(DrawKind.Image) || Held.QuickReject(MaskSquare))
            return;

        var side = SideOf(mask);
        // On the card a mask is baked in its colour, and light as light, to share a texture and a batch with the rest.
        var piece = _bakery.OnGpu
            ? _bakery.MaskOf(mask, side, color.WithAlpha(1), additive)
            : _bakery.MaskOf(mask, side);
        _imagePaint.Color = _bakery.OnGpu ? Color.White.WithAlpha(color.A * Opacity) : color.Faded(Opacity);
        _imagePaint.ColorFilter = null;
        _imagePaint.BlendMode = BlendOf(additive && !_bakery.OnGpu);
        Copy(piece, piece.Sample, MaskSquare, _imagePaint);
    }

    /// <summary>
    /// Draws a straight line with round ends, as a stroke with round caps is. On the card it is copied from a disc baked
    /// in its colour: the disc's halves make the ends and its middle column is stretched between them, so that a line of
    /// any length goes out in one batch with the pictures around it.
    /// </summary>
    public void DrawCapsule(Vector2 from, Vector2 to, float width, Color color, bool additive = false)
    {
        if (color.A * Opacity <= 0 || width <= 0)
            return;
        if (!_bakery.OnGpu)
        {
            Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke(color, width, additive));
            return;
        }
        if (!Shows(DrawKind.Image))
            return;

        var span = to - from;
        var radius = width / 2;
        Held.Save();
        Translate((from + to) / 2);
        Held.RotateRadians(MathF.Atan2(span.Y, span.X));
        Scale(radius, radius);
        // Half the straight part, in radii.
        var reach = span.Length() / width;
        if (!Held.QuickReject(new SKRect(-reach - 1, -1, reach + 1, 1)))
        {
            var piece = _bakery.MaskOf(Disc, SideOf(Disc), color.WithAlpha(1), additive);
            _imagePaint.Color = Color.White.WithAlpha(color.A * Opacity);
            _imagePaint.ColorFilter = null;
            _imagePaint.BlendMode = SKBlendMode.SrcOver;
            var (source, middle) = (piece.Sample, piece.Source.MidX);
            Copy(piece, source with { Right = middle }, new(-reach - 1, -1, -reach, 1), _imagePaint);
            if (reach > 0)
            {
                var column = source with { Left = middle - 0.5f, Right = middle + 0.5f };
                Copy(piece, column, new(-reach, -1, reach, 1), _imagePaint);
            }
            Copy(piece, source with { Left = middle }, new(reach, -1, reach + 1, 1), _imagePaint);
        }
        Held.Restore();
    }

    /// <summary>The side in pixels at which a mask drawn over the square from -1 to 1 of the present units is baked.</summary>
    int SideOf(Mask mask)
    {
        var wanted = (uint)MathF.Ceiling(Math.Min(2 * PixelScale, LargestMask));
        return Math.Clamp(
            (int)BitOperations.RoundUpToPowerOf2(wanted),
            SmallestMask,
            mask.IsSoft ? LargestSoftMask : LargestMask
        );
    }

    /// <summary>
    /// Fills a rectangle with round ends, as a bar of health is. It is baked once for each colour and size in whole
    /// pixels, so that a crowd's bars go to a graphics driver in one batch with the crowd.
    /// </summary>
    public void DrawPill(SKRect area, Color color)
    {
        if (color.A * Opacity <= 0 || area.Width <= 0 || area.Height <= 0 || !Shows(DrawKind.Image))
            return;
        if (Held.QuickReject(area))
            return;

        var scales = AxisScales;
        var (width, height) = ((int)MathF.Round(area.Width * scales.X), (int)MathF.Ceiling(area.Height * scales.Y));
        if (width > Atlas.LargestSide || height > Atlas.LargestSide)
        {
            Canvas.DrawRoundRect(area, area.Height / 2, area.Height / 2, Fill(color));
            return;
        }
        var piece = _bakery.PillOf(color.WithAlpha(1), Math.Max(width, 1), Math.Max(height, 1));
        Draw(piece, area, new(Color.White.WithAlpha(color.A)));
    }
}
