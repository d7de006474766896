/*
 * Draws one pass step as a row of a list. The constructor lays the widgets out once, and
 * UpdateData fills them by joining the step's condition with the player's progress, the ownership
 * of the pass and the claims on record. The marks are worked out at that moment, so later progress
 * shows only after another call. Claiming is left to the two callbacks, which get the row.
 */
namespace Duskward.Client.Passes;

/// <summary>One step of a pass: what opens it, its free reward and its premium reward, each with its claim.</summary>
public sealed class PassSlot : Row
{
    public const float RowHeight = 124;

    readonly Label _condition = Kit.Value(Styles.Body).Wrapped().Named("condition");
    readonly CommonItemSlot _normal = new CommonItemSlot(96).Named("normal");
    readonly CommonItemSlot _premium = new CommonItemSlot(96).Named("premium");
    readonly Image _lock = Kit.Icon(PlateButton.LockIcon, 40).Named("lock");
    readonly Image _notOwned = Kit.Icon(PlateButton.LockIcon, 32).Named("notowned");

    public PassSlot()
        : base(Theme.Gap)
    {
        this.With(
                Kit.Stack(_condition, _lock.At(Anchor.Right, 0, 0)).Grow(),
                _normal,
                Kit.Stack(_premium, _notOwned.At(Anchor.TopLeft, 4, 4))
            )
            .Padded(Theme.SmallGap)
            .Skinned(Skins.Card);
    }

    public void UpdateData(PassRow row, Action<PassRow> claimNormal, Action<PassRow> claimPremium)
    {
        _condition.Text = Condition(row);
        bool reached = PassProgress.IsReached(row);
        bool owned = Static_Store.GetPassActive(row.ProductID);
        Static_Pass.PassServerData claims = Static_Pass.GetPassServerData(row.Passtype);
        // Free claims are kept as one high mark: at 5, step 5 counts as taken and step 6 does not.
        // An unreached step is never shown as taken.
        bool normalTaken = reached && claims.step >= row.step;
        // Premium claims are kept as separate step numbers, so this step is looked up by itself
        // and an earlier one may still be open.
        bool premiumTaken = reached && owned && claims.premiumSteps.Contains(row.step);
        // The two locks are independent: a step can be reached while its premium track is not
        // owned, and the other way round.
        _lock.Active = !reached;
        _notOwned.Active = !owned;
        _normal.UpdateData(
            CommonItemData.Of(row.Reward) with
            {
                IsChecked = normalTaken,
                HasRedDot = reached && !normalTaken,
            }
        );
        _premium.UpdateData(
            CommonItemData.Of(row.PremiumReward) with
            {
                IsChecked = premiumTaken,
                HasRedDot = reached && owned && !premiumTaken,
                IsLocked = !owned,
            }
        );
        // Set on each update because the closures hold their row; a slot given another row would
        // otherwise claim the earlier step.
        _normal.SetClick(() => claimNormal(row));
        _premium.SetClick(() => claimPremium(row));
    }

    /// <summary>
    /// Only the stage measure has its number converted for display; an unknown measure gives an
    /// empty text.
    /// </summary>
    public static string Condition(PassRow row) =>
        row.Mission_type switch
        {
            PassMissionType.level => Strings.Fill(Strings.Get("Desc_LvPass01"), row.Mission_value),
            PassMissionType.stage => Strings.Fill(
                Strings.Get("Desc_StagePass01"),
                Stage.ConvertStageText(row.Mission_value)
            ),
            PassMissionType.guide => Strings.Fill(Strings.Get("Desc_GuidePass01"), row.Mission_value),
            PassMissionType.vaccineTotal => Strings.Fill(Strings.Get("Desc_VaccineTotalPass01"), row.Mission_value),
            _ => "",
        };
}
