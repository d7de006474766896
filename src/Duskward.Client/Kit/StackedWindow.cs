namespace Duskward.Client;

/// <summary>A window that joins the popup stack when it opens, so that the back key closes the one on top.</summary>
public abstract class StackedWindow : Layer
{
    protected StackedWindow(string name, int order = Theme.Layers.Window)
        : base(name, order)
    {
        Active = false;
        Add(new Hooks(this));
    }

    public void Close() => PopupManager.RemovePopup(this);

    protected void Present(Frame frame)
    {
        PopupManager.AddPopup(this);
        Active = true;
        BringToFront();
        frame.PlayOpening();
    }

    /// <summary>However it was closed, the back key included.</summary>
    protected virtual void OnClosed() { }

    sealed class Hooks(StackedWindow window) : Component, IPopupHooks
    {
        public void OnRemoved()
        {
            window.Active = false;
            window.OnClosed();
        }
    }
}
