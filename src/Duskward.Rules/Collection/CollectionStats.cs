namespace Duskward.Rules.Collection;

/// <summary>What the collection book adds to the hero's stats.</summary>
public static class CollectionStats
{
    /// <param name="counts">Whether an entry is complete and applied.</param>
    public static IEnumerable<(int Stat, int Value)> Of(GameTables tables, Func<int, bool> counts) =>
        from row in tables.Encyclopedia
        where counts(row.encyclopediaId)
        select (row.stat, row.stat_value);
}
