namespace Duskward.Client.Missions;

/// <summary>A row of rewards that are earned one after another: the ladder of finished days, or the board's days.</summary>
sealed class RewardStrip
{
    const float CellSize = 76;

    readonly Row _steps = Kit.Row(Theme.SmallGap);

    /// <param name="name">The strip's name in widget paths; its steps are named 1, 2, 3...</param>
    public RewardStrip(string name, string titleKey) =>
        View = Kit.Column(Theme.SmallGap, Kit.Text(titleKey, Styles.MutedCaption), _steps)
            .Padded(Theme.Gap)
            .Skinned(Skins.Well)
            .Named(name);

    public Widget View { get; }

    public void Show(IReadOnlyList<Step> steps)
    {
        while (_steps.Children.Count < steps.Count)
            _steps.AddChild(new StepView().Named($"{_steps.Children.Count + 1}"));
        foreach (var (index, view) in _steps.Children.Cast<StepView>().Index())
        {
            view.Active = index < steps.Count;
            if (view.Active)
                view.Show(steps[index]);
        }
    }

    /// <summary>One reward of the strip. <paramref name="Claim"/> runs on a tap while it is claimable.</summary>
    public sealed record Step(RewardLine Reward, string LabelKey, int Number, Action Claim)
    {
        public bool IsClaimable { get; init; }
        public bool IsClaimed { get; init; }
        public bool IsLocked { get; init; }
    }

    sealed class StepView : Column
    {
        readonly CommonItemSlot _reward = new CommonItemSlot(CellSize).Named("reward");
        readonly Label _label = Kit.Value(Styles.Caption).Centered().Named("label");

        public StepView()
            : base(2) => this.With(_reward, _label).Grow();

        public void Show(Step step)
        {
            _label.SetKey(step.LabelKey, step.Number);
            _reward.UpdateData(
                CommonItemData.Of(step.Reward) with
                {
                    Use = step.IsClaimable ? Define.CommonSlotType.None : Define.CommonSlotType.SelectInfo,
                    Clicked = step.IsClaimable ? _ => step.Claim() : null,
                    HasRedDot = step.IsClaimable,
                    IsChecked = step.IsClaimed,
                    IsLocked = step.IsLocked,
                }
            );
        }
    }
}
