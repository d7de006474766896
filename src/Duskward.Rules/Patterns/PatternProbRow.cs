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
    public static PatternProbRow Read(RowReader row) =>
        new(row.Text(), row.Int(), row.Float(), row.Int(), row.Int(), row.Text(), row.Text(), row.Int(), row.Int());
}
