/*
 * Measures a box as scaled half sizes without rounding: (2, 1) scaled by (3, 1) gives (3, 0.5).
 */
namespace Duskward.Engine.Physics;

/// <summary>A rectangular trigger.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    protected override (Vector2 Extents, float Radius) Measure(Vector2 scale) => (Size * scale / 2, 0);
}
