namespace Duskward.Rules.Stats;

/// <summary>A stat that gold or level points can raise, and what opens it.</summary>
public sealed record StatUpgradeRow(
    int statID,
    int maxLV,
    int openLV,
    int openStage,
    float lvup_Value,
    int unlock_statID,
    int unlock_stat_value
)
{
    /// <summary>Stands for a stat that cannot be raised.</summary>
    public static readonly StatUpgradeRow None = new(0, 0, 0, 0, 0, 0, 0);

    /// <summary>The diamonds it costs to take back all the points spent on one level stat.</summary>
    public const int ResetPrice = 300;

    public static StatUpgradeRow Read(RowReader row) =>
        new(
            row.Int(nameof(statID)),
            row.Int(nameof(maxLV)),
            row.Int(nameof(openLV)),
            row.Int(nameof(openStage)),
            row.Float(nameof(lvup_Value)),
            row.Int(nameof(unlock_statID)),
            row.Int(nameof(unlock_stat_value))
        );
}
