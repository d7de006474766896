using static Duskward.Rules.Items.InventoryItemType;

namespace Duskward.Client.Equipment;

/// <summary>What stands on each of the inventory's tabs, and in which order.</summary>
public static class InventoryShelves
{
    const int SecretTier = 8;

    /// <summary>The kinds of each main tab, one to a sub tab.</summary>
    public static readonly InventoryItemType[][] Tabs =
    [
        [Weapon, Armor, Shield, Gloves, Boots],
        [Earring, Ring],
        [CArmor, CWeapon],
        [Box],
    ];

    public static (int Tab, int SubTab) GetTabIndex(InventoryItemType kind)
    {
        int tab = Array.FindIndex(Tabs, kinds => kinds.Contains(kind));
        return (tab, Array.IndexOf(Tabs[tab], kind));
    }

    /// <summary>The highest tier stays a secret until the player holds it, or the best piece below it.</summary>
    public static bool CheckViewTier8(InventoryItemType part) =>
        Static_Item
            .GetItemInfoListWithParts((int)part)
            .Any(item =>
                item is { tier: SecretTier } or { tier: SecretTier - 1, grade: 1 } && Static_Item.GetHold(item.itemID)
            );

    /// <summary>In merge order; of costumes, the held ones come first.</summary>
    public static List<ItemRow> Items(InventoryItemType part)
    {
        bool showsAll = CheckViewTier8(part);
        var items = Static_Item.GetItemInfoListWithParts((int)part).Where(item => showsAll || item.tier < SecretTier);
        if (part is CArmor or CWeapon)
            items = items.OrderBy(item =>
                Static_Item.GetHold(item.itemID) ? (item.tier, -item.grade) : (int.MaxValue, 0)
            );
        return [.. items];
    }

    /// <summary>The listed piece that stands so many places after this one, if there is one.</summary>
    public static ItemRow? Neighbour(ItemRow item, int step)
    {
        var items = Items(item.Part);
        return items.ElementAtOrDefault(items.IndexOf(item) + step);
    }

    public static IEnumerable<BoxRow> Boxes() =>
        Static_Box
            .GetBoxInfoList()
            .Where(box => box.IsShown && Static_Box.GetHoldCount(box.BoxID) > 0)
            .OrderBy(box => box.Tier);

    /// <summary>The piece that a preset wears in a part.</summary>
    public static ItemRow? Worn(InventoryItemType part, int preset) =>
        Static_Item
            .GetItemInfoListWithParts((int)part)
            .FirstOrDefault(item => Static_Item.GetPreset(item.itemID)[preset] > 0);
}
