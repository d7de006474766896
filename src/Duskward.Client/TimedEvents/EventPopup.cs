namespace Duskward.Client.TimedEvents;

/// <summary>An event's page over the events page: a window that the back key closes before the page.</summary>
public abstract class EventPopup : Layer
{
    protected EventPopup(string name)
        : base(name, Theme.Layers.Window) => Active = false;

    protected Frame Frame { get; private set; } = null!;

    protected void Build(string icon, string titleKey, params ReadOnlySpan<Widget> content) =>
        Frame = AddChild(Kit.Window(icon, titleKey, Hide, content));

    public void Hide()
    {
        if (!Active)
            return;
        PopupManager.RemovePopup(this);
        OnHidden();
    }

    protected void Present()
    {
        PopupManager.AddPopup(this);
        BringToFront();
        Frame.PlayOpening();
    }

    /// <summary>Once a second while shown.</summary>
    public virtual void Tick() { }

    protected virtual void OnHidden() { }
}
