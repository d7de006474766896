/*
 * Shows the vaccine event's popup, whose three pages are built once and switched by the tab bar.
 * Show stores the event, selects the first tab and presents the popup; selecting a tab runs OnTab,
 * which refreshes that tab's page, then the dots and the ticket count. EventUI drives the rest: it
 * calls Tick about once a second while the events page is open, and SetTabRedDot and RefreshPass
 * when game events are raised.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.TimedEvents;

/// <summary>The vaccine event over the events page: the ladder, its missions and its pass, under three tabs.</summary>
public sealed class EventVaccineUI : EventPopup
{
    /// <summary>
    /// The values double as tab positions, both when a selected index is cast and when _tabs is
    /// indexed, so their order must match the Tab calls in the constructor: Mission is 1, the
    /// second tab.
    /// </summary>
    public enum TabType
    {
        Vaccine,
        Mission,
        Pass,
    }

    readonly TabBar _tabs;
    readonly Label _tickets = Kit.Value(Styles.Body).Named("tickets");
    readonly Label _time = Kit.Value(Styles.MutedCaption).Named("time");
    readonly VaccinePage _vaccine = new();
    readonly VaccineMissionPage _missions = new();
    readonly PassBoard _pass = new(4 * PassSlot.RowHeight + 3 * Theme.Gap);
    EventRow? _event;

    public EventVaccineUI()
        : base("vaccine")
    {
        // A negative index is raised to 0, so OnTab treats it as the Vaccine tab.
        _tabs = Kit.Tabs()
            .Tab("vaccine_tab_vaccine", shown => _vaccine.Active = shown)
            .Tab("vaccine_tab_mission", shown => _missions.Active = shown)
            .Tab("vaccine_tab_pass", shown => _pass.Active = shown)
            .OnSelect(index => OnTab((TabType)Math.Max(0, index)));
        Build(
            "vaccine001_Icon",
            "vaccine_title",
            Kit.Row(Kit.Icon("ico_vcticket", 36), _tickets, Kit.Spacer(), _time),
            _tabs,
            _vaccine.Named("ladder"),
            _missions.Named("missions"),
            _pass.Named("pass")
        );
    }

    public static bool IsPassRedDot() => Static_Pass.IsRedDot(PassType.event_vaccine);

    public void Show(EventRow row)
    {
        _event = row;
        _tabs.Select((int)TabType.Vaccine);
        Tick();
        Present();
    }

    public override void Tick()
    {
        // Null until the first Show, though EventUI may already be ticking this popup.
        if (_event is not null)
            _time.Text = EventDates.LeftText(_event);
    }

    void OnTab(TabType tab)
    {
        switch (tab)
        {
            case TabType.Vaccine:
                _vaccine.Redraw();
                break;
            case TabType.Mission:
                _missions.Open();
                break;
            default:
                _pass.Show(PassType.event_vaccine);
                break;
        }
        SetTabRedDot();
    }

    /// <summary>Redraws the pass tab after a purchase or a mail, which may have opened its premium.</summary>
    public void RefreshPass()
    {
        // While either is inactive the redraw is skipped; selecting the tab calls _pass.Show
        // anyway.
        if (Active && _pass.Active)
            _pass.Redraw();
    }

    void RefreshTickets() => _tickets.Text = $"{Static_Event_Vaccine.GetVcticket():N0}";

    /// <summary>The tab dots and the ticket count; the events page calls it on each refresh.</summary>
    public void SetTabRedDot()
    {
        _tabs[(int)TabType.Vaccine].Dot.Active = Static_Event_Vaccine.IsVaccineTabRedDot();
        _tabs[(int)TabType.Mission].Dot.Active = VaccineMissionPage.IsRedDot();
        _tabs[(int)TabType.Pass].Dot.Active = IsPassRedDot();
        RefreshTickets();
    }
}
