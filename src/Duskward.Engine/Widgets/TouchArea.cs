namespace Duskward.Engine.Widgets;

/// <summary>
/// A rectangle that hears the pointer; points are on the canvas, y up. Every <see cref="PointerDown"/> is followed by
/// one <see cref="PointerUp"/>, whatever becomes of the widget meanwhile.
/// </summary>
public class TouchArea : Widget
{
    public TouchArea(params ReadOnlySpan<Widget> children)
        : base(children) => BlocksPointer = true;

    public event Action<Vector2>? PointerDown;

    public event Action<Vector2>? PointerUp;

    /// <summary>The held pointer has left the widget.</summary>
    public event Action? PointerExit;

    /// <summary>Pressed and released on the widget, with no scrolling between. It follows <see cref="PointerUp"/>.</summary>
    public event Action<Vector2>? Tapped;

    /// <summary>The held pointer has moved. While anyone listens, drags from here do not scroll an ancestor.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Off, it still blocks the pointer but takes no new press.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>Whether the pointer is held down on it and has not left.</summary>
    public bool IsPressed { get; private set; }

    protected internal virtual void OnPointerDown(Vector2 point)
    {
        IsPressed = true;
        Log.Guard(PointerDown, point);
    }

    protected internal virtual void OnPointerUp(Vector2 point)
    {
        IsPressed = false;
        Log.Guard(PointerUp, point);
    }

    protected internal virtual void OnPointerExit()
    {
        IsPressed = false;
        Log.Guard(PointerExit);
    }

    protected internal virtual void OnTapped(Vector2 point) => Log.Guard(Tapped, point);

    /// <summary>Whether it wants a drag that starts on it or on a descendant with this movement.</summary>
    protected internal virtual bool TakesDrag(Vector2 movement) => Dragged is not null;

    protected internal virtual void OnDragged(Vector2 point, Vector2 movement) => Log.Guard(Dragged, point);

    protected internal virtual void OnDragEnded() { }

    /// <returns>Whether it used the wheel; otherwise an ancestor may.</returns>
    protected internal virtual bool OnWheel(float notches) => false;

    protected virtual void OnInteractableChanged() { }

    protected override void OnDestroyed() =>
        (PointerDown, PointerUp, PointerExit, Tapped, Dragged) = (null, null, null, null, null);
}
