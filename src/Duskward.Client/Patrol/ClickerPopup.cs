namespace Duskward.Client.Patrol;

/// <summary>A window of the clicker over the screen, which the back key closes.</summary>
public abstract class ClickerPopup : Layer
{
    protected ClickerPopup(string name)
        : base(name, Theme.Layers.Window) => Active = false;

    public bool IsOpen => Active;

    public virtual void Close() => PopupManager.RemovePopup(this);

    protected void Present(Frame frame)
    {
        PopupManager.AddPopup(this);
        BringToFront();
        frame.PlayOpening();
    }
}
