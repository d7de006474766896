/*
 * Answers what a player holds and wears, changing nothing in the account. The equipment load goes
 * part by part, pairing the owned pieces of a part with the ids worn there in presets 1 to 3. The
 * box load lists the held boxes by id and count.
 */
using Duskward.Rules.Items;

namespace Duskward.Server.Equipment;

/// <summary>The loads of equipment and boxes.</summary>
static class InventoryPaths
{
    /// <summary>
    /// Sent as the worn id wherever a preset has nothing on in a part, so the reply names a value
    /// for all three slots.
    /// </summary>
    const string NoItem = "0";

    [GamePath("itemequip/getItemInfo")]
    public static ItemHoldings LoadItems(Request request, Account account)
    {
        // Walks the table's rows of the part and looks each one up among the player's items, so
        // the pieces come in the order of those rows and a row without an entry is left out.
        List<ItemEntry> Held(InventoryItemType part) =>
            [
                .. from row in request.Tables.ItemsByPart[(int)part]
                let item = account.Inventory.Items.GetValueOrDefault(row.itemID)
                where item is not null
                select item.Describe(new ItemEntry { Index = request.Tables.NumberOf(row) }, ItemRow.MaxOptionSlots),
            ];
        WornItems[] Worn(InventoryItemType part) => [DescribeWorn(account.Inventory, part)];
        return new()
        {
            Weapon = Held(InventoryItemType.Weapon),
            WeaponSlot = Worn(InventoryItemType.Weapon),
            Armor = Held(InventoryItemType.Armor),
            ArmorSlot = Worn(InventoryItemType.Armor),
            Shield = Held(InventoryItemType.Shield),
            ShieldSlot = Worn(InventoryItemType.Shield),
            Gloves = Held(InventoryItemType.Gloves),
            GlovesSlot = Worn(InventoryItemType.Gloves),
            Boots = Held(InventoryItemType.Boots),
            BootsSlot = Worn(InventoryItemType.Boots),
            Earring = Held(InventoryItemType.Earring),
            EarringSlot = Worn(InventoryItemType.Earring),
            Ring = Held(InventoryItemType.Ring),
            RingSlot = Worn(InventoryItemType.Ring),
            CArmor = Held(InventoryItemType.CArmor),
            CArmorSlot = Worn(InventoryItemType.CArmor),
            CWeapon = Held(InventoryItemType.CWeapon),
            CWeaponSlot = Worn(InventoryItemType.CWeapon),
            Skill = Held(InventoryItemType.Skill),
            SkillSlot = Worn(InventoryItemType.Skill),
            Box = Held(InventoryItemType.Box),
            BoxSlot = Worn(InventoryItemType.Box),
        };
    }

    [GamePath("itembox/get")]
    public static BoxList LoadBoxes(Request request, Account account) =>
        new()
        {
            Boxes = [.. account.Inventory.Boxes.Select(box => new BoxEntry { Id = box.Key, Count = box.Value.Count })],
        };

    /// <summary>
    /// Either lookup may miss, the preset or the part within it, and both misses end as NoItem.
    /// Reading this way adds no empty preset to the inventory.
    /// </summary>
    static WornItems DescribeWorn(Inventory inventory, InventoryItemType part)
    {
        string At(int preset) => inventory.Worn.GetValueOrDefault(preset)?.GetValueOrDefault(part) ?? NoItem;
        return new()
        {
            Slot1 = At(1),
            Slot2 = At(2),
            Slot3 = At(3),
        };
    }
}
