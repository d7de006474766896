using static Duskward.Rules.Define;

namespace Duskward.Client.Missions;

/// <summary>
/// The achievements: goals of the long run, each paid once. A ladder of goals of one kind shows as one row, its
/// first step not yet paid, so that a late player sees what is next rather than a column of the same title.
/// Claimable ones come first and claimed ones last.
/// </summary>
public sealed class AchievementUI() : Page<AchievementUI>(MainPage.Achievement, "achievement")
{
    const string Icon = "btn_achievements";

    readonly ListView<MissionSlotData, MissionSlot> _list = Kit.List<MissionSlotData, MissionSlot>(
        MissionSlot.RowHeight,
        () => new(),
        (view, row) => view.UpdateData(row)
    );
    List<MissionSlotData> _rows = [];
    PlateButton _claimAll = null!;
    bool _stale;

    protected override Frame Build()
    {
        _claimAll = Kit.GoldButton("mission_claim_all", ClaimAll).Named("claimall");
        return Kit.Page(Icon, "achievement_title", Close, _list, _claimAll);
    }

    protected override void Register()
    {
        HudEntry entry = new("achievements", Icon, "achievement_title", Toggle)
        {
            Content = UnlockContentType.achieve,
            HasNews = AchieveHelper.AreAllAchieveRewarded,
            Order = MissionUI.ButtonOrder + 1,
        };
        MainCenterUI.Instance.Left.Add(entry, mainStagesOnly: true);
        Listen<MissionType>(GameEvent.AchievementRefresh, UpdateData);
        Listen(GameEvent.RefreshRedDot, () => _stale = true);
    }

    protected override void OnOpened(MainPage asked)
    {
        SetData();
        _list.ScrollToItem(0);
    }

    protected override void OnLateFrame()
    {
        if (_stale && IsOpen)
            Redraw();
    }

    /// <summary>Builds and sorts the rows afresh, and tells the server of goals that it does not know are met.</summary>
    void SetData()
    {
        AchieveHelper.ReqClearCheckAll();
        _rows =
        [
            .. Achievement
                .GetAchieveInfo()
                .GroupBy(row => Ladder(row.Goal))
                .Select(ladder => ladder.FirstOrDefault(row => !AchieveHelper.IsReward(row.Id)) ?? ladder.Last())
                .Select(row => Describe(row.Id))
                .OrderBy(row => row.Received && row.Clear)
                .ThenByDescending(row => row.Clear)
                .ThenBy(row => row.Id),
        ];
        _list.SetItems(_rows);
        Redraw();
    }

    // Keeps the order, so that rows do not jump under the player's finger.
    void UpdateData(MissionType kind)
    {
        AchieveHelper.ReqClearCheckAll();
        if (IsOpen)
            Redraw();
    }

    void Redraw()
    {
        _stale = false;
        _rows = [.. _rows.Select(row => Describe(row.Id))];
        _list.SetItems(_rows);
        _claimAll.Interactable = _claimAll.IsAvailable = _rows.Any(row => row.IsClaimable);
    }

    /// <summary>Items are goals of their own; every other kind climbs one ladder of targets.</summary>
    static string Ladder(Goal goal) =>
        goal.Kind == MissionType.mission_Item_get ? $"{goal.Kind} {goal.Value}" : $"{goal.Kind}";

    MissionSlotData Describe(int id)
    {
        var row = Achievement.GetAchieveInfo()[id];
        return new(id, $"{row.Goal.Kind}", row.Desc, row.Reward, Claim)
        {
            Goal = () => GoalDisplay.Text(row.Goal),
            Progress = GoalDisplay.Progress(row.Goal),
            Clear = AchieveHelper.IsClear(id),
            Received = AchieveHelper.IsReward(id),
        };
    }

    void Claim(int id)
    {
        ClaimReply.Prepare();
        NetworkManager.ReqAchievementReward([id], OnReward);
    }

    void ClaimAll()
    {
        // Only what the rows show is paid: a ladder's next met step shows once this one is claimed.
        int[] ids = [.. _rows.Where(row => row.IsClaimable).Select(row => row.Id)];
        if (ids.Length > 0)
        {
            ClaimReply.Prepare();
            NetworkManager.ReqAchievementReward(ids, OnReward);
        }
        else
            Log.Info("No rewards available to claim.");
    }

    ReplyHandler<ClaimPaid> OnReward =>
        ClaimReply.Marking(
            id => Achievement.SetRewardable(id, ClaimState.Claimed),
            () =>
            {
                SetData();
                Events.Raise(GameEvent.RefreshRedDot);
            }
        );
}
