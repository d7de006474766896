using static Duskward.Rules.Define;

namespace Duskward.Rules.Stats;

/// <summary>The hero's combat power: its weighted stats, raised by a percent for each tier and level of its skills.</summary>
public static class CombatPower
{
    const int PercentScale = 10;

    /// <param name="equippedSkills">The keys of the skills in the preset's slots, at their levels.</param>
    public static BigInteger OfHero(GameTables tables, Func<Stat, BigInteger> stat, IEnumerable<int> equippedSkills)
    {
        double power = 0;
        for (int key = 1; key < (int)Stat.base_stat_end; key++)
        {
            var row = tables.DefaultStats.Find(key);
            int uncounted = row?.include_default == 1 ? 0 : tables.DefaultStats[key].defult_stat * PercentScale;
            power += (double)(stat((Stat)key) - uncounted) * (row?.weight ?? 0);
        }

        double skills = equippedSkills.Sum(key =>
            tables.Skills[key].Tier * ((tables.Skills.Find(key)?.SKill_Level ?? 0) + 1)
        );
        return new(power * (skills / 100 + 1));
    }
}
