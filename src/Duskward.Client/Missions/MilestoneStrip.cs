/*
 * Draws the daily-clear milestones as a row of reward slots and works out which of them can be
 * claimed. The owner places View and calls SetDailyClearMission with a claim callback whenever the
 * records change; each Step then reads its state afresh from DailyClearMission and MissionHelper.
 * Nothing is claimed or stored here, as a tap only passes ids to the callback.
 */
namespace Duskward.Client.Missions;

/// <summary>The ladder of days on which every daily mission was claimed: one reward for each step.</summary>
sealed class MilestoneStrip
{
    const float CellSize = 76;

    readonly Row _steps = Kit.Row(Theme.SmallGap).Named("milestones");

    public MilestoneStrip() =>
        View = Kit.Column(Theme.SmallGap, Kit.Text("mission_milestones", Styles.MutedCaption), _steps)
            .Padded(Theme.Gap)
            .Skinned(Skins.Well);

    public Widget View { get; }

    /// <summary>The milestones that are reached and not yet claimed.</summary>
    public static IEnumerable<int> Claimable() =>
        DailyClearMission
            .GetDailyClearInfo()
            .Select(row => row.Id)
            .Where(k => MissionHelper.IsDailyClearMissionClear(k) && !MissionHelper.IsDailyClearRewarded(k));

    public void SetDailyClearMission(Action<IEnumerable<int>> claim)
    {
        var rows = DailyClearMission.GetDailyClearInfo();
        // Steps are created only when rows outnumber them and are reused afterwards, so repeated
        // calls do not pile up widgets. The count is read before the new step is added, so names
        // start at "1".
        while (_steps.Children.Count < rows.Count)
            _steps.AddChild(new Step().Named($"{_steps.Children.Count + 1}"));
        foreach (var (row, view) in rows.Zip(_steps.Children.Cast<Step>()))
            view.Show(row, claim);
    }

    sealed class Step : Column
    {
        readonly CommonItemSlot _reward = new CommonItemSlot(CellSize).Named("reward");
        readonly Label _label = Kit.Value(Styles.Caption).Centered().Named("label");

        public Step()
            : base(2) => this.With(_reward, _label).Grow();

        public void Show(DailyClearRow row, Action<IEnumerable<int>> claim)
        {
            int k = row.Id;
            bool reached = MissionHelper.IsDailyClearMissionClear(k);
            // IsDailyClearRewarded cannot decide the tick, because it also answers true for a
            // negative, unrecorded state. Such a milestone gets neither a tick nor a claim.
            bool rewarded = reached && DailyClearMission.GetRewardable(k) == ClaimState.Claimed;
            bool claimable = reached && !MissionHelper.IsDailyClearRewarded(k);
            _label.SetKey("Count", row.Value);
            // Only a claimable step has a click handler, and it passes just its own id.
            _reward.UpdateData(
                CommonItemData.Of(row.Reward) with
                {
                    Use = claimable ? Define.CommonSlotType.None : Define.CommonSlotType.SelectInfo,
                    Clicked = claimable ? _ => claim([k]) : null,
                    HasRedDot = claimable,
                    IsChecked = rewarded,
                    IsLocked = DailyClearMission.GetMaxValue() < k,
                }
            );
        }
    }
}
