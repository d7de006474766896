namespace Duskward.Engine.Physics;

/// <summary>A round trigger. Scaled unevenly it stays round, at the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override (Vector2 Extents, float Radius) Measure(Vector2 scale) =>
        (default, Radius * MathF.Max(scale.X, scale.Y));
}
