namespace Duskward.Client.Shop;

/// <summary>A popup of the store: a window over a dim that a tap closes, redrawn while open as purchases come in.</summary>
public abstract class StorePopup<T> : Popup<T>
    where T : StorePopup<T>, new()
{
    /// <summary>Redraws the open popup after <paramref name="redrawOn"/>.</summary>
    /// <param name="keepsRunning">Only the window hides, so that the popup's routines run while it is closed.</param>
    protected void Place(
        string name,
        Frame frame,
        GameEvent redrawOn = GameEvent.RefreshProduct,
        Action? close = null,
        bool keepsRunning = false
    )
    {
        var layer = Node.AddChild(new Layer(name, Theme.Layers.Popup, frame.OnDimTap(close ?? (() => Close()))));
        if (keepsRunning)
            Visible = [layer];
        Listen(
            redrawOn,
            () =>
            {
                if (IsOpen)
                    Redraw();
            }
        );
        Active(false);
    }

    protected abstract void Redraw();
}
