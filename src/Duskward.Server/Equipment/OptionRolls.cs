using Duskward.Rules.Items;

namespace Duskward.Server.Equipment;

/// <summary>The re-rolls and locks of option slots that items and pets share.</summary>
static class OptionRolls
{
    /// <summary>
    /// Re-rolls the slots that the request names, which must be just the open unlocked ones, for option stones. Gives
    /// each slot's new stat and tier.
    /// </summary>
    public static object Reroll(Request request, Account account, Gear gear, int groupId, int open, int baseCost)
    {
        var group = request.Tables.AddStatGroups.Find(groupId) ?? throw Refusal.UnknownId();
        int[] slots = request.Body["slot"].Ids();
        var unlocked = Enumerable.Range(1, open).Where(slot => !gear.Options.GetValueOrDefault(slot).Locked);
        Refusal.Unless(
            request.Body["atslot"].Int() == open && slots.Order().SequenceEqual(unlocked),
            ErrorCode.BadRequest
        );

        account.Wallet.Spend(
            RewardHelper.ITEM_OPTIONSTONE,
            OptionRules.RerollCost(baseCost, open, open - slots.Length)
        );
        foreach (int slot in slots)
            gear.Options[slot] = GearOption.Roll(group, request.Random);
        return slots.Select(slot => new
        {
            slot,
            stat = gear.Options[slot].Stat,
            tier = gear.Options[slot].Tier,
        });
    }

    /// <summary>Locks or frees one open slot; gives the slot and the mode.</summary>
    public static (int Slot, int Mode) Lock(Request request, Gear gear, int open)
    {
        int slot = request.Body["slot"].Int(1, open);
        bool locked = request.Body["mode"].Flag();
        gear.Options[slot] = gear.Options.GetValueOrDefault(slot) with { Locked = locked };
        return (slot, locked.ToFlag());
    }
}
