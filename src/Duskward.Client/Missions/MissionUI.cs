using static Duskward.Rules.Define;

namespace Duskward.Client.Missions;

/// <summary>
/// The mission page: the day's missions under the ladder of days on which all were claimed, and the missions that pay
/// again for every multiple of their target.
/// </summary>
public sealed partial class MissionUI() : Page<MissionUI>(MainPage.Mission, "mission")
{
    const string Icon = "btn_missions";

    /// <summary>Missions, achievements and the seven-day board stand together on the left.</summary>
    internal const int ButtonOrder = 10;

    public enum Tab
    {
        Daily,
        Repeat,
    }

    readonly ListView<MissionSlotData, MissionSlot> _list = Kit.List<MissionSlotData, MissionSlot>(
        MissionSlot.RowHeight,
        () => new(),
        (view, row) => view.UpdateData(row)
    );
    readonly RewardStrip _milestones = new("milestones", "mission_milestones");
    TabBar _tabs = null!;
    PlateButton _claimAll = null!;
    List<MissionSlotData> _rows = [];
    bool _stale;

    public Tab Shown => (Tab)Math.Max(0, _tabs.Index);

    /// <summary>The main screen's red dot.</summary>
    public static bool IsRedDot() => Enum.GetValues<Tab>().Any(HasNews);

    public static bool HasNews(Tab tab) =>
        tab switch
        {
            Tab.Daily => MissionHelper.IsAnyDailyMissionRewardable(MissionDisplayType.Base)
                || MissionHelper.IsAnyDailyClearMissionRewardable(),
            _ => MissionHelper.IsAnyRepeatMissionClear(MissionDisplayType.Base),
        };

    // Nothing calls this: the guide's hand finds the claim button by its widget's path; kept for a pointer that asks
    // the board itself.
    /// <summary>The claim button of the first claimable row, while it is on the screen.</summary>
    public CanvasRect? GetRewardSlot()
    {
        int index = _rows.FindIndex(row => row.IsClaimable);
        return index >= 0 && _list.ViewOf(index) is { } view ? view.GetRectItemSlot() : null;
    }

    protected override Frame Build()
    {
        _tabs = Kit.Tabs().OnSelect(_ => SetData(fromTop: true));
        foreach (var tab in Enum.GetValues<Tab>())
            _tabs.Tab($"mission_tab_{tab}");
        _claimAll = Kit.GoldButton("mission_claim_all", ClaimAll).Named("claimall");
        return Kit.Page(Icon, "mission_title", Close, _tabs, _milestones.View, _list, _claimAll);
    }

    protected override void Register()
    {
        HudEntry entry = new("missions", Icon, "mission_title", Toggle)
        {
            Content = UnlockContentType.mission,
            HasNews = IsRedDot,
            Order = ButtonOrder,
        };
        MainCenterUI.Instance.Left.Add(entry, mainStagesOnly: true);
        // Every reply that changes a record raises it, the refresh of play time and cleared counts included.
        Listen(GameEvent.RefreshRedDot, () => _stale = true);
    }

    protected override void OnOpened(MainPage asked) => _tabs.Select((int)Tab.Daily);

    // Replies raise many events, so the page is redrawn once, at the end of the frame.
    protected override void OnLateFrame()
    {
        if (!_stale || !IsOpen)
            return;
        _stale = false;
        SetData();
    }

    void SetData(bool fromTop = false)
    {
        _stale = false;
        _rows = Shown switch
        {
            Tab.Daily => MissionRows.Of<DailyMission>(MissionDisplayType.Base, ClaimDaily),
            _ => MissionRows.Repeat(MissionDisplayType.Base, ClaimRepeat),
        };
        _list.SetItems(_rows);
        int first = _rows.FindIndex(row => row.IsClaimable);
        if (first >= 0 && GuideQuest.GetGuideQuestType() == MissionType.mission_Dailymission_Reward)
            _list.ScrollToItem(first);
        else if (fromTop)
            _list.ScrollToItem(0);
        _milestones.View.Active = Shown == Tab.Daily;
        if (Shown == Tab.Daily)
            _milestones.Show(MilestoneSteps());
        _claimAll.Interactable = _claimAll.IsAvailable = ClaimAllIds().Any() || ClaimableMilestones().Any();
        foreach (var tab in Enum.GetValues<Tab>())
            _tabs[(int)tab].Dot.Active = HasNews(tab);
    }

    IEnumerable<int> ClaimAllIds() => _rows.Where(row => row.IsClaimable).Select(row => row.Id);

    static bool IsMilestoneClaimable(int k) =>
        MissionHelper.IsDailyClearMissionClear(k) && !MissionHelper.IsDailyClearRewarded(k);

    IEnumerable<int> ClaimableMilestones() =>
        Shown == Tab.Daily
            ? DailyClearMission.GetDailyClearInfo().Select(row => row.Id).Where(IsMilestoneClaimable)
            : [];

    List<RewardStrip.Step> MilestoneSteps() =>
        [
            .. DailyClearMission
                .GetDailyClearInfo()
                .Select(row => new RewardStrip.Step(row.Reward, "Count", row.Value, () => ClaimMilestone(row.Id))
                {
                    IsClaimable = IsMilestoneClaimable(row.Id),
                    IsClaimed =
                        MissionHelper.IsDailyClearMissionClear(row.Id)
                        && DailyClearMission.GetRewardable(row.Id) == ClaimState.Claimed,
                    IsLocked = DailyClearMission.GetMaxValue() < row.Id,
                }),
        ];
}
