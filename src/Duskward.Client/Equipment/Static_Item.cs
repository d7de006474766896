namespace Duskward.Client.Equipment;

/// <summary>Equipment and costumes: their rows and costs here, the player's holdings in the other part.</summary>
public static partial class Static_Item
{
    static GameTables Tables => GameState.Get<GameTables>();

    public static IReadOnlyList<ItemRow> GetItemInfoList() => Tables.Items;

    public static ItemRow GetItemInfo(string itemID) => Tables.Items[itemID];

    public static IReadOnlyList<ItemRow> GetItemInfoListWithParts(int parts) => Tables.ItemsByPart[parts];

    // Nothing calls this: the inventory lists one part at a time; kept for a page that lists several parts at once.
    public static List<ItemRow> GetItemInfoListWithParts(int[] parts) =>
        [.. Tables.Items.Where(row => parts.Contains(row.parts))];

    // Nothing calls these: GetNumber, GetAddStatGroupID, GetAddStatCost, GetBonusStatValue and GetNeedCount. The
    // inventory and the item popups read these columns from the row itself; kept so that the table answers for each of
    // its columns.
    /// <summary>The item's place within its part, from 1.</summary>
    public static int GetNumber(string itemID) => Tables.NumberOf(GetItemInfo(itemID));

    public static int GetParts(string itemID) => GetItemInfo(itemID).parts;

    public static string GetItemLanguage(string itemID) => GetItemInfo(itemID).itemLanguage;

    public static int GetTier(string itemID) => GetItemInfo(itemID).tier;

    public static int GetGrade(string itemID) => GetItemInfo(itemID).grade;

    public static float GetUpgradeValue(string itemID) => GetItemInfo(itemID).upgradeValue;

    public static int GetUpgradeLimit(string itemID) => GetItemInfo(itemID).upgradeLimit;

    public static int GetAddStatSlot(string itemID) => GetItemInfo(itemID).addStatSlot;

    public static int GetAddStatGroupID(string itemID) => GetItemInfo(itemID).addStatGroup;

    public static int GetAddStatCost(string itemID) => GetItemInfo(itemID).addStatCost;

    public static int GetBonusStat(string itemID) => GetItemInfo(itemID).bonusStat;

    public static int GetBonusStatType(string itemID) => GetItemInfo(itemID).bonusStatType;

    public static int GetBonusStatValue(string itemID, int tier) => GetItemInfo(itemID).BonusValue(tier);

    public static int GetStat(int slot, string itemID) => GetItemInfo(itemID).Stat(slot).Key;

    public static float GetStatValue(int slot, string itemID) => GetItemInfo(itemID).Stat(slot).Value;

    public static string GetItemRes(string itemID) => Tables.Items.Find(itemID)?.itemRes ?? "";

    public static string GetItemIdWithRes(string res) =>
        Tables.Items.FirstOrDefault(row => row.itemRes == res)?.itemID ?? "";

    // Nothing calls this: the upgrade page prices each level through GetUpgradeCostWithUpgrade; kept for a page that
    // asks only the next level's price.
    /// <summary>The cost of the item's next upgrade level; 0 at its limit.</summary>
    public static int GetUpgradeCost(string itemID) =>
        IsFullyUpgraded(itemID) ? 0 : GetUpgradeCostWithUpgrade(itemID, GetUpgrade(itemID) + 1);

    public static int GetUpgradeCostWithUpgrade(string itemID, int level) =>
        Tables.UpgradeCost(GetItemInfo(itemID), level);

    public static int GetNeedCount(int tier) => ItemRules.MergeNeed(tier);
}
