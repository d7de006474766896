/*
 * Draws one level reward as taken, due or still ahead, judging it by the summon's live standing.
 * UpdateData sets each of these marks both ways, so a slot given another row keeps nothing of the
 * last one.
 */
namespace Duskward.Client.Summons;

/// <summary>One level reward of a pet summon, over the experience that earns it.</summary>
sealed class SummonPetRewardSlot : Column
{
    public const float SlotSize = 88;

    readonly CommonItemSlot _slot = new CommonItemSlot(SlotSize).Aligned(Anchor.Center).Named("item");
    readonly Label _need = Kit.Value(Styles.Caption).Centered().Named("need");

    public SummonPetRewardSlot()
        : base(Theme.SmallGap) => this.With(_slot, _need);

    public void UpdateData(SummonRow row, Action claim)
    {
        SummonStanding summon = new(row.type);
        bool isTaken = row.lv <= summon.Claimed;
        // Rewards are claimed in order, so only the level after the last claimed can be due: with
        // 2 claimed at level 5, level 3 glows while 4 and 5 wait.
        bool isDue = summon.CanClaim && row.lv == summon.Claimed + 1;
        _slot.UpdateData(
            CommonItemData.Of(row.Reward) with
            {
                Use = isDue ? Define.CommonSlotType.None : Define.CommonSlotType.SelectInfo,
                Effect = isDue ? CommonItemSlot.EffectType.LoopSquare : CommonItemSlot.EffectType.None,
                HasRedDot = isDue,
                IsChecked = isTaken,
                Clicked = _ => claim(),
            }
        );
        _need.Text = $"{summon.ExpFor(row.lv):N0}";
        _need.Color =
            isDue ? Theme.Gold
            : isTaken ? Theme.Disabled
            : Theme.Cream;
    }
}
