/*
 * Carries holdings between the server's answers and the static tables. ApplyItems and ApplyBoxes
 * first call InitServerData and then write the listed entries, while Store goes the other way and
 * writes counts out under a name for each item and box.
 */
using static Duskward.Rules.Define;

namespace Duskward.Client.Equipment;

/// <summary>Stores the answers that list the items and boxes held, and rebuilds the stats that hang on them.</summary>
static class ItemData
{
    public static void ApplyItems(ItemHoldings holdings)
    {
        Static_Item.InitServerData();
        var tables = GameState.Get<GameTables>();
        // The values come sorted, so this leaves out the lowest one.
        foreach (var part in Enum.GetValues<InventoryItemType>().Skip(1))
        {
            var (items, worn) = holdings.Of(part);
            foreach (var item in items)
            {
                // An index without a row in the tables is skipped, and the rest of the answer
                // still applies.
                if (tables.ItemAt((int)part, item.Index) is not { } row)
                    continue;
                Static_Item.SetItemCount(row.itemID, item.Count);
                HoldingsData.ApplyEquippable(item, Static_Item.GetServerData(row.itemID));
            }
            for (int preset = 1; preset <= PRESET_SLOT_MAX; preset++)
                if (worn.Of(preset) is { Length: > 1 } id)
                    Static_Item.SetPreset(id, preset, 1);
        }
        // Summed once, after the counts and the presets of all parts are in.
        Accumulate.SetInventoryTotalStat();
    }

    public static void ApplyBoxes(BoxList list)
    {
        Static_Box.InitServerData();
        foreach (var box in list.Boxes)
            Static_Box.SetHoldCount(box.Id, box.Count);
    }

    public static void Store(StoredValues values)
    {
        foreach (var item in Static_Item.GetPlayerHoldItemList(parts: 0))
            item.Store(values, $"item {item.itemID}", item.count);
        foreach (var box in Static_Box.GetBoxInfoList())
            values.Add($"box {box.BoxID}", Static_Box.GetHoldCount(box.BoxID));
    }
}
