namespace Duskward.Rules.Rebirths;

/// <summary>The permanent bonus and the trait points earned at a number of rebirths.</summary>
public sealed record RebirthCountRow(int count, int stat, int stat_value, int rebirth_point, int rebirthdg_count)
{
    public static RebirthCountRow Read(RowReader row) =>
        new(
            row.Int(nameof(count)),
            row.Int(nameof(stat)),
            row.Int(nameof(stat_value)),
            row.Int(nameof(rebirth_point)),
            row.Int(nameof(rebirthdg_count))
        );
}
