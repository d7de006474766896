/*
 * Adapts one item row to what the re-roll window expects. Its saved state, option group, slot
 * count and cost go to OptionHolder, while the name, drawing and server calls are answered here
 * from the row.
 */
namespace Duskward.Client.Equipment.Options;

/// <summary>The option lines of a piece of equipment or a costume.</summary>
public sealed class ItemOptions(ItemRow item)
    : OptionHolder(Static_Item.GetServerData(item.itemID), item.addStatGroup, item.addStatSlot, item.addStatCost)
{
    public override string NameKey => item.itemLanguage;

    public override int LevelOfSlot(int slot) => item.OptionSlotLevel(slot);

    public override void Draw(ItemCell cell, FactLine bonus)
    {
        cell.Show(item.itemID, item.tier);
        // Sets the line's visibility and tests it at once; without a bonus stat the texts are left
        // alone, as the line is hidden.
        if (!(bonus.Active = item.bonusStatType > 0))
            return;
        bonus.Kind.SetKey(ItemText.BonusKind(item));
        bonus.Title.SetKey(EnumStat.GetKey(item.bonusStat));
        (bonus.Kind.Active, bonus.Value.Text) = (true, ItemText.BonusValues(item));
    }

    /// <summary>
    /// Sends the number of open slots along with the unlocked ones, and narrows the reply to its
    /// result and rolled options.
    /// </summary>
    public override void SendReroll(ReplyHandler<IReadOnlyList<OptionRolled>> onReply) =>
        NetworkManager.ItemOptionChange(
            item.itemID,
            OpenSlots,
            Unlocked,
            reply => onReply(new(reply.Result, reply.Answer.Option))
        );

    public override void SendLock(int slot, int mode, Action<bool> onAnswered) =>
        NetworkManager.ItemOptionLock(item.itemID, slot, mode, reply => onAnswered(reply.IsAccepted));
}
