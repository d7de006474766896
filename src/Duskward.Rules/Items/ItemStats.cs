using Duskward.Rules.Stats;

namespace Duskward.Rules.Items;

/// <summary>One rolled option line: its stat key, 0 while the slot is empty, and its tier.</summary>
public readonly record struct RolledOption(int Stat, int Tier);

/// <summary>A held item: its upgrade level, whether the active preset wears it, and its option lines from slot 1.</summary>
public sealed record HeldItem(string Id, int Level, bool Equipped, IReadOnlyList<RolledOption> Options);

/// <summary>What the held equipment adds to the hero's stats.</summary>
public static class ItemStats
{
    // The two kinds of item bonus.
    const int BonusWhileEquipped = 1;
    const int BonusWhileHeld = 2;

    public static IEnumerable<(int Stat, int Value)> Of(GameTables tables, IEnumerable<HeldItem> items) =>
        items.SelectMany(item => Of(tables, item));

    /// <summary>The tier of the bonus that a row's option lines earn it; 0 for none.</summary>
    public static int BonusTier(int slots, IReadOnlyList<RolledOption> options) =>
        OptionTiers.BonusTier(slots, slot => options.ElementAtOrDefault(slot - 1).Tier);

    /// <summary>The rolled options of an item or a pet, with their unrounded values.</summary>
    public static IEnumerable<(int Stat, float Value)> OptionValues(
        GameTables tables,
        IEnumerable<RolledOption> options,
        int group
    ) =>
        options
            .Where(option => option.Stat > 0)
            .Select(option => (option.Stat, tables.AddStatGroups[group].ValueOf(option.Stat, option.Tier)));

    static IEnumerable<(int, int)> Of(GameTables tables, HeldItem item)
    {
        var row = tables.Items[item.Id];
        if (item.Equipped)
        {
            float factor = row.IsCostume ? 1 : StatMath.Compound(row.upgradeValue, item.Level);
            foreach (var (stat, value) in row.stats)
                yield return (stat, StatMath.Nearest(value * factor));
            foreach (var (stat, value) in OptionValues(tables, item.Options, row.addStatGroup))
                yield return (stat, StatMath.Nearest(value));
        }

        bool counts = row.bonusStatType == BonusWhileHeld || (row.bonusStatType == BonusWhileEquipped && item.Equipped);
        if (counts && BonusTier(row.addStatSlot, item.Options) is > 0 and var tier)
            yield return (row.bonusStat, row.BonusValue(tier));
    }
}
