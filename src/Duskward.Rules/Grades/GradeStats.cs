namespace Duskward.Rules.Grades;

/// <summary>What the claimed growth boosts of the grade ladder add to the hero's stats.</summary>
public static class GradeStats
{
    public static IEnumerable<(int Stat, int Value)> Of(GameTables tables, IEnumerable<int> claimed) =>
        from row in claimed.Select(tables.LevelRewards.Find)
        where row is not null
        select (row.stat_id, row.stat_value);
}
