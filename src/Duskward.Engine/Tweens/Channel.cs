/*
 * Converts between the Vector4 in which tweens hold values and the type a property has. Number,
 * Point and Shade take the setter delegate itself as the target and have no read, so the tween
 * keeps the starting value it was given. The others cast the target to a node or an ITinted and
 * can read where it stands. The instances are shared, which lets the scheduler tell by reference
 * whether two tweens use the same channel.
 */
using Duskward.Engine.Drawing;

namespace Duskward.Engine.Tweens;

/// <summary>How a tween reaches one property of its target, so that starting one needs no closure.</summary>
sealed class Channel(Action<object, Vector4> write, Func<object, Vector4>? read = null)
{
    public static readonly Channel Number = new((set, value) => ((Action<float>)set)(value.X));
    public static readonly Channel Point = new((set, value) => ((Action<Vector2>)set)(value.AsVector2()));
    public static readonly Channel Shade = new((set, value) => ((Action<Color>)set)(Unpack(value)));

    public static readonly Channel Position = OfNode(node => node.Position, (node, value) => node.Position = value);
    public static readonly Channel Scale = OfNode(node => node.Scale, (node, value) => node.Scale = value);
    /// <summary>
    /// The angle fills both parts of the Vector2, but only X is written back.
    /// </summary>
    public static readonly Channel Rotation = OfNode(
        node => new(node.Rotation),
        (node, value) => node.Rotation = value.X
    );

    public static readonly Channel Tint = new(
        (target, value) => ((ITinted)target).Color = Unpack(value),
        target => Pack(((ITinted)target).Color)
    );

    public static readonly Channel Alpha = new(
        (target, value) => ((ITinted)target).Color = ((ITinted)target).Color.WithAlpha(value.X),
        target => new(((ITinted)target).Color.A)
    );

    public Action<object, Vector4> Write => write;

    /// <summary>Absent where the starting value is given.</summary>
    public Func<object, Vector4>? Read => read;

    public static Vector4 Pack(Color color) => new(color.R, color.G, color.B, color.A);

    static Color Unpack(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    static Channel OfNode(Func<Node, Vector2> get, Action<Node, Vector2> set) =>
        new((node, value) => set((Node)node, value.AsVector2()), node => get((Node)node).AsVector4());
}
