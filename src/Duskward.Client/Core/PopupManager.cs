namespace Duskward.Client.Core;

/// <summary>A component on a popup's node that takes part when the popup is closed from outside.</summary>
public interface IPopupHooks
{
    /// <summary>The game is restarting and asks the popup to close itself.</summary>
    void Click_Close() { }

    /// <summary>The popup has left the popup stack, by its own doing or by the back key.</summary>
    void OnRemoved() { }
}

/// <summary>
/// The windows that are open over the screen, oldest first: popups, and the child popups over them. Adding a node
/// switches it on, and removing it switches it off.
/// </summary>
public sealed class PopupManager : SceneSingleton<PopupManager>
{
    readonly List<Node> _popups = [];
    readonly List<Node> _children = [];

    static List<Node> Popups => Living(Instance._popups);

    static List<Node> Children => Living(Instance._children);

    public static int PopupCnt() => Popups.Count;

    public static int ChildPopCnt() => Children.Count;

    public static Node GetLastPopup() => Popups[^1];

    public static Node GetLastChildPopup() => Children[^1];

    public static void AddPopup(Node popup) => Push(Popups, popup);

    public static void AddChildPop(Node popup) => Push(Children, popup);

    public static void RemovePopup(Node popup)
    {
        if (Pull(Popups, popup))
            foreach (var hooks in HooksOf(popup))
                hooks.OnRemoved();
    }

    public static void RemoveChildPop(Node popup) => Pull(Children, popup);

    /// <summary>What the back key closes first: the newest child popup, else the newest popup. False when none is open.</summary>
    public static bool RemoveNewest()
    {
        if (ChildPopCnt() > 0)
            RemoveChildPop(GetLastChildPopup());
        else if (PopupCnt() > 0)
            RemovePopup(GetLastPopup());
        else
            return false;
        return true;
    }

    /// <summary>Switches every window off, newest first, without running the popups' own closing steps.</summary>
    public static void RemoveAllPop()
    {
        foreach (var popup in NewestFirst(Popups))
            RemovePopup(popup);
        foreach (var child in NewestFirst(Children))
            RemoveChildPop(child);
    }

    /// <summary>Asks every popup to close itself, then forgets them all, closed or not.</summary>
    public static void ClearPopup()
    {
        foreach (var hooks in NewestFirst(Popups).SelectMany(HooksOf))
            hooks.Click_Close();
        Popups.Clear();
    }

    static void Push(List<Node> stack, Node popup)
    {
        if (stack.Contains(popup))
            return;
        stack.Add(popup);
        popup.Active = true;
    }

    static bool Pull(List<Node> stack, Node popup)
    {
        if (!stack.Remove(popup))
            return false;
        popup.Active = false;
        return true;
    }

    static List<Node> Living(List<Node> stack)
    {
        stack.RemoveAll(static popup => popup.IsDestroyed);
        return stack;
    }

    static Node[] NewestFirst(List<Node> stack) => [.. Enumerable.Reverse(stack)];

    static IPopupHooks[] HooksOf(Node popup) => [.. popup.Components.OfType<IPopupHooks>()];
}
