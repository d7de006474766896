namespace Duskward.Rules.Rebirths;

/// <summary>The three lines of the trait tree.</summary>
public enum RebirthUnlockStatType
{
    attack,
    defence,
    utility,
}

/// <summary>A slot of the trait tree. A hidden one only fills a gap: it costs nothing and grants nothing.</summary>
public sealed record RebirthUnlockStatRow(
    int slot_id,
    int slotno,
    int stat_id,
    int stat_value,
    int rebirth_point,
    bool ishidden,
    string stat_icon
)
{
    public RebirthUnlockStatType Line => TraitRules.LineOf(slot_id);

    public static RebirthUnlockStatRow Read(RowReader row) =>
        new(
            row.Int(nameof(slot_id)),
            row.Int(nameof(slotno)),
            row.Int(nameof(stat_id)),
            row.Int(nameof(stat_value)),
            row.Int(nameof(rebirth_point)),
            row.Text(nameof(ishidden)) == "1",
            row.Text(nameof(stat_icon))
        );
}
