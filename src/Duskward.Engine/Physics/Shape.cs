namespace Duskward.Engine.Physics;

/// <summary>
/// A turned box grown by a radius, in world units. A circle is such a box with no extents and a capsule one with a
/// single extent, so one test serves every pair.
/// </summary>
readonly record struct Shape(Vector2 Center, Vector2 AxisX, Vector2 Extents, float Radius)
{
    Vector2 AxisY => new(-AxisX.Y, AxisX.X);

    /// <summary>Half the size of the upright box around the shape.</summary>
    public Vector2 Reach => Vector2.Abs(AxisX) * Extents.X + Vector2.Abs(AxisY) * Extents.Y + new Vector2(Radius);

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, default, radius);

    public bool Overlaps(in Shape other)
    {
        if (!IsApartFrom(other) && !other.IsApartFrom(this))
            return true;

        // Two boxes that do not touch are nearest at a corner of one of them.
        var reach = Radius + other.Radius;
        return MathF.Min(NearestCornerSquared(other), other.NearestCornerSquared(this)) <= reach * reach;
    }

    bool IsApartFrom(in Shape other) => IsApartAlong(AxisX, Extents.X, other) || IsApartAlong(AxisY, Extents.Y, other);

    bool IsApartAlong(Vector2 axis, float extent, in Shape other) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, axis))
        > extent
            + MathF.Abs(Vector2.Dot(other.AxisX, axis)) * other.Extents.X
            + MathF.Abs(Vector2.Dot(other.AxisY, axis)) * other.Extents.Y;

    float NearestCornerSquared(in Shape other)
    {
        var x = other.AxisX * other.Extents.X;
        var y = other.AxisY * other.Extents.Y;
        var nearest = float.MaxValue;
        foreach (var corner in (ReadOnlySpan<Vector2>)[x + y, x - y, y - x, -x - y])
        {
            var offset = other.Center + corner - Center;
            var local = new Vector2(Vector2.Dot(offset, AxisX), Vector2.Dot(offset, AxisY));
            nearest = MathF.Min(nearest, Vector2.Max(Vector2.Abs(local) - Extents, Vector2.Zero).LengthSquared());
        }
        return nearest;
    }
}
