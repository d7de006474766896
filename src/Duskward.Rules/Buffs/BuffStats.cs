namespace Duskward.Rules.Buffs;

/// <summary>What the running ad buffs add to the hero's stats.</summary>
public static class BuffStats
{
    public static IEnumerable<(int Stat, int Value)> Of(GameTables tables, IEnumerable<string> running) =>
        from id in running
        let row = tables.AdBuffs[id]
        select (row.stat1, row.stat1_value);
}
