using Duskward.Client.Dialogs.Rewards;
using Duskward.Client.Equipment;
using Duskward.Client.Hud;
using Duskward.Client.Players;
using Duskward.Client.Tables.Rewards;
using Duskward.Rules.Items;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Playtest;

// The inventory and the boxes.
public sealed partial class ScriptedPlayer
{
    /// <summary>How long the upgrade button is held at a time: about ten levels.</summary>
    const double UpgradeHold = 1;

    static readonly InventoryItemType[] GearParts = [.. InventoryShelves.Tabs[0], .. InventoryShelves.Tabs[1]];

    static ItemRow? Worn(InventoryItemType part) => InventoryShelves.Worn(part, Player.GetPresetSlot());

    static bool CanMerge(ItemRow item) =>
        item.tier <= ItemRules.HighestMergeAllTier
        && Static_Item.GetItemCount(item.itemID) >= ItemRules.MergeNeed(item.tier);

    static int NextLevelCost(ItemRow item) =>
        Static_Item.GetUpgradeCostWithUpgrade(item.itemID, Static_Item.GetUpgrade(item.itemID) + 1);

    void OpenShelf(InventoryItemType kind)
    {
        Open("inventory");
        var (tab, subTab) = InventoryShelves.GetTabIndex(kind);
        Tap($"inventory/tabs/{tab}");
        if (subTab > 0)
            Tap($"inventory/parts/{subTab}");
    }

    void OpenBoxes()
    {
        if (InventoryShelves.Boxes().Any(box => !box.IsSelectBox))
        {
            OpenShelf(InventoryItemType.Box);
            Tap("inventory/use-all");
            Tap("use-all/all");
            Tap("use-all/open");
            _game.RunUntil(() => !RewardPop.Instance.IsAutoOpening);
            BackToBattle();
        }

        while (ContentUnlock.GetUnlock(UnlockContentType.herobox) && Static_Box.GetSelectBoxTotalCount() > 0)
        {
            Tap("hero-box/open");
            // A toast that rises while the card is pressed takes the click, so the card may need a second one.
            Repeat(() => !((Button)_game.Find("select-box/get")).Interactable, () => Tap("select-box/0"));
            Tap("select-box/get");
            BackToBattle();
        }
    }

    /// <summary>Presses of Merge all on one tab at one visit at most.</summary>
    const int MostMergePresses = 30;

    void Merge()
    {
        foreach (var part in GearParts.Where(part => InventoryShelves.Items(part).Exists(CanMerge)))
        {
            OpenShelf(part);
            // Each press merges every full set once; what is left waits for the next visit.
            for (int press = 0; press < MostMergePresses && InventoryShelves.Items(part).Exists(CanMerge); press++)
                Tap("inventory/merge-all");
        }
    }

    void Equip()
    {
        bool hasBetter = InventoryShelves
            .Tabs[..3]
            .SelectMany(parts => parts)
            .Any(part => Static_Item.GetGreatestItem((int)part) is not "" and var best && Worn(part)?.itemID != best);
        if (hasBetter)
        {
            Open("inventory");
            Tap("inventory/quick-equip");
        }
        else if (IsAsked(MissionType.mission_Item_ArmorEquip))
        {
            // The quest counts only armour that is put on while it is current.
            Open("inventory");
            Tap("inventory/loadout/Armor");
            Tap("inventory/selected/equip");
            Tap("inventory/quick-equip");
        }
    }

    /// <summary>Raises the worn piece whose next level is cheapest, the weapon for choice, until the stones run out.</summary>
    void LevelItems()
    {
        const int WeaponPreference = 3;
        const int MostHolds = 8;
        for (int holds = 0; holds < MostHolds; holds++)
        {
            var item = GearParts
                .Select(Worn)
                .OfType<ItemRow>()
                .Where(item =>
                    !Static_Item.IsFullyUpgraded(item.itemID) && NextLevelCost(item) <= Player.GetUpgradeStone()
                )
                .MinBy(item => NextLevelCost(item) * (item.Part == InventoryItemType.Weapon ? 1L : WeaponPreference));
            if (item is null)
                return;
            Open("inventory");
            // An unlock notice that rises while the piece is pressed takes the click, so it may need a second one.
            Repeat(() => !_game.IsShown("inventory/selected/upgrade"), () => Tap($"inventory/loadout/{item.Part}"));
            Tap("inventory/selected/upgrade");
            Hold("item-upgrade/upgrade", UpgradeHold);
            Repeat(() => _game.IsShown("item-upgrade/close"), () => Tap("item-upgrade/close"));
            Tap("inventory/tabs/0");
        }
    }

    void RerollCostume()
    {
        if (!IsAsked(MissionType.mission_costume_Option))
            return;
        Open("inventory");
        Tap("inventory/loadout/CArmor");
        Tap("inventory/selected/options");
        Tap("options/reroll");
    }
}
