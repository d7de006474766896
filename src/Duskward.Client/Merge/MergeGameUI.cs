/*
 * Runs the merge event from ticket to payout. GameStart asks the server for a run, and the board
 * starts only when an accepted reply reaches OnStarted; the board then raises Scored and Ended,
 * and OnEnded sends in the final score. Answers are written into Static_Event2.MergeEventInfo, the
 * standing that the red dots also read, and RefreshMergeGameInfo then makes Redraw copy it to the
 * labels. OnFrame drives the board's clock whether or not the page is open, so a run survives
 * closing the page.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Merge;

/// <summary>
/// The merge event's page: the board, the run's score, the total and best scores, the day's tickets, the time left,
/// and the two ladders, for the total of all runs and for the best run.
/// </summary>
public sealed class MergeGameUI() : Page<MergeGameUI>(MainPage.MergeGameEvent, "merge")
{
    const string Icon = "btn_events";

    /// <summary>
    /// One buffer, refilled by BuildList on each call and handed to the list.
    /// </summary>
    readonly List<MergeRewardData> _rows = [];
    readonly Label _score = Kit.Value(Styles.ItemName).Centered().Named("score");
    readonly Label _total = Kit.Value().Named("total");
    readonly Label _best = Kit.Value().Named("best");
    readonly Label _tickets = Kit.Value().Named("tickets");
    readonly Label _remain = Kit.Value(Styles.MutedCaption).Named("remain");
    readonly Label _gameOver = Kit.Text("merge_game_over", Styles.PageTitle.Colored(Theme.Gold))
        .Centered()
        .Named("over");
    readonly TabBar _tabs = Kit.Tabs();
    /// <summary>
    /// Build fills the board, panel, button and list, and Register fills the HUD entry; the later
    /// hooks use them without a null test.
    /// </summary>
    MergeGame _mergeGame = null!;
    Widget _ready = null!;
    PlateButton _start = null!;
    ListView<MergeRewardData, MergeRewardSlot> _list = null!;
    HudButton _entry = null!;
    /// <summary>
    /// Seconds until the next once-a-second refresh in OnFrame.
    /// </summary>
    float _untilClock;

    public MergeGame Board => _mergeGame;

    /// <summary>The running merge event, whose id every request names.</summary>
    public static EventRow? Running => Static_Event.GetOngoingEvents().Find(row => row.IsMergeGame);

    /// <summary>
    /// The two claimed rungs go out as one value, total ladder first: "3/1" means claimed up to
    /// rung 3 for the total and rung 1 for the best run.
    /// </summary>
    public static void Store(StoredValues values)
    {
        var info = Static_Event2.MergeEventInfo;
        values.Add("merge event", info.EventID);
        values.Add("merge total", info.EventNum);
        values.Add("merge best", info.MaxScore);
        values.Add("merge tickets", info.TicketCount);
        values.Add("merge rungs", $"{info.RewardNumID}/{info.RewardScoreID}");
    }

    /// <summary>Takes the merge standing: the last element of the list wins, and an empty list changes nothing.</summary>
    public static void OnInfo(MergeStandings standings)
    {
        foreach (var entry in standings.Events)
            Static_Event2.MergeEventInfo = Static_Event2.MergeGameEventInfo.Read(entry);
        // Raised even when the list was empty, so an open page redraws after each accepted answer.
        Events.Raise(GameEvent.RefreshMergeGameInfo, GameEvent.RefreshRedDot);
    }

    /// <summary>
    /// A ticket to spend or a rung to claim on either ladder. Each test is false while no merge
    /// event runs, so leftover tickets light nothing.
    /// </summary>
    public static bool HasNews() =>
        Static_Event2.UseAbleTicket()
        || Static_Event2.IsMergeGameNumRewardable()
        || Static_Event2.IsMergeGameScoreRewardable();

    /// <summary>
    /// The HUD entry's click. The test keeps a second press from toggling an already open page.
    /// </summary>
    public void Show()
    {
        if (!IsOpen)
            Toggle();
    }

    protected override Frame Build()
    {
        _mergeGame = new MergeGame().Named("board");
        // Scored fires at the start, after each settled move and at the end, where it comes just
        // before Ended.
        _mergeGame.Scored += DrawScores;
        _mergeGame.Ended += OnEnded;
        // Has no caption yet, because Redraw sets one with the ticket count in it.
        _start = Kit.GoldButton(null, GameStart).Named("start");
        var howTickets = Kit.Note().Centered().Named("ticket-note");
        howTickets.SetKey("merge_ticket_note", MergeTickets.PerDay);
        // Shares a stack with the board and fills it; active only between runs, when it offers the
        // start button.
        _ready = Kit.Column(_gameOver, _start.Wide(320), howTickets.Wide(460))
            .Packed(Align.Center)
            .Skinned(Skins.Flat(Theme.Dim, Theme.CardRadius))
            .At(Anchor.Fill)
            .Named("ready");
        _list = Kit.List<MergeRewardData, MergeRewardSlot>(
                MergeRewardSlot.RowHeight,
                () => new(),
                (view, row) => view.UpdateData(row)
            )
            .Named("rungs");
        _tabs.Tab("merge_tab_total").Tab("merge_tab_best").OnSelect(_ => BuildList());
        return Kit.Page(
            Icon,
            "merge_title",
            Close,
            Kit.Row(_remain.Grow(), Kit.Icon("ico_cticket", 32), _tickets),
            Kit.Even(Fact("merge_total", _total), Fact("merge_best", _best)),
            _score,
            Kit.Stack(_mergeGame, _ready).Aligned(Anchor.Top),
            _tabs,
            _list.Grow()
        );
    }

    static Widget Fact(string key, Label value) =>
        Kit.Row(Kit.Text(key, Styles.MutedCaption), Kit.Spacer(), value).Padded(Theme.SmallGap).Skinned(Skins.Well);

    protected override void Register()
    {
        HudEntry entry = new("merge", Icon, "merge_title", Show)
        {
            Content = UnlockContentType.mergeGameEvent,
            HasNews = HasNews,
        };
        _entry = MainCenterUI.Instance.Right.Add(entry, lightsGroup: false);
        Listen(GameEvent.RefreshMergeGameInfo, Redraw);
        // The red dot event can follow a change in what is on offer, so the entry's visibility is
        // tested again with it.
        Listen(GameEvent.RefreshRedDot, ShowEntry);
    }

    protected override void OnStarted() => ShowEntry();

    // Menus, windows, popups, dialogs and the sleep screen stand in front of the page; the bars beside it and the
    // guide's hand cover none of the board.
    static bool IsCovered =>
        Screen.Current.Layers.Any(layer =>
            layer is { IsShown: true, IgnoresPointer: false, Order: >= Theme.Layers.Menu and not Theme.Layers.Tutorial }
        );

    /// <summary>
    /// Subscribed and released as a pair, so that one key press makes one move. Being enabled is
    /// not being open, hence the test in Steer.
    /// </summary>
    protected override void OnEnabled() => Input.Current.KeyPressed += Steer;

    protected override void OnDisabled() => Input.Current.KeyPressed -= Steer;

    /// <summary>On a desktop the arrow keys make the moves that swipes make, while nothing covers the board.</summary>
    void Steer(Key key)
    {
        if (!IsOpen || IsCovered)
            return;
        Swipe? swipe = key switch
        {
            Key.Left => Swipe.Left,
            Key.Right => Swipe.Right,
            Key.Up => Swipe.Up,
            Key.Down => Swipe.Down,
            _ => null,
        };
        // Other keys give null and make no move; the board itself ignores a push between runs.
        if (swipe is { } move)
            _mergeGame.Push(move);
    }

    protected override void OnOpened(MainPage asked)
    {
        Reward.InitRewardForm(RewardFormType.Event);
        _tabs.Select(0);
        // Makes the next frame refresh at once instead of waiting out the rest of the second.
        _untilClock = 0;
        // A page reopened during a run goes straight back to the board.
        _ready.Active = !_mergeGame.IsPlaying;
        if (!_mergeGame.IsPlaying)
        {
            // The caption belongs to the run that just ended, so a fresh visit hides it.
            _gameOver.Active = false;
            DrawScores();
        }
        Redraw();
    }

    protected override void OnFrame()
    {
        // Stands before the early return, since the moves' waits need every frame and not one a
        // second.
        _mergeGame.Tick(Time.Delta);
        if ((_untilClock -= Time.Delta) > 0)
            return;
        _untilClock = 1;
        // Polled, because the clock alone can end an event without any message arriving.
        ShowEntry();
        if (IsOpen)
            DrawTimeLeft();
    }

    /// <summary>
    /// A run still in play keeps the entry after the event ends, so the player can return to finish
    /// it.
    /// </summary>
    void ShowEntry() => _entry.Active = Running is not null || _mergeGame.IsPlaying;

    void Redraw()
    {
        // Skipping a closed page loses nothing, as OnOpened redraws.
        if (!IsOpen)
            return;
        int tickets = Static_Event2.MergeEventInfo.TicketCount;
        _tickets.Text = Kit.Ratio(tickets, MergeTickets.PerDay);
        _start.Label.SetKey("merge_start", Kit.Ratio(tickets, MergeTickets.PerDay));
        // Tickets left over from an ended event do not enable the button.
        _start.Interactable = tickets > 0 && Running is not null;
        _start.Dot.Active = Static_Event2.UseAbleTicket();
        _tabs[0].Dot.Active = Static_Event2.IsMergeGameNumRewardable();
        _tabs[1].Dot.Active = Static_Event2.IsMergeGameScoreRewardable();
        DrawScores();
        BuildList();
        DrawTimeLeft();
    }

    void DrawScores()
    {
        var info = Static_Event2.MergeEventInfo;
        _score.Text = $"{_mergeGame.Board.Score:N0}";
        _total.Text = $"{info.EventNum:N0}";
        _best.Text = $"{info.MaxScore:N0}";
    }

    void DrawTimeLeft()
    {
        // No running event counts as zero time left, which the first branch takes; that is why
        // Running! holds in the second.
        var left = Running is { } running ? running.end_dt - SystemManager.GetUniversalTime() : TimeSpan.Zero;
        if (left <= TimeSpan.Zero)
            _remain.SetKey("merge_ended");
        else if (EventDates.RunsAllYear(Running!))
            _remain.SetKey("event_all_year");
        else
            _remain.SetKey("merge_time_left", left.Days, $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
    }

    /// <summary>The ladders list the rungs of every event, as the tables hold only the running one's.</summary>
    void BuildList()
    {
        var info = Static_Event2.MergeEventInfo;
        // This one flag picks the table, title, score, claimed test and claim call together;
        // mixing them would measure one ladder against the other's score.
        bool total = _tabs.Index == 0;
        _rows.Clear();
        foreach (var rung in total ? Static_Event2.GetNumRewardInfo() : Static_Event2.GetScoreRewardInfo())
            _rows.Add(
                total
                    ? new(rung, "merge_rung_total", info.EventNum, info.IsNumRewarded(rung.Id), ClaimTotal)
                    : new(rung, "merge_rung_best", info.MaxScore, info.IsScoreRewarded(rung.Id), ClaimBest)
            );
        _list.SetItems(_rows);
    }

    void GameStart()
    {
        // The button may be pressed after the event ended or while a run plays, so both are tested
        // again here.
        if (Running is not { } running || _mergeGame.IsPlaying)
            return;
        NetworkManager.ReqStartEvent(running.eventID, OnStarted);
    }

    void OnStarted(Reply<MergeTickets> reply)
    {
        if (!reply.IsAccepted)
        {
            ToastManager.ShowKey("merge_no_ticket");
            return;
        }
        // Takes the server's count rather than subtracting one here.
        Static_Event2.MergeEventInfo.TicketCount = reply.Answer.Tickets;
        _mergeGame.Start();
        _ready.Active = false;
        Events.Raise(GameEvent.RefreshMergeGameInfo, GameEvent.RefreshRedDot);
    }

    /// <summary>Either end of a run reports its score once. A refused report leaves the scores as they were.</summary>
    void OnEnded(int score, bool top)
    {
        // Uses the id kept in the standing, not Running, which is null once the event is over; a
        // run that outlasts its event can still be reported.
        NetworkManager.ReqEndEvent(Static_Event2.MergeEventInfo.EventID, score, OnReported);
        _ready.Active = true;
        _gameOver.Active = !top;
        _gameOver.SetKey(top ? "merge_complete" : "merge_game_over");
        _gameOver.Active = true;
    }

    void OnReported(Reply<MergeScores> reply)
    {
        if (reply.IsAccepted)
        {
            // The server works out both figures; the local score is not added to the total here.
            Static_Event2.MergeEventInfo.EventNum = reply.Answer.Total;
            Static_Event2.MergeEventInfo.MaxScore = reply.Answer.Best;
        }
        // Raised after a refusal too, so that the page is redrawn either way.
        Events.Raise(GameEvent.RefreshMergeGameInfo, GameEvent.RefreshRedDot);
    }

    void ClaimTotal(int rung) => NetworkManager.ReqMergeEventRewardNum(rung, OnClaimed);

    void ClaimBest(int rung) => NetworkManager.ReqMergeEventRewardScore(rung, OnClaimed);

    /// <summary>Each ladder's answer names its own rung alone, so the other ladder's stays as it is.</summary>
    void OnClaimed(Reply<MergeRungsPaid> reply)
    {
        if (!reply.IsAccepted)
            return;
        var paid = reply.Answer;
        // The three calls must name the same form: it is reset, filled, then shown.
        Reward.InitRewardForm(RewardFormType.CommonReward);
        Reward.SetRewardForms(paid.Reward, RewardFormType.CommonReward);
        RewardPop.Instance.ViewRewardItem(RewardFormType.CommonReward);
        // A null rung keeps the old mark. With TotalRung 3 and BestRung null, total rungs up to id
        // 3 count as claimed and the best ladder is unchanged.
        var info = Static_Event2.MergeEventInfo;
        (info.RewardNumID, info.RewardScoreID) = (
            paid.TotalRung ?? info.RewardNumID,
            paid.BestRung ?? info.RewardScoreID
        );
        Events.Raise(GameEvent.RefreshMergeGameInfo, GameEvent.RefreshRedDot);
    }
}
