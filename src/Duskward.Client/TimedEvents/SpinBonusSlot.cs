/*
 * Draws one spin bonus from the event's progress in Static_Event, while the caller decides whether
 * it is claimable and what a claim does.
 */
namespace Duskward.Client.TimedEvents;

/// <summary>A roulette's bonus for a number of spins: its reward, the spins made towards it and its claim.</summary>
public sealed class SpinBonusSlot : Row
{
    public const float RowHeight = 112;

    readonly CommonItemSlot _reward = new CommonItemSlot(84).Named("prize");
    readonly Label _title = Kit.Value(Styles.Body).Named("title");
    readonly Bar _progress = Kit.CountBar().Named("progress");
    readonly PlateButton _claim = Kit.GoldButton("roulette_claim", null).Small().Named("claim");

    public SpinBonusSlot()
        : base(Theme.Gap) =>
        this.With(_reward, Kit.Column(Theme.SmallGap, _title, _progress).Packed(Align.Center).Grow(), _claim)
            .Padded(Theme.SmallGap)
            .Skinned(Skins.Card);

    public void UpdateData(EventRungRow rung, bool claimable, Action<EventRungRow> claim)
    {
        int spins = Static_Event.GetEventNum(rung.eventID);
        // Claims are kept as one highest threshold, not per bonus: once the 30-spin bonus is
        // claimed, a 10-spin one counts as claimed too.
        bool claimed = Static_Event.IsBonusReward(rung.eventID, rung.Id);
        _reward.UpdateData(CommonItemData.Of(rung.Reward) with { IsChecked = claimed });
        _title.SetKey("roulette_reward_button", rung.Needed);
        // Capped at the target, so 45 spins towards 30 show as 30 of 30.
        _progress.Set(Math.Min(spins, rung.Needed), rung.Needed);
        _claim.Interactable = _claim.IsAvailable = _claim.Dot.Active = claimable;
        // The button is built without a click; each update ties it to the rung now shown.
        _claim.SetClick(() => claim(rung));
    }
}
