using System.Runtime.CompilerServices;
using Duskward.Engine.Drawing;
using SkiaSharp;

namespace Duskward.Engine.Widgets;

/// <summary>Paints a widget's background into its rectangle.</summary>
public delegate void Skin(Painter painter, SKRect area);

/// <summary>
/// A rectangle of the interface. A plain one lays its children over each other, each by its anchor.
/// <see cref="Node.Position"/> (y up), scale and rotation act around its centre on top of the layout, so they are free
/// for animation. An inactive widget gives up its room; an invisible one keeps it and keeps running.
/// </summary>
public partial class Widget : Node, ITinted
{
    public Widget(params ReadOnlySpan<Widget> children)
    {
        foreach (var child in children)
            AddChild(child);
    }

    /// <summary>Off stops drawing and input for the branch, and nothing else.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Multiplies the opacity of everything in the branch.</summary>
    public float Alpha { get; set; } = 1;

    // A plain widget has no colour of its own, but this lets any of them be faded by a tween.
    Color ITinted.Color
    {
        get => Color.White.WithAlpha(Alpha);
        set => Alpha = value.A;
    }

    Skin? _skin;
    bool _bakesSkin;

    /// <summary>
    /// Paints the widget's ground. One that is a static method, or a lambda that reads no widget, is baked once for each
    /// size (see <see cref="Painter.DrawBaked"/>); a method of a widget is painted afresh, since it may show its state.
    /// </summary>
    public Skin? Skin
    {
        get => _skin;
        set => (_skin, _bakesSkin) = (value, value is not null && IsPure(value));
    }

    /// <summary>Cuts the branch off at this widget's edges, for drawing and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps the pointer from what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer pass through the whole branch.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>A band of light crosses the branch as this goes from 0 to 1.</summary>
    public float Shine { get; set; }

    /// <summary>Whether it is drawn: in a layer, and active and visible all the way up.</summary>
    public bool IsShown => ActiveInTree && Visible && (Parent is Widget parent ? parent.IsShown : this is Layer);

    /// <summary>What looks wrong about this widget, such as text that does not fit; null when all is well.</summary>
    public virtual string? Fault => null;

    /// <summary>Where the widget is on the canvas now, scrolling and animation included.</summary>
    public CanvasRect Rect
    {
        get
        {
            UpdateLayout();
            var matrix = WorldMatrix;
            var reach = (Vector2.Abs(matrix.X * Size.X) + Vector2.Abs(matrix.Y * Size.Y)) / 2;
            return new(matrix.Translation - reach, matrix.Translation + reach);
        }
    }

    public override Matrix3x2 LocalMatrix
    {
        get
        {
            var center = new Vector2(_frame.MidX, _frame.MidY);
            if (Container is { } container)
                center -= container.Size / 2 + container.ScrollShift;
            var matrix = OwnMatrix;
            matrix.Translation += center with { Y = -center.Y };
            return matrix;
        }
    }

    /// <summary>Position, rotation and scale without the layout.</summary>
    private protected Matrix3x2 OwnMatrix => base.LocalMatrix;

    /// <summary>The widget's own rectangle as <see cref="Paint"/> sees it: from its top left corner, y down.</summary>
    protected SKRect Area => SKRect.Create(Size.X, Size.Y);

    /// <summary>A scale for the eye alone; the pointer does not see it.</summary>
    protected float PaintScale { get; set; } = 1;

    /// <summary>How far the children are moved left and up.</summary>
    private protected Vector2 ScrollShift { get; set; }

    /// <summary>A descendant by a path of names; see <see cref="Screen.Find(string)"/>.</summary>
    public Widget? Find(string path) => WidgetPath.Find(Children, path);

    /// <summary>Sets <see cref="Node.Position"/> so that the widget's centre lies on a canvas point.</summary>
    public void CenterOn(Vector2 point)
    {
        var center = Rect.Center;
        Position += Parent is null ? point - center : Parent.ToLocal(point) - Parent.ToLocal(center);
    }

    /// <summary>From a canvas point to the coordinates of <see cref="Area"/>.</summary>
    public Vector2 ToArea(Vector2 point)
    {
        UpdateLayout();
        return Size / 2 + ToLocal(point) * new Vector2(1, -1);
    }

    /// <summary>Paints the widget itself into <see cref="Area"/>, under its children.</summary>
    protected virtual void Paint(Painter painter)
    {
        if (_bakesSkin)
            painter.DrawBaked(_skin!, Area);
        else
            _skin?.Invoke(painter, Area);
    }

    static bool IsPure(Skin skin) =>
        skin.Target is not { } target || target.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    /// <summary>Paints over the children.</summary>
    protected virtual void PaintOver(Painter painter) { }

    /// <summary>Asks for <see cref="Advance"/> on every frame until it answers false.</summary>
    protected void Animate() => Screen.Current.Animate(this);

    /// <returns>Whether there is more to do on the next frame.</returns>
    protected internal virtual bool Advance() => false;

    internal void Draw(Painter painter)
    {
        if (!Visible || Alpha <= 0 || Scale.X * Scale.Y == 0)
            return;
        int depth = painter.Depth;
        try
        {
            painter.Save();
            MoveInto(painter);
            BeginBranch(painter);
            Paint(painter);
            DrawChildren(painter);
            PaintOver(painter);
            painter.DrawShine(Area, Shine);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        painter.RestoreTo(depth);
    }

    /// <summary>The frontmost blocking widget of the branch under a point in the parent's coordinates.</summary>
    internal Widget? HitTest(Vector2 point)
    {
        if (
            !Visible
            || IgnoresPointer
            || !Matrix3x2.Invert(this is Layer layer ? layer.CanvasMatrix : LocalMatrix, out var inverse)
        )
            return null;
        point = Vector2.Transform(point, inverse);
        bool inside = Math.Abs(point.X) <= Size.X / 2 && Math.Abs(point.Y) <= Size.Y / 2;
        for (int i = Children.Count - 1; i >= 0 && (inside || !Clips); i--)
            if (Placed(i)?.HitTest(point) is { } hit)
                return hit;
        return inside && BlocksPointer ? this : null;
    }

    private protected virtual void BeginBranch(Painter painter)
    {
        painter.Fade(Alpha);
        if (Shine is > 0 and < 1)
            painter.SaveLayer(PaintedArea());
    }

    /// <summary>A generous guess at what the branch covers: frames, plus room for glows and corner marks.</summary>
    private protected SKRect PaintedArea()
    {
        const float Overhang = 24;
        var area = SKRect.Inflate(Area, Overhang, Overhang);
        for (int i = 0; i < Children.Count && !Clips; i++)
            if (Placed(i) is { } child)
            {
                var covered = child.PaintedArea();
                covered.Offset(child._frame.Left + child.Position.X, child._frame.Top - child.Position.Y);
                area.Union(covered);
            }
        return area;
    }

    void MoveInto(Painter painter)
    {
        var scale = Scale * PaintScale;
        if (scale == Vector2.One && Rotation == 0)
        {
            painter.Translate(_frame.Left + Position.X, _frame.Top - Position.Y);
            return;
        }
        painter.Translate(_frame.MidX + Position.X, _frame.MidY - Position.Y);
        painter.Rotate(-Rotation);
        painter.Scale(scale.X, scale.Y);
        painter.Translate(-Size / 2);
    }

    void DrawChildren(Painter painter)
    {
        if (Children.Count == 0)
            return;
        painter.Save();
        if (Clips)
            painter.Clip(Area);
        painter.Translate(-ScrollShift);
        for (int i = 0; i < Children.Count; i++)
            Placed(i)?.Draw(painter);
        painter.Restore();
    }
}
