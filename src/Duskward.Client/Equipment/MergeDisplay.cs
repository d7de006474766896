/*
 * Turns copies of an equipment piece into its next piece, either from a window that shows both
 * side by side or for a whole part through MergeAll, which does not need the window open. Both
 * ways build a map from item id to copies used and hand it to Send, which lets one request run at
 * a time. An accepted reply first updates counts, rewards and missions in ResultMerge, then runs
 * the caller's own step, and last raises the change.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Equipment;

/// <summary>Merges copies of a piece into the next piece of its part.</summary>
public sealed class MergeDisplay : InventoryDisplay
{
    readonly Side _material = new("material");
    readonly Side _result = new("result");
    readonly Label _comment = Kit.Note().Centered().Named("comment");
    readonly CountPicker _merges;
    readonly PlateButton _merge;
    /// <summary>
    /// True from sending a request until its reply; the window's button and MergeAll share it.
    /// </summary>
    bool _isMerging;

    public MergeDisplay()
        : base("merge")
    {
        _merges = new(ShowCounts);
        _merge = Kit.Button("inventory_merge", MergeShown, ButtonKind.Green).Named("confirm");
        var pair = Kit.Row(
            Theme.SmallGap,
            Arrow(-1, Browse),
            _material.Grow(),
            Kit.Icon("ui_arrow_right", 40),
            _result.Grow(),
            Arrow(1, Browse)
        );
        AddChild(Kit.Window("ui_merge", "inventory_merge", Close, Kit.Card(pair), _comment, _merges, _merge));
    }

    /// <summary>
    /// Copies used up by one merge at the shown piece's tier; usable only once Show has set that
    /// piece.
    /// </summary>
    int Need => ItemRules.MergeNeed(_material.Item.tier);

    public void Show(ItemRow material)
    {
        // With no next piece the window stays as it is, neither redrawn nor opened.
        if (InventoryShelves.Neighbour(material, 1) is not { } result)
            return;
        // Both sides are set first, because Need and ShowCounts read the pieces they hold.
        _material.Show(material);
        _result.Show(result);
        _comment.SetKey("Inventory_Note_Merge", Need);
        // Whole merges only: 17 copies at a need of 5 give 3, with 2 left over.
        int most = Static_Item.GetItemCount(material.itemID) / Need;
        _merges.Reset(most, most);
        Open();
    }

    /// <summary>Merges all that a part's lower tiers allow, one step each.</summary>
    public void MergeAll(InventoryItemType part)
    {
        Dictionary<string, int> materials = [];
        foreach (var item in Static_Item.GetItemInfoListWithParts((int)part))
        {
            int held = Static_Item.GetItemCount(item.itemID);
            // Rounds down to whole merges: 17 held at a need of 5 sends 15. Counts are read before
            // anything is sent, so pieces gained by this call are not merged further in it.
            int copies = held - held % ItemRules.MergeNeed(item.tier);
            if (copies > 0 && item.tier <= ItemRules.HighestMergeAllTier && Static_Item.GetLock(item.itemID) == 0)
                materials[item.itemID] = copies;
        }

        if (materials.Count == 0)
            ToastManager.ShowKey("Inventory_Note_MergeAll_Empty");
        else
            Send(materials, () => ToastManager.ShowKey("Inventory_Note_MergeAll"));
    }

    /// <summary>
    /// Works from the materials as they were sent, since the picker may show another number by the
    /// time the reply comes.
    /// </summary>
    static void ResultMerge(ItemsMerged merged, Dictionary<string, int> materials)
    {
        Reward.InitRewardForm(RewardFormType.CommonReward);
        foreach (var (id, copies) in materials)
            Static_Item.SetItemCount(id, Static_Item.GetItemCount(id) - copies);

        var gains = merged.Items.Select(gain => (Id: gain.ItemId, gain.Count)).ToList();
        foreach (var (id, count) in gains.Where(gain => gain.Count > 0))
            Reward.SetRewardForm(new(ItemType.item, id, count, RewardFormType.CommonReward));

        if (Report(MissionType.mission_weaponmerge, InventoryItemType.Weapon, InventoryItemType.Weapon))
            GuideQuestHelper.IsWeaponMerge |= GuideQuest.GetGuideQuestType() == MissionType.mission_Weapon_Merge;
        if (Report(MissionType.mission_armormerge, InventoryItemType.Armor, InventoryItemType.Boots))
            GuideQuestHelper.IsArmorMerge |= GuideQuest.GetGuideQuestType() == MissionType.mission_Armor_Merge;
        Events.Raise(GameEvent.GuideQuestRefresh, GameEvent.RefreshRedDot);

        // Adds up the gained copies whose part lies from first to last in enum order, and reports
        // them to the daily and repeat missions. When none were made it returns false, so the
        // caller leaves the guide quest flag alone.
        bool Report(MissionType mission, InventoryItemType first, InventoryItemType last)
        {
            int made = gains
                .Where(gain => Static_Item.GetItemInfo(gain.Id).Part is var part && part >= first && part <= last)
                .Sum(gain => gain.Count);
            if (made == 0)
                return false;
            DailyMission.SetServerMissionValue(mission, made);
            RepeatMission.SetServerMissionValue(mission, made);
            return true;
        }
    }

    void Browse(int step)
    {
        if (InventoryShelves.Neighbour(_material.Item, step) is { } neighbour)
            Show(neighbour);
    }

    /// <summary>
    /// Three merges at a need of 5 show -15 beside the material and +3 beside the result.
    /// </summary>
    void ShowCounts()
    {
        _material.ShowCount(-_merges.Count * Need);
        _result.ShowCount(_merges.Count);
        _merge.IsAvailable = _merges.Count > 0;
    }

    void MergeShown()
    {
        string id = _material.Item.itemID;
        if (!Static_Item.GetHold(id))
            ToastManager.ShowKey("Inventory_Note_NotHold");
        else if (Static_Item.GetLock(id) == 1)
            ToastManager.ShowKey("Inventory_Note_LockItem");
        else if (_merges.Count > 0)
            Send(new() { [id] = _merges.Count * Need }, ShowMerged);
    }

    void ShowMerged()
    {
        // The reply may come after the window was closed, and Show would open it again.
        if (!Active)
            return;
        // Reads the counts again, which ResultMerge has just lowered, and resets the picker to
        // match.
        Show(_material.Item);
        _material.Cell.React();
        _result.Cell.React();
        SoundManager.PlaySFX(SFX_Type.UI_Pop, "summon_item");
    }

    void Send(Dictionary<string, int> materials, Action merged)
    {
        if (_isMerging)
            return;
        _isMerging = true;
        NetworkManager.ComposeItem(
            materials,
            reply =>
            {
                // Cleared before the reply is judged, so that a refusal also lets the next merge
                // through.
                _isMerging = false;
                if (!reply.IsAccepted)
                    return;
                ResultMerge(reply.Answer, materials);
                merged();
                RaiseChanged();
            }
        );
    }

    /// <summary>One half of the pair: a piece, its name, and what the merge does to its count.</summary>
    sealed class Side : Widget
    {
        readonly Label _name = Kit.Value(Styles.Body).Centered().Named("name");
        readonly Label _count = Kit.Value(Styles.Heading).Centered().Named("held");

        public Side(string name) =>
            this.Named(name).With(Kit.Column(Theme.SmallGap, Cell.Sized(150).Aligned(Anchor.Top), _name, _count));

        public InventoryItem Cell { get; } = new(CellForm.Tile);

        public ItemRow Item { get; private set; } = null!;

        public void Show(ItemRow item)
        {
            (Item, _name.Text) = (item, Strings.Get(item.itemLanguage));
            Cell.ShowItem(item);
            Cell.SetClick(() => ToastManager.SetSelect(ItemType.item, item.itemID));
        }

        /// <summary>
        /// Appends the change in brackets to the held count: 1,200 held and a change of -15 read as
        /// 1,200 (-15), in the Lack colour. A change of zero adds nothing.
        /// </summary>
        public void ShowCount(int change) =>
            _count.Text =
                $"{Static_Item.GetItemCount(Item.itemID):N0}"
                + (change == 0 ? "" : Markup.Colored($" ({change:+#,0;-#,0})", change > 0 ? Theme.Gain : Theme.Lack));
    }
}
