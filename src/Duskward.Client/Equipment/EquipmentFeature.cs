using static Duskward.Client.Quests.PointDirectionX;
using static Duskward.Client.Quests.PointerStep;
using static Duskward.Rules.Define;
using static Duskward.Rules.Define.MissionType;

namespace Duskward.Client.Equipment;

/// <summary>Registers the inventory in the places that all features share.</summary>
public static class EquipmentFeature
{
    public static Feature Registration { get; } =
        new("equipment")
        {
            Parts = [Feature.Part<InventoryManager>()],
            OpenEvents = new Dictionary<MainPage, GameEvent> { [MainPage.Inventory] = GameEvent.InventoryTabOpen },
            Places =
            [
                UIType.Inventory,
                UIType.Inventory_Equip,
                UIType.Inventory_Equip_Armor,
                UIType.Inventory_Costume,
                UIType.Inventory_Supplies,
            ],
            SignIn = NetworkManager.LoadEquipment,
            Stored = ItemData.Store,
            MainButtons = new Dictionary<MainPage, string> { [MainPage.Inventory] = "tabs/inventory" },
            QuestPlaces = new Dictionary<MissionType, UIType>
            {
                [mission_Item_Enchant] = UIType.Inventory_Equip,
                [mission_Item_Equip] = UIType.Inventory_Equip,
                [mission_Weapon_Merge] = UIType.Inventory_Equip,
                [mission_Item_ArmorEquip] = UIType.Inventory_Equip_Armor,
                [mission_Armor_Merge] = UIType.Inventory_Equip_Armor,
                [mission_costume_Equip] = UIType.Inventory_Costume,
                [mission_costume_Option] = UIType.Inventory_Costume,
                [mission_box_Use] = UIType.Inventory_Supplies,
            },
            PointerSteps = new PointerChains
            {
                [mission_Weapon_Merge] = MergeSteps(InventoryItemType.Weapon),
                [mission_Item_Enchant] = ShelfSteps(
                    InventoryItemType.Weapon,
                    25,
                    To("item-upgrade/upgrade", -20, 20, Left).IfShown("item-upgrade/upgrade"),
                    To("inventory/selected/upgrade", -20, 20, Left).IfShown("inventory/selected"),
                    // The slot stands under the loadout's heading: the hand reaches up to it from the row below.
                    To("inventory/loadout/Weapon", 0, 0, Right).Below().If(_ => IsWorn(InventoryItemType.Weapon)),
                    // A weapon is worn first, the best held.
                    To("inventory/quick-equip", -20, 20, Left)
                ),
                [mission_Item_Equip] = ShelfSteps(
                    InventoryItemType.Weapon,
                    25,
                    To("inventory/selected/equip", -20, 20, Left).IfShown("inventory/selected"),
                    BestCellStep(InventoryItemType.Weapon)
                ),
                [mission_Item_ArmorEquip] =
                [
                    ToMain(MainPage.Inventory, -20, 25, Right).IfNotOpen(MainPage.Inventory),
                    To("inventory/tabs/0", -20, 25, Right).If(_ => ShelfOf(InventoryManager.Instance.Shelf).Tab != 0),
                    To("inventory/quick-equip", -120, 0, Left)
                        .If(_ => InventoryManager.Instance.Shelf == InventoryItemType.Armor),
                    To("inventory/parts/1", -20, 25, Right),
                ],
                // The chain asks for it right after the armour is put on: led as the weapon's merge is.
                [mission_Armor_Merge] = MergeSteps(InventoryItemType.Armor),
                [mission_box_Use] = ShelfSteps(
                    InventoryItemType.Box,
                    25,
                    To("inventory/use-all", -20, 25, Left).If(pointer => !pointer.IsShownNow("use-all/open")),
                    To("use-all/all", -20, 25, Left)
                        .If(pointer => pointer.Shown("use-all/all") is Toggle { IsOn: false }),
                    // Beside the button's words, over the list above it, rather than on the gap between the two.
                    To("use-all/open", -160, 0, Left)
                ),
                // Costume armour first, then the costume weapon; nothing once both are worn.
                [mission_costume_Equip] =
                [
                    Hide.If(pointer =>
                        pointer.IsOpen(MainPage.Inventory)
                        && ShelfOf(InventoryManager.Instance.Shelf).Tab == 2
                        && IsWorn(InventoryItemType.CArmor)
                        && IsWorn(InventoryItemType.CWeapon)
                    ),
                    Into(CostumeEquipSteps(InventoryItemType.CWeapon)).If(_ => IsWorn(InventoryItemType.CArmor)),
                    Into(CostumeEquipSteps(InventoryItemType.CArmor)),
                ],
                [mission_costume_Option] = ShelfSteps(
                    InventoryItemType.CArmor,
                    20,
                    // Our price stands on the reroll button itself.
                    To("options/reroll", -20, 20, Left).IfShown("options/reroll"),
                    To("inventory/selected/options", -20, 20, Left).IfShown("inventory/selected"),
                    BestCellStep(InventoryItemType.CArmor)
                ),
            },
            FindPlaces = new Dictionary<int, UIType> { [2] = UIType.Inventory_Supplies },
            QuestMeasures = new Dictionary<MissionType, QuestMeasure>
            {
                // With nothing left to enchant, the quest would block the chain.
                [mission_Item_Enchant] = quest =>
                    Static_Item.IsAllItemsFullyUpgraded() ? quest.Max : Measure.Kept(mission_Item_Enchant),
                [mission_Item_Equip] = Measure.Done(() => Static_Item.IsEquipItem()),
                [mission_Item_ArmorEquip] = Measure.Done(GuideQuestHelper.GetArmorEquip),
                [mission_costume_Equip] = Measure.Done(() =>
                    Static_Item.IsEquipItem(CostumeArmour) && Static_Item.IsEquipItem(CostumeWeapon)
                ),
                [mission_costume_Option] = Measure.Done(() =>
                    Static_Item.IsItemAddOption(CostumeArmour) || Static_Item.IsItemAddOption(CostumeWeapon)
                ),
            },
        };

