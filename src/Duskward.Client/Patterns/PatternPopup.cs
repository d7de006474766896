namespace Duskward.Client.Patterns;

/// <summary>A popup of the pattern tab: closing it, by its button or the back key, stops its run and redraws the tab.</summary>
public abstract class PatternPopup : Layer
{
    readonly Action _closeAction;
    protected Routine? Running;

    protected PatternPopup(string name, Action closeAction)
        : base(name, Theme.Layers.Popup)
    {
        _closeAction = closeAction;
        Active = false;
    }

    protected Frame Frame { get; private set; } = null!;

    protected void Build(string titleKey, params ReadOnlySpan<Widget> content) =>
        Frame = AddChild(
            Kit.Popup(titleKey, [.. content, Kit.Button("dialog_close", OnClose).Named("close")]).OnDimTap(OnClose)
        );

    protected void Show()
    {
        PopupManager.AddPopup(this);
        Frame.PlayOpening();
    }

    public void OnClose() => PopupManager.RemovePopup(this);

    /// <summary>The run ends after the pass that is under way.</summary>
    protected virtual void OnHidden() { }

    protected override void OnActiveInTreeChanged()
    {
        base.OnActiveInTreeChanged();
        if (ActiveInTree)
            return;
        Running?.Stop();
        Running = null;
        OnHidden();
        _closeAction();
    }

    /// <summary>Sends a request and waits for its answer, which it hands back.</summary>
    protected static IEnumerator<Wait> Ask<TAnswer>(Action<ReplyHandler<TAnswer>> send, Action<Reply<TAnswer>> answered)
    {
        bool isAnswered = false;
        send(reply =>
        {
            isAnswered = true;
            answered(reply);
        });
        yield return Wait.Until(() => isAnswered);
    }
}
