namespace Duskward.Client.Dialogs.Unlocks;

/// <summary>Celebrates newly opened contents, one after another in random order.</summary>
sealed class UnlockProduction : DialogForm
{
    const float PopSeconds = 0.15f;
    const float StaySeconds = 3;

    readonly List<Define.UnlockContentType> _waiting = [];
    readonly BreakingLock _lock = new();
    readonly Label _name = Kit.Value(Styles.PageTitle).Centered().Wrapped().Named("name");
    readonly Frame _frame;

    public UnlockProduction()
        : base("unlock", Theme.Layers.Toast - 1)
    {
        // Closing leaves the others waiting until one more content opens.
        var buttons = Kit.Even(
            Kit.Button("dialog_close", Close).Named("close"),
            Kit.GoldButton("dialog_ok", ShowNext).Named("ok")
        );
        _frame = AddChild(Kit.Popup("ContentUnlock_Title", _lock, Kit.Well(_name), buttons).OnDimTap(ShowNext));
        Add(new PopSFX());
    }

    public override ToastMessageType Type => ToastMessageType.ContentUnlock;

    public void Enqueue(Define.UnlockContentType content)
    {
        _waiting.Add(content);
        if (!Active)
            ShowNext();
    }

    void ShowNext()
    {
        Close();
        if (_waiting.Count == 0)
            return;

        var content = Chance.Looks.Pick(_waiting);
        _waiting.Remove(content);
        _name.SetKey($"ContentUnlock_{content}");
        _lock.Shut();
        Open();
        // It covers every window, so the back key closes it before any of them.
        PopupManager.AddChildPop(this);
        Run(Play());
    }

    IEnumerator<Wait> Play()
    {
        _frame.Box.KillTweens();
        (_frame.Box.Alpha, _frame.Box.Scale) = (0, new(0.8f));
        _frame.Box.TweenAlpha(1, PopSeconds);
        _frame.Box.TweenScale(1, PopSeconds).Ease(Ease.OutBack);
        yield return Wait.Seconds(PopSeconds);

        Run(_lock.Break());
        yield return Wait.Seconds(StaySeconds);
        ShowNext();
    }
}
