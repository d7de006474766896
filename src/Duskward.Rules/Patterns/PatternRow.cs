/*
 * Carries one pattern level as read from the table; PatternStats adds up a pattern's bonus by
 * yielding stat and stat_value from its first rows, so at level 3 the first three count, in table
 * order.
 */
namespace Duskward.Rules.Patterns;

/// <summary>One level of a pattern; <c>upgrade_qty</c> is the price of reaching it, in the pattern's own stones.</summary>
public sealed record PatternRow(
    string pattern_id,
    string language,
    int type,
    int grade,
    int maxlv,
    int lv,
    int upgradetype,
    int upgradetype_lv,
    string upgradeitem,
    int upgrade_qty,
    int stat,
    int stat_value
)
{
    /// <summary>
    /// Arguments go by position, so two swapped int columns would still compile and silently trade
    /// values.
    /// </summary>
    public static PatternRow Read(RowReader row) =>
        new(
            row.Text(nameof(pattern_id)),
            row.Text(nameof(language)),
            row.Int(nameof(type)),
            row.Int(nameof(grade)),
            row.Int(nameof(maxlv)),
            row.Int(nameof(lv)),
            row.Int(nameof(upgradetype)),
            row.Int(nameof(upgradetype_lv)),
            row.Text(nameof(upgradeitem)),
            row.Int(nameof(upgrade_qty)),
            row.Int(nameof(stat)),
            row.Int(nameof(stat_value))
        );
}
