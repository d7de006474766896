namespace Duskward.Rules.Items;

/// <summary>One of an item's stats at upgrade level 0; a key of 0 or less is no stat.</summary>
public readonly record struct ItemStat(int Key, float Value);

/// <summary>A piece of equipment or a costume. The rows of a part run from weakest to strongest.</summary>
public sealed record ItemRow(
    string itemID,
    string itemRes,
    string itemLanguage,
    int parts,
    int tier,
    int grade,
    float upgradeValue,
    int upgradeLimit,
    ItemStat[] stats,
    int addStatSlotOn,
    int addStatSlot,
    int addStatGroup,
    int addStatCost,
    int bonusStat,
    int bonusStatType,
    int bonusStatValue
)
{
    public const int StatCount = 4;
    public const int MaxOptionSlots = 4;
    const int LevelsPerOptionSlot = 100;

    public InventoryItemType Part => (InventoryItemType)parts;

    public bool IsCostume => Part is InventoryItemType.CArmor or InventoryItemType.CWeapon;

    public static ItemRow Read(RowReader row) =>
        new(
            row.Text(nameof(itemID)),
            row.Text(nameof(itemRes)),
            row.Text(nameof(itemLanguage)),
            row.Int(nameof(parts)),
            row.Int(nameof(tier)),
            row.Int(nameof(grade)),
            row.Float(nameof(upgradeValue)),
            row.Int(nameof(upgradeLimit)),
            row.Repeat(StatCount, (cells, n) => new ItemStat(cells.Int($"stat{n}"), cells.Float($"stat{n}Value"))),
            row.Int(nameof(addStatSlotOn)),
            row.Int(nameof(addStatSlot)),
            row.Int(nameof(addStatGroup)),
            row.Int(nameof(addStatCost)),
            row.Int(nameof(bonusStat)),
            row.Int(nameof(bonusStatType)),
            row.Int(nameof(bonusStatValue))
        );

    /// <summary>The stat in slot 1 to 4; none for any other number.</summary>
    public ItemStat Stat(int slot) => slot is >= 1 and <= StatCount ? stats[slot - 1] : default;

    /// <summary>The upgrade level that opens an option slot, counted from 1.</summary>
    public int OptionSlotLevel(int slot) => IsCostume ? 0 : LevelsPerOptionSlot * (slot - 1);

    public int OpenOptionSlots(int level) =>
        Enumerable.Range(1, addStatSlot).Count(slot => level >= OptionSlotLevel(slot));

    public int BonusValue(int bonusTier) => OptionRules.BonusValue(bonusStatValue, bonusTier);
}
