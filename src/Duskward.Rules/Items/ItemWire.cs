using System.Text.Json.Serialization;
using Duskward.Rules.Wire;

namespace Duskward.Rules.Items;

/// <summary>
/// The equipment's paths: the loads of items and boxes, wearing, merging, levelling and re-rolling items, and opening
/// boxes. A mode is 1 to wear or lock, and 0 to undo that.
/// </summary>
public static class ItemWire
{
    public static readonly WirePath<Empty, ItemHoldings> Get = new("itemequip/getItemInfo");

    public static readonly WirePath<ItemWear, ItemWear> Equip = new("itemequip/equip");

    public static readonly WirePath<IReadOnlyList<ItemMaterial>, ItemsMerged> Compose = new("itemequip/compose");

    public static readonly WirePath<ItemLevelUp, ItemLevelled> LevelUp = new("itemequip/levelup");

    public static readonly WirePath<ItemReroll, ItemRerolled> Option = new("itemequip/option");

    public static readonly WirePath<ItemSlotLock, ItemSlotLock> OptionLock = new("itemequip/optionlock");

    public static readonly WirePath<Empty, BoxList> Boxes = new("itembox/get");

    public static readonly WirePath<BoxOpening, BoxOpened> OpenBox = new("itembox/use");
}

/// <summary>One item held; its number counts within its part, as the tables list them.</summary>
public sealed record ItemEntry : GearEntry
{
    [JsonPropertyName("itemindex")]
    [JsonPropertyOrder(-1)]
    public int Index { get; init; }
}

/// <summary>The item that each preset wears in one part, or "0" where it wears none.</summary>
public sealed record WornItems
{
    public string Slot1 { get; init; } = "";

    public string Slot2 { get; init; } = "";

    public string Slot3 { get; init; } = "";

    public string Of(int preset) =>
        preset switch
        {
            1 => Slot1,
            2 => Slot2,
            3 => Slot3,
            _ => "",
        };
}

/// <summary>
/// The items held and worn, under the name of each part ("Weapon"), and what the presets wear in it ("WeaponSlot",
/// a list of one). The parts without items of their own are listed too, empty.
/// </summary>
public sealed record ItemHoldings
{
    [JsonPropertyName("Weapon")]
    public IReadOnlyList<ItemEntry> Weapon { get; init; } = [];

    [JsonPropertyName("WeaponSlot")]
    public IReadOnlyList<WornItems> WeaponSlot { get; init; } = [];

    [JsonPropertyName("Armor")]
    public IReadOnlyList<ItemEntry> Armor { get; init; } = [];

    [JsonPropertyName("ArmorSlot")]
    public IReadOnlyList<WornItems> ArmorSlot { get; init; } = [];

    [JsonPropertyName("Shield")]
    public IReadOnlyList<ItemEntry> Shield { get; init; } = [];

    [JsonPropertyName("ShieldSlot")]
    public IReadOnlyList<WornItems> ShieldSlot { get; init; } = [];

    [JsonPropertyName("Gloves")]
    public IReadOnlyList<ItemEntry> Gloves { get; init; } = [];

    [JsonPropertyName("GlovesSlot")]
    public IReadOnlyList<WornItems> GlovesSlot { get; init; } = [];

    [JsonPropertyName("Boots")]
    public IReadOnlyList<ItemEntry> Boots { get; init; } = [];

    [JsonPropertyName("BootsSlot")]
    public IReadOnlyList<WornItems> BootsSlot { get; init; } = [];

    [JsonPropertyName("Earring")]
    public IReadOnlyList<ItemEntry> Earring { get; init; } = [];

    [JsonPropertyName("EarringSlot")]
    public IReadOnlyList<WornItems> EarringSlot { get; init; } = [];

    [JsonPropertyName("Ring")]
    public IReadOnlyList<ItemEntry> Ring { get; init; } = [];

    [JsonPropertyName("RingSlot")]
    public IReadOnlyList<WornItems> RingSlot { get; init; } = [];

    [JsonPropertyName("CArmor")]
    public IReadOnlyList<ItemEntry> CArmor { get; init; } = [];

    [JsonPropertyName("CArmorSlot")]
    public IReadOnlyList<WornItems> CArmorSlot { get; init; } = [];

    [JsonPropertyName("CWeapon")]
    public IReadOnlyList<ItemEntry> CWeapon { get; init; } = [];

    [JsonPropertyName("CWeaponSlot")]
    public IReadOnlyList<WornItems> CWeaponSlot { get; init; } = [];

