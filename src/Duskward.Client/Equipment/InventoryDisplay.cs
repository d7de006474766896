namespace Duskward.Client.Equipment;

/// <summary>A window that opens over the inventory and joins the popup stack.</summary>
public abstract class InventoryDisplay : Layer
{
    protected InventoryDisplay(string name, int order = Theme.Layers.Window)
        : base(name, order)
    {
        Active = false;
        Runner = Add(new Hooks(this));
    }

    /// <summary>Raised when something that the player holds has changed, even after the window was closed.</summary>
    public event Action? Changed;

    /// <summary>Raised however the window was closed, the back key included.</summary>
    public event Action? Closed;

    /// <summary>Its routines end when the window closes.</summary>
    protected Component Runner { get; }

    public void Close() => PopupManager.RemovePopup(this);

    protected static PlateButton Arrow(int step, Action<int> browse) =>
        Kit.IconButton(step < 0 ? "ui_chevron_left" : "ui_chevron_right", () => browse(step))
            .Named(step < 0 ? "previous" : "next");

    protected void Open()
    {
        if (!Active && Children is [Frame frame, ..])
            frame.PlayOpening();
        PopupManager.AddPopup(this);
    }

    protected void RaiseChanged() => Changed?.Invoke();

    /// <summary>However it was closed, the back key included.</summary>
    protected virtual void OnClosed() { }

    sealed class Hooks(InventoryDisplay display) : Component, IPopupHooks
    {
        public void OnRemoved()
        {
            display.OnClosed();
            display.Closed?.Invoke();
        }
    }
}
