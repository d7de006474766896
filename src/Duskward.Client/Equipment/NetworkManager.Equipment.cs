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
        Send(ItemWire.Get, Empty.Value, Needed<ItemHoldings>(ItemData.ApplyItems), Sending.Veiled);

    public static void UpgradeItemLevel(string itemId, int count, ReplyHandler<ItemLevelled> onReply) =>
        Send(ItemWire.LevelUp, new ItemLevelUp(itemId, count), onReply, Sending.Veiled);

    /// <summary>A swap is two of these: the handler of the first, which takes off, sends the second.</summary>
    public static void EquipItem(string itemId, int preset, int mode, ReplyHandler<ItemWear> onReply) =>
        Send(
            ItemWire.Equip,
            new ItemWear(itemId, preset, mode),
            onReply,
            Sending.Veiled,
            $"{Static_Item.GetParts(itemId)}"
        );

    /// <summary><paramref name="materials"/> gives the copies used up, by item.</summary>
    public static void ComposeItem(
        IEnumerable<KeyValuePair<string, int>> materials,
        ReplyHandler<ItemsMerged> onReply
    ) =>
        Send(
            ItemWire.Compose,
            [.. materials.Select(material => new ItemMaterial(material.Key, material.Value))],
            onReply,
            Sending.Veiled
        );

    /// <summary>Re-rolls <paramref name="slots"/>, counted from 1, of the <paramref name="atSlot"/> that are open.</summary>
    public static void ItemOptionChange(
        string itemId,
        int atSlot,
        IEnumerable<int> slots,
        ReplyHandler<ItemRerolled> onReply
    ) => Send(ItemWire.Option, new ItemReroll(itemId, atSlot, [.. slots]), onReply, Sending.Veiled);

    public static void ItemOptionLock(string itemId, int slot, int mode, ReplyHandler<ItemSlotLock> onReply) =>
        Send(ItemWire.OptionLock, new ItemSlotLock(itemId, slot, mode), onReply, Sending.Veiled, $"{slot}");

    public static void PlayerHoldItemBox() =>
        Send(ItemWire.Boxes, Empty.Value, Needed<BoxList>(ItemData.ApplyBoxes), Sending.Veiled);

    /// <summary>Opens boxes and grants what they held; <paramref name="onReply"/> has only the page to redraw.</summary>
    public static void UseItemBox(
        string boxId,
        int count,
        string? select = null,
        ReplyHandler<BoxOpened>? onReply = null
    ) => OpenBox(boxId, count, select, Reply.IfAccepted<BoxOpened>(UseItemBoxReceive) + onReply);

    /// <summary>Opens one select box. The handler takes the box away and grants the choice itself.</summary>
    public static void RewardSelectBox(string boxId, string select, ReplyHandler<BoxOpened> onReply) =>
        OpenBox(boxId, 1, select, onReply);

    static void OpenBox(string boxId, int count, string? select, ReplyHandler<BoxOpened>? onReply) =>
        Send(
            ItemWire.OpenBox,
            new BoxOpening(boxId, count, string.IsNullOrEmpty(select) ? null : select),
            onReply,
            Sending.Veiled
        );

    static void UseItemBoxReceive(BoxOpened opened)
    {
        const Define.RewardFormType Form = Define.RewardFormType.OpenBox;
        Static_Box.AddHoldCount(opened.Id, -opened.Count);
        Reward.InitRewardForm(Form);
        Reward.SetRewardForms(opened.Reward, Form);
        Events.Send(GameEvent.GetPopup, Form);
        Events.Raise(GameEvent.InvenTabRedDot, GameEvent.RefreshRedDot);
        if (GuideQuest.GetGuideQuestType() != Define.MissionType.mission_box_Use)
            return;
        GuideQuestHelper.IsBoxOpen = true;
        Events.Raise(GameEvent.GuideQuestRefresh);
    }
}
