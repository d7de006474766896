/*
 * Lays children out in lines of equal cells. Measuring and arranging both derive the cell width
 * from the width at hand, then Survey gives the cell size and the number of children in the flow.
 * Children outside the flow take up no cell.
 */
using SkiaSharp;

namespace Duskward.Engine.Widgets;

/// <summary>Children in equal cells, filled line by line. Every line is as high as the highest child.</summary>
public class Grid(int columns, float gap, params ReadOnlySpan<Widget> children) : Widget(children)
{
    public int Columns
    {
        get;
        set => SetForLayout(ref field, value);
    } = columns;

    public Vector2 Gap
    {
        get;
        set => SetForLayout(ref field, value);
    } = new(gap);

    /// <summary>Where the cells of an unfilled last line gather.</summary>
    public Align LastLine
    {
        get;
        set => SetForLayout(ref field, value);
    } = Align.Start;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var (cell, count) = Survey(CellWidth(maxWidth));
        // Rounds up to whole lines: 7 children in 3 columns need (7 + 2) / 3 = 3.
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (cell + Gap) - Gap);
    }

    protected override void ArrangeContent(SKRect room)
    {
        float width = CellWidth(room.Width);
        var (largest, count) = Survey(width);
        var step = new Vector2(width, largest.Y) + Gap;
        for (int i = 0, placed = 0; i < Children.Count; i++)
            if (InFlow(i) is { } child)
            {
                var (line, column) = Math.DivRem(placed++, Columns);
                // Only the last line can have empty cells to shift by: 7 children in 3 columns
                // leave 9 - 7 = 2 there.
                float left = Start(LastLine, room.Left, Math.Max(0, (line + 1) * Columns - count) * step.X);
                child.Place(SKRect.Create(left + column * step.X, room.Top + line * step.Y, width, largest.Y));
            }
    }

    /// <summary>
    /// Adds one gap so that each column carries one: width 320, gap 10 and 3 columns give 330 / 3 -
    /// 10 = 100.
    /// </summary>
    float CellWidth(float width) => (width + Gap.X) / Columns - Gap.X;

    (Vector2 Largest, int Count) Survey(float cellWidth)
    {
        int count = 0;
        for (int i = 0; i < Children.Count; i++)
            count += InFlow(i) is null ? 0 : 1;
        return (base.MeasureContent(cellWidth), count);
    }
}