    [JsonPropertyName("Skill")]
    public IReadOnlyList<ItemEntry> Skill { get; init; } = [];

    [JsonPropertyName("SkillSlot")]
    public IReadOnlyList<WornItems> SkillSlot { get; init; } = [];

    [JsonPropertyName("Box")]
    public IReadOnlyList<ItemEntry> Box { get; init; } = [];

    [JsonPropertyName("BoxSlot")]
    public IReadOnlyList<WornItems> BoxSlot { get; init; } = [];

    /// <summary>The items of one part and what the presets wear in it; a part that the answer lacks is empty.</summary>
    public (IReadOnlyList<ItemEntry> Items, WornItems Worn) Of(InventoryItemType part)
    {
        var (items, worn) = part switch
        {
            InventoryItemType.Weapon => (Weapon, WeaponSlot),
            InventoryItemType.Armor => (Armor, ArmorSlot),
            InventoryItemType.Shield => (Shield, ShieldSlot),
            InventoryItemType.Gloves => (Gloves, GlovesSlot),
            InventoryItemType.Boots => (Boots, BootsSlot),
            InventoryItemType.Earring => (Earring, EarringSlot),
            InventoryItemType.Ring => (Ring, RingSlot),
            InventoryItemType.CArmor => (CArmor, CArmorSlot),
            InventoryItemType.CWeapon => (CWeapon, CWeaponSlot),
            InventoryItemType.Skill => (Skill, SkillSlot),
            InventoryItemType.Box => (Box, BoxSlot),
            _ => ([], []),
        };
        return (items, worn.FirstOrDefault() ?? new());
    }
}

/// <summary>Wears this item in this preset (mode 1) or takes it off (mode 0); the answer says the same.</summary>
public sealed record ItemWear([property: JsonPropertyName("itemid")] string ItemId, int Slot, int Mode);

/// <summary>So many copies of this item, which make a whole number of the next tier's.</summary>
public sealed record ItemMaterial([property: JsonPropertyName("itemid")] string ItemId, int Count);

/// <summary>What a merge made: an item and the copies of it gained.</summary>
public sealed record ItemGained
{
    [JsonPropertyName("itemid")]
    public string ItemId { get; init; } = "";

    public int Count { get; init; }
}

public sealed record ItemsMerged
{
    [JsonPropertyName("Item")]
    public IReadOnlyList<ItemGained> Items { get; init; } = [];
}

/// <summary>So many levels more for this item, for upgrade stones.</summary>
public sealed record ItemLevelUp([property: JsonPropertyName("itemid")] string ItemId, int Count);

/// <summary>The item's new level and the levels that it rose.</summary>
public sealed record ItemLevelled
{
    [JsonPropertyName("itemid")]
    public string ItemId { get; init; } = "";

    public int Level { get; init; }

    public int Count { get; init; }
}

/// <summary>Re-rolls these slots, counted from 1, which must be just the unlocked ones of the open slots.</summary>
public sealed record ItemReroll(
    [property: JsonPropertyName("itemid")] string ItemId,
    [property: JsonPropertyName("atslot")] int OpenSlots,
    [property: JsonPropertyName("slot")] IReadOnlyList<int> Slots
);

public sealed record ItemRerolled
{
    [JsonPropertyName("itemid")]
    public string ItemId { get; init; } = "";

    public IReadOnlyList<OptionRolled> Option { get; init; } = [];
}

/// <summary>Locks (mode 1) or frees (mode 0) one open option slot of this item; the answer says the same.</summary>
public sealed record ItemSlotLock([property: JsonPropertyName("itemid")] string ItemId, int Slot, int Mode);

/// <summary>So many boxes of one id held.</summary>
public sealed record BoxEntry
{
    [JsonPropertyName("boxID")]
    public string Id { get; init; } = "";

    public int Count { get; init; }
}

public sealed record BoxList
{
    [JsonPropertyName("box")]
    public IReadOnlyList<BoxEntry> Boxes { get; init; } = [];
}

/// <summary>Opens so many boxes of this id; a select box names the reward chosen, which other boxes leave out.</summary>
public sealed record BoxOpening(string Id, int Count, string? Select = null);

/// <summary>The boxes opened and what they held together.</summary>
public sealed record BoxOpened
{
    public string Id { get; init; } = "";

    public int Count { get; init; }

    public IReadOnlyList<RewardLine> Reward { get; init; } = [];
}
