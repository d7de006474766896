using static Duskward.Rules.Define;

namespace Duskward.Client.Players;

/// <summary>Combat power: of the hero, of an item and of a pet.</summary>
public static class Calculator
{
    /// <summary>Derived percentages are ten times the tables' ones.</summary>
    const int PercentScale = 10;

    static readonly string[] PercentMarks = ["inc", "spd", "cri"];

    static GameTables Tables => GameState.Get<GameTables>();

    /// <summary>The weighted stats, raised by a percent for each tier and level of the equipped skills.</summary>
    public static BigInteger GetTotalCP() =>
        CombatPower.OfHero(
            Tables,
            Player.GetStat,
            Enumerable
                .Range(0, SKILL_MAX_SLOT)
                .Select(slot => Player.GetEquipSkill(Player.GetPresetSlot() - 1, slot))
                .Where(key => key != 0)
        );

    public static BigInteger GetItemCP(string itemID)
    {
        var (row, item) = (Tables.Items[itemID], Static_Item.GetServerData(itemID));
        float factor = GetTotalUpgradeValue(itemID, item.upgrade);
        List<(int, float)> terms =
        [
            .. row.stats.Select(stat => (stat.Key, factor * stat.Value)),
            .. ItemStats.OptionValues(Tables, item.Options, row.addStatGroup),
        ];
        if (row.bonusStatType > 0)
            terms.Add((row.bonusStat, row.BonusValue(Accumulate.CheckBonusOption(itemID))));
        return PowerOf(terms);
    }

    public static BigInteger GetPetCP(string petID)
    {
        var (row, pet) = (Tables.Pets[petID], Static_Pet.GetPlayerHoldPetInfo(petID));
        List<(int, float)> terms =
        [
            .. row.stats.Select(stat => (stat.Key, GetValueWithUpgrade(stat.Value, stat.UpgradeValue, pet.upgrade))),
            .. ItemStats.OptionValues(Tables, pet.Options, row.addStatGroup),
            (row.BonusStat, row.BonusValue(Accumulate.CheckPetBonusOption(petID))),
        ];
        if (Accumulate.GetSynergeState(petID, Player.GetPresetSlot()))
            terms.Add((row.synergyStat1, row.synergyStat1Value));
        return PowerOf(terms);
    }

    /// <summary>The strongest held item of a part, the later one on a tie; empty when none is held.</summary>
    public static string GetHighestItemID(int parts) =>
        Static_Item.GetPlayerHoldItemList(parts).Select(item => item.itemID).Reverse().MaxBy(GetItemCP) ?? "";

    /// <summary>How many times a table's value of this stat counts.</summary>
    public static int GetMul(int stat) => PercentMarks.Any(((Stat)stat).ToString().Contains) ? PercentScale : 1;

    /// <summary>The factor on an item's stats at an upgrade level.</summary>
    public static float GetTotalUpgradeValue(string itemID, int level) =>
        StatMath.Compound(Static_Item.GetUpgradeValue(itemID), level);

    /// <inheritdoc cref="StatMath.Grown"/>
    public static float GetValueWithUpgrade(float value, float factor, int level) =>
        StatMath.Grown(value, factor, level);

    // Each term is a single-precision product; only the sum is double.
    static BigInteger PowerOf(List<(int Stat, float Value)> terms) =>
        new(
            terms
                .Where(term => term.Stat > 0)
                .Sum(term => (double)(term.Value * DefaultStat.GetWeight(term.Stat) * GetMul(term.Stat)))
        );
}
