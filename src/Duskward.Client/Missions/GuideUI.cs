/*
 * Shows the guide missions one day at a time and claims their rewards and the day rewards.
 * Selecting a tab runs SetData, which reports newly met goals to the server, rebuilds the shown
 * day's rows in _rows and redraws the strip, the claim button and the tab dots. Game events either
 * refresh the rows in place through UpdateData or set _stale, which OnLateFrame turns into a
 * SetData call. Claims go out through NetworkManager, and an accepted answer marks the ids as
 * claimed before Redraw, so the redraw already sees the new states.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Missions;

/// <summary>
/// The seven-day board of the first week: a tab for each day, the day's missions, and a reward for each day whose
/// missions are all claimed. A day opens on the UTC date that it names, counted from the day the account was made.
/// </summary>
public sealed class GuideUI() : Page<GuideUI>(MainPage.Guide, "sevenday")
{
    /// <summary>
    /// Sets the number of tabs and the range of the day loops. The reward strip takes its steps
    /// from the GuideDays table instead, so the two must agree.
    /// </summary>
    public const int CLEAR_DAY = 7;

    const string Icon = "btn_seven_day";

    readonly ListView<MissionSlotData, MissionSlot> _list = Kit.List<MissionSlotData, MissionSlot>(
        MissionSlot.RowHeight,
        () => new(),
        (view, row) => view.UpdateData(row)
    );
    readonly RewardStrip _days = new("days", "sevenday_day_reward");
    readonly Label _lockNote = Kit.Note().Centered().Named("locked");
    /// <summary>
    /// Assigned in Build and null until then, so Day cannot be read earlier.
    /// </summary>
    TabBar _tabs = null!;
    PlateButton _claimAll = null!;
    List<MissionSlotData> _rows = [];
    /// <summary>
    /// Set by events and cleared by SetData. Several events within one frame lead to a single
    /// rebuild, and a closed page keeps the flag until it is open again.
    /// </summary>
    bool _stale;

    /// <summary>The shown day, from 1.</summary>
    public int Day => Math.Max(0, _tabs.Index) + 1;

    /// <summary>The main screen's red dot.</summary>
    public static bool IsRedDot() => GuideHelper.AreAllMissionsRewarded() || GuideHelper.AreAllDailyClearRewarded();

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
        _tabs = Kit.Tabs()
            .OnSelect(_ =>
            {
                SetData();
                _list.ScrollToItem(0);
            });
        for (int day = 1; day <= CLEAR_DAY; day++)
            _tabs.AddTab().Label.SetKey("sevenday_day", day);
        _claimAll = Kit.GoldButton("mission_claim_all", GetRewardAll).Named("claimall");
        return Kit.Page(Icon, "sevenday_title", Close, _tabs, _days.View, _lockNote, _list, _claimAll);
    }

    protected override void Register()
    {
        // The entry on the main screen opens and closes the page, and its news mark asks IsRedDot,
        // which reads the claim states and live progress without needing the page built.
        HudEntry entry = new("sevenday", Icon, "sevenday_title", Toggle)
        {
            Content = UnlockContentType.newbie_guide,
            HasNews = IsRedDot,
            Order = MissionUI.ButtonOrder + 2,
        };
        MainCenterUI.Instance.Left.Add(entry, mainStagesOnly: true);
        Listen<MissionType>(GameEvent.GuideRefresh, _ => UpdateData());
        Listen(GameEvent.RefreshRedDot, () => _stale = true);
        // Locks depend on the days since the account was made, so a new day can open a tab with no
        // claim or progress involved.
        Listen(NetworkManager.DayTurned, _ => _stale = true);
    }

    protected override void OnOpened(MainPage asked) => _tabs.Select(MinPage() - 1);

    protected override void OnLateFrame()
    {
        if (_stale && IsOpen)
            SetData();
    }

    /// <summary>The first day with something to claim; else the first open day not finished; else day 1.</summary>
    static int MinPage()
    {
        // Find returns 0 when no day matches, and days start at 1, so "> 0" means found. With days
        // 1 and 2 fully claimed and day 3 open but unmet, the result is 3; with all seven finished
        // it is 1. Only mission rewards count as claimable here, not the reward of the day itself.
        var days = Enumerable.Range(1, CLEAR_DAY).ToList();
        return days.Find(HasClaimable) is > 0 and var claimable ? claimable
            : days.Find(day => !GuideHelper.IsLock(day) && !GuideHelper.AreAllMissionsClearedForDay(day))
                is > 0
                    and var open
                ? open
            : 1;
    }

    static bool HasClaimable(int day) => Guide.GetMissionsOfDay(day).Any(row => IsClaimable(row.Id));

    static bool IsClaimable(int id) => GuideHelper.IsClear(id) && !GuideHelper.IsReward(id);

    static bool IsDayClaimable(int day) =>
        !GuideHelper.IsLock(day) && GuideHelper.AreAllMissionsClearedForDay(day) && !GuideHelper.IsDailyReward(day);

    void SetData()
    {
        _stale = false;
        // Both calls pick only goals without a record, so a goal drops out of later calls once its
        // claim state is stored.
        GuideHelper.ReqClearCheckAll();
        GuideHelper.ReqDailyClearCheckAll();
        int day = Day;
        // False sorts before true, so unclaimed rows come first, and among them the met ones. If
        // mission 1 is claimed, 2 is unmet and 3 is met, the order is 3, 2, 1.
        _rows =
        [
            .. Guide
                .GetMissionsOfDay(day)
                .Select(Describe)
                .OrderBy(row => row.Received)
                .ThenByDescending(row => row.Clear)
                .ThenBy(row => row.Id),
        ];
        _list.SetItems(_rows);
        _lockNote.Active = GuideHelper.IsLock(day);
        _lockNote.SetKey("sevenday_locked", day);
        SetClearReward();
        // The dots cover all seven days, not just the shown one, because a claim or a new day can
        // change any tab.
        for (int other = 1; other <= CLEAR_DAY; other++)
            _tabs[other - 1].Dot.Active = !GuideHelper.IsLock(other) && (HasClaimable(other) || IsDayClaimable(other));
    }

    // A new stage or level while the page is open: the rows stay where they are.
    void UpdateData()
    {
        if (!IsOpen)
            return;
        GuideHelper.ReqClearCheckAll();
        GuideHelper.ReqDailyClearCheckAll();
        // Each row is a snapshot, so it is described anew from its table row. Without sorting, a
        // mission that has just been met keeps its place under the player's finger until the next
        // SetData.
        _rows = [.. _rows.Select(row => Describe(Guide.GetGuideInfo()[row.Id]))];
        _list.SetItems(_rows);
        SetClearReward();
    }

    /// <summary>
    /// Reads _rows for the claim button, so it must run after they are rebuilt.
    /// </summary>
    void SetClearReward()
    {
        _days.Show([
            .. GuideClear
                .GetGuideInfo()
                .Select(row => new RewardStrip.Step(row.Reward, "sevenday_day", row.Id, () => GetDailyReward(row.Id))
                {
                    IsClaimable = IsDayClaimable(row.Id),
                    IsClaimed = GuideHelper.AreAllMissionsClearedForDay(row.Id) && GuideHelper.IsDailyReward(row.Id),
                    IsLocked = !GuideHelper.AreAllMissionsClearedForDay(row.Id),
                }),
        ]);
        _claimAll.Interactable = _claimAll.IsAvailable = RewardIds().Any() || ClaimableDays().Any();
    }

    MissionSlotData Describe(GuideRow row) =>
        new(row.Id, $"{row.Goal.Kind}", row.Desc, row.Reward, GetReward)
        {
            Goal = () => GoalDisplay.Text(row.Goal),
            Progress = GoalDisplay.Progress(row.Goal),
            Clear = GuideHelper.IsClear(row.Id),
            Received = GuideHelper.IsReward(row.Id),
            Locked = GuideHelper.IsLock(row.Day),
        };

    /// <summary>
    /// Covers the shown day only, whereas ClaimableDays looks at all seven.
    /// </summary>
    IEnumerable<int> RewardIds() => _rows.Where(row => row.IsClaimable).Select(row => row.Id);

    static IEnumerable<int> ClaimableDays() => Enumerable.Range(1, CLEAR_DAY).Where(IsDayClaimable);

    void GetReward(int id)
    {
        ClaimReply.Prepare();
        NetworkManager.ReqGuideReward([id], ResGuideReward);
    }

    void GetRewardAll()
    {
        ClaimReply.Prepare();
        // Both lists are taken before either request goes out. A day whose last mission is claimed
        // by this tap is therefore not among the days yet, since it needs that claim stored first;
        // its reward takes another tap. The popup is emptied once, so both answers add up in it.
        int[] ids = [.. RewardIds()];
        int[] days = [.. ClaimableDays()];
        if (ids.Length > 0)
            NetworkManager.ReqGuideReward(ids, ResGuideReward);
        if (days.Length > 0)
            NetworkManager.ReqGuideDailyReward(days, ResGuideDailyReward);
    }

    void GetDailyReward(int day)
    {
        ClaimReply.Prepare();
        NetworkManager.ReqGuideDailyReward([day], ResGuideDailyReward);
    }

    ReplyHandler<ClaimPaid> ResGuideReward =>
        ClaimReply.Marking(
            id => Guide.SetRewardable(id, ClaimState.Claimed),
            () =>
            {
                // Lets a guide quest that asks for a board reward know that one was received;
                // other quest types leave the flag alone.
                if (GuideQuest.GetGuideQuestType() == MissionType.mission_GuideMission_Reward)
                    GuideQuestHelper.IsGuideReward = true;
                Redraw();
            }
        );

    ReplyHandler<ClaimPaid> ResGuideDailyReward =>
        ClaimReply.Marking(day => GuideClear.SetRewardable(day, ClaimState.Claimed), Redraw);

    void Redraw()
    {
        // The page is redrawn directly, and the event then tells other listeners that red dots may
        // have changed.
        SetData();
        Events.Raise(GameEvent.RefreshRedDot);
    }
}
