namespace Duskward.Rules.Stats;

/// <summary>One stat that a random option can roll; <c>value</c> is indexed by tier, and tier 0 is worth nothing.</summary>
public sealed record AddStatOption(int statID, float[] value);

/// <summary>The random options that the items or pets of a group can roll.</summary>
public sealed record AddStatGroupRow(int groupID, AddStatOption[] group)
{
    /// <summary>More options than any group will ever hold.</summary>
    static readonly string[] Options = RowReader.Run(100, n => $"stat{n}");

    /// <summary>A group has as many options as its header names.</summary>
    public static AddStatGroupRow Read(RowReader row) =>
        new(row.Int(nameof(groupID)), row.Repeat(row.CountOf(Options), ReadOption));

    public float ValueOf(int stat, int tier) => Array.Find(group, option => option.statID == stat)?.value[tier] ?? 0;

    /// <summary>The columns stat1, stat1_t1 to stat1_t5, and so on for each option.</summary>
    static AddStatOption ReadOption(RowReader row, int option) =>
        new(
            row.Int($"stat{option}"),
            [0, .. row.Repeat(OptionTiers.Count, (cell, tier) => cell.Float($"stat{option}_t{tier}"))]
        );
}
