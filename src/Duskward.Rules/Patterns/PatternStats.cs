namespace Duskward.Rules.Patterns;

/// <summary>What a pattern adds to the hero's stats: at level L, the first L rows of its type.</summary>
public static class PatternStats
{
    public static IEnumerable<(int Stat, int Value)> Of(GameTables tables, Define.PatternType type, int level) =>
        from row in tables.PatternsById[type.ToString()].Take(level)
        select (row.stat, row.stat_value);
}
