/*
 * Lists the vaccine event's missions by tab and sends claims for them. Redraw builds the shown
 * tab's rows, each holding a callback into Claim, and keeps them in _rows, which ClaimAll reads
 * later. Claim sends the request that fits the tab, and an accepted reply comes back through
 * OnClaimed, which fills the reward form, marks the missions and redraws. HasNews feeds both the
 * tab dots and IsRedDot.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.TimedEvents;

/// <summary>The vaccine event's own daily, weekly and repeat missions, claimed one by one or all of a tab at once.</summary>
public sealed class VaccineMissionPage : Column
{
    public enum Tab
    {
        Daily,
        Weekly,
        Repeat,
    }

    readonly TabBar _tabs;
    readonly ListView<MissionSlotData, MissionSlot> _list = Kit.List<MissionSlotData, MissionSlot>(
        MissionSlot.RowHeight,
        () => new(),
        (view, row) => view.UpdateData(row)
    );
    List<MissionSlotData> _rows = [];

    public VaccineMissionPage()
        : base(Theme.Gap)
    {
        _tabs = Kit.Tabs().OnSelect(_ => Redraw());
        // Tabs are added in enum order, so a tab's index equals its Tab value. Shown, Open and the
        // dots in Redraw cast between the two and break if the orders part.
        foreach (Tab tab in Enum.GetValues<Tab>())
            _tabs.Tab($"vaccine_mission_{tab.ToString().ToLowerInvariant()}");
        this.With(
            _tabs,
            _list.Named("missions").Grow(0).Tall(3 * MissionSlot.RowHeight + 2 * Theme.Gap),
            _claimAll.OnClick(ClaimAll)
        );
    }

    /// <summary>
    /// A negative index, as with no tab selected, counts as Daily.
    /// </summary>
    Tab Shown => (Tab)Math.Max(0, _tabs.Index);

    /// <summary>Off while nothing can be claimed; a press still says so.</summary>
    readonly PlateButton _claimAll = Kit.GoldButton("mission_claim_all", null).Named("claimall");

    public static bool HasNews(Tab tab) =>
        tab switch
        {
            Tab.Daily => MissionHelper.IsAnyDailyMissionRewardable(MissionDisplayType.Event_Vaccine),
            Tab.Weekly => MissionHelper.IsAnyWeeklyMissionRewardable(MissionDisplayType.Event_Vaccine),
            _ => MissionHelper.IsAnyRepeatMissionClear(MissionDisplayType.Event_Vaccine),
        };

    public static bool IsRedDot() => Enum.GetValues<Tab>().Any(HasNews);

    public void Open() => _tabs.Select((int)Tab.Daily);

    public void Redraw()
    {
        _rows = Shown switch
        {
            Tab.Daily => MissionRows.Of<DailyMission>(MissionDisplayType.Event_Vaccine, id => Claim([id])),
            Tab.Weekly => MissionRows.Of<WeeklyMission>(MissionDisplayType.Event_Vaccine, id => Claim([id])),
            _ => MissionRows.Repeat(MissionDisplayType.Event_Vaccine, id => Claim([id])),
        };
        _list.SetItems(_rows);
        _claimAll.IsAvailable = _rows.Any(row => row.IsClaimable);
        foreach (Tab tab in Enum.GetValues<Tab>())
            _tabs[(int)tab].Dot.Active = HasNews(tab);
    }

    void ClaimAll()
    {
        // Works from the rows of the last Redraw. An id found on several claimable rows is sent
        // once: rows 4, 4, 7 send 4 and 7.
        int[] ids = [.. _rows.Where(row => row.IsClaimable).Select(row => row.Id).Distinct()];
        if (ids.Length == 0)
            ToastManager.ShowKey("pass_no_more_reward");
        else
            Claim(ids);
    }

    void Claim(int[] ids)
    {
        Reward.InitRewardForm(RewardFormType.EventVaccine);
        // Fixed before sending, because the player may turn to another tab before the reply comes
        // and OnClaimed must mark missions of the tab that was claimed.
        Tab tab = Shown;
        ReplyHandler<ClaimPaid> paid = Reply.IfAccepted<ClaimPaid>(claim => OnClaimed(tab, claim));
        switch (tab)
        {
            case Tab.Daily:
                NetworkManager.ReqDailyMissionReward(ids, paid);
                break;
            case Tab.Weekly:
                NetworkManager.ReqWeeklyMissionReward(ids, paid);
                break;
            default:
                NetworkManager.ReqRepeatMissionReward(ids, paid);
                break;
        }
    }

    void OnClaimed(Tab tab, ClaimPaid claim)
    {
        Reward.SetRewardForms(claim.Reward, RewardFormType.EventVaccine);
        Events.Send(GameEvent.GetPopup, RewardFormType.EventVaccine);
        foreach (int id in claim.Id)
        {
            // A repeat claim matches neither branch, so this loop marks nothing for it.
            if (tab == Tab.Daily)
                DailyMission.SetRewardable(id, ClaimState.Claimed);
            else if (tab == Tab.Weekly)
                WeeklyMission.SetRewardable(id, ClaimState.Claimed);
        }
        if (tab == Tab.Daily && GuideQuest.GetGuideQuestType() == MissionType.mission_Dailymission_Reward)
            GuideQuestHelper.IsDailymissionReward = true;
        // Comes after the marking, so that rows and dots are built from the new claim states. It
        // draws the tab now shown, which need not be the one claimed.
        Redraw();
        Events.Raise(GameEvent.VaccineRedDotRefresh, GameEvent.RefreshRedDot, GameEvent.RefreshEventTicket);
    }
}
