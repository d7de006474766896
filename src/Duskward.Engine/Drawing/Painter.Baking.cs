using Duskward.Engine.Widgets;
using SkiaSharp;

namespace Duskward.Engine.Drawing;

public sealed partial class Painter
{
    const float Tolerance = 1e-4f;

    Vector2 _restScale = Vector2.One;
    bool _baking;

    /// <summary>
    /// Paints a skin from an image of it that is baked once for each size: a plate of rounded strokes and gradients
    /// costs many times what copying its pixels does. The skin must depend on nothing but the size of its area. The image
    /// lands on whole pixels. A skin that is turned or scaled away from its rest, as in a tween, or whose size keeps
    /// changing, is painted afresh.
    /// </summary>
    public void DrawBaked(Skin skin, SKRect area)
    {
        var matrix = Held.TotalMatrix;
        if (_baking || !IsAtRest(matrix))
        {
            skin(this, area);
            return;
        }

        var corner = matrix.MapPoint(area.Left, area.Top);
        if (_bakery.ImageOf(new(skin, area.Size, _restScale), this) is not { } baked)
        {
            skin(this, area);
            return;
        }
        if (baked.Piece is not { } piece || !Shows(DrawKind.Image))
            return;

        Held.Save();
        Held.SetMatrix(SKMatrix.Identity);
        var place = new SKPoint(MathF.Round(corner.X) + baked.Offset.X, MathF.Round(corner.Y) + baked.Offset.Y);
        Draw(piece, SKRect.Create(place, piece.Source.Size), default);
        Held.Restore();
    }

    /// <summary>Paints a skin at full opacity on another canvas, for the bakery.</summary>
    internal void PaintInto(SKCanvas canvas, Skin skin, SKRect area)
    {
        DrawMesh();
        var (canvasBefore, opacityBefore, probe) = (_canvas, Opacity, Probe);
        (_canvas, Opacity, Probe, _baking) = (canvas, 1, null, true);
        try
        {
            skin(this, area);
        }
        finally
        {
            (_canvas, Opacity, Probe, _baking) = (canvasBefore, opacityBefore, probe, false);
        }
    }

    bool IsAtRest(in SKMatrix matrix) =>
        matrix.SkewX == 0
        && matrix.SkewY == 0
        && matrix.Persp0 == 0
        && matrix.Persp1 == 0
        && MathF.Abs(matrix.ScaleX - _restScale.X) < Tolerance
        && MathF.Abs(matrix.ScaleY - _restScale.Y) < Tolerance;
}
