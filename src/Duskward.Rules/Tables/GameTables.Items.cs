/*
 * Holds items under unique text ids and upgrade costs under their level, and groups items by their
 * parts number on first use.
 */
using Duskward.Rules.Items;

namespace Duskward.Rules.Tables;

public sealed partial class GameTables
{
    public KeyedTable<string, ItemRow> Items { get; } = new("static_item", ItemRow.Read, row => row.itemID);

    public KeyedTable<int, ItemUpgradeCostRow> ItemUpgradeCosts { get; } =
        new("static_itemupgradecost", ItemUpgradeCostRow.Read, row => row.level);

    public TableIndex<int, ItemRow> ItemsByPart => field ??= Items.IndexBy(row => row.parts);
}
