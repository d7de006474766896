namespace Duskward.Client.Dialogs.Unlocks;

/// <summary>Celebrates newly opened contents, one after another in random order.</summary>
sealed class UnlockProduction : DialogForm
{
    const float PopSeconds = 0.15f;
    const float StaySeconds = 3;

    readonly List<Define.UnlockContentType> _waiting = [];
    readonly BreakingLock _lock = new();
    readonly Label _name = Kit.Value(Styles.PageTitle).Centered().Wrapped().Named("name");
    readonly Label _note = Kit.Paragraph().Centered().Named("note");
    readonly PlateButton _later;
    readonly PlateButton _next;
    readonly Frame _frame;

    public UnlockProduction()
        : base("unlock", Theme.Layers.Toast - 1)
    {
        // Closing leaves the others waiting until one more content opens. With none waiting the two buttons would do
        // the same, so only the one that goes on is shown, and it says whether another comes.
        _later = Kit.Button("unlock_later", Close).Named("close");
        _next = Kit.GoldButton("dialog_ok", ShowNext).Named("ok");
        var well = Kit.Well(_name, _note);
        _frame = AddChild(Kit.Popup("ContentUnlock_Title", _lock, well, Kit.Even(_later, _next)).OnDimTap(ShowNext));
        Add(new PopSFX());
    }

    public override ToastMessageType Type => ToastMessageType.ContentUnlock;

    public void Enqueue(Define.UnlockContentType content)
    {
        _waiting.Add(content);
        if (!Active)
            ShowNext();
        else
            ShowWaiting();
    }

    void ShowWaiting()
    {
        _later.Active = _waiting.Count > 0;
        _next.Label.SetKey(_waiting.Count > 0 ? "unlock_next" : "dialog_ok", _waiting.Count);
    }

    void ShowNext()
    {
        Close();
        if (_waiting.Count == 0)
            return;

        var content = Chance.Looks.Pick(_waiting);
        _waiting.Remove(content);
        _name.SetKey($"ContentUnlock_{content}");
        _note.SetKey($"ContentUnlock_note_{content}");
        ShowWaiting();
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
