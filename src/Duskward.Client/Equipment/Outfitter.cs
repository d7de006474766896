using static Duskward.Rules.Define;

namespace Duskward.Client.Equipment;

/// <summary>Puts equipment on and takes it off, and chooses the costume that the hero is seen in.</summary>
/// <param name="changed">Runs when a part's change is complete.</param>
sealed class Outfitter(Action changed)
{
    /// <summary>Parts with a request under way. A second one would be based on what is about to change.</summary>
    readonly HashSet<InventoryItemType> _changing = [];

    public static string LookOf(InventoryItemType part, AppearanceClass look) =>
        part == InventoryItemType.CArmor ? look.armor : look.weapon;

    /// <summary>Equips the piece in a preset, or takes it off when it is equipped there.</summary>
    public void Toggle(ItemRow item, int preset) =>
        Change(item.Part, preset, InventoryShelves.Worn(item.Part, preset) == item ? null : item);

    /// <summary>Equips the strongest piece of every part; a costume that is already equipped stays.</summary>
    public void QuickEquip(int preset)
    {
        for (var part = InventoryItemType.Weapon; part <= InventoryItemType.CWeapon; part++)
            if (
                InventoryShelves.Worn(part, preset) is not { IsCostume: true }
                && Calculator.GetHighestItemID((int)part) is { Length: > 0 } best
            )
                Change(part, preset, Static_Item.GetItemInfo(best));

        ToastManager.ShowKey("quick_equip_completed");
        if (GuideQuest.GetGuideQuestType() == MissionType.mission_Item_ArmorEquip)
            GuideQuestHelper.SetArmorEquip(1);
        Events.Raise(GameEvent.GuideQuestRefresh);
    }

    public static void Wear(ItemRow costume)
    {
        if (LookOf(costume.Part, Static_Item.AppearanceInfo) == costume.itemRes)
        {
            ToastManager.ShowKey("costume_error_alreadyequip");
            return;
        }
        var look = AppearanceManager.Newest;
        AppearanceManager.Save(
            costume.Part == InventoryItemType.CArmor
                ? look with
                {
                    armor = costume.itemRes,
                }
                : look with
                {
                    weapon = costume.itemRes,
                }
        );
    }

    void Change(InventoryItemType part, int preset, ItemRow? wanted)
    {
        var worn = InventoryShelves.Worn(part, preset);
        if (worn == wanted || !_changing.Add(part))
            return;
        if (worn is null)
            Send(wanted!, preset, mode: 1, next: null);
        else
            Send(worn, preset, mode: 0, next: wanted);
    }

    void Send(ItemRow item, int preset, int mode, ItemRow? next) =>
        NetworkManager.EquipItem(
            item.itemID,
            preset,
            mode,
            reply =>
            {
                if (reply.IsAccepted)
                    ResultEquip(item, preset, mode);
                if (reply.IsAccepted && next is not null)
                {
                    Send(next, preset, mode: 1, next: null);
                    return;
                }
                _changing.Remove(item.Part);
                changed();
            }
        );

    static void ResultEquip(ItemRow item, int preset, int mode)
    {
        Static_Item.SetPreset(item.itemID, preset, mode);
        if (item.IsCostume && LookOf(item.Part, AppearanceManager.Newest) == "")
            Wear(item);
        Events.Raise(GameEvent.GuideQuestRefresh);
    }
}
