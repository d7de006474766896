namespace Duskward.Engine.Widgets;

/// <summary>A rectangle on the canvas, y up from its bottom left corner.</summary>
public readonly record struct CanvasRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public bool Contains(Vector2 point) => Vector2.Clamp(point, Min, Max) == point;
}
