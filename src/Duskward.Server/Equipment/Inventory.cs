using Duskward.Rules.Items;

namespace Duskward.Server.Equipment;

/// <summary>The equipment and boxes that a player holds, and what each preset wears.</summary>
public sealed class Inventory
{
    public Dictionary<string, Gear> Items { get; init; } = [];

    public Dictionary<string, Holding> Boxes { get; init; } = [];

    /// <summary>By preset, counted from 1: the id of the item worn in each part.</summary>
    public Dictionary<int, Dictionary<InventoryItemType, string>> Worn { get; init; } = [];
}
