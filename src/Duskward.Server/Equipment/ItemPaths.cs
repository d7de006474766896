/*
 * Changes the equipment a player owns: what a preset wears, and the count, level and options of a
 * piece. Each request first resolves its item id through Owned, which yields the table row with
 * the rules and the player's own Gear with the state. Merging and levelling also report to the
 * missions, while re-rolls and locks are left to OptionRolls, which gets the number of slots open
 * at the piece's level.
 */
using Duskward.Rules.Items;
using Duskward.Server.Quests;
using Duskward.Server.Rewards;
using MissionType = Duskward.Rules.Define.MissionType;

namespace Duskward.Server.Equipment;

/// <summary>Wearing, merging, levelling and re-rolling equipment.</summary>
static class ItemPaths
{
    [GamePath("itemequip/equip")]
    public static ItemWear Equip(Request request, Account account, ItemWear body)
    {
        var (item, _) = Owned(body.ItemId, request, account);
        Refusal.Unless(body.Slot is >= 1 and <= Define.PRESET_SLOT_MAX && body.Mode is 0 or 1, ErrorCode.BadRequest);
        bool putOn = body.Mode == 1;

        // The client takes the old piece off first; replacing it here would leave the client wearing both.
        var worn = account.Inventory.Worn.Open(body.Slot);
        // An empty part falls back to the item itself and passes, so taking off what is not worn
        // succeeds and changes nothing. With sword A worn, both putting on and taking off sword B
        // are refused.
        Refusal.Unless(worn.GetValueOrDefault(item.Part, item.itemID) == item.itemID, ErrorCode.AlreadyActive);
        if (putOn)
            worn[item.Part] = item.itemID;
        else
            worn.Remove(item.Part);
        return new(item.itemID, body.Slot, body.Mode);
    }

    /// <summary>
    /// Spends the material of each entry in turn and collects the results in two lists, one to
    /// grant and one for the missions. An empty request is refused.
    /// </summary>
    [GamePath("itemequip/compose")]
    public static ItemsMerged Merge(Request request, Account account, IReadOnlyList<ItemMaterial> body)
    {
        Refusal.Unless(body.Count > 0, ErrorCode.BadRequest);
        List<RewardLine> gains = [];
        List<(ItemRow Result, int Count)> made = [];
        foreach (ItemMaterial material in body)
        {
            var (item, gear) = Owned(material.ItemId, request, account);
            Refusal.Unless(material.Count >= 1, ErrorCode.BadRequest);
            int need = ItemRules.MergeNeed(item.tier);
            ItemRow result = request.Tables.MergeResultOf(item) ?? throw Refusal.AtLimit();
            // Only whole merges pass: if the need were 5, a count of 10 would make 2 pieces and a
            // count of 7 would be refused.
            Refusal.Unless(material.Count % need == 0, ErrorCode.BadRequest);
            Refusal.Unless(!gear.Locked, ErrorCode.Locked);
            gear.Spend(material.Count);
            gains.Add(new(Define.ItemType.item, result.itemID, material.Count / need));
            made.Add((result, material.Count / need));
        }
        // Reached only when every entry has passed, so a refusal halfway through the list counts
        // for no mission. Parts without a mission, such as costumes, are passed over.
        foreach (var (result, count) in made)
            if (MissionOf(result.Part) is { } mission)
                MissionPace.Witness(account, mission, count);

        // Granted only now, so that one entry's result cannot be the next one's material.
        return new()
        {
            Items =
            [
                .. account.Grant(gains).Select(gain => new ItemGained { ItemId = gain.Id, Count = (int)gain.Count }),
            ],
        };

        // The missions count the pieces made, by the kind of piece.
        static MissionType? MissionOf(InventoryItemType part) =>
            part switch
            {
                InventoryItemType.Weapon => MissionType.mission_weaponmerge,
                InventoryItemType.Armor
                or InventoryItemType.Shield
                or InventoryItemType.Gloves
                or InventoryItemType.Boots => MissionType.mission_armormerge,
                InventoryItemType.Earring or InventoryItemType.Ring => MissionType.mission_accmerge,
                _ => null,
            };
    }

    [GamePath("itemequip/levelup")]
    public static ItemLevelled LevelUp(Request request, Account account, ItemLevelUp body)
    {
        var (item, gear) = Owned(body.ItemId, request, account);
        int count = body.Count;
        Refusal.Unless(count >= 1, ErrorCode.BadRequest);
        // Compares the count with the levels left instead of adding it to the level, so a huge
        // count cannot overflow past the limit. At level 95 of 100, a count of 5 passes and 6 is
        // refused.
        Refusal.Unless(!item.IsCostume && count <= item.upgradeLimit - gear.Level, ErrorCode.AtLimit);
        // The price runs from the present level to the target, so it must be worked out and paid
        // before the level is raised.
        account.Wallet.Spend(
            RewardHelper.ITEM_UPGRADESTONE,
            request.Tables.UpgradeCost(item, gear.Level, gear.Level + count)
        );
        gear.Level += count;
        MissionPace.Witness(account, MissionType.mission_Item_Enchant, count);
        return new()
        {
            ItemId = item.itemID,
            Level = gear.Level,
            Count = count,
        };
    }

    [GamePath("itemequip/option")]
    public static ItemRerolled Reroll(Request request, Account account, ItemReroll body)
    {
        var (item, gear) = Owned(body.ItemId, request, account);
        // The level decides how many slots are open, and OptionRolls refuses a request that counts
        // them differently.
        int open = item.OpenOptionSlots(gear.Level);
        return new()
        {
            ItemId = item.itemID,
            Option = OptionRolls.Reroll(
                request,
                account,
                gear,
                (item.addStatGroup, open, item.addStatCost),
                (body.OpenSlots, body.Slots)
            ),
        };
    }

    [GamePath("itemequip/optionlock")]
    public static ItemSlotLock LockOption(Request request, Account account, ItemSlotLock body)
    {
        var (item, gear) = Owned(body.ItemId, request, account);
        // Mode 1 locks the slot and 0 frees it; a locked slot must then be left out of the slots
        // named for a re-roll.
        OptionRolls.Lock(gear, item.OpenOptionSlots(gear.Level), body.Slot, body.Mode);
        return body with { ItemId = item.itemID };
    }

    /// <summary>
    /// Owning means having an entry in Items, whatever its Count; callers that use up pieces go
    /// through Spend for that.
    /// </summary>
    static (ItemRow Row, Gear Gear) Owned(string itemId, Request request, Account account)
    {
        ItemRow item = request.Tables.Items.Row(itemId);
        return (item, account.Inventory.Items.GetValueOrDefault(item.itemID) ?? throw new Refusal(ErrorCode.NotOwned));
    }
}
