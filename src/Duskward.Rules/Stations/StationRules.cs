namespace Duskward.Rules.Stations;

/// <summary>The station that must reach a level for another to unlock.</summary>
public readonly record struct StationRequirement(int StationKey, int Level);

/// <summary>The stations' levels and the order in which stations unlock.</summary>
public static class StationRules
{
    /// <summary>A station's row at a level; of two rows for the same level the later counts.</summary>
    public static PositionRow? StationAt(this GameTables tables, int stationKey, int level) =>
        tables.PositionsByLevel[(stationKey, level)] is [.., var last] ? last : null;

    /// <summary>The share of its station's yield that a drone adds at a level; none for a drone without that row.</summary>
    public static float SynergyOf(this GameTables tables, string? droneId, int level) =>
        droneId is null ? 0 : tables.DronesByLevel.Find((droneId, level))?.SynergyValue ?? 0;

    public static int MaxStationLevel(this GameTables tables, int stationKey) =>
        tables.PositionsByStation[stationKey].Max(row => row.StationLevel);

    /// <summary>What unlocks a station; nothing for the very first one.</summary>
    public static StationRequirement? RequirementOf(this GameTables tables, int stationKey) =>
        Links(tables)
            .Where(link => link.Station == stationKey)
            .Select(link => (StationRequirement?)link.Needs)
            .FirstOrDefault();

    /// <summary>The stations that a station's level is enough to unlock, whether or not they are open already.</summary>
    public static List<int> StationsUnlockedBy(this GameTables tables, int stationKey, int level) =>
        [
            .. Links(tables)
                .Where(link => link.Needs.StationKey == stationKey && link.Needs.Level <= level)
                .Select(link => link.Station),
        ];

    /// <summary>Each station follows the one in the slot before it, or the last one of the sector before.</summary>
    static IEnumerable<(int Station, StationRequirement Needs)> Links(GameTables tables)
    {
        foreach (var sector in tables.PositionSectors)
        {
            int previous = tables.PositionSectors.Find(sector.SectorId - 1)?.Stations.LastOrDefault() ?? 0;
            foreach (var (level, station) in sector.Slots)
            {
                if (station != 0 && previous != 0)
                    yield return (station, new(previous, level));
                previous = station;
            }
        }
    }
}
