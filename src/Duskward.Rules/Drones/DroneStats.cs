namespace Duskward.Rules.Drones;

/// <summary>What the owned drones add to the hero's stats.</summary>
public static class DroneStats
{
    /// <param name="shown">The row of each owned drone at its level.</param>
    public static IEnumerable<(int Stat, int Value)> Of(IEnumerable<DronRow> shown) =>
        shown.SelectMany(row => (IEnumerable<(int, int)>)[(row.Stat1, row.Stat1Value), (row.Stat2, row.Stat2Value)]);
}
