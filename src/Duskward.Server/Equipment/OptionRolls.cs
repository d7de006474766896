using Duskward.Rules.Items;

namespace Duskward.Server.Equipment;

/// <summary>The re-rolls and locks of option slots that items and pets share.</summary>
static class OptionRolls
{
    /// <summary>
    /// Re-rolls the slots that the request names, each taken once, which must be just the open unlocked ones, for
    /// option stones. The piece gives its option group, its open slots and its base price; the request the open slots as
    /// it counts them and the slots to roll. Gives each slot's new stat and tier.
    /// </summary>
    public static List<OptionRolled> Reroll(
        Request request,
        Account account,
        Gear gear,
        (int Group, int Open, int BaseCost) piece,
        (int OpenSlots, IReadOnlyList<int> Slots) asked
    )
    {
        var group = request.Tables.AddStatGroups.Find(piece.Group) ?? throw Refusal.UnknownId();
        int[] slots = [.. asked.Slots.Distinct()];
        var unlocked = Enumerable.Range(1, piece.Open).Where(slot => !gear.Options.GetValueOrDefault(slot).Locked);
        Refusal.Unless(
            slots.Length > 0 && asked.OpenSlots == piece.Open && slots.Order().SequenceEqual(unlocked),
            ErrorCode.BadRequest
        );

        account.Wallet.Spend(
            RewardHelper.ITEM_OPTIONSTONE,
            OptionRules.RerollCost(piece.BaseCost, piece.Open, piece.Open - slots.Length)
        );
        foreach (int slot in slots)
            gear.Options[slot] = GearOption.Roll(group, request.Random);
        return [.. slots.Select(slot => new OptionRolled(slot, gear.Options[slot].Stat, gear.Options[slot].Tier))];
    }

    /// <summary>Locks or frees one open slot, or refuses a slot that is not open or a mode that is no flag.</summary>
    public static void Lock(Gear gear, int open, int slot, int mode)
    {
        Refusal.Unless(slot >= 1 && slot <= open && mode is 0 or 1, ErrorCode.BadRequest);
        gear.Options[slot] = gear.Options.GetValueOrDefault(slot) with { Locked = mode == 1 };
    }
}
