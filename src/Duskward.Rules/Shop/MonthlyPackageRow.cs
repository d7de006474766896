namespace Duskward.Rules.Shop;

/// <summary>A package that lasts <c>days</c> days, granting its first stat and a daily draw from group <c>rw_daily_no</c>.</summary>
public sealed record MonthlyPackageRow(
    string ProductID,
    (Define.Stat Stat, int Value)[] Stats,
    StoreMonthFuncType func,
    int rw_daily_no,
    int days
)
{
    /// <summary>The package that also speeds up the game.</summary>
    public const string SpeedPackage = "monthlypackage01";

    public static MonthlyPackageRow Read(RowReader row) =>
        new(
            row.Text(nameof(ProductID)),
            row.Repeat(3, (cells, n) => cells.StatBonus($"stat{n}", $"stat_val{n}")),
            EnumNames.Parse(row.Text(nameof(func)), StoreMonthFuncType.None),
            row.Int(nameof(rw_daily_no)),
            row.Int(nameof(days))
        );
}
