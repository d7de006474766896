namespace Duskward.Client.TimedEvents;

/// <summary>One running event on the events page: its banner, title, dates, time left and red dot.</summary>
public sealed class EventBannerSlot : Row
{
    public const float RowHeight = 180;

    const float BannerWidth = 260;

    readonly Image _banner = new Image(null).Sized(BannerWidth, RowHeight - 2 * Theme.Gap).Named("banner");
    readonly Label _title = Kit.Value(Styles.RowTitle).Named("title");
    readonly Label _date = Kit.Value(Styles.MutedCaption).Named("date");
    readonly Label _time = Kit.Value(Styles.Body).Named("time");
    readonly Button _open = new Button { PressedScale = 0.98f }.Named("open");

    // Only the event dungeon's banner has it: the dungeon is entered with a loadout of its own.
    readonly PlateButton _skills = Kit.Button(
            "dungeon_skills",
            () => DungeonUI.Instance.OpenEquipSkill(DungeonHelper.DUNGEON_EVENT),
            ButtonKind.Dark
        )
        .Small()
        .Named("skills");
    EventRow? _row;

    public EventBannerSlot()
        : base(Theme.Gap)
    {
        this.With(_banner, Kit.Column(Theme.SmallGap, _title, _date, _time).Packed(Align.Center).Grow())
            .Padded(Theme.Gap)
            .Skinned(Skins.Card);
        _open.At(Anchor.Fill, 0, 0);
        AddChild(_open);
        AddChild(_skills.At(Anchor.BottomRight, Theme.Gap, Theme.Gap));
    }

    public void UpdateData(EventRow row, Action<EventRow> open)
    {
        _row = row;
        _banner.Key = BannerOf(row);
        _title.SetKey(row.eventID + "_desc");
        _date.Text = EventDates.Span(row);
        Tick();
        _open.SetClick(() => open(row));
        _skills.Active = row.eventType == Define.EventType.DUNGEON;
        this.Dot.Active = HasNews(row);
    }

    /// <summary>Redraws the time left; called once a second while the page is open.</summary>
    public void Tick()
    {
        if (_row is not null)
            _time.Text = EventDates.LeftText(_row);
    }

    /// <summary>Every event of the calendar has a picture of its own.</summary>
    public static string BannerOf(EventRow row) => "event_banner_" + row.eventID;

    /// <summary>Whether the event has something to take or to spend.</summary>
    public static bool HasNews(EventRow row) =>
        row.eventType switch
        {
            Define.EventType.VACCINE => Static_Event_Vaccine.IsBannerRedDot()
                || Static_Event_Vaccine.IsVaccineTabRedDot()
                || Static_Store.IsRedDot_EventStore_Vaccine(),
            Define.EventType.ATTENDANCE => Static_Attendance.IsAttendanceRewardAvailable(AttendanceRow.EventBoard),
            Define.EventType.ROULETTE_SQUARE => Static_Event.IsRewardable(row.eventType)
                || Static_Event.UseAbleTicket(row.eventType)
                || Static_Store.IsRedDot_EventStore_Roulette(),
            _ => false,
        };
}
