namespace Duskward.Rules.Stats;

/// <summary>One stat that a random option can roll; <c>value</c> is indexed by tier, and tier 0 is worth nothing.</summary>
public sealed record AddStatOption(int statID, float[] value);

/// <summary>The random options that the items or pets of a group can roll.</summary>
public sealed record AddStatGroupRow(int groupID, AddStatOption[] group)
{
    const int CellsPerOption = 1 + OptionTiers.Count;

    /// <summary>The row is as wide as it has options; the cells of an incomplete last one are ignored.</summary>
    public static AddStatGroupRow Read(RowReader row) =>
        new(row.Int(), row.Repeat(row.Remaining / CellsPerOption, ReadOption));

    public float ValueOf(int stat, int tier) => Array.Find(group, option => option.statID == stat)?.value[tier] ?? 0;

    static AddStatOption ReadOption(RowReader row) =>
        new(row.Int(), [0, .. row.Repeat(OptionTiers.Count, cell => cell.Float())]);
}
