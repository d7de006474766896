using Duskward.Rules.Items;
using Duskward.Server.Quests;
using Duskward.Server.Rewards;
using MissionType = Duskward.Rules.Define.MissionType;

namespace Duskward.Server.Equipment;

/// <summary>Wearing, merging, levelling and re-rolling equipment.</summary>
static class ItemPaths
{
    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("itemequip/equip")]
    static object Equip(Request request, Account account)
    {
        var (item, _) = Owned(request.Body, request, account);
        int preset = request.Body["slot"].Int(1, Define.PRESET_SLOT_MAX);
        bool putOn = request.Body["mode"].Flag();

        // The client takes the old piece off first; replacing it here would leave the client wearing both.
        var worn = account.Inventory.Worn.Open(preset);
        Refusal.Unless(worn.GetValueOrDefault(item.Part, item.itemID) == item.itemID, ErrorCode.AlreadyActive);
        if (putOn)
            worn[item.Part] = item.itemID;
        else
            worn.Remove(item.Part);
        return new
        {
            itemid = item.itemID,
            slot = preset,
            mode = putOn.ToFlag(),
        };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("itemequip/compose")]
    static object Merge(Request request, Account account)
    {
        List<RewardLine> gains = [];
        foreach (Input material in request.Body.Items())
        {
            var (item, gear) = Owned(material, request, account);
            int copies = material["count"].Int(1);
            int need = ItemRules.MergeNeed(item.tier);
            ItemRow result = request.Tables.MergeResultOf(item) ?? throw Refusal.AtLimit();
            Refusal.Unless(copies % need == 0, ErrorCode.BadRequest);
            Refusal.Unless(!gear.Locked, ErrorCode.Locked);
            gear.Spend(copies);
            gains.Add(new(Define.ItemType.item, result.itemID, copies / need));
        }

        // Granted only now, so that one entry's result cannot be the next one's material.
        return new { Item = account.Grant(gains).Select(gain => new { itemid = gain.Id, count = (int)gain.Count }) };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("itemequip/levelup")]
    static object LevelUp(Request request, Account account)
    {
        var (item, gear) = Owned(request.Body, request, account);
        int count = request.Body["count"].Int(1);
        Refusal.Unless(!item.IsCostume && count <= item.upgradeLimit - gear.Level, ErrorCode.AtLimit);
        account.Wallet.Spend(
            RewardHelper.ITEM_UPGRADESTONE,
            request.Tables.UpgradeCost(item, gear.Level, gear.Level + count)
        );
        gear.Level += count;
        MissionPace.Witness(account, MissionType.mission_Item_Enchant, count);
        return new
        {
            itemid = item.itemID,
            level = gear.Level,
            count,
        };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("itemequip/option")]
    static object Reroll(Request request, Account account)
    {
        var (item, gear) = Owned(request.Body, request, account);
        int open = item.OpenOptionSlots(gear.Level);
        return new
        {
            itemid = item.itemID,
            option = OptionRolls.Reroll(request, account, gear, item.addStatGroup, open, item.addStatCost),
        };
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("itemequip/optionlock")]
    static object LockOption(Request request, Account account)
    {
        var (item, gear) = Owned(request.Body, request, account);
        var (slot, mode) = OptionRolls.Lock(request, gear, item.OpenOptionSlots(gear.Level));
        return new
        {
            itemid = item.itemID,
            slot,
            mode,
        };
    }

    static (ItemRow Row, Gear Gear) Owned(Input body, Request request, Account account)
    {
        ItemRow item = body["itemid"].Row(request.Tables.Items);
        return (item, account.Inventory.Items.GetValueOrDefault(item.itemID) ?? throw new Refusal(ErrorCode.NotOwned));
    }
}
