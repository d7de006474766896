/*
 * Keys the route table of UIManager, where Route stores an opener and ViewUI looks it up.
 */
namespace Duskward.Client.Hud;

/// <summary>The places that shortcuts and links lead to.</summary>
public enum UIType
{
    /// <summary>
    /// PlaceOf falls back to this for an unlisted row, and OpenUIWithGetType then does nothing.
    /// </summary>
    None,
    Character_Growth,
    Character_LevelUp,
    Character_Advancement,
    Dungeon,
    Dungeon_Reinforced,
    Dungeon_Money,
    Dungeon_Pet,
    Dungeon_Pass,
    Dungeon_Event,
    Inventory_Supplies,
    Inventory_Costume,
    Inventory_Equip,
    Inventory_Equip_Armor,
    Inventory,
    Summon_Weapon,
    Summon_Armor,
    Summon_Accessory,
    Summon_Pet,
    Rebirth,
    Breakthrough,
    Shop_Package,
    Shop_AD,
    Shop_Dia,
    Shop_Daily,
    Relic,
    Pet,
}
