namespace Duskward.Rules.Items;

/// <summary>The upgrade stones that reaching a level costs, for the first, second, ... item of any part.</summary>
public sealed record ItemUpgradeCostRow(int level, int[] costs)
{
    public static ItemUpgradeCostRow Read(RowReader row) =>
        new(
            row.Int() is not 0 and var level ? level : throw row.Reject("level 0 is free and has no row"),
            row.Repeat(row.Remaining, cell => cell.Int())
        );
}
