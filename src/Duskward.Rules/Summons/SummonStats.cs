namespace Duskward.Rules.Summons;

/// <summary>What the summon levels add to the hero's stats.</summary>
public static class SummonStats
{
    /// <param name="level">The player's summon level of a summon type.</param>
    public static IEnumerable<(int Stat, int Value)> Of(GameTables tables, Func<int, int> level) =>
        from type in Enumerable.Range(1, (int)Define.SummonType.Pet_19)
        from row in tables.SummonStatsByType[type]
        where row.summon_level <= level(type)
        select (row.stat_id, row.stat_value);
}
