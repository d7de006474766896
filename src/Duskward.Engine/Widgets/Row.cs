/*
 * Shares out a row's width by a plan that measuring and arranging each compute afresh. Plan sorts
 * the children in flow into three kinds: fixed widths stay, free ones shrink by a common factor,
 * and those with a Share divide what is left. WidthOf then turns the plan into a child's width.
 */
using SkiaSharp;

namespace Duskward.Engine.Widgets;

/// <summary>Children from left to right, centred in height. When room is short, those without a fixed width give way.</summary>
public class Row(float gap, params ReadOnlySpan<Widget> children) : Flow(gap, children)
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        var plan = Plan(maxWidth);
        float height = 0;
        for (int i = 0; i < Children.Count; i++)
            if (InFlow(i) is { } child)
                height = Math.Max(height, child.Measure(plan.WidthOf(child)).Y);
        return new(plan.Wanted, height);
    }

    protected override void ArrangeContent(SKRect room)
    {
        var plan = Plan(room.Width);
        float x = Begin(room.Left, plan.Spare);
        for (int i = 0; i < Children.Count; i++)
            if (InFlow(i) is { } child)
            {
                float width = plan.WidthOf(child);
                child.Place(SKRect.Create(x, room.Top, width, room.Height), auto: Align.Center);
                x += width + Gap;
            }
    }

    Widths Plan(float room)
    {
        (float rigid, float yielding, float shares, float perShare) = (-Gap, 0, 0, 0);
        for (int i = 0; i < Children.Count; i++)
            if (InFlow(i) is { } child)
            {
                float width = child.Measure(float.PositiveInfinity).X;
                rigid += Gap;
                // The neediest child sets the width per share: 60 at Share 2 and 50 at Share 1
                // want 50 a share, 150 in all.
                if (child.Share > 0)
                    (shares, perShare) = (shares + child.Share, Math.Max(perShare, width / child.Share));
                else if (child.Width is null)
                    yielding += width;
                else
                    rigid += width;
            }
        // The sum starts at -Gap to count one gap fewer than children, so an empty row would be
        // negative.
        rigid = Math.Max(0, rigid);
        // With room 100, gap 10, a fixed child of 30 and a free one of 80, rigid is 40, squeeze
        // 0.75 and the free child gets 60.
        float squeeze = yielding > 0 ? Math.Clamp((room - rigid) / yielding, 0, 1) : 1;
        float spare = room - rigid - yielding * squeeze;
        // Shares absorb any spare room, so Begin then hears only of a shortfall.
        return new(
            Wanted: rigid + yielding + shares * perShare,
            Spare: shares > 0 ? Math.Min(0, spare) : spare,
            squeeze,
            PerShare: shares > 0 ? Math.Max(0, spare) / shares : 0
        );
    }

    readonly record struct Widths(float Wanted, float Spare, float Squeeze, float PerShare)
    {
        public float WidthOf(Widget child) =>
            child.Share > 0
                ? child.Share * PerShare
                : child.Measure(float.PositiveInfinity).X * (child.Width is null ? Squeeze : 1);
    }
}
