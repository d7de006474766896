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
    public static PatternRow Read(RowReader row) =>
        new(
            row.Text(),
            row.Text(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Text(),
            row.Int(),
            row.Int(),
            row.Int()
        );
}
