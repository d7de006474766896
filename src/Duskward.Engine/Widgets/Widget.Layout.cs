using SkiaSharp;

namespace Duskward.Engine.Widgets;

// Layout is lazy: a change only marks the way to the root, and the work is done when someone draws, points or asks.
// Frames are relative to the parent's top left corner, y down.
public partial class Widget
{
    const int MostLayoutPasses = 3;

    SKRect _frame;
    Vector2 _measured;
    float _measuredFor = float.NaN;
    bool _needsLayout = true;
    bool _isLayingOut;
    int _language;

    /// <summary>A fixed width; without one it comes from the content or the room.</summary>
    public float? Width
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public float? Height
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>The least size that the content is taken to have.</summary>
    public Vector2 MinSize
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public Anchor Anchor
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public Insets Margin
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public Insets Padding
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Its share of the room that the fixed children of a row or column leave.</summary>
    public float Share
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Hangs on the parent's outer edges by its anchor, and takes no room among its siblings.</summary>
    public bool Floats
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>The size from the last layout; <see cref="Rect"/> brings that up to date first.</summary>
    public Vector2 Size => new(_frame.Width, _frame.Height);

    Widget? Container => this is Layer ? null : Parent as Widget;

    /// <summary>Does any layout that is owed to the tree this widget is in.</summary>
    public void UpdateLayout()
    {
        if (Container is { } container)
        {
            container.UpdateLayout();
            return;
        }
        if (_language != Strings.Version)
        {
            _language = Strings.Version;
            foreach (var widget in Branch().OfType<Widget>())
                widget.InvalidateLayout();
        }
        // Lists fill their rows while they are laid out, which may ask for another pass.
        for (int pass = 0; _needsLayout && !_isLayingOut && pass < MostLayoutPasses; pass++)
        {
            _isLayingOut = true;
            Log.Guard(static root => root.ArrangeAsRoot(), this);
            _isLayingOut = false;
        }
    }

    /// <summary>The room it would like, margin included, when it may be <paramref name="maxWidth"/> wide.</summary>
    public Vector2 Measure(float maxWidth)
    {
        if (Width is { } width && Height is { } height)
            return new Vector2(width, height) + Margin.Total;
        float room = Width ?? Math.Max(0, maxWidth - Margin.Total.X);
        if (room != _measuredFor)
        {
            var wanted = Vector2.Max(MinSize, MeasureContent(Math.Max(0, room - Padding.Total.X)) + Padding.Total);
            (_measured, _measuredFor) = (new(Width ?? Math.Min(room, wanted.X), Height ?? wanted.Y), room);
        }
        return _measured + Margin.Total;
    }

    /// <summary>Puts the widget into a slot of its parent, by its anchor.</summary>
    public void Place(SKRect slot, Align auto = Align.Stretch)
    {
        var room = Margin.Shrink(slot);
        var across = Resolve(Anchor.X, Width, Align.Stretch);
        var down = Resolve(Anchor.Y, Height, auto);
        // A floating mark may well be wider than what it hangs on.
        float maxWidth = Floats && Width is null ? float.PositiveInfinity : slot.Width;
        float width = across == Align.Stretch ? room.Width : Measure(maxWidth).X - Margin.Total.X;
        float height = down == Align.Stretch ? room.Height : Measure(width + Margin.Total.X).Y - Margin.Total.Y;
        Arrange(
            SKRect.Create(
                Start(across, room.Left, room.Width - width),
                Start(down, room.Top, room.Height - height),
                width,
                height
            )
        );

        static Align Resolve(Align align, float? size, Align auto) =>
            align is Align.Auto or Align.Stretch && size is not null ? Align.Center
            : align == Align.Auto ? auto
            : align;
    }

    /// <summary>Where something starts when <paramref name="spare"/> room is left beside it.</summary>
    protected static float Start(Align align, float edge, float spare) =>
        align switch
        {
            Align.Center => edge + spare / 2,
            Align.End => edge + spare,
            _ => edge,
        };

    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        for (int i = 0; i < Children.Count; i++)
            if (InFlow(i) is { } child)
                size = Vector2.Max(size, child.Measure(maxWidth));
        return size;
    }

    /// <summary>Places the children that do not float inside the padding.</summary>
    protected virtual void ArrangeContent(SKRect room)
    {
        for (int i = 0; i < Children.Count; i++)
            InFlow(i)?.Place(room);
    }

    /// <summary>The child at an index, if it takes room in the layout.</summary>
    protected Widget? InFlow(int index) => Placed(index) is { Floats: false } child ? child : null;

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Container)
            (widget._needsLayout, widget._measuredFor) = (true, float.NaN);
    }

    protected void SetForLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    Widget? Placed(int index) => Children[index] is Widget { Active: true } child and not Layer ? child : null;

    void ArrangeAsRoot()
    {
        var size = Measure(Drawing.Letterbox.CanvasWidth) - Margin.Total;
        Arrange(SKRect.Create(size.X, size.Y));
    }

    void Arrange(SKRect frame)
    {
        _needsLayout |= frame.Size != _frame.Size;
        _frame = frame;
        if (!_needsLayout)
            return;
        _needsLayout = false;
        ArrangeContent(Padding.Shrink(Area));
        for (int i = 0; i < Children.Count; i++)
            if (Placed(i) is { Floats: true } child)
                child.Place(Area);
    }
}
