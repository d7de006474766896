namespace Duskward.Client.Dialogs;

/// <summary>A shared form: a layer that is built on first use, refilled for every showing, and lives as long as its scene.</summary>
abstract class DialogForm : Layer
{
    protected DialogForm(string name, int order)
        : base(name, order) => Active = false;

    public abstract ToastMessageType Type { get; }

    static List<DialogForm> Built => Runtime.Get<Registry>().Forms;

    public static T Of<T>()
        where T : DialogForm, new()
    {
        if (Existing<T>() is { } form)
            return form;

        Built.RemoveAll(static old => old.IsDestroyed);
        Built.Add(form = SceneManager.Active.AddChild(new T()));
        return form;
    }

    public static T? Existing<T>()
        where T : DialogForm
    {
        foreach (var form in Built)
            if (form is T { IsDestroyed: false } wanted)
                return wanted;
        return null;
    }

    public static bool IsOpen(ToastMessageType type)
    {
        foreach (var form in Built)
            if (form is { Active: true, IsDestroyed: false } && form.Type == type)
                return true;
        return false;
    }

    public void Close()
    {
        PopupManager.RemoveChildPop(this);
        PopupManager.RemovePopup(this);
        Active = false;
    }

    /// <summary>Shows the form. One that lies among the popups or child popups joins their stack, for the back key.</summary>
    protected void Open()
    {
        if (Order == Theme.Layers.ChildPopup)
            PopupManager.AddChildPop(this);
        else if (Order == Theme.Layers.Popup)
            PopupManager.AddPopup(this);

        Active = true;
        BringToFront();
        if (Children is [Frame frame, ..])
            frame.PlayOpening();
    }

    /// <summary>Closes first, so that <paramref name="action"/> may open this same form again.</summary>
    protected void CloseAnd(Action? action)
    {
        Close();
        action?.Invoke();
    }

    /// <summary>Runs a routine that ends when the form closes.</summary>
    protected Routine Run(IEnumerator<Wait> steps) => (Get<Runner>() ?? Add<Runner>()).Run(steps);

    sealed class Runner : Component;

    sealed class Registry
    {
        public readonly List<DialogForm> Forms = [];
    }
}
