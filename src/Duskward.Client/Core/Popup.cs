namespace Duskward.Client.Core;

/// <summary>What a popup puts on the stacks of <see cref="PopupManager"/>, where the back key finds it.</summary>
[Flags]
public enum PopupStacking
{
    None = 0,

    /// <summary>Its first visible node, as a popup. Its own node stays active, and so do its routines.</summary>
    FirstVisible = 1,

    /// <summary>Its own node, as a popup.</summary>
    Popup = 2,

    /// <summary>Its own node, as a dialog over the popups.</summary>
    ChildPopup = 4,
}

/// <summary>A window that opens over the screen with a short scale-in of its first child.</summary>
public abstract class Popup<T> : SceneSingleton<T>
    where T : Popup<T>, new()
{
    const float OpeningScale = 0.95f;
    const float OpeningSeconds = 0.2f;

    public bool IsOpen => Visible is [{ Active: true, IsDestroyed: false }, ..];

    protected virtual PopupStacking Stacking => PopupStacking.Popup;

    /// <summary>The nodes that opening shows and closing hides; by default the popup's own.</summary>
    protected IReadOnlyList<Node> Visible
    {
        get => field ??= [Node];
        set;
    }

    public void Open()
    {
        Restack(PopupManager.AddPopup, PopupManager.AddChildPop);
        Active(true);
        if (Node.Children is not [var body, ..])
            return;
        body.KillTweens();
        body.Scale = new(OpeningScale);
        body.TweenScale(1, OpeningSeconds);
    }

    /// <summary>Hides the popup at once. The back key hides it without coming through here.</summary>
    public void Close(Action? closed = null)
    {
        Restack(PopupManager.RemovePopup, PopupManager.RemoveChildPop);
        Active(false);
        closed?.Invoke();
    }

    public void Active(bool shown)
    {
        foreach (var node in Visible)
            node.Active = shown;
    }

    void Restack(Action<Node> asPopup, Action<Node> asChild)
    {
        if (Stacking.HasFlag(PopupStacking.FirstVisible))
            asPopup(Visible[0]);
        if (Stacking.HasFlag(PopupStacking.Popup))
            asPopup(Node);
        if (Stacking.HasFlag(PopupStacking.ChildPopup))
            asChild(Node);
    }
}
