using System.Text.Json.Nodes;

namespace Duskward.Client.Network;

// Equipment and boxes. A mode is 1 to equip or lock, and 0 to undo that.
public static partial class NetworkManager
{
    /// <summary>The sign-in's part: the items, then the boxes.</summary>
    public static void LoadEquipment()
    {
        PlayerHoldItemInfo();
        PlayerHoldItemBox();
    }

    public static void PlayerHoldItemInfo() =>
        Send("itemequip/getItemInfo", null, Needed(ItemData.ApplyItems), Sending.Veiled);

    public static void UpgradeItemLevel(string itemId, int count, ReplyHandler onReply) =>
        Send("itemequip/levelup", new JsonObject { ["itemid"] = itemId, ["count"] = count }, onReply, Sending.Veiled);

    /// <summary>A swap is two of these: the handler of the first, which takes off, sends the second.</summary>
    public static void EquipItem(string itemId, int preset, int mode, ReplyHandler onReply) =>
        Send(
            "itemequip/equip",
            new JsonObject
            {
                ["itemid"] = itemId,
                ["slot"] = preset,
                ["mode"] = mode,
            },
            onReply,
            Sending.Veiled,
            $"{Static_Item.GetParts(itemId)}"
        );

    /// <summary><paramref name="materials"/> gives the copies used up, by item.</summary>
    public static void ComposeItem(IEnumerable<KeyValuePair<string, int>> materials, ReplyHandler onReply) =>
        Send("itemequip/compose", Materials("itemid", materials), onReply, Sending.Veiled);

    /// <summary>Re-rolls <paramref name="slots"/>, counted from 1, of the <paramref name="atSlot"/> that are open.</summary>
    public static void ItemOptionChange(string itemId, int atSlot, IEnumerable<int> slots, ReplyHandler onReply) =>
        Send(
            "itemequip/option",
            new JsonObject
            {
                ["itemid"] = itemId,
                ["atslot"] = atSlot,
                ["slot"] = slots.ToJson(),
            },
            onReply,
            Sending.Veiled
        );

    public static void ItemOptionLock(string itemId, int slot, int mode, ReplyHandler onReply) =>
        Send(
            "itemequip/optionlock",
            new JsonObject
            {
                ["itemid"] = itemId,
                ["slot"] = slot,
                ["mode"] = mode,
            },
            onReply,
            Sending.Veiled,
            $"{slot}"
        );

    public static void PlayerHoldItemBox() => Send("itembox/get", null, Needed(ItemData.ApplyBoxes), Sending.Veiled);

    /// <summary>Opens boxes and grants what they held; <paramref name="onReply"/> has only the page to redraw.</summary>
    public static void UseItemBox(string boxId, int count, string? select = null, ReplyHandler? onReply = null) =>
        OpenBox(boxId, count, select, Reply.IfAccepted(UseItemBoxReceive) + onReply);

    /// <summary>Opens one select box. The handler takes the box away and grants the choice itself.</summary>
    public static void RewardSelectBox(string boxId, string select, ReplyHandler onReply) =>
        OpenBox(boxId, 1, select, onReply);

    static JsonArray Materials(string idName, IEnumerable<KeyValuePair<string, int>> materials) =>
        materials.ToJson(material => new() { [idName] = material.Key, ["count"] = material.Value });

    static void OpenBox(string boxId, int count, string? select, ReplyHandler? onReply)
    {
        JsonObject body = new() { ["id"] = boxId, ["count"] = count };
        if (!string.IsNullOrEmpty(select))
            body["select"] = select;
        Send("itembox/use", body, onReply, Sending.Veiled);
    }

    static void UseItemBoxReceive(JsonView data)
    {
        const Define.RewardFormType Form = Define.RewardFormType.OpenBox;
        Static_Box.AddHoldCount(data["id"].Text(), -data["count"].Int());
        Reward.InitRewardForm(Form);
        Reward.SetRewardForms(data["reward"], Form);
        Events.Send(GameEvent.GetPopup, Form);
        Events.Raise(GameEvent.InvenTabRedDot, GameEvent.RefreshRedDot);
        if (GuideQuest.GetGuideQuestType() != Define.MissionType.mission_box_Use)
            return;
        GuideQuestHelper.IsBoxOpen = true;
        Events.Raise(GameEvent.GuideQuestRefresh);
    }
}
