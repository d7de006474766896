namespace Duskward.Testing;

// What a player's hands do. Every press goes through real hit testing, so a covered button fails as it would for them.
public sealed partial class HeadlessGame
{
    /// <summary>Seconds that a widget is given to appear, or to come out from under a passing cover.</summary>
    const double Patience = 5;

    const int DragFrames = 10;

    /// <summary>Whether a press on the middle of the widget would reach it now.</summary>
    public bool CanClick(string path) => Screen.Current.Find(path) is { IsShown: true } widget && IsExposed(widget);

    public bool CanClick(Widget widget) => widget.IsShown && IsExposed(widget);

    /// <summary>Waits for the widget, scrolls it into view if need be, and clicks it.</summary>
    public void Click(string path) => Hold(path, seconds: 0);

    public void Click(Widget widget) => Press(Reach(() => widget, widget.FullName), seconds: 0);

    /// <summary>Clicks a point of the canvas, whatever is there.</summary>
    public void ClickAt(Vector2 point) => Press(point, seconds: 0);

    /// <summary>
    /// Clicks a point as the window hands over a quick click: the press and the release arrive together, before the next
    /// frame, with the pointer moved there first.
    /// </summary>
    public void QuickClickAt(Vector2 point)
    {
        Input.Current.PointerMove(point);
        Input.Current.PointerDown(point);
        Input.Current.PointerUp(point);
        Step();
    }

    /// <summary>Scrolls a widget into view, if it is shown at all.</summary>
    public void ScrollTo(string path)
    {
        if (Screen.Current.Find(path) is { IsShown: true } widget)
            ScrollIntoView(widget);
    }

    public void Hold(string path, double seconds) => Press(Reach(path), seconds);

    /// <summary>Drags from the middle of a widget, by canvas pixels with y up.</summary>
    public void Drag(string path, Vector2 by) => Drag(Reach(path), by);

    public void Drag(Vector2 from, Vector2 by)
    {
        Input.Current.PointerDown(from);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Step();
            Input.Current.PointerMove(from + by * frame / DragFrames);
        }
        Input.Current.PointerUp(from + by);
        Step();
    }

    /// <summary>Clicks a text field and replaces its text.</summary>
    public void Type(string path, string text)
    {
        Click(path);
        var field = Input.Current.Focus ?? throw new GameFailure($"\"{path}\" takes no text.");
        Input.Current.Press(Key.End);
        for (int left = field.Text.Length; left > 0; left--)
            Input.Current.Press(Key.Backspace);
        Input.Current.Type(text);
        Step();
    }

    public void Escape() => Press(Key.Escape);

    public void Press(Key key)
    {
        Input.Current.Press(key);
        Step();
    }

    public void Press(Vector2 point, double seconds)
    {
        Input.Current.PointerDown(point);
        Step();
        Run(seconds);
        Input.Current.PointerUp(point);
        Step();
    }

    static bool IsExposed(Widget widget) =>
        Screen.Current.HitTest(widget.Rect.Center) is { } hit
        && (hit.IsWithin(widget) || (widget is not TouchArea && widget.IsWithin(hit)));

    /// <summary>Opens the menu that a widget is folded away in, by a press on its button, as a player would.</summary>
    void Unfold(Widget? widget)
    {
        for (
            var ancestor = widget?.Parent;
            ancestor is not null && widget is { IsShown: false };
            ancestor = ancestor.Parent
        )
            if (
                ancestor is IFolding folding
                && folding.OpenerOf(widget) is { IsShown: true } opener
                && IsExposed(opener)
            )
                Press(opener.Rect.Center, seconds: 0);
    }

    static void ScrollIntoView(Widget widget)
    {
        for (var ancestor = widget.Parent; ancestor is not null; ancestor = ancestor.Parent)
            (ancestor as ScrollArea)?.Reveal(widget);
    }

    Vector2 Reach(string path) => Reach(() => Screen.Current.Find(path), path);

    Vector2 Reach(Func<Widget?> find, string name)
    {
        Unfold(find());
        if (TryRunUntil(IsReachable, Patience))
            return find()!.Rect.Center;
        throw new GameFailure(
            find() switch
            {
                null => $"There is no \"{name}\".",
                { IsShown: false } => $"\"{name}\" is hidden.",
                var widget => $"A press on \"{name}\" lands on \"{Screen.Current.HitTest(widget.Rect.Center)}\".",
            }
        );

        bool IsReachable()
        {
            if (find() is not { IsShown: true } widget)
                return false;
            if (IsExposed(widget))
                return true;
            ScrollIntoView(widget);
            return false;
        }
    }
}
