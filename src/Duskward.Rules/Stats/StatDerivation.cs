using static Duskward.Rules.Define;

namespace Duskward.Rules.Stats;

/// <summary>
/// Turns the sources' totals into the stats the hero fights with: base stats from the tables and the totals, final
/// stats from the base stats. The caller keeps the cache; <c>stat</c> is its own lookup, so that every part of a final
/// stat goes through that cache.
/// </summary>
public static class StatDerivation
{
    /// <summary>Percentage stats are derived in thousandths, so this is 100 %.</summary>
    public const int Whole = 1000;

    const int PercentScale = 10;

    static readonly Product Attack = new(STR, STR_INC);
    static readonly Product Health = new(VIT, VIT_INC);
    static readonly Product Defence = new(DEF, DEF_INC);

    public static BigInteger Derive(Stat stat, GameTables tables, Func<Stat, int> total, Func<Stat, BigInteger> get) =>
        stat switch
        {
            (>= Stat.str and <= Stat.hit) or (>= Stat.magic_str and <= Stat.hero_def) => new BigInteger(
                FromTables(stat, tables, total)
            ) + total(stat),
            > Stat.base_stat_start and < Stat.base_stat_end => new BigInteger(
                (FromTables(stat, tables, total) + total(stat)) * PercentScale
            ),
            Stat.FinalDMG => Attack.Value(get),
            Stat.FinalHP => Health.Value(get),
            Stat.FinalDEF => Defence.Value(get),
            Stat.Final_cri_dmg => Scaled(get(Stat.FinalDMG), Stat.cri_dmg, get),
            Stat.Final_super_cri_dmg => Scaled(get(Stat.Final_cri_dmg), Stat.super_cri_dmg, get),
            Stat.Final_hyper_cri_dmg => Scaled(get(Stat.Final_super_cri_dmg), Stat.hiper_cri_dmg, get),
            Stat.FinalHit => get(Stat.hit),
            _ => 0,
        };

    /// <summary>What the gold levels bought so far add to a base stat.</summary>
    public static float GoldPart(GameTables tables, int stat, Func<Stat, int> total) =>
        (Stat)(stat + GOLD_STAT_ADD) is < Stat.gold_stat_end and var levelKey
            ? (tables.GoldStats.Find(stat) ?? StatUpgradeRow.None).lvup_Value * total(levelKey)
            : 0;

    /// <summary>What the level points spent so far add to a base stat.</summary>
    public static float LevelPart(GameTables tables, int stat, Func<Stat, int> total) =>
        (Stat)(stat + LEVEL_STAT_ADD) is < Stat.level_stat_end and var levelKey
            ? (tables.LevelStats.Find(stat) ?? StatUpgradeRow.None).lvup_Value * total(levelKey)
            : 0;

    // Single precision: the order of the terms shows in the result.
    static float FromTables(Stat stat, GameTables tables, Func<Stat, int> total) =>
        GoldPart(tables, (int)stat, total)
        + tables.DefaultStats[(int)stat].defult_stat
        + LevelPart(tables, (int)stat, total);

    static BigInteger Scaled(BigInteger value, Stat factor, Func<Stat, BigInteger> get) => value * get(factor) / Whole;

    /// <summary>A final stat: flat stats summed, then scaled by each factor in turn, dropping the fraction every time.</summary>
    sealed class Product(string flatName, string factorName)
    {
        readonly List<Stat> _flats = DefineHelper.GetEnumsWithoutInc(flatName);
        readonly List<Stat> _factors = DefineHelper.GetEnumsContainingKey(factorName);

        public BigInteger Value(Func<Stat, BigInteger> get) =>
            _factors.Aggregate(
                _flats.Aggregate(BigInteger.Zero, (sum, flat) => sum + get(flat)),
                (value, factor) => Scaled(value, factor, get)
            );
    }
}
