/*
 * Paints the cell from back to front: selection halo and ring, ink edge, ground, a card's foot,
 * then the tier-coloured rim, so the order of calls decides what stays visible. Measures follow
 * the cell's current Size, and colours follow Tier and IsOwned. PaintCorner runs apart from this,
 * as the skin of the Corner label, but shares Radius and FrameColor.
 */
using SkiaSharp;

namespace Duskward.Client;

public partial class ItemCell
{
    const int FirstSparklingTier = 4;

    /// <summary>
    /// Small cells get a sixth of their width, so a cell 60 wide has a radius of at most 10.
    /// </summary>
    float Radius => Math.Min(Theme.ButtonRadius, Size.X / 6);

    Color FrameColor => Color.Lerp(Theme.Night, Theme.TierColor(Tier), IsOwned ? 1 : 0.5f);

    protected override void Paint(Painter painter)
    {
        if (IsSelected)
        {
            painter.Halo(Area.Grown(5), Radius + 5, Color.White.WithAlpha(0.55f), 9);
            painter.Plate(Area.Grown(6), Radius + 6, Color.White);
        }
        // When selected, the ink reaches out 2 and the white plate 6, which leaves a white ring 4
        // wide.
        painter.Plate(Area.Grown(IsSelected ? 2 : 3), Radius + 3, Theme.Ink);
        if (IsOwned)
            PaintGround(painter);
        else
            painter.Plate(Area, Radius, Theme.Night);
        if (_form == CellForm.Card)
            painter.PlatePart(Area, Radius, Theme.Well.Faded(0.72f), Area with { Top = Size.Y - FootHeight });
        painter.Rim(Area, Radius, FrameColor, 3);
    }

    void PaintGround(Painter painter)
    {
        var tier = Theme.TierColor(Tier);
        painter.Plate(
            Area,
            Radius,
            new Shade(Color.Lerp(Theme.Night, tier, 0.14f), Color.Lerp(Theme.Night, tier, 0.42f))
        );
        // On a card 100 wide the centre is (50, 47), in the square above the foot; other forms use
        // their true middle.
        var center = new Vector2(Size.X, _form == CellForm.Card ? Size.X - 6 : Size.Y) / 2;
        painter.DrawGlow(center, new(Size.X / 2), tier.WithAlpha(0.5f));
        if (Tier < FirstSparklingTier || _form == CellForm.Tile || Sprite.Find("ui_sparkle") is not { } sparkle)
            return;
        var style = new SpriteStyle(Color.Lerp(tier, Color.White, 0.7f));
        // Both coordinates are shares of the width, so at 100 wide this square is centred on (19,
        // 42) with sides of 13.
        painter.Draw(sparkle, Around(0.19f, 0.42f, 0.065f), style);
        painter.Draw(sparkle, Around(0.83f, 0.66f, 0.045f), style);
    }

    /// <summary>A square whose centre and half side are shares of the cell's width.</summary>
    SKRect Around(float x, float y, float reach) => SKRect.Create(x * Size.X, y * Size.X, 0, 0).Grown(reach * Size.X);

    // Round where it meets the cell's corner and opposite that, square along the frame.
    void PaintCorner(Painter painter, SKRect area)
    {
        // Stretching the plate beyond the right and bottom pushes those rounded corners outside
        // the part drawn; the extra 1 overlaps the other half.
        painter.PlatePart(
            area with
            {
                Right = area.Right + Radius,
                Bottom = area.Bottom + Radius,
            },
            Radius,
            FrameColor,
            area with
            {
                Right = area.MidX + 1,
            }
        );
        painter.PlatePart(
            area with
            {
                Left = area.Left - Radius,
                Top = area.Top - Radius,
            },
            Theme.ControlRadius,
            FrameColor,
            area with
            {
                Left = area.MidX,
            }
        );
    }
}
