namespace Duskward.Rules.Items;

/// <summary>What upgrading and merging equipment costs and yields.</summary>
public static class ItemRules
{
    /// <summary>Merge-all leaves the tiers above this one alone.</summary>
    public const int HighestMergeAllTier = 5;

    /// <summary>The copies of an item that one merge consumes.</summary>
    public static int MergeNeed(int tier) =>
        tier switch
        {
            >= 1 and <= 3 => 5,
            4 or 5 => 4,
            >= 6 and <= 8 => 3,
            _ => throw new ArgumentOutOfRangeException(nameof(tier), tier, "Items have tiers 1 to 8."),
        };

    /// <summary>An item's place within its part, from 1: its cost column, and its index in the holdings.</summary>
    public static int NumberOf(this GameTables tables, ItemRow item)
    {
        var part = tables.ItemsByPart[item.parts];
        for (int i = 0; i < part.Count; i++)
            if (part[i].itemID == item.itemID)
                return i + 1;
        return 0;
    }

    /// <summary>The item at a place within a part, from 1.</summary>
    public static ItemRow? ItemAt(this GameTables tables, int parts, int number) =>
        tables.ItemsByPart[parts].ElementAtOrDefault(number - 1);

    /// <summary>What merging an item yields; nothing for a costume or the last item of a part.</summary>
    public static ItemRow? MergeResultOf(this GameTables tables, ItemRow item) =>
        item.IsCostume ? null : tables.ItemAt(item.parts, tables.NumberOf(item) + 1);

    /// <summary>The upgrade stones for the one step that reaches a level.</summary>
    public static int UpgradeCost(this GameTables tables, ItemRow item, int level) =>
        level == 0 ? 0 : tables.ItemUpgradeCosts[level].costs[tables.NumberOf(item) - 1];

    /// <summary>The upgrade stones for every step from one level up to another.</summary>
    public static long UpgradeCost(this GameTables tables, ItemRow item, int fromLevel, int toLevel) =>
        Enumerable.Range(fromLevel + 1, toLevel - fromLevel).Sum(level => (long)tables.UpgradeCost(item, level));
}
