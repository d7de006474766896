using System.Numerics;
using SkiaSharp;

namespace Duskward.Engine.Drawing;

public sealed partial class Painter
{
    const int SmallestMask = 16;
    const int LargestMask = 256;
    const int LargestSoftMask = 64;

    static readonly SKRect MaskSquare = SKRect.Create(-1, -1, 2, 2);

    /// <summary>Draws a mask over the square from -1 to 1 of the present units, in a colour.</summary>
    public void DrawMask(Mask mask, Color color, bool additive = false)
    {
        if (color.A * Opacity <= 0 || !Shows(DrawKind.Image) || Canvas.QuickReject(MaskSquare))
            return;

        var wanted = (uint)MathF.Ceiling(Math.Min(2 * PixelScale, LargestMask));
        var side = Math.Clamp(
            (int)BitOperations.RoundUpToPowerOf2(wanted),
            SmallestMask,
            mask.IsSoft ? LargestSoftMask : LargestMask
        );
        // On the card a mask is baked in its colour, and light as light, to share a texture and a batch with the rest.
        var piece = _bakery.OnGpu
            ? _bakery.MaskOf(mask, side, color.WithAlpha(1), additive)
            : _bakery.MaskOf(mask, side);
        _imagePaint.Color = _bakery.OnGpu ? Color.White.WithAlpha(color.A * Opacity) : color.Faded(Opacity);
        _imagePaint.ColorFilter = null;
        _imagePaint.BlendMode = BlendOf(additive && !_bakery.OnGpu);
        Canvas.DrawImage(piece.Image, piece.Sample, MaskSquare, Sampling, _imagePaint);
    }

    /// <summary>
    /// Fills a rectangle with round ends, as a bar of health is. It is baked once for each colour and size in whole
    /// pixels, so that a crowd's bars go to a graphics driver in one batch with the crowd.
    /// </summary>
    public void DrawPill(SKRect area, Color color)
    {
        if (color.A * Opacity <= 0 || area.Width <= 0 || area.Height <= 0 || !Shows(DrawKind.Image))
            return;
        if (Canvas.QuickReject(area))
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
