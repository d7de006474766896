/*
 * Keeps a clamped index into Count options and shows them in a child layer while open. Click
 * builds that layer anew through BuildOption and BuildList; a pick, or a click outside the list,
 * destroys it. SetCount has to come before a selection, since the index stays 0 while Count is 0.
 */
using Duskward.Engine.Drawing;

namespace Duskward.Engine.Widgets;

/// <summary>A button that unfolds a list of options in front of everything. A subclass gives it its look.</summary>
public abstract class Dropdown : Button
{
    const float ListGap = 6;

    Layer? _open;

    /// <summary>Raised by a pick and by code alike, when the index changes.</summary>
    public event Action<int>? Changed;

    public int Count { get; private set; }

    public int Index { get; private set; }

    public bool IsOpen => _open is not null;

    public void Select(int index)
    {
        int before = Index;
        SetSilently(index);
        if (Index != before)
            Log.Guard(Changed, Index);
    }

    public void SetSilently(int index)
    {
        Index = Math.Clamp(index, 0, Math.Max(0, Count - 1));
        ShowSelection();
    }

    public override void Click()
    {
        Open();
        base.Click();
    }

    public void Close()
    {
        _open?.Destroy();
        _open = null;
    }

    /// <summary>
    /// Closes first, as the open options were built for the old count. An index of 4 becomes 2 when
    /// the count falls to 3, without raising Changed.
    /// </summary>
    protected void SetCount(int count)
    {
        Close();
        Count = count;
        SetSilently(Index);
    }

    protected abstract void ShowSelection();

    protected abstract Button BuildOption(int index);

    protected abstract Widget BuildList(Widget[] options);

    protected internal override bool Advance()
    {
        // Open starts the animation and this stays active while open, so a dropdown that gets
        // hidden closes its list.
        if (!IsShown)
            Close();
        return base.Advance() || IsOpen;
    }

    void Open()
    {
        Close();
        var rect = Rect;
        var list = BuildList([.. Enumerable.Range(0, Count).Select(Option)]).Wide(rect.Size.X).Solid();
        // The canvas runs up, so rect.Min.Y is the room below the button.
        bool fitsBelow = list.Measure(rect.Size.X).Y + ListGap <= rect.Min.Y;
        if (fitsBelow)
            list.At(Anchor.TopLeft, rect.Min.X, Letterbox.CanvasHeight - rect.Min.Y + ListGap);
        else
            list.At(Anchor.BottomLeft, rect.Min.X, rect.Max.Y + ListGap);

        var outside = new Button { IsSilent = true }.OnClick(Close);
        _open = AddChild(new Layer("", int.MaxValue, outside, list) { TakesBack = Close });
        Animate();
    }

    Widget Option(int index) =>
        BuildOption(index)
            .Named($"{index}")
            .OnClick(() =>
            {
                // Closes first, so that handlers of Changed already find IsOpen false.
                Close();
                Select(index);
            });
}
