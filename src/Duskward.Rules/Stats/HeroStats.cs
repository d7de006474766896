using static Duskward.Rules.Define;

namespace Duskward.Rules.Stats;

/// <summary>The derived stats of one hero's totals, each worked out once.</summary>
public sealed class HeroStats(GameTables tables, StatTotals totals)
{
    readonly Dictionary<Stat, BigInteger> _cache = [];

    public BigInteger this[Stat stat]
    {
        get
        {
            if (!_cache.TryGetValue(stat, out var value))
                _cache[stat] = value = StatDerivation.Derive(stat, tables, totals.Sum, Get);
            return value;
        }
    }

    BigInteger Get(Stat stat) => this[stat];
}
