namespace Duskward.Rules.Relics;

/// <summary>A grade of relic summon. The relic store goes by the summon table instead.</summary>
public sealed record RelicSummonRow(int grade, int price, int[] tiers)
{
    const int TierCount = 5;

    public static RelicSummonRow Read(RowReader row) =>
        new(row.Int(nameof(grade)), row.Int(nameof(price)), row.Repeat(TierCount, (cell, n) => cell.Int($"tier{n}")));
}