    /// <summary>The main tab and sub tab of each kind of item, for the hand to look up every frame.</summary>
    static readonly Dictionary<InventoryItemType, (int Tab, int SubTab)> Shelves = InventoryShelves
        .Tabs.SelectMany(kinds => kinds)
        .ToDictionary(kind => kind, InventoryShelves.GetTabIndex);

    static (int Tab, int SubTab) ShelfOf(InventoryItemType kind) => Shelves[kind];

    /// <summary>The inventory, its main tab and the sub tab of one kind, then what the quest asks for inside.</summary>
    static PointerStep[] ShelfSteps(InventoryItemType kind, float subTabRise, params PointerStep[] inside)
    {
        var (tab, subTab) = InventoryShelves.GetTabIndex(kind);
        return
        [
            ToMain(MainPage.Inventory, -20, 25, Right).IfNotOpen(MainPage.Inventory),
            To($"inventory/tabs/{tab}", -20, 25, Right).If(_ => ShelfOf(InventoryManager.Instance.Shelf).Tab != tab),
            To($"inventory/parts/{subTab}", -20, subTabRise, Right).If(_ => InventoryManager.Instance.Shelf != kind),
            .. inside,
        ];
    }

    static PointerStep[] MergeSteps(InventoryItemType kind) =>
        ShelfSteps(kind, 25, To("inventory/merge-all", -20, 20, Right));

    static PointerStep[] CostumeEquipSteps(InventoryItemType kind) =>
        ShelfSteps(
            kind,
            20,
            To("inventory/selected/equip", -20, 20, Left).IfShown("inventory/selected"),
            BestCellStep(kind)
        );

    static bool IsWorn(InventoryItemType kind) => InventoryShelves.Worn(kind, Player.GetPresetSlot()) is not null;

    /// <summary>The best item held of a kind, in the inventory's grid.</summary>
    static PointerStep BestCellStep(InventoryItemType kind) =>
        new(
            _ =>
                Static_Item.GetGreatestItem((int)kind) is { Length: > 0 } id
                    ? InventoryManager.Instance.GetRectItemSlot(id)
                    : null,
            -20,
            -20,
            Right
        );

    const int CostumeArmour = (int)InventoryItemType.CArmor;
    const int CostumeWeapon = (int)InventoryItemType.CWeapon;
}
