/*
 * Runs the rebirth, free once the cool time is over or with a ticket before that, and hosts the
 * trait tree and the circuit board as tabs. Open asks the server for the schedule, and OnSchedule
 * stores it before it toggles the page open. A confirmed press goes through Send, which closes the
 * page, to OnReborn, which pays the rewards, sets the stage, plays the production and asks for
 * schedule and points again. _sending and Production.IsPlaying hold back a second request
 * meanwhile. Redraw fills the open page, while OnFrame refreshes the clock once a second.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Rebirths;

/// <summary>The rebirth page: the rebirth itself with its count bonuses, the trait tree and the circuit board.</summary>
public sealed class RebirthUI() : Page<RebirthUI>(MainPage.Rebirth, "rebirth")
{
    const string Icon = "btn_rebirth";
    const float CountRowHeight = 56;

    readonly TabBar _tabs = Kit.Tabs();
    readonly Label _coolTime = Kit.Value(Styles.Heading).Centered().Named("cooltime");
    readonly Label _bestStage = Kit.Value().Named("best");
    readonly Label _newStage = Kit.Value().Named("restart");
    readonly Label _reward = Kit.Value(Styles.Heading).Named("reward");
    readonly Label _tickets = Kit.Value().Named("tickets");
    readonly TraitTreeView _tree = new();
    readonly CircuitBoardView _circuit = new();
    HudButton _entry = null!;
    PlateButton _rebirth = null!;
    PlateButton _byTicket = null!;
    ListView<RebirthCountRow, Row> _counts = null!;
    /// <summary>
    /// Counts down by Time.Delta in OnFrame; at zero or below the clock is drawn again.
    /// </summary>
    float _untilRedraw;
    /// <summary>
    /// True from Send until the reply arrives, whether it is accepted or not.
    /// </summary>
    bool _sending;

    public RebirthProduction Production { get; private set; } = null!;

    /// <summary>The rebirth without a ticket waits this long after the last one.</summary>
    public static TimeSpan CoolTimeLeft
    {
        get
        {
            // If the wait were 4 hours and the last rebirth at 10:00, 13:00 would give 1 hour, and
            // 15:00 would give minus 1 hour, which is cut to zero. The cut matters because IsReady
            // and DrawCoolTime test for exactly zero.
            var left = RebirthCounts.GetRebirthTime() + RebirthRules.CoolTime - SystemManager.GetDateTime();
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    public static bool IsReady => CoolTimeLeft == TimeSpan.Zero;

    /// <summary>What the server keeps of the schedule besides the counts that the hero's values list.</summary>
    public static void Store(StoredValues values)
    {
        // The "o" format keeps the full precision of the time and does not depend on the culture.
        values.Add("last rebirth", RebirthCounts.GetRebirthTime().ToString("o"));
        values.Add("breakthrough charges", RebirthCounts.GetPassCount());
    }

    /// <summary>Asks for the schedule and opens the page with it.</summary>
    public void Open()
    {
        if (!IsOpen)
            NetworkManager.GetSchedule(Reply.IfAccepted<ScheduleAnswer>(answer => OnSchedule(answer, opening: true)));
    }

    protected override Frame Build()
    {
        // Kept on Node and not among the widgets returned below, since OnReborn plays it after
        // Send has closed the page.
        Production = Node.Add(new RebirthProduction(RewardFormType.Rebirth));
        _counts = Kit.List<RebirthCountRow, Row>(CountRowHeight, NewCountRow, ShowCountRow).Named("counts");
        var rebirthTab = Kit.Column(
                Kit.Card(
                    Kit.Row(Kit.Text("rebirth_best_stage").Grow(), _bestStage),
                    Kit.Row(Kit.Text("rebirth_restart_stage").Grow(), _newStage),
                    Kit.Row(Kit.Icon("ico_rebirthstone", 40), Kit.Text("rebirth_reward").Grow(), _reward)
                ),
                _coolTime,
                Kit.Even(
                    _rebirth = Kit.GoldButton("rebirth_button", OnRebirth).Named("go"),
                    _byTicket = Kit.Button("rebirth_ticket_button", OnRebirthTicket).Named("ticket")
                ),
                Kit.Row(Kit.Icon("ico_reticket", 32), _tickets),
                Kit.Section("rebirth_count_bonus"),
                _counts
            )
            .Grow()
            .Named("main");
        // The order fixes the tab numbers that OnSelect and Redraw use: 0 rebirth, 1 tree, 2
        // circuit.
        foreach (
            var (key, tab) in (ReadOnlySpan<(string, Widget)>)
                [
                    ("rebirth_tab_rebirth", rebirthTab),
                    ("rebirth_tab_tree", _tree.Grow()),
                    ("rebirth_tab_circuit", _circuit.Grow()),
                ]
        )
            _tabs.Tab(key, shown => tab.Active = shown);
        _tabs.OnSelect(tab =>
        {
            if (tab == 2)
                _circuit.Open();
            // Redraw draws the tree or the circuit only while its tab is selected, so a switch
            // must draw the newly shown one.
            Redraw();
        });
        return Kit.Page(Icon, "rebirth_title", Close, _tabs, rebirthTab, _tree, _circuit);
    }

    protected override void Register()
    {
        HudEntry entry = new("rebirth", Icon, "rebirth_title", Open)
        {
            Content = UnlockContentType.rebirth,
            HasNews = HasNews,
        };
        _entry = MainCenterUI.Instance.Right.Add(entry, mainStagesOnly: true, lightsGroup: true);
        UIManager.Instance.Route(UIType.Rebirth, entry.Enter);
        Listen(GameEvent.RefreshRebirthUnlockUI, Redraw);
        Listen(GameEvent.RefreshRebirthCircuit, Redraw);
        _tree.Changed += Redraw;
        // The popup hangs on Node and not in the tree's column, which is why OnClosed has to close
        // it.
        Node.AddChild(_tree.Popup);
        _circuit.Changed += Redraw;
    }

    /// <summary>The home answer's schedule holds the rebirth count, whose bonuses count from the start of play.</summary>
    public static void ReadHome(HomeAnswer home) => Accumulate.SetRebirthCountStat();

    protected override void OnOpened(MainPage asked)
    {
        _tabs.Select(0);
        // Makes the next OnFrame refresh the clock at once, not up to a second later.
        _untilRedraw = 0;
        Redraw();
    }

    protected override void OnClosed() => _tree.Popup.Close();

    /// <summary>The cool time runs on the main screen's button too, and on the page while it is open.</summary>
    protected override void OnFrame()
    {
        if ((_untilRedraw -= Time.Delta) > 0)
            return;
        // The overshoot of the last frame is dropped, which does no harm: the time left is worked
        // out from the date on each refresh, so the clock cannot drift.
        _untilRedraw = 1;
        var left = CoolTimeLeft;
        _entry.Note.Active = left > TimeSpan.Zero && _entry.IsShown;
        _entry.Note.Text = Clock(left);
        if (IsOpen)
            DrawCoolTime();
    }

    /// <summary>
    /// Whole hours come from TotalHours so that a wait of a day or more stays readable: 1 day, 2
    /// hours and 5 minutes gives 26:05:00, where Hours would give 02. Fractions of a second are cut
    /// off, so 00:00:00 can show just before the rebirth is ready.
    /// </summary>
    static string Clock(TimeSpan left) => $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    static bool HasNews() =>
        IsReady
        || Static_Rebirth_UnlockStat.CheckEnableUpgrade()
        || (ContentUnlock.GetUnlock(UnlockContentType.rebirth_circuit) && Static_Circuit.IsRedDot());

    void Redraw()
    {
        // Events and answers also arrive while the page is closed; OnOpened draws it afresh, so
        // nothing is lost by leaving here.
        if (!IsOpen)
            return;
        // The best stage is also the reward shown: an end stage of 250 shows 250 stones. The cast
        // to BigInteger is there only for the unit formatting.
        int best = Player.GetEndStage();
        _bestStage.Text = Stage.ConvertStageText(best);
        _newStage.Text = Stage.ConvertStageText(1);
        _reward.Text = ((BigInteger)best).ToUnitString();
        _tickets.Text = $"{RebirthCounts.GetTicketCount():N0}";
        _counts.SetItems(Static_Rebirth_Count.GetInfoList());
        // Centres the row of the current rebirth count. FindIndex gives -1 when no row has that
        // count, and the list is then left where it is.
        if (
            Static_Rebirth_Count.GetInfoList().ToList().FindIndex(row => row.count == RebirthCounts.GetRebirthCount())
            is >= 0
                and var at
        )
            _counts.ScrollToItem(at, Align.Center);
        _tabs[0].Dot.Active = IsReady;
        _tabs[1].Dot.Active = Static_Rebirth_UnlockStat.CheckEnableUpgrade();
        _tabs[2].Dot.Active = Static_Circuit.IsRedDot();
        _tabs[2].Active = ContentUnlock.GetUnlock(UnlockContentType.rebirth_circuit);
        if (_tabs.Index == 1)
            _tree.Redraw();
        if (_tabs.Index == 2)
            _circuit.Redraw();
        DrawCoolTime();
    }

    /// <summary>
    /// Reads the time left once, so that the label, the two buttons and the dot agree: at zero the
    /// free button shows, above zero the ticket button and the label do. OnFrame calls this each
    /// second, so an open page switches over by itself when the wait ends.
    /// </summary>
    void DrawCoolTime()
    {
        var left = CoolTimeLeft;
        _coolTime.Active = left > TimeSpan.Zero;
        _coolTime.SetKey(
            "rebirth_remaining_time",
            $"{(int)left.TotalHours:00} : {left.Minutes:00} : {left.Seconds:00}"
        );
        _rebirth.Active = left == TimeSpan.Zero;
        _byTicket.Active = left > TimeSpan.Zero;
        _byTicket.IsAvailable = RebirthCounts.GetTicketCount() > 0; // A tap without one says so.
        _tabs[0].Dot.Active = left == TimeSpan.Zero;
    }

    /// <summary>
    /// ShowCountRow finds the labels by position, so the count must stay the first child and the
    /// stat the second.
    /// </summary>
    static Row NewCountRow() =>
        Kit.Row(Kit.Value(Styles.Heading).Wide(80).Named("count"), Kit.Value().Named("stat").Grow())
            .Padded(Theme.SmallGap)
            .Skinned(Skins.Well);

    static void ShowCountRow(Row row, RebirthCountRow count)
    {
        int now = RebirthCounts.GetRebirthCount();
        var (number, stat) = ((Label)row.Children[0], (Label)row.Children[1]);
        number.Text = $"{count.count}";
        stat.Text = $"{EnumStat.GetName(count.stat)} +{count.stat_value}{EnumStat.GetUnit(count.stat)}";
        // With 3 rebirths done, rows 1 to 3 are solid, row 3 has the gold card and row 4 onwards
        // is dimmed. Both branches are set each time, so a row used again for another count keeps
        // nothing of the old look.
        row.Alpha = count.count <= now ? 1 : 0.55f;
        row.Skinned(count.count == now ? Skins.GoldCard : Skins.Well);
    }

    /// <summary>
    /// While breakthrough charges are left, the question is a warning and not the plain
    /// confirmation.
    /// </summary>
    void OnRebirth()
    {
        if (!IsReady)
            ToastManager.ShowKey("Rebirth_toast_cooltime");
        else if (!_sending && !Production.IsPlaying)
            Ask(
                RebirthCounts.GetPassCount() <= 0 ? "rebirth_toast_use" : "rebirth_toast_warning",
                () => Send(NetworkManager.Rebirth)
            );
    }

    void OnRebirthTicket()
    {
        if (RebirthCounts.GetTicketCount() <= 0)
        {
            ToastManager.ShowKey("rebirth_toast_no_ticket");
            return;
        }
        if (_sending || Production.IsPlaying)
            return;
        // The text is already localized and filled in with the stage and the ticket count, so Ask
        // must not look it up as a key. It is built when the question is shown, with the values of
        // that moment.
        var useTicket = () =>
            Ask(
                StringManager.GetLocalizedStringFormat(
                    "rebirth_toast_use_ticket",
                    Stage.ConvertStageText(Player.GetStageNow()),
                    RebirthCounts.GetTicketCount()
                ),
                () => Send(NetworkManager.RebirthTicket),
                isKey: false
            );
        // With breakthrough charges left the player confirms twice, first the warning and then the
        // use of the ticket.
        if (RebirthCounts.GetPassCount() <= 0)
            useTicket();
        else
            Ask("rebirth_toast_warning", () => Run(AfterFrame(useTicket)));
    }

    /// <summary>
    /// Puts the call off to the end of the frame, so the second question opens after the first
    /// one's ok handler has returned and not from inside it.
    /// </summary>
    static IEnumerator<Wait> AfterFrame(Action then)
    {
        yield return Wait.EndOfFrame;
        then();
    }

    static void Ask(string text, Action ok, bool isKey = true) =>
        ToastManager.Show(isKey ? StringManager.GetLocalizedString(text) : text, ToastMessageType.Select, ok);

    /// <summary>One rebirth at a time: the page closes, and presses count again once the answer is in.</summary>
    void Send(Action<ReplyHandler<RebirthResult>> request)
    {
        // Checked again although the buttons check it too, because the state may have changed
        // while the question was open.
        if (_sending || Production.IsPlaying)
            return;
        _sending = true;
        Close();
        request(OnReborn);
    }

    void OnReborn(Reply<RebirthResult> reply)
    {
        // Cleared before the answer is judged, so that a refused rebirth can be tried again.
        _sending = false;
        if (!reply.IsAccepted)
            return;
        // TicketTopUp is an argument and so runs before Pay, comparing the new total with the
        // tickets held before this grant.
        RebirthResults.Pay(reply.Answer, RewardFormType.Rebirth, TicketTopUp(reply.Answer));
        // The stored count is still the old one, as the schedule that updates it is only requested
        // below; hence the added 1.
        Rankings.RankingScores.Reborn(RebirthCounts.GetRebirthCount() + 1);
        RebirthResults.ApplyStage(reply.Answer);
        Production.Play();
        // Brings the new count and rebirth time, which start the cool time again; opening is
        // false, so the answer does not open the page.
        NetworkManager.GetSchedule(Reply.IfAccepted<ScheduleAnswer>(answer => OnSchedule(answer, opening: false)));
        NetworkManager.GetRebirthUnlock(Reply.IfAccepted<TraitTree>(OnPoints));
        Events.Raise(GameEvent.RefreshRedDot);
    }

    /// <summary>The rebirth dungeon's tickets come as a new total; what it adds is granted as a line of its own.</summary>
    static RewardForm? TicketTopUp(RebirthResult result)
    {
        if (result.RebirthDungeonTicket is not { } tickets)
            return null;
        int held = Static_Dungeon.GetTicket(DungeonHelper.DUNGEON_REBIRTH);
        int total = (int)tickets;
        // Holding 3 with a new total of 5 grants a line of 2; an equal or lower total grants
        // nothing.
        return total > held
            ? new RewardForm(ItemType.ticket, RewardHelper.ITEM_RBDGTICKET, total - held, RewardFormType.Rebirth)
            : null;
    }

    /// <summary>
    /// Takes only the points; the levels of the tree's lines stay as they are.
    /// </summary>
    void OnPoints(TraitTree tree)
    {
        TraitAnswers.ApplyPoints(tree.Earned, tree.Used);
        Redraw();
    }

    void OnSchedule(ScheduleAnswer answer, bool opening)
    {
        // Stored first, because the count bonuses and the page both depend on the new counts.
        RebirthCounts.Take(answer.Schedule);
        Accumulate.SetRebirthCountStat();
        Events.Raise(GameEvent.GuideQuestRefresh);
        // Tested again because the page may have been opened while the request was under way, and
        // Toggle is meant only for a closed page.
        if (opening && !IsOpen)
            Toggle();
        Redraw();
    }
}
