namespace Duskward.Client.Equipment;

/// <summary>What lights the inventory's red dots.</summary>
public static class InventoryNews
{
    /// <summary>A costume not yet looked at, or a part's best piece that is not equipped.</summary>
    public static bool Has(ItemRow item) =>
        item.IsCostume ? Static_Item.GetNewItem(item.itemID) : Static_Item.IsEquipGreatestItem(item.itemID);

    public static bool Has(InventoryItemType kind) =>
        kind switch
        {
            InventoryItemType.Box => InventoryShelves.Boxes().Any(),
            InventoryItemType.CArmor or InventoryItemType.CWeapon => Static_Item
                .GetItemInfoListWithParts((int)kind)
                .Any(Has),
            _ => Static_Item.GetGreatestItem((int)kind) is not "" and var best && !Static_Item.IsEquipItem(best),
        };

    public static bool Any() => InventoryShelves.Tabs.Any(tab => tab.Any(Has));
}
