/*
 * Stacks its children with a gap between neighbours. Measuring sums their heights. Arranging first
 * finds what the fixed heights leave over, then places each child and divides the rest by Share.
 */
using SkiaSharp;

namespace Duskward.Engine.Widgets;

/// <summary>Children from top to bottom, each as wide as the column.</summary>
public class Column(float gap, params ReadOnlySpan<Widget> children) : Flow(gap, children)
{
    protected override Vector2 MeasureContent(float maxWidth)
    {
        // Starts one gap short, since each child adds a gap: heights 30 and 20 with gap 10 give
        // 60.
        var size = new Vector2(0, -Gap);
        for (int i = 0; i < Children.Count; i++)
            if (InFlow(i)?.Measure(maxWidth) is { } wanted)
                size = new(Math.Max(size.X, wanted.X), size.Y + wanted.Y + Gap);
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(SKRect room)
    {
        (float spare, float shares) = (room.Height + Gap, 0);
        for (int i = 0; i < Children.Count; i++)
            if (InFlow(i) is { } child)
            {
                shares += child.Share;
                spare -= Gap + (child.Share > 0 ? 0 : child.Measure(room.Width).Y);
            }

        // With shares, the children use up any positive spare, so only a shortfall is passed on
        // for Fault.
        float y = Begin(room.Top, shares > 0 ? Math.Min(0, spare) : spare);
        for (int i = 0; i < Children.Count; i++)
            if (InFlow(i) is { } child)
            {
                float height =
                    child.Share > 0 ? Math.Max(0, spare) * child.Share / shares : child.Measure(room.Width).Y;
                child.Place(SKRect.Create(room.Left, y, room.Width, height));
                y += height + Gap;
            }
    }
}
