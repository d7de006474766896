namespace Duskward.Client.Equipment;

/// <summary>How an item's stats and options are written.</summary>
public static class ItemText
{
    const int WhileEquipped = 1;

    public static string TierName(int tier) => Markup.Colored(Strings.Get($"Tier{tier}"), Theme.TierColor(tier));

    /// <summary>The stats that the item has, each with its value at an upgrade level.</summary>
    public static IEnumerable<(int Stat, float Value)> StatsAt(ItemRow item, int level) =>
        from stat in item.stats
        where stat.Key > 0
        select (stat.Key, stat.Value * Calculator.GetTotalUpgradeValue(item.itemID, level));

    /// <summary>With decimals up to the first that is not 0 and differs from the one in <paramref name="before"/>.</summary>
    public static string Figure(float value, float before = 0) => value.ToString($"N{Decimals(value, before)}");

    /// <summary>
    /// A value before and after a change, each with the decimals it needs: the value now to its first that is not 0,
    /// the next to its first that is not 0 and differs from the one now.
    /// </summary>
    public static (string Now, string Next) Change(float now, float next) => (Figure(now), Figure(next, now));

    static int Decimals(float value, float before)
    {
        var (digits, earlier) = (Fraction(value), Fraction(before));
        int decimals = 0;
        while (
            decimals < digits.Length
            && (digits[decimals] == '0' || digits[decimals] == earlier.ElementAtOrDefault(decimals))
        )
            decimals++;
        return Math.Min(decimals + 1, digits.Length);

        static string Fraction(float number) => $"{(decimal)number}".Split('.').ElementAtOrDefault(1) ?? "";
    }

    public static string BonusKind(ItemRow item) =>
        item.bonusStatType == WhileEquipped ? "EquipEffect" : "RetentionEffect";

    /// <summary>The bonus at both its tiers, with the one in force lit.</summary>
    public static string BonusValues(ItemRow item)
    {
        int active = Accumulate.CheckBonusOption(item.itemID);
        return $"{At(4)} / {At(5)}";

        string At(int tier) =>
            Markup.Colored(
                item.BonusValue(tier) + EnumStat.GetUnit(item.bonusStat),
                tier == active ? Theme.TierColor(tier) : Theme.Disabled
            );
    }
}
