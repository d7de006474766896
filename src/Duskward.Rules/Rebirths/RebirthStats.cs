namespace Duskward.Rules.Rebirths;

/// <summary>What rebirth adds to the hero's stats: the rebirths counted, the trait tree and the circuit boards.</summary>
public static class RebirthStats
{
    public static IEnumerable<(int Stat, int Value)> OfCount(GameTables tables, int rebirths) =>
        from row in tables.RebirthCounts
        where row.count <= rebirths
        select (row.stat, row.stat_value);

    /// <summary>The trait tree. A hidden slot grants nothing but still takes up a level of its line.</summary>
    public static IEnumerable<(int Stat, int Value)> OfTraits(
        GameTables tables,
        Func<RebirthUnlockStatType, int> level
    ) =>
        from line in Enum.GetValues<RebirthUnlockStatType>()
        from row in tables.TraitsByLine[line].Take(level(line))
        where !row.ishidden
        select (row.stat_id, row.stat_value);

    /// <summary>Every connected circuit, which includes all of the finished boards, and those boards' own rewards.</summary>
    /// <param name="board">The board being worked on.</param>
    /// <param name="connected">Whether a circuit of that board, by its number, is connected.</param>
    public static IEnumerable<(int Stat, int Value)> OfCircuits(GameTables tables, int board, Func<int, bool> connected)
    {
        var circuits =
            from row in tables.Circuits
            where row.circuitgroup_id < board || row.circuitgroup_id == board && connected(row.circuit_no)
            select (row.stat_id, row.stat_value);
        var boards = tables
            .CircuitGroups.Where(row => row.circuitgroup_id < board)
            .SelectMany(row =>
                (IEnumerable<(int, int)>)
                    [(row.rewardstatid_01, row.rewardstatvalue_01), (row.rewardstatid_02, row.rewardstatvalue_02)]
            );
        return circuits.Concat(boards);
    }
}
