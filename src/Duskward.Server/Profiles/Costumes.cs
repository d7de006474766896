using Duskward.Rules.Items;

namespace Duskward.Server.Profiles;

/// <summary>The costume items behind the resource names that a player shows.</summary>
static class Costumes
{
    /// <summary>Empty for a name that no costume wears.</summary>
    public static (string Armor, string Weapon) ItemsOf(GameTables tables, (string Armor, string Weapon) shown) =>
        (
            ItemOf(tables, shown.Armor, InventoryItemType.CArmor),
            ItemOf(tables, shown.Weapon, InventoryItemType.CWeapon)
        );

    static string ItemOf(GameTables tables, string resource, InventoryItemType part) =>
        resource.Length == 0
            ? ""
            : tables.Items.FirstOrDefault(item => item.Part == part && item.itemRes == resource)?.itemID ?? "";
}
