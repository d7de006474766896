using Duskward.Rules.Items;

namespace Duskward.Rules.Pets;

/// <summary>One of a pet's stats: <c>Value</c> at level 0, multiplied by <c>UpgradeValue</c> at every level.</summary>
public readonly record struct PetGrowth(int Key, float UpgradeValue, int Value);

/// <summary>A pet: its stats, level-up cost, synergy partner, option lines, skill and hold bonus.</summary>
public sealed record PetRow(
    string petID,
    int type,
    int grade,
    int maxLv,
    PetGrowth[] stats,
    string upgradeItem,
    int upgradeItemValue,
    int upgradeItemQty,
    string synergyPet,
    int synergyStat1,
    int synergyStat1Value,
    int synergyStat2,
    int synergyStat2Value,
    int addStatSlot,
    int addStatGroup,
    int addStatGroup_cost,
    int hp,
    float hpUpgradeValue,
    int advpow,
    float advpowUpgradeValue,
    int skill_key,
    int BonusStat,
    int BonusStat_value
)
{
    /// <summary>The spare copies, all of one grade, that one merge consumes.</summary>
    public const int MergeSetSize = 3;

    const int StatCount = 3;
    const int FirstOptionSlotLevel = 3;

    public static PetRow Read(RowReader row) =>
        new(
            row.Text(nameof(petID)),
            row.Int(nameof(type)),
            row.Int(nameof(grade)),
            row.Int(nameof(maxLv)),
            row.Repeat(
                StatCount,
                (cells, n) =>
                    new PetGrowth(
                        cells.Int($"stat{n}"),
                        cells.Float($"stat{n}UpgradeValue"),
                        cells.Int($"stat{n}Value")
                    )
            ),
            row.Text(nameof(upgradeItem)),
            row.Int(nameof(upgradeItemValue)),
            row.Int(nameof(upgradeItemQty)),
            row.Text(nameof(synergyPet)),
            row.Int(nameof(synergyStat1)),
            row.Int(nameof(synergyStat1Value)),
            row.Int(nameof(synergyStat2)),
            row.Int(nameof(synergyStat2Value)),
            row.Int(nameof(addStatSlot)),
            row.Int(nameof(addStatGroup)),
            row.Int(nameof(addStatGroup_cost)),
            row.Int(nameof(hp)),
            row.Float(nameof(hpUpgradeValue)),
            row.Int(nameof(advpow)),
            row.Float(nameof(advpowUpgradeValue)),
            row.Int(nameof(skill_key)),
            row.Int(nameof(BonusStat)),
            row.Int(nameof(BonusStat_value))
        );

    /// <summary>The id of the pet that the holdings name by number: 7 is "pet007".</summary>
    public static string IdOf(int number) => FormattableString.Invariant($"pet{number:D3}");

    /// <summary>The level that opens an option slot, counted from 1.</summary>
    public static int OptionSlotLevel(int slot) => FirstOptionSlotLevel + slot - 1;

    public int OpenOptionSlots(int level) => Math.Clamp(level - FirstOptionSlotLevel + 1, 0, addStatSlot);

    /// <summary>The spare copies that rising from a level takes; the power is taken in single precision.</summary>
    public int LevelUpNeed(int level) => upgradeItemQty * (int)MathF.Pow(upgradeItemValue, level);

    public int BonusValue(int bonusTier) => OptionRules.BonusValue(BonusStat_value, bonusTier);
}
