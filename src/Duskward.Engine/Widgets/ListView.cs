using SkiaSharp;

namespace Duskward.Engine.Widgets;

/// <summary>
/// A scrolling list, or a grid, that keeps views only for the items in sight and reuses them. A view is named after
/// its item's index unless <c>bind</c> names it, and it keeps its index while that stays in sight.
/// </summary>
public class ListView<TItem, TView>(Func<TView> create, Action<TView, TItem> bind, Axis axis = Axis.Vertical)
    : ScrollArea(axis)
    where TView : Widget
{
    readonly List<TItem> _items = [];
    readonly List<float> _lineStarts = [0];
    readonly Dictionary<int, TView> _views = [];
    readonly Stack<TView> _spare = [];
    (int Start, int End) _inSight;
    bool _needsBinding;

    /// <summary>The length of an item along the axis; a line of a grid takes that of its first.</summary>
    public required Func<TItem, float> LengthOf { get; init; }

    /// <summary>Items to a line; more than one makes a grid.</summary>
    public int Columns { get; init; } = 1;

    public float Gap { get; init; }

    public IReadOnlyList<TItem> Items => _items;

    /// <summary>The views that show an item now.</summary>
    public IReadOnlyList<TView> Views
    {
        get
        {
            UpdateLayout();
            return [.. _views.OrderBy(pair => pair.Key).Select(pair => pair.Value)];
        }
    }

    /// <summary>Shows a copy of these items, staying where it is scrolled to if it can.</summary>
    public void SetItems(IEnumerable<TItem> items)
    {
        TItem[] copy = [.. items];
        _items.Clear();
        _items.AddRange(copy);
        Rebind();
    }

    /// <summary>Measures and binds again, at the latest by the end of the frame: for items that have changed inside.</summary>
    public void Rebind()
    {
        _lineStarts.RemoveRange(1, _lineStarts.Count - 1);
        for (int i = 0; i < _items.Count; i += Columns)
            _lineStarts.Add(_lineStarts[^1] + LengthOf(_items[i]) + Gap);
        _needsBinding = true;
        InvalidateLayout();
        Animate();
    }

    /// <summary>The view of an item, or null while it is out of sight.</summary>
    public TView? ViewOf(int index)
    {
        UpdateLayout();
        return _views.GetValueOrDefault(index);
    }

    /// <summary>Scrolls an item to the start, centre or end of the list; <c>Auto</c> scrolls as little as shows it.</summary>
    public void ScrollToItem(int index, Align align = Align.Start, bool smoothly = false)
    {
        if (index < 0 || index >= _items.Count)
            return;
        UpdateLayout();
        float atStart = _lineStarts[index / Columns];
        float atEnd = _lineStarts[index / Columns + 1] - Gap + Along(Padding.Total) - ViewLength;
        ScrollTo(
            align == Align.Auto ? Math.Min(atStart, Math.Max(Offset, atEnd)) : Start(align, atStart, atEnd - atStart),
            smoothly
        );
    }

    protected override Vector2 MeasureContent(float maxWidth) => Vector2.Zero;

    protected override void ArrangeContent(SKRect room)
    {
        SetContentLength(Math.Max(0, _lineStarts[^1] - Gap));
        _inSight = ItemsInSight();
        foreach (var (index, view) in _views)
            if (index < _inSight.Start || index >= _inSight.End)
            {
                view.Active = false;
                _views.Remove(index);
                _spare.Push(view);
            }

        bool rebinds = _needsBinding;
        _needsBinding = false;
        for (int index = _inSight.Start; index < Math.Min(_inSight.End, _items.Count); index++)
        {
            var slot = SlotOf(index, room);
            if (!_views.TryGetValue(index, out var view))
                Bind(_views[index] = view = _spare.TryPop(out var spare) ? spare : AddChild(create()), index);
            else if (rebinds)
                Bind(view, index);
            view.Place(slot);
        }
    }

    private protected override void OnScrolled()
    {
        if (ItemsInSight() == _inSight)
            return;
        InvalidateLayout();
        Animate();
    }

    void Bind(TView view, int index)
    {
        (view.Name, view.Active) = ($"{index}", true);
        Log.Guard(static job => job.bind(job.view, job.item), (bind, view, item: _items[index]));
    }

    (int Start, int End) ItemsInSight()
    {
        float start = Offset - Along(new(Padding.Left, Padding.Top));
        return (LineAt(start) * Columns, Math.Min(_items.Count, (LineAt(start + ViewLength) + 1) * Columns));
    }

    int LineAt(float offset)
    {
        int found = _lineStarts.BinarySearch(offset);
        return found >= 0 ? found : Math.Max(0, ~found - 1);
    }

    SKRect SlotOf(int index, SKRect room)
    {
        var (line, column) = Math.DivRem(index, Columns);
        float length = _lineStarts[line + 1] - _lineStarts[line] - Gap;
        float step = ((Axis == Axis.Vertical ? room.Width : room.Height) + Gap) / Columns;
        return Axis == Axis.Vertical
            ? SKRect.Create(room.Left + column * step, room.Top + _lineStarts[line], step - Gap, length)
            : SKRect.Create(room.Left + _lineStarts[line], room.Top + column * step, length, step - Gap);
    }
}
