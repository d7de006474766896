using static Duskward.Rules.Define;

namespace Duskward.Client.TimedEvents;

/// <summary>
/// The events page: a banner for every event that runs now, in the calendar's order. A banner opens the event's own
/// page over it; an event that starts while the game runs appears at the next second's tick.
/// </summary>
public sealed class EventUI() : Page<EventUI>(MainPage.Event, "event")
{
    const string Icon = "btn_events";

    /// <summary>The kinds that have a page of their own.</summary>
    static readonly EventType[] Opened =
    [
        EventType.ROULETTE_SQUARE,
        EventType.MERGE_2048,
        EventType.ATTENDANCE,
        EventType.DUNGEON,
        EventType.VACCINE,
    ];

    readonly ListView<EventRow, EventBannerSlot> _list = Kit.List<EventRow, EventBannerSlot>(
        EventBannerSlot.RowHeight,
        () => new(),
        (view, row) => view.UpdateData(row, Instance.OnOpen)
    );
    List<EventRow> _rows = [];
    double _nextTick;

    public EventRouletteUI Roulette { get; } = new();

    public EventVaccineUI Vaccine { get; } = new();

    public EventAttendanceUI Attendance { get; } = new();

    /// <summary>The circle roulette's wheel, which no event of the calendar opens.</summary>
    public CircleWheel Wheel { get; } = new();

    /// <summary>The banners on the page now.</summary>
    public IReadOnlyList<EventRow> Shown => _rows;

    /// <summary>The events with a banner: those running now whose page the game has.</summary>
    public static List<EventRow> Listed() => [.. Static_Event.GetOngoingEvents().Where(HasBanner)];

    /// <summary>Whether the event gets a banner here while it runs.</summary>
    public static bool HasBanner(EventRow row) => Opened.Contains(row.eventType);

    /// <summary>The main screen's red dot.</summary>
    public static bool IsRedDot() => Listed().Exists(EventBannerSlot.HasNews);

    protected override Frame Build() => Kit.Page(Icon, "event_title", Close, _list.Named("banners"));

    protected override void Register()
    {
        HudEntry entry = new("events", Icon, "event_title", Toggle)
        {
            Content = UnlockContentType.@event,
            HasNews = IsRedDot,
        };
        MainCenterUI.Instance.Right.Add(entry, mainStagesOnly: true, lightsGroup: true);
        foreach (Layer popup in (Layer[])[Roulette, Vaccine, Attendance, Wheel])
            Node.AddChild(popup);
        Listen(GameEvent.RefreshEventTicket, OnTickets);
        Listen(GameEvent.VaccineRedDotRefresh, Vaccine.SetTabRedDot);
        Listen(GameEvent.RefreshRedDot, Vaccine.SetTabRedDot);
        Listen(GameEvent.RefreshEventAttendanceUI, Attendance.UpdateUI);
        Listen(GameEvent.RefreshEventPassUI, Vaccine.RefreshPass);
        Listen(GameEvent.RefreshPassRedDot, Vaccine.RefreshPass);
    }

    protected override void OnOpened(MainPage asked) => UpdateUI();

    void OnTickets()
    {
        _list.Rebind();
        Roulette.RefreshTicketInfo();
        Vaccine.SetTabRedDot();
    }

    protected override void OnClosed() => CloseAllEventPages();

    protected override void OnFrame()
    {
        if (!IsOpen || Time.Real < _nextTick)
            return;
        _nextTick = Time.Real + 1;
        if (!Listed().Select(row => row.eventID).SequenceEqual(_rows.Select(row => row.eventID)))
        {
            // An event ended or began. The end of one closes the page, as its countdown reaches zero.
            if (_rows.Exists(row => !row.IsRunning(Time.UtcNow)))
            {
                Close();
                return;
            }
            UpdateUI(keepPages: true);
        }
        for (int index = 0; index < _rows.Count; index++)
            _list.ViewOf(index)?.Tick();
        Roulette.Tick();
        Vaccine.Tick();
    }

    void UpdateUI(bool keepPages = false)
    {
        if (!keepPages)
            CloseAllEventPages();
        _rows = Listed();
        _list.SetItems(_rows);
        _list.ScrollToItem(0);
    }

    void OnOpen(EventRow row)
    {
        switch (row.eventType)
        {
            case EventType.ROULETTE_SQUARE:
                Roulette.Show();
                break;
            // These two have locks of their own, which the calendar does not lift.
            case EventType.MERGE_2048 when ContentUnlock.Admits(UnlockContentType.mergeGameEvent):
                MergeGameUI.Instance.Show();
                break;
            case EventType.ATTENDANCE:
                Attendance.Show();
                break;
            case EventType.DUNGEON when ContentUnlock.Admits(UnlockContentType.dungeon):
                DungeonUI.Instance.EnterWithSkills(DungeonHelper.DUNGEON_EVENT, EventDungeonUI.Instance.Show);
                break;
            case EventType.VACCINE:
                Vaccine.Show(row);
                break;
            case EventType.MERGE_2048 or EventType.DUNGEON:
                break;
            default:
                Log.Error($"Not Found EventID : {row.eventID}");
                break;
        }
    }

    void CloseAllEventPages()
    {
        Roulette.Hide();
        Attendance.Hide();
        EventDungeonUI.Instance.Hide();
        Vaccine.Hide();
        Wheel.Hide();
    }
}
