/*
 * Opens held select boxes one at a time, either on the player's tap or in an unattended run. A run
 * loops through OpenNext, ChooseAndTake and OnTaken: deal, pause, choose by priority, pause,
 * request, then on the reply go round again or end. The button's highlight holds whether a run is
 * on, and _isAwaitingReply marks a request still out, so that starting or stopping meanwhile
 * neither opens a second box nor shows the results early.
 */
namespace Duskward.Client.Dialogs.SelectBoxes;

/// <summary>The main screen's button for held select boxes, and their automatic opening.</summary>
public sealed class RewardSelectBox : SceneSingleton<RewardSelectBox>
{
    const float StepSeconds = 0.5f;

    readonly SelectBoxButton _button;
    IReadOnlyList<AutoOpenSettingType> _priorities = [];
    Routine? _choosing;
    bool _isAwaitingReply;

    public RewardSelectBox() => _button = new(BoxOpen, OpenAutoOpenSetting);

    public bool IsAutoOpening => _button.IsRunning;

    static SelectBoxForm Form => DialogForm.Of<SelectBoxForm>();

    static bool IsUnlocked => UnlockTable.IsOpen(Define.UnlockContentType.herobox);

    public void StartAutoOpen(IReadOnlyList<AutoOpenSettingType> priorities)
    {
        (_priorities, _button.IsRunning) = (priorities, true);
        // With a request still out, marking the run is enough: OnTaken sees it and calls OpenNext
        // itself.
        if (!_isAwaitingReply)
            OpenNext();
    }

    /// <summary>Ends the run and shows all that it gathered, once a box that is under way has been answered for.</summary>
    public void StopAutoOpen()
    {
        // Stopping during either pause leaves the box unspent, since the request goes out only
        // after the second one.
        _choosing?.Stop();
        _button.IsRunning = false;
        Form.Close();
        // With a reply outstanding the event waits; OnTaken then calls this method again, after
        // the last reward is granted or refused.
        if (!_isAwaitingReply)
            Events.Send(GameEvent.GetPopup, Define.RewardFormType.RewardSelectBox);
    }

    public void SetInfo() => _button.Show(Static_Box.GetSelectBoxTotalCount(), IsUnlocked);

    protected override void OnRegistered()
    {
        MainScene.AddLayer(this, "hero-box", Theme.Layers.Hud, _button);
        Listen(GameEvent.RefreshRewardSelectBox, SetInfo);
        Listen(GameEvent.ContentUnlock, SetInfo);
        SetInfo();
    }

    void BoxOpen() =>
        StopOr(() =>
        {
            if (Form.Deal())
                Form.Show(Strings.Get("select_box_hint"), isAutomatic: false);
        });

    void OpenAutoOpenSetting() => StopOr(() => DialogForm.Of<AutoOpenSettingForm>().Show());

    void StopOr(Action open)
    {
        if (IsAutoOpening)
            StopAutoOpen();
        else if (IsUnlocked)
            open();
        else
            ToastManager.ShowKey("select_box_locked");
    }

    void OpenNext()
    {
        _choosing?.Stop();
        if (Static_Box.GetSelectBoxTotalCount() > 0 && Form.Deal())
            _choosing = Run(ChooseAndTake());
        else
            StopAutoOpen();
    }

    IEnumerator<Wait> ChooseAndTake()
    {
        // The deal is already on the cards, so the choice below works the same when the form is
        // kept hidden.
        if (PrefsManager.GetAutoSmall() == 0)
            Form.Show(DescribePriorities(), isAutomatic: true);
        yield return Wait.Seconds(StepSeconds);
        Form.Choose(AutoChoice.Among(Form.Offers, _priorities));
        yield return Wait.Seconds(StepSeconds);
        _isAwaitingReply = true;
        Form.Take(OnTaken);
    }

    void OnTaken(CommonItemData? taken)
    {
        // Cleared first, because StopAutoOpen sends its event only when no reply is outstanding.
        _isAwaitingReply = false;
        if (taken is not null)
            _button.ViewGetAutoItem(taken);
        if (taken is not null && IsAutoOpening)
            OpenNext();
        else
            StopAutoOpen();
    }

    string DescribePriorities()
    {
        if (_priorities.Count == 0)
            return Strings.Get("pet_btn_autoSelect");

        var ranks = _priorities.Select(
            (kind, rank) => $"{Strings.Get(AutoOpenSettingForm.RankKey(rank))} : {Strings.Get($"{kind}")}"
        );
        return string.Join('\n', ranks.Prepend(Markup.Colored(Strings.Get("Selectbox_auto_order"), Theme.Gold)));
    }
}
