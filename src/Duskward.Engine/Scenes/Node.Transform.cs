namespace Duskward.Engine.Scenes;

public partial class Node
{
    /// <summary>Relative to the parent; y points up.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>A negative x mirrors the node and its children.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    public virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null or Scene ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector2 WorldPosition
    {
        get => Parent is null or Scene ? Position : Parent.ToWorld(Position);
        set => Position = Parent is null or Scene ? value : Parent.ToLocal(value);
    }

    public float WorldRotation
    {
        get => Parent is null ? Rotation : Parent.WorldRotation + Rotation * Parent.Handedness;
        set => Rotation = Parent is null ? value : (value - Parent.WorldRotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales down the tree; exact unless an unevenly scaled parent holds a turned child.</summary>
    public Vector2 WorldScale
    {
        get => Parent is null ? Scale : Scale * Parent.WorldScale;
        set => Scale = Parent?.WorldScale is { X: not 0, Y: not 0 } inherited ? value / inherited : value;
    }

    /// <summary>-1 inside a mirror, where turns go the other way.</summary>
    float Handedness => WorldScale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
