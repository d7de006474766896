/*
 * Shrink moves each edge inwards with y running down, and Total is the size this removes: insets
 * of 10 and 5 take off 20 by 10.
 */
using SkiaSharp;

namespace Duskward.Engine.Widgets;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public SKRect Shrink(SKRect rect) =>
        new(rect.Left + Left, rect.Top + Top, rect.Right - Right, rect.Bottom - Bottom);
}
