/*
 * Draws one step of the reward list and holds the rule for what can be claimed. VaccinePage uses
 * HeightOf to lay out the rows and IsClaimable to guard claims and choose where to scroll.
 */
namespace Duskward.Client.TimedEvents;

/// <summary>A step of the vaccine ladder in the step-reward list: its number, its reward if it has one, and the claim.</summary>
public sealed class VaccineStepSlot : Row
{
    public const float RowHeight = 104;

    /// <summary>A step that pays nothing takes a thin row.</summary>
    public const float ThinHeight = 40;

    public static float HeightOf(int step) =>
        Static_Event_Vaccine.GetInfo_Vcrangereward(step) is null ? ThinHeight : RowHeight;

    readonly Label _step = Kit.Value(Styles.RowTitle).Named("step");
    readonly CommonItemSlot _reward = new CommonItemSlot(80).Named("reward");
    readonly PlateButton _claim = Kit.GoldButton("vaccine_claim", null).Small().Named("claim");

    public VaccineStepSlot()
        : base(Theme.Gap) =>
        this.With(_step.Wide(90), _reward, Kit.Spacer(), _claim).Padded(Theme.SmallGap, 0).Skinned(Skins.Card);

    /// <summary>
    /// Sets visibility, style and click on each call, so a row view given another step keeps no
    /// claim button or callback from the last one.
    /// </summary>
    public void UpdateData(int step, Action<int> claim)
    {
        VaccineRewardRow? row = Static_Event_Vaccine.GetInfo_Vcrangereward(step);
        _step.Text = VaccinePage.StepText(step);
        _step.Style = row is null ? Styles.MutedCaption : Styles.RowTitle;
        _reward.Active = row is not null;
        bool claimable = row is not null && IsClaimable(step);
        _claim.Active = claimable;
        _claim.Dot.Active = claimable;
        _claim.SetClick(claimable ? () => claim(step) : null);
        if (row is not null)
            _reward.UpdateData(
                CommonItemData.Of(row.Reward) with
                {
                    IsChecked = step <= Static_Event_Vaccine.GetRewardStep(),
                }
            );
    }

    /// <summary>
    /// With the ladder at 7 and rewards taken up to 3, steps 4 to 7 pass. It does not ask whether
    /// the step pays anything, so callers check that themselves.
    /// </summary>
    public static bool IsClaimable(int step) =>
        step <= Static_Event_Vaccine.GetStep() && step > Static_Event_Vaccine.GetRewardStep();
}
