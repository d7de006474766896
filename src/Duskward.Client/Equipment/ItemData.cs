using static Duskward.Rules.Define;

namespace Duskward.Client.Equipment;

/// <summary>Stores the answers that list the items and boxes held, and rebuilds the stats that hang on them.</summary>
static class ItemData
{
    public static void ApplyItems(JsonView data)
    {
        Static_Item.InitServerData();
        var tables = GameState.Get<GameTables>();
        foreach (var part in Enum.GetValues<InventoryItemType>().Skip(1))
        {
            foreach (var item in data[$"{part}"].Items)
            {
                if (tables.ItemAt((int)part, item["itemindex"].Int()) is not { } row)
                    continue;
                Static_Item.SetItemCount(row.itemID, item["count"].Int());
                HoldingsData.ApplyEquippable(item, Static_Item.GetServerData(row.itemID));
            }
            for (int preset = 1; preset <= PRESET_SLOT_MAX; preset++)
                if (data[$"{part}Slot"][0][$"slot{preset}"].Text() is { Length: > 1 } id)
                    Static_Item.SetPreset(id, preset, 1);
        }
        Accumulate.SetInventoryTotalStat();
    }

    public static void ApplyBoxes(JsonView data)
    {
        Static_Box.InitServerData();
        foreach (var box in data["box"].Items)
            Static_Box.SetHoldCount(box["boxID"].Text(), box["count"].Int());
    }

    public static void Store(StoredValues values)
    {
        foreach (var item in Static_Item.GetPlayerHoldItemList(parts: 0))
            item.Store(values, $"item {item.itemID}", item.count);
        foreach (var box in Static_Box.GetBoxInfoList())
            values.Add($"box {box.BoxID}", Static_Box.GetHoldCount(box.BoxID));
    }
}
