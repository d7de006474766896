namespace Duskward.Rules.Relics;

/// <summary>The rebirth stones per level that resetting a relic of a tier costs.</summary>
public sealed record RelicResetRow(int Tier, int reset_value)
{
    public static RelicResetRow Read(RowReader row) => new(row.Int(nameof(Tier)), row.Int(nameof(reset_value)));

    public long Price(int level) => (long)reset_value * level;
}
