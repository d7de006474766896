namespace Duskward.Rules.Items;

/// <summary>The inventory's kinds. 1 to 9 are an item's <c>parts</c>; the server's holdings go by these names.</summary>
public enum InventoryItemType
{
    None,
    Weapon,
    Armor,
    Shield,
    Gloves,
    Boots,
    Earring,
    Ring,
    CArmor,
    CWeapon,
    Skill,
    Box,
}
