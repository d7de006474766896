namespace Duskward.Client.Equipment;

public static partial class Static_Item
{
    static Data State => GameState.Get<Data>();
    static IEnumerable<ItemServerData> Held => State.Items.All.Where(item => item.hold);

    /// <summary>The costumes that the hero is shown in, whatever is equipped.</summary>
    public static AppearanceClass AppearanceInfo
    {
        get => State.Appearance;
        set
        {
            State.Appearance = value;
            Events.Raise(GameEvent.RefreshAppearance);
        }
    }

    public static void InitServerData() => State.Items.Reset();

    public static ItemServerData GetServerData(string itemID) => State.Items[itemID];

    /// <summary>The items ever received, of one part or, with 0, of all.</summary>
    public static List<ItemServerData> GetPlayerHoldItemList(int parts) =>
        [.. Held.Where(item => parts == 0 || GetParts(item.itemID) == parts)];

    /// <summary>The first copy received in play is marked new; those that the sign-in loads are not.</summary>
    public static void SetItemCount(string itemID, int count)
    {
        var item = State.Items[itemID];
        bool isNew = !item.hold && SceneNames.IsActive(SceneNames.Main);
        item.hold = true;
        item.count = count;
        if (!isNew)
            return;
        item.newItem = true;
        Events.Raise(GameEvent.InvenTabRedDot, GameEvent.RefreshRedDot);
    }

    public static bool GetNewItem(string itemID) => State.Items[itemID].newItem;

    public static bool GetHold(string itemID) => State.Items[itemID].hold;

    public static int GetLock(string itemID) => State.Items[itemID].@lock;

    public static int GetItemCount(string itemID) => State.Items[itemID].count;

    public static int GetUpgrade(string itemID) => State.Items[itemID].upgrade;

    public static int[] GetPreset(string itemID) => State.Items[itemID].preset;

    public static void SetNewItem(string itemID, bool isNew) => State.Items[itemID].newItem = isNew;

    // Nothing calls these: SetLock, GetAddStatID, GetAddStatTier, GetAddStatLock, SetAddStatID, SetAddStatTier and
    // SetAddStatLock. The option pages, the answers' readers and the hero's totals read and write an item's state
    // whole; kept so that each of its values can be reached alone, as they are for pets.
    public static void SetLock(string itemID, int value) => State.Items[itemID].@lock = value;

    public static void SetUpgrade(string itemID, int level) => State.Items[itemID].upgrade = level;

    public static void SetPreset(string itemID, int preset, int value) => State.Items[itemID].preset[preset] = value;

    public static int GetAddStatID(int slot, string itemID) => State.Items[itemID].addStatID[slot];

    public static int GetAddStatTier(int slot, string itemID) => State.Items[itemID].addStatTier[slot];

    public static int GetAddStatLock(int slot, string itemID) => State.Items[itemID].addStatLock[slot];

    public static void SetAddStatID(int slot, string itemID, int stat) => State.Items[itemID].addStatID[slot] = stat;

    public static void SetAddStatTier(int slot, string itemID, int tier) =>
        State.Items[itemID].addStatTier[slot] = tier;

    public static void SetAddStatLock(int slot, string itemID, int value) =>
        State.Items[itemID].addStatLock[slot] = value;

    public static bool IsEquipItem() => Held.Any(item => item.IsEquipped);

    public static bool IsEquipItem(string itemID) => State.Items.Find(itemID) is { hold: true, IsEquipped: true };

    public static bool IsEquipItem(int parts) => HeldRows(parts).Any(row => IsEquipItem(row.itemID));

    /// <summary>The best held item of a part: highest tier, then lowest grade. Empty when none is held.</summary>
    public static string GetGreatestItem(int parts) =>
        HeldRows(parts).MinBy(row => (-row.tier, row.grade))?.itemID ?? "";

    /// <summary>Whether the item is the best of its part and still waits to be equipped.</summary>
    public static bool IsEquipGreatestItem(string itemID) =>
        GetGreatestItem(GetParts(itemID)) == itemID && !IsEquipItem(itemID);

    public static bool IsItemAddOption(int parts) =>
        HeldRows(parts)
            .Any(row => State.Items[row.itemID].addStatID.Skip(1).Take(row.addStatSlot).Any(stat => stat > 0));

    public static bool IsFullyUpgraded(string itemID) => GetUpgrade(itemID) >= GetUpgradeLimit(itemID);

    public static bool IsAllItemsFullyUpgraded() => Held.All(item => IsFullyUpgraded(item.itemID));

    /// <summary>The art of the costume equipped in the current preset; empty when there is none.</summary>
    public static string GetCostume(Define.AppearanceType type)
    {
        var part = type == Define.AppearanceType.Weapon ? InventoryItemType.CWeapon : InventoryItemType.CArmor;
        return Tables
                .ItemsByPart[(int)part]
                .FirstOrDefault(row => GetPreset(row.itemID)[Player.GetPresetSlot()] == 1)
                ?.itemRes
            ?? "";
    }

    static IEnumerable<ItemRow> HeldRows(int parts) => Tables.ItemsByPart[parts].Where(row => GetHold(row.itemID));

    /// <summary>The player's state of one item.</summary>
    public sealed class ItemServerData(string itemID) : Equippable(ItemRow.MaxOptionSlots)
    {
        public readonly string itemID = itemID;

        /// <summary>It was received once; this stays when merges use up every copy.</summary>
        public bool hold;
        public bool newItem;
        public int count;
    }

    sealed class Data : IPlayerState
    {
        public readonly PlayerRecords<string, ItemServerData> Items = new(
            Tables.Items.Select(row => row.itemID),
            id => new(id)
        );
        public AppearanceClass Appearance = new();
    }
}
