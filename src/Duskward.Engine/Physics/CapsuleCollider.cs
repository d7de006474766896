namespace Duskward.Engine.Physics;

/// <summary>A trigger that fills a box and is fully rounded at the ends of its longer side.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector2 Size { get; set; } = new(0.5f, 1);

    protected override (Vector2 Extents, float Radius) Measure(Vector2 scale)
    {
        var half = Size * scale / 2;
        var radius = MathF.Min(half.X, half.Y);
        return (half - new Vector2(radius), radius);
    }
}
