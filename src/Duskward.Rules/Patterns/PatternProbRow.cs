/*
 * Carries one row of merge terms as init-only values that Read fills from a table row, with no
 * range checks here.
 */
namespace Duskward.Rules.Patterns;

/// <summary>The terms of merging sub-pattern stones while the main pattern's next level is <c>pattern_lv</c>.</summary>
public sealed record PatternProbRow(
    string pattern_id,
    int pattern_lv,
    float mixprob,
    int sumupgradeitem_qty,
    int rebirthstone_qty,
    string reward_type,
    string reward_id,
    int reward_qty,
    int rewarditem_limit
)
{
    /// <summary>
    /// Each column is looked up by its parameter's own name, so renaming a parameter also changes
    /// the column it reads.
    /// </summary>
    public static PatternProbRow Read(RowReader row) =>
        new(
            row.Text(nameof(pattern_id)),
            row.Int(nameof(pattern_lv)),
            row.Float(nameof(mixprob)),
            row.Int(nameof(sumupgradeitem_qty)),
            row.Int(nameof(rebirthstone_qty)),
            row.Text(nameof(reward_type)),
            row.Text(nameof(reward_id)),
            row.Int(nameof(reward_qty)),
            row.Int(nameof(rewarditem_limit))
        );
}
