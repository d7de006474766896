/*
 * A summon level earns the values of its own row and of the type's lower rows, so stat_value is an
 * increment.
 */
namespace Duskward.Rules.Summons;

/// <summary>A permanent bonus for reaching a summon level.</summary>
public sealed record SummonStatRow(int summon_type, int summon_level, int stat_id, int stat_value)
{
    public static SummonStatRow Read(RowReader row) =>
        new(
            row.Int(nameof(summon_type)),
            row.Int(nameof(summon_level)),
            row.Int(nameof(stat_id)),
            row.Int(nameof(stat_value))
        );
}
