using Duskward.Rules.Items;

namespace Duskward.Server.Equipment;

/// <summary>The loads of equipment and boxes.</summary>
static class InventoryPaths
{
    const string NoItem = "0";

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("itemequip/getItemInfo")]
    static object LoadItems(Request request, Account account)
    {
        Dictionary<string, object> answer = [];
        foreach (var part in Enum.GetValues<InventoryItemType>().Where(part => part != InventoryItemType.None))
        {
            answer[$"{part}"] =
                from row in request.Tables.ItemsByPart[(int)part]
                let item = account.Inventory.Items.GetValueOrDefault(row.itemID)
                where item is not null
                select item.Describe("itemindex", request.Tables.NumberOf(row), ItemRow.MaxOptionSlots);
            answer[$"{part}Slot"] = new[] { DescribeWorn(account.Inventory, part) };
        }
        return answer;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The server calls it by its path")]
    [GamePath("itembox/get")]
    static object LoadBoxes(Request request, Account account) =>
        new { box = account.Inventory.Boxes.Select(box => new { boxID = box.Key, count = box.Value.Count }) };

    static Dictionary<string, string> DescribeWorn(Inventory inventory, InventoryItemType part) =>
        Enumerable
            .Range(1, Define.PRESET_SLOT_MAX)
            .ToDictionary(
                preset => $"slot{preset}",
                preset => inventory.Worn.GetValueOrDefault(preset)?.GetValueOrDefault(part) ?? NoItem
            );
}
