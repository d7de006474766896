using Duskward.Engine.Drawing;

namespace Duskward.Engine.Widgets;

/// <summary>
/// The root of a tree of widgets, covering the canvas. Higher orders lie in front; among equals, the one activated last.
/// Switch it off with <see cref="Widget.Visible"/>: its components and routines go on.
/// </summary>
public class Layer : Widget
{
    public Layer(string name, int order, params ReadOnlySpan<Widget> children)
        : base(children)
    {
        (Name, Order) = (name, order);
        (Width, Height) = (Letterbox.CanvasWidth, Letterbox.CanvasHeight);
    }

    public int Order
    {
        get;
        set
        {
            field = value;
            BringToFront();
        }
    }

    /// <summary>Promises that nothing shows through it, so that the world and the layers behind are not drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>The same promise for the foot of the canvas only, up to the height that this gives.</summary>
    public Func<float>? OpaqueUpTo { get; init; }

    // A layer may hang under a widget to share its life, but never its place.
    public override Matrix3x2 LocalMatrix =>
        Parent is Widget && Matrix3x2.Invert(Parent.WorldMatrix, out var undo) ? CanvasMatrix * undo : CanvasMatrix;

    /// <summary>When set on the front layer, it gets the back key in place of the game.</summary>
    internal Action? TakesBack { get; init; }
    internal float CoveredHeight =>
        !IsShown || Alpha < 1 ? 0
        : IsOpaque ? Letterbox.CanvasHeight
        : OpaqueUpTo?.Invoke() ?? 0;

    internal Matrix3x2 CanvasMatrix => OwnMatrix * Matrix3x2.CreateTranslation(Letterbox.CanvasSize / 2);

    public static Layer? Of(Node? node) => node is null ? null : node as Layer ?? Of(node.Parent);

    /// <summary>Moves it in front of the other layers of its order.</summary>
    public void BringToFront()
    {
        if (ActiveInTree)
            Screen.Current.List(this);
    }

    protected override void OnActiveInTreeChanged()
    {
        if (ActiveInTree)
            Screen.Current.List(this);
        else
            Screen.Current.Unlist(this);
    }
}
