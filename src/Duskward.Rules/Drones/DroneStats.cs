namespace Duskward.Rules.Drones;

/// <summary>What the owned drones add to the hero's stats.</summary>
public static class DroneStats
{
    /// <summary>The row that a drone shows at a level: that level's, or its lowest when that level has none.</summary>
    public static DronRow? RowOf(GameTables tables, string id, int level) =>
        tables.DronesByLevel.Find((id, level)) ?? tables.DronesById[id].MinBy(row => row.Level);

    /// <param name="shown">The row of each owned drone at its level.</param>
    public static IEnumerable<(int Stat, int Value)> Of(IEnumerable<DronRow> shown) =>
        shown.SelectMany(row => (IEnumerable<(int, int)>)[(row.Stat1, row.Stat1Value), (row.Stat2, row.Stat2Value)]);
}
