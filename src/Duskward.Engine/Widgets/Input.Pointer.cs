namespace Duskward.Engine.Widgets;

public sealed partial class Input
{
    const float DragThreshold = 10;

    /// <summary>
    /// How soon after a click a second press at the same spot is the rest of a double click. A double click's presses
    /// come within a quarter of a second; a person who means a second click, say on the button that a popup's OK
    /// uncovers, takes longer, and may be quick about it.
    /// </summary>
    const double DoubleClickSeconds = 0.25;

    /// <summary>How far apart the two presses of a double click may be, in canvas pixels.</summary>
    const float DoubleClickReach = 24;

    Widget? _origin;
    TouchArea? _pressed;
    TouchArea? _dragged;
    Vector2 _downAt;
    bool _dragDecided;

    /// <summary>A click that closed the window it was on: where and when, and the window.</summary>
    (Vector2 Point, double At, Layer Window)? _closingClick;

    /// <summary>Every press, whatever it lands on.</summary>
    public event Action<Vector2>? Pressed;

    /// <summary>Every release, before the click that it may cause.</summary>
    public event Action<Vector2>? Released;

    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    public void PointerDown(Vector2 point) =>
        Handle(() =>
        {
            CancelPointer();
            (PointerPosition, _downAt, IsPointerDown, _dragDecided) = (point, point, true, false);
            Log.Guard(Pressed, point);
            // The second press of a double click on a button that closed its window, such as OK, is not meant for
            // whatever the window uncovered.
            _origin = IsRestOfClosingDoubleClick(point) ? null : Screen.Current.HitTest(point);
            _closingClick = null;
            foreach (var scroll in AreasAround(_origin).OfType<ScrollArea>())
                scroll.Halt();
            var target = AreasAround(_origin).FirstOrDefault();
            if (target != Focus)
                Focus = null;
            _pressed = target is { Interactable: true } ? target : null;
            _pressed?.OnPointerDown(point);
        });

    public void PointerMove(Vector2 point)
    {
        var movement = point - PointerPosition;
        PointerPosition = point;
        if (IsPointerDown && movement != Vector2.Zero)
            Drag(point, movement);
    }

    public void PointerUp(Vector2 point)
    {
        PointerMove(point);
        Runtime.Current.Invoke(() =>
        {
            Log.Guard(Released, point);
            var tapped = IsOver(_pressed) ? _pressed : null;
            CancelPointer();
            if (tapped is { Interactable: true, IsShown: true })
            {
                tapped.OnTapped(point);
                if (WindowOf(tapped) is { IsShown: false } closed)
                    _closingClick = (point, Time.Real, closed);
            }
        });
    }

    bool IsRestOfClosingDoubleClick(Vector2 point) =>
        _closingClick is var (at, when, window)
        && !window.IsShown
        && Time.Real - when <= DoubleClickSeconds
        && Vector2.Distance(point, at) <= DoubleClickReach;

    static Layer? WindowOf(Node node)
    {
        for (Node? up = node; up is not null; up = up.Parent)
            if (up is Layer layer)
                return layer;
        return null;
    }

    /// <summary>Lets go without a click, as when the window loses the pointer.</summary>
    public void CancelPointer()
    {
        var dragged = _dragged;
        (_origin, _dragged, IsPointerDown) = (null, null, false);
        Release();
        dragged?.OnDragEnded();
    }

    /// <summary>Turns the wheel over a point; positive notches are away from the player and scroll to the start.</summary>
    public void Wheel(Vector2 point, float notches) =>
        Handle(() =>
        {
            foreach (var area in AreasAround(IsPointerDown ? null : Screen.Current.HitTest(point)))
                if (area.Interactable && area.OnWheel(notches))
                    break;
        });

    static IEnumerable<TouchArea> AreasAround(Node? node)
    {
        for (; node is not (null or Layer); node = node.Parent)
            if (node is TouchArea area)
                yield return area;
    }

    void Drag(Vector2 point, Vector2 movement) =>
        Runtime.Current.Invoke(() =>
        {
            if (!_dragDecided && Vector2.Distance(point, _downAt) >= DragThreshold)
            {
                (_dragDecided, movement) = (true, point - _downAt);
                _dragged = AreasAround(_origin).FirstOrDefault(area => area.Interactable && area.TakesDrag(movement));
                if (_dragged is ScrollArea || (_dragged is not null && _dragged != _pressed))
                    Release();
            }
            _dragged?.OnDragged(point, movement);
            if (_pressed is { IsPressed: true } pressed && !IsOver(pressed))
                pressed.OnPointerExit();
        });

    bool IsOver(TouchArea? area) =>
        area is not null && AreasAround(Screen.Current.HitTest(PointerPosition)).FirstOrDefault() == area;

    void Release()
    {
        var pressed = _pressed;
        _pressed = null;
        pressed?.OnPointerUp(PointerPosition);
    }
}
