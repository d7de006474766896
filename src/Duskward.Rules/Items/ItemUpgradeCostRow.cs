namespace Duskward.Rules.Items;

/// <summary>
/// The upgrade stones that reaching a level costs, for the first, second, ... item of any part, under the columns
/// 1, 2, 3 and on for as many items as the table prices.
/// </summary>
public sealed record ItemUpgradeCostRow(int level, int[] costs)
{
    /// <summary>More items than any part will ever hold.</summary>
    static readonly string[] Items = RowReader.Run(1000, n => $"{n}");

    public static ItemUpgradeCostRow Read(RowReader row) =>
        new(
            row.Int("level") is not 0 and var level ? level : throw row.Reject("level 0 is free and has no row"),
            row.Repeat(row.CountOf(Items), (cell, n) => cell.Int(Items[n - 1]))
        );
}
