namespace Duskward.Rules.Drones;

/// <summary>One drone at one level; <c>UpgradeItemQty</c> is the copies that rising from this level takes.</summary>
public sealed record DronRow(
    string DronKey,
    string DronID,
    int Grade,
    int MaxLevel,
    int Level,
    int Stat1,
    int Stat1Value,
    int Stat2,
    int Stat2Value,
    string UpgradeItem,
    int UpgradeItemQty,
    float SynergyValue
)
{
    public static DronRow Read(RowReader row) =>
        new(
            row.Text(),
            row.Text(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Int(),
            row.Text(),
            row.Int(),
            row.Float()
        );

    public bool CanLevelUp(int level, int copies) => level < MaxLevel && copies >= UpgradeItemQty;

    /// <summary>What the drone adds to the yield of the station it sits on.</summary>
    public long SynergyBonus(long production) => (long)MathF.Floor(SynergyValue * production);
}
