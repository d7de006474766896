/*
 * Reads one drone table line into a record, whose two stat pairs DroneStats lists for the hero.
 */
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
    /// <summary>
    /// Arguments match by position, so two swapped integer columns would still compile.
    /// </summary>
    public static DronRow Read(RowReader row) =>
        new(
            row.Text("dron_key"),
            row.Text("dron_id"),
            row.Int("grade"),
            row.Int("maxLv"),
            row.Int("lv"),
            row.Int("stat1"),
            row.Int("stat1_value"),
            row.Int("stat2"),
            row.Int("stat2_value"),
            row.Text("upgradeItem"),
            row.Int("upgradeItemQty"),
            row.Float("synergy_value")
        );

    /// <summary>
    /// The cost is this row's, so level should be its own Level; with UpgradeItemQty 5, 5 copies
    /// suffice, but no number does at MaxLevel.
    /// </summary>
    public bool CanLevelUp(int level, int copies) => level < MaxLevel && copies >= UpgradeItemQty;
}
