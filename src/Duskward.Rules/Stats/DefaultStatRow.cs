namespace Duskward.Rules.Stats;

/// <summary>A stat's base value, its weight in combat power, and whether the base value counts there.</summary>
public sealed record DefaultStatRow(int no, string key, int defult_stat, float weight, int include_default)
{
    public static DefaultStatRow Read(RowReader row) =>
        new(
            row.Int(nameof(no)),
            row.Text(nameof(key)),
            row.Int(nameof(defult_stat)),
            row.Float(nameof(weight)),
            row.Int(nameof(include_default))
        );
}
