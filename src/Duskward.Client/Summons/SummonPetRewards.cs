/*
 * Lines up a pet summon's level rewards and scrolls to the one that matters next. Show fills the
 * list afresh from the tables each time, and the slots pass their clicks to the claim action given
 * to the constructor.
 */
namespace Duskward.Client.Summons;

/// <summary>A pet summon's level rewards in a line; a featured banner also counts its summons.</summary>
sealed class SummonPetRewards : Row
{
    const float LineHeight = 134;
    const float CountWidth = 96;

    readonly Label _count = Kit.Value(Styles.Heading).Centered().Wide(CountWidth).Named("count");
    readonly ListView<SummonRow, SummonPetRewardSlot> _list;

    public SummonPetRewards(Action claim)
        : base(Theme.Gap)
    {
        _list = new(() => new(), (slot, row) => slot.UpdateData(row, claim), Axis.Horizontal)
        {
            LengthOf = _ => SummonPetRewardSlot.SlotSize + Theme.Margin,
            Gap = Theme.Gap,
        };
        this.With(_count, _list.Padded(0, Theme.Gap, 0, 0).Tall(LineHeight).Grow().Named("list"))
            .Padded(Theme.Padding, Theme.SmallGap)
            .Skinned(Skins.Card)
            .Named("pet-rewards");
    }

    public void Show(SummonStanding summon)
    {
        _count.Active = summon.IsPickUp;
        // Sets total experience against the total for the next level, not the share within the
        // level that the gauge of SummonLevelLine shows.
        _count.Text = $"{Markup.Colored($"{summon.Exp}", Theme.Gold)}<br>/{summon.ExpFor(summon.Level + 1)}";

        var rows = Static_Summon.GetListWithType(summon.Type).Skip(1).ToList();
        _list.SetItems(rows);
        // Centres the first unclaimed reward. When all are claimed FindIndex gives -1, which
        // becomes 0, the start of the line.
        _list.ScrollToItem(Math.Max(0, rows.FindIndex(row => row.lv > summon.Claimed)), Align.Center);
    }
}
