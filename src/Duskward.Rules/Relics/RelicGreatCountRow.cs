namespace Duskward.Rules.Relics;

/// <summary>The bonus for reaching a number of great successes over all relics.</summary>
public sealed record RelicGreatCountRow(int count, int stat, int stat_value)
{
    public static RelicGreatCountRow Read(RowReader row) =>
        new(row.Int(nameof(count)), row.Int(nameof(stat)), row.Int(nameof(stat_value)));
}
